/*
 * Checks that command line options arrive in the launch settings, and that a bad one is refused
 * with a message that names the culprit.
 */
namespace Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void Options_reach_the_launch()
    {
        var options = Read("--fullscreen --size 800x600 --language pt_BR --data-dir here --dev --scene Intro");

        // The language is given with an underscore and comes out with a hyphen, and the relative
        // folder comes out as a full path.
        Assert.Equal((new Vec(800, 600), true, "pt-BR"), (options.Size, options.FullScreen, options.Language));
        Assert.Equal((Path.GetFullPath("here"), true, "Intro"), (options.DataFolder, options.Launch.Dev, options.Launch.Scene));
    }

    /// <summary>
    /// The second value is a piece the message must contain. A scene without --dev is refused by
    /// naming the option it lacks.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size", "--size")]
    [InlineData("--size 800", "'800'")]
    [InlineData("--size 0x600", "'0x600'")]
    [InlineData("--size 800x99999999999", "--size")]
    [InlineData("--language ../en", "'../en'")]
    [InlineData("--scene Intro", "--dev")]
    [InlineData("--dev --scene Nowhere", "'Nowhere'")]
    [InlineData("--settings absent.json", "absent.json")]
    public void A_bad_option_is_named(string line, string expected) =>
        Assert.Contains(expected, Assert.Throws<CannotRunException>(() => Read(line)).Message);

    /// <summary>
    /// Splits at each space, so no value in these tests can contain one.
    /// </summary>
    private static DesktopOptions Read(string line) => CommandLine.Read(line.Split(' '))!;
}
