/*
 * Drives the developer tools as a finger would: StartDev opens the console on an empty scene, Pick
 * taps an entry by its title, and the tests look at preferences, files, nodes and the log. The
 * font and character tests call the tools directly instead. A run started without Dev must have
 * neither the console nor its language keys.
 */
using System.IO.Compression;
using OrrimUtils;
using Party.DevTools;
using Party.DevTools.CharacterSets;
using Party.DevTools.Exercises;
using Party.Languages;
using Party.Toolkit;
using Quorvik.ScreenshotsService;

namespace Party.Tests.DevTools;

public sealed class DevToolsTests
{
    [Fact]
    public void An_ordinary_run_has_no_tools()
    {
        using var run = HeadlessRun.StartIn("MainMenu");
        // With the tools on, f moves to another language; here the code has to stay en.
        Keys.Report('f');
        run.Step();

        Assert.Empty(DebugConsole.Actions);
        Assert.Null(Stage.Find<DebugConsoleView>());
        Assert.Equal("en", Localiser.Current.Code);
    }

    [Fact]
    public void The_reset_leaves_no_preference_but_all_files()
    {
        using var run = StartDev();
        Pick(run, "Next Google age-check outcome");
        Assert.Equal(1, Preferences.GetInt("GoogleAgeTestScenario"));
        var file = Reminders.ChannelFile;

        Pick(run, "Reset data and close app");
        run.App.Dispose();

        Assert.True(run.Device.WasAskedToQuit && File.Exists(file));
        // Read after the app is disposed, so this is what the run finally leaves. JSON keys need
        // quotation marks, so a file without one holds no preference.
        Assert.DoesNotContain("\"", File.ReadAllText(Path.Combine(run.DataFolder, "preferences.json")));
    }

    [Fact]
    public void The_keys_begin_at_the_first_language_and_wrap_round()
    {
        using var run = StartDev();
        // The first d goes to ar, the first language, not to a neighbour of the current one; the
        // second wraps back to the last, vi; f then goes forward to ar and bg.
        Assert.Equal(["ar", "vi", "ar", "bg"], "ddff".Select(key =>
        {
            Keys.Report(key);
            run.Wait(0.1f);
            return Localiser.Current.Code;
        }));
    }

    [Fact]
    public void The_frame_rates_show_across_scenes_and_two_quick_presses_restart_the_scene()
    {
        using var run = StartDev();
        Pick(run, "Frame rate in the corner");
        Stage.Load("Blank");
        run.Wait(0.5f);

        var corner = Stage.Find<FpsStats>()!;
        Assert.Equal("FPSCanvasDD", corner.Node.Name);
        Assert.Matches(@"^FPS: \d+$", corner.fpsText.Text);
        Assert.Matches(@"^fps: \d+$", Stage.Find<FPSMeter>()!.Node.Require<Label>().Text);

        var scene = Stage.Scene;
        // Half a second is too long between presses, so the second counts as a new first one, and
        // the third, a step later, restarts.
        Pick(run, "Restart the scene (press twice)");
        run.Wait(0.5f);
        Pick(run, "Restart the scene (press twice)");
        run.Step();
        Assert.Same(scene, Stage.Scene);
        Pick(run, "Restart the scene (press twice)");
        run.Step();
        Assert.NotSame(scene, Stage.Scene);
    }

