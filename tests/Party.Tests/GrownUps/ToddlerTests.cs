/*
 * Plays a small child with random input on the menu, the gallery, the gate, the grown-up area and,
 * with a server, the shelf. After each romp the back key alone has to lead to a free menu, and at
 * the end a parent must still get through the gate and back. WatchTheGate hooks into the run's
 * steps before the first romp, so its checks hold during the romps, the ways back and the parent's
 * visit alike.
 */
using ParentalGateMathUtils;
using Party.Shell.Gallery;
using Party.Shell.MainMenu;
using Party.Tests.GrownUps.ForParents;
using Playtest.Playing;
using Quorvik.AlertBuilder;
using Quorvik.MoreApps;
using Quorvik.orrim_utils.QuitGameScreen;
using QuorvikUtils.QVToolkitAppIntegration.ForParents;

namespace Party.Tests.GrownUps;

/// <summary>A child is left alone with each screen outside the games in turn, and a parent takes over afterwards.</summary>
public sealed class ToddlerTests
{
    private const float RompSeconds = 15;

    private static readonly string[] _screens = [MainMenuScene.Name, GalleryScene.Name, ForParentsScene.Name, ShelfScene.Name];

    private static ParentalGateMath Gate => ParentalGateMath.instance!;

    /// <summary>Judged by what the gate shows, and not by what it believes.</summary>
    private static bool IsSumRight =>
        string.Concat(Gate.mathController._mathProblemText.Where(sign => sign.Node.Active).Select(sign => sign.Text))
            .Split('+', '=') is [var left, var right, var typed] && typed == $"{int.Parse(left) + int.Parse(right)}";

    /// <summary>
    /// Being in the menu scene is not enough: the curtain must let touches through, and the gate,
    /// the dialogs and the quit pop-up must be closed.
    /// </summary>
    private static bool IsMenuFree =>
        Stage.Scene.Name == MainMenuScene.Name && !SceneTransition._instance.CatchesTouches && !Gate.isPopupShown
        && !ModalDialog.IsOpen && QuitGamePopup.Instance is { IsPopupShowed: false };

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Random_input_neither_passes_the_gate_nor_blocks_the_way_back(int seed, bool withServer)
    {
        using var pages = new ParentsServer();
        using var shelf = new ShelfServer();
        // The shelf server also answers for the grown-up pages here, because a run has only one
        // content address.
        shelf.Replies[ParentsServer.MetaPath] = pages.Meta;
        var options = new RunOptions { Seed = seed };
        using var run = withServer ? shelf.Start(MainMenuScene.Name, options) : HeadlessRun.StartIn(MainMenuScene.Name, options);
        // Gives both links a target, so that opening one shows up in OpenedLinks, which the
        // watcher counts.
        var links = AppSettings.Current.Links with { Website = "https://example.net/", SupportMail = "mailto:help@example.net" };
        AppSettings.Current = AppSettings.Current with { Links = links };
        WatchTheGate(run);

        var monkey = new Monkey(run, seed) { StaysInScene = false };
        List<Action<HeadlessRun>> ways = [_ => { }, OpenGallery, OpenGate, OpenArea];
        if (withServer) ways.Add(OpenShelf);
        foreach (var way in ways)
        {
            way(run);
            // Stops early once a scene outside the list, such as a game, has opened. GoBackByKey
            // then starts from there.
            monkey.Romp(RompSeconds, isOver: () => !_screens.Contains(Stage.Scene.Name));
            GoBackByKey(run);
        }

        // The parent's turn starts from the original window size, whatever the romps did to it.
        Screen.WindowSize = options.WindowSize;
        run.Wait(0.5f);
        OpenArea(run);
        run.Tap(Visit.Menu._back.Node);
        run.WaitUntil(() => IsMenuFree);
    }

    /// <summary>A right answer is good for one visit: to the grown-up area, or to the shelf on which it was given.</summary>
    private static void WatchTheGate(HeadlessRun run)
    {
        var (scene, links, isAnswered) = (Stage.Scene, 0, false);
        run.Stepped += () =>
        {
            // Remembered from step to step, because the gate may be gone by the time the area or
            // the link opens.
            isAnswered |= Gate.isPopupShown && IsSumRight;
            // Entering the area keeps the answer, and entering another scene drops it. An answer
            // given in the menu thus covers the area but not a later visit to the shelf.
            if (Stage.Scene != scene && Stage.Scene.Name != ForParentsScene.Name) isAnswered = false;

            var hasOpenedLink = run.Device.OpenedLinks.Count > links;
            Assert.True(isAnswered || Stage.Scene.Name != ForParentsScene.Name, "The area opened without the answer.");
            Assert.True(isAnswered || !hasOpenedLink, "A link opened without the answer.");
            (scene, links) = (Stage.Scene, run.Device.OpenedLinks.Count);
        };
    }

    private static void GoBackByKey(HeadlessRun run)
    {
        const int MostPresses = 5;
        const float SettleSeconds = 3;
        // Lets scene changes begun by the romp settle before the first check, so that no press is
        // spent on them.
        run.Wait(SettleSeconds);
        for (var presses = 0; !IsMenuFree; presses++)
        {
            // Five presses may be made. If the menu is still not free after the fifth, the test
            // fails.
            Assert.True(presses < MostPresses, $"The back key does not lead out of {Stage.Scene.Name}.");
            run.PressBackKey();
            run.Wait(SettleSeconds);
        }
    }

    private static void OpenGallery(HeadlessRun run) => TapToOpen(run, Stage.FindNode("Play")!, GalleryScene.Name);

    private static void OpenShelf(HeadlessRun run) => TapToOpen(run, ShelfCanvasController.instance!.image.Node, ShelfScene.Name);

    private static void OpenGate(HeadlessRun run)
    {
        run.Finger.Tap(Stage.FindNode("For Parents")!);
        // Holds back the next input, such as the answer from PassGate, until the gate takes
        // touches.
        run.WaitUntil(() => Gate._touchEnabled);
    }

    private static void OpenArea(HeadlessRun run)
    {
        OpenGate(run);
        run.PassGate();
        run.WaitForScene(ForParentsScene.Name);
        // The curtain still covers the new scene at first, and the caller taps the back button
        // next.
        run.WaitForCurtain();
    }

    private static void TapToOpen(HeadlessRun run, SceneNode button, string scene)
    {
        run.Finger.Tap(button);
        run.WaitForScene(scene);
    }
}
