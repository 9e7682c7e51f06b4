/*
 * Turns both times into minutes since midnight, then walks from the login time in steps of 15 and
 * counts the steps that fall before the logout time.
 */
using System.Globalization;

namespace Party.DevTools.Exercises;

/// <summary>Counts the quarter-hour rounds that begin between logging in and logging out, up to a quarter to midnight.</summary>
public sealed class Task2 : Component
{
    private const int RoundMinutes = 15;
    private const int DayMinutes = 24 * 60;

    public string loginTime = "09:31";
    public string logOutTime = "10:14";

    public static int CountFullRounds(string loginTime, string logOutTime)
    {
        var (start, end) = (TimeToMinutes(loginTime), TimeToMinutes(logOutTime));
        // An earlier logout belongs to the next day: 23:00 to 00:30 becomes 1380 to 1470.
        if (end < start) end += DayMinutes;

        var rounds = 0;
        // The default times are 571 and 614, so the steps 571, 586 and 601 give 3. Equal times
        // give 0.
        for (var minute = start; minute < end; minute += RoundMinutes)
        {
            if (minute is >= 0 and < DayMinutes - RoundMinutes) rounds++;
        }

        return rounds;
    }

    /// <summary>
    /// Expects hours and minutes around a colon, and throws on parts that are not numbers. No range
    /// is checked.
    /// </summary>
    public static int TimeToMinutes(string time)
    {
        var parts = time.Split(':');
        return int.Parse(parts[0], CultureInfo.InvariantCulture) * 60 + int.Parse(parts[1], CultureInfo.InvariantCulture);
    }

    public static string MinutesToTime(int minutes) => $"{minutes / 60:00}:{minutes % 60:00}";

    protected override void OnFirstFrame() => Log.Info($"Output: {CountFullRounds(loginTime, logOutTime)}");
}
