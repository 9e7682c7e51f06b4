/*
 * Drives the onboarding scene from a first start to the main menu and checks the page order, the
 * screen orientation during and after it, and the layout and text of the pages. Tests either start
 * the whole app or use Open, which begins in the scene and waits for its first page. Pages,
 * Welcome and Comments search the stage on each access, so they work only while that scene is
 * loaded. Press taps a button and waits for the page change to finish.
 */
using Party.GrownUps.Onboarding;
using Party.Tests.Analytics;
using Quorvik.Attribo;

namespace Party.Tests.GrownUps;

public sealed class OnboardingTests
{
    private static IOnboardingPageService Pages => Stage.Find<OnboardingLifetimeScope>()!.PageService;

    private static WelcomePageView Welcome => Stage.Find<WelcomePageView>()!;

    private static CommentsPageView Comments => Stage.Find<CommentsPageView>()!;

    /// <summary>
    /// The pages do not simply follow the wider side: 1280 by 800 stays landscape, while 1920 by
    /// 1080, also wider than tall, is turned upright.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, ScreenOrientation.Landscape)]
    [InlineData(1920, 1080, ScreenOrientation.Portrait)]
    [InlineData(500, 1100, ScreenOrientation.Portrait)]
    public void A_first_start_leads_through_both_pages_to_the_menu(int width, int height, ScreenOrientation orientation)
    {
        using var run = HeadlessRun.Start(new RunOptions { WindowSize = (width, height) });
        run.WaitForScene("Onboarding");
        Assert.False(OnboardingSaves.IsShown);

        run.WaitUntil(() => Pages.ActivePage is WelcomePage);
        run.WaitForCurtain();
        // The flag is set once the first page is up, before either button is pressed, so quitting
        // on the welcome page already counts as shown.
        Assert.True(OnboardingSaves.IsShown);
        Assert.Equal(orientation, Screen.Orientation);
        // The second page waits exactly one screen width to the right, just out of view.
        Assert.Equal(Screen.Width, Comments._movableRectTransform.Offset.X);

        // Goes in before the buttons are pressed, since the completion event is read from its
        // Calls.
        var phone = new FakePhone();
        phone.Install();
        StagehandAttriboService.Instance!.AttriboService.IsInitialized = true;
        Press(run, Welcome.ButtonNext);
        Press(run, Comments.ButtonNext);
        run.WaitForScene("MainMenu");
        Assert.Equal(["af_onboarding_completed"], phone.Calls);
        Assert.Equal(ScreenOrientation.Landscape, Screen.Orientation);
        Assert.False(run.HasUsedNetwork);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void Pages_change_one_at_a_time_and_ignore_the_back_key()
    {
        using var run = Open();
        // Three clicks with no step between them, so the last two arrive during the first page
        // change. Only the first may count, which leaves the comments page up.
        Welcome.ButtonNext.OnClick(null!);
        Comments.ButtonNext.OnClick(null!);
        Comments.ButtonBack.OnClick(null!);
        run.Wait(1);
        run.PressBackKey();
        run.Wait(1);
        Assert.IsType<CommentsPage>(Pages.ActivePage);
        Assert.Equal((false, true), (Welcome.Canvas.Enabled, Comments.Canvas.Enabled));

        Press(run, Comments.ButtonBack);
        Assert.IsType<WelcomePage>(Pages.ActivePage);
        Assert.Equal((true, false), (Welcome.Canvas.Enabled, Comments.Canvas.Enabled));
    }

    [Fact]
    public void Leaving_behind_the_curtain_turns_the_screen_back_too()
    {
        using var run = Open(new RunOptions { WindowSize = (1920, 1080) });
        // Leaves without pressing the pages' own buttons, so the orientation has to be put back by
        // leaving the scene and not by the last button.
        run.Await(() => SceneTransition._instance.LoadSceneAsyncWithTransition("MainMenu"));

        Assert.Equal(ScreenOrientation.Landscape, Screen.Orientation);
    }

    [Fact]
    public void A_tablet_that_stood_upright_may_turn_either_way_again_afterwards()
    {
        // Begins in the menu so that Free can be set before onboarding loads. That value, and not
        // a fixed landscape, has to come back at the end.
        using var run = HeadlessRun.StartIn("MainMenu", new RunOptions { WindowSize = (800, 1100) });
        Screen.Orientation = ScreenOrientation.Free;
        Stage.Load("Onboarding");
        run.Wait(2);
        Assert.Equal(ScreenOrientation.Landscape, Screen.Orientation);

        Press(run, Welcome.ButtonNext);
        Press(run, Comments.ButtonNext);
        run.WaitForScene("MainMenu");
        Assert.Equal(ScreenOrientation.Free, Screen.Orientation);
    }

    [Theory]
    [InlineData("en", 1)]
    [InlineData("ar", -1)]
    public void A_language_read_from_the_right_mirrors_the_facts_and_the_buttons(string language, int way)
    {
        using var run = Open(new RunOptions { Language = language });
        var (back, next) = (Comments.ButtonBack.Box().Offset.X, Comments.ButtonNext.Box().Offset.X);
        var (first, second) = (((UiNode)Stage.FindNode("games")!).Offset.X, ((UiNode)Stage.FindNode("open")!).Offset.X);

        // Only the direction is compared: 1 means that the second item lies to the right of the
        // first, -1 to the left.
        Assert.Equal(way, Math.Sign(next - back));
        Assert.Equal(way, Math.Sign(second - first));
    }

    [Fact]
    public void Every_translation_of_the_header_loses_its_line_separators()
    {
        using var run = Open();
        var header = Welcome.HeaderLocalization!;
        // Replaces the installed terms with one that holds U+2028. Setting Term afterwards makes
        // the header take the new text, where the separator has become a space.
        Localiser.Install([Language.English], _ => new Dictionary<string, string> { ["split"] = "Hello\u2028there" });
        header.Term = "split";

        Assert.Equal("Hello there", header.Node.Require<Label>().Text);
    }

    [Fact]
    public void The_age_is_never_known()
    {
        using var run = HeadlessRun.StartEmpty();
        run.Await(async () => Assert.Equal(
            "[AgeResultData] Status: EMPTY | Error: 0 (: ) | ID:  | AgeRange: 0-0",
            (await AgeVerificationService.RequestAgeAsync()).ToString()));
    }

    private static HeadlessRun Open(RunOptions? options = null)
    {
        var run = HeadlessRun.StartIn("Onboarding", options);
        // ActivePage is null until the first page is up, and the tests cast or compare it straight
        // away.
        run.WaitUntil(() => Pages.ActivePage is not null);
        return run;
    }

    private static void Press(HeadlessRun run, UiButton button)
    {
        run.Finger.Tap(button.Node);
        // Lets the page change end, because clicks made during one are ignored.
        run.Wait(0.4f);
    }
}