    [Theory]
    [InlineData("Generate Localization Screenshots")]
    [InlineData("Generate Localization Screenshots With Scene Reload")]
    public void A_screenshot_run_zips_one_picture_a_language(string action)
    {
        using var run = StartDev();
        Screen.WindowSize = (64, 40);
        Pick(run, action);
        // The pictures are taken while the run goes on, so the test waits until no screenshoter
        // reports work in progress, with a limit of 120.
        run.WaitUntil(() => !Stage.FindAll<MultiLanguageScreenshoter>().Any(each => each.IsScreenshotProcessInProgress), 120);

        var path = Assert.Single(Directory.GetFiles(Path.Combine(run.DataFolder, "cache", "shared")));
        Assert.Matches(@"Screenshots_Blank_2030_03_01__09_00_\d\d\.zip$", path);
        using var archive = ZipFile.OpenRead(path);
        // Compares order as well as names: one entry per language, in catalogue order.
        Assert.Equal(LanguageCatalog.All.Select(language => $"{language.Name}.png"), archive.Entries.Select(entry => entry.Name));
        Assert.All(archive.Entries, entry => Assert.NotEqual(0, entry.Length));
    }

    [Fact]
    public void A_screenshot_run_that_cannot_write_ends_with_an_error()
    {
        using var run = StartDev();
        // A file where the cache folder belongs makes the archive impossible to write.
        File.WriteAllText(Path.Combine(run.DataFolder, "cache"), "");
        var screenshoter = Stage.Find<LocalizationScreenshoter>()!;
        run.Await(screenshoter.CreateScreenshots);

        Assert.False(screenshoter.IsScreenshotProcessInProgress);
        Assert.StartsWith("An error occurred during archive creation or sharing: ", Assert.Single(run.Errors));
    }

    /// <summary>
    /// Ignoring case adds both forms of a letter; an unfinished tag is taken as plain characters.
    /// Sorting goes by code point: ！ is U+FF01 and comes before 🎈, U+1F388, though UTF-16 units
    /// would put the emoji first.
    /// </summary>
    [Theory]
    [InlineData("Ab", false, "ABab")]
    [InlineData("b[lexop_x]a[lexos_y]", true, "ab")]
    [InlineData("[lexop_", true, "[_elopx")]
    [InlineData("🎉🎈！", true, "！🎈🎉")]
    public void Characters_are_collected_whole_sorted_and_without_tags(string text, bool isCaseSensitive, string expected) =>
        Assert.Equal(expected, LexoLocUtilities.GetCharacters([text], isCaseSensitive));

    [Fact]
    public void A_character_set_only_grows_and_tells_what_no_font_has()
    {
        using var run = StartDev();
        var generator = Stage.Find<FontsGenerationService>()!;
        generator.FontDataGroups = [new("Plain", ["German", "Klingon"]), new("Dynamic", ["Greek"], IsDynamic: true)];
        generator.EditorModifyStaticFonts();
        // The second pass sees a single term, yet the ü from the first must still be in the file.
        generator._languageAssets = [_ => new Dictionary<string, string> { ["term"] = "\U000DFFF0" }];
        generator.EditorModifyStaticFonts();

        // Two groups but one file: the dynamic group writes none.
        var characters = File.ReadAllText(Assert.Single(Directory.GetFiles(FontsGenerationService.Folder)));
        Assert.All(["ü", "Ü", "@", "\U000DFFF0"], each => Assert.Contains(each, characters, StringComparison.Ordinal));
        Assert.Contains(run.Device.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("\U000DFFF0"));
    }

    [Theory]
    [InlineData("09:31", "10:14", 3)]
    [InlineData("23:50", "00:20", 0)]
    public void Rounds_are_counted_up_to_a_quarter_to_midnight(string login, string logOut, int rounds) =>
        Assert.Equal(rounds, Task2.CountFullRounds(login, logOut));

    private static HeadlessRun StartDev()
    {
        var scenes = new SceneCatalog { ["Blank"] = scene => scene.AddTouchInput() };
        var run = HeadlessRun.StartIn("Blank", new() { Launch = new() { Dev = true }, Scenes = scenes });
        run.Wait(0.5f);
        // Opens the console, so that Pick finds its entries to tap.
        run.Finger.Tap(Stage.Find<DebugConsoleView>()!.Tab.Node);
        return run;
    }

    private static void Pick(HeadlessRun run, string title) => run.Finger.Tap(Stage.FindNode(title)!);
}
