/*
 * Pins down the stored form of SavableValue, a setting kept in Preferences as Base64 text. The hex
 * constants are joined into complete values, and Stored turns them into that text. One test
 * compares written and read values with this layout, the other feeds in damaged text and expects
 * the default.
 */
using OrrimUtils.SoundManager.Audio;

namespace Party.Tests.Toolkit.Audio;

public sealed class SavableValueTests : IDisposable
{
    private const string Header = "0001000000FFFFFFFF01000000000000000401000000";
    private const string Member = "01000000076D5F76616C756500";
    private const string Boolean = Header + "0E53797374656D2E426F6F6C65616E" + Member + "01";
    private const string Single = Header + "0D53797374656D2E53696E676C65" + Member + "0B";

    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();

    /// <summary>
    /// A sound flag ends in 010B. The third entry lacks the final 0B, the fourth has a surplus 01,
    /// and the last holds the float layout where a bool is read.
    /// </summary>
    public static TheoryData<string> Unreadable =>
        ["", "not base64!", Stored(Boolean + "01"), Stored(Boolean + "01010B"), Stored(Single + "000000000B")];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Values_are_written_and_read_in_the_fixed_layout()
    {
        _ = new SavableValue<bool>("flag", true);
        Assert.Equal(Stored(Boolean + "010B"), Preferences.GetString("flag"));

        Preferences.SetString("level", Stored(Single + "0000803E0B"));
        var level = new SavableValue<float>("level", 0.5f);
        // The stored 0.25 wins over the default, which shows up as the previous value instead.
        Assert.Equal((0.25f, 0.5f), (level.Value, level.PrevValue));

        var changes = 0;
        level.OnChanged += () => changes++;
        level.Value = 1;
        // Assigning an equal value still counts as a change: the event fires a second time and
        // PrevValue moves from 0.25 to 1.
        level.Value = 1;
        Assert.Equal((Stored(Single + "0000803F0B"), 2, 1f), (Preferences.GetString("level"), changes, level.PrevValue));
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_value_is_reported_and_gives_the_default(string stored)
    {
        Preferences.SetString("flag", stored);

        Assert.True(new SavableValue<bool>("flag", true).Value);
        Assert.Single(_run.Errors);
    }

    private static string Stored(string hex) => Convert.ToBase64String(Convert.FromHexString(hex));
}
