/*
 * Stores a moment as plain numbers: From drops the seconds and the DateTime kind, and GetDateTime
 * builds it back, throwing when the numbers form no real date.
 */
using System.Globalization;

namespace Party.GrownUps.Theme;

/// <summary>A minute of the calendar, in no time zone.</summary>
public sealed record SerializableDateTime(int _year, int _month = 1, int _day = 1, int _hour = 0, int _minute = 0)
{
    public static SerializableDateTime From(DateTime time) => new(time.Year, time.Month, time.Day, time.Hour, time.Minute);

    public DateTime GetDateTime() => new(_year, _month, _day, _hour, _minute, second: 0);

    public override string ToString() => GetDateTime().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
