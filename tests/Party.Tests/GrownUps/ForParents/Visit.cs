/*
 * Drives the parents' area the way a finger would and reads back what is on screen. Start launches
 * the main menu and enters the area; Reenter leaves and enters again, which makes the area load
 * its content anew. The methods wait for scenes, curtain and animations themselves, so callers can
 * assert straight afterwards.
 */
using ParentalGateMathUtils;
using Party.Toolkit;
using QuorvikUtils.QVToolkitAppIntegration.ForParents;
using QVToolkitUIElements.UIKit;

namespace Party.Tests.GrownUps.ForParents;

/// <summary>A parent's way round the area, by touch.</summary>
internal static class Visit
{
    public static List<string> Texts => Stage.Scene.Root.FindAllBelow<Label>().ConvertAll(label => label.Text);

    public static MenuAdjuster Menu => Stage.Find<ForParentsController>()!._menu;

    /// <summary>
    /// The prefix is cut by length, so "parents-products" becomes "products".
    /// </summary>
    public static List<string> Entries =>
        [.. Menu._menuItemsContainer.Node.Children.Where(entry => entry.Active).Select(entry => entry.Name["parents-".Length..])];

    public static HeadlessRun Start(AppSettings? settings = null, RunOptions? options = null)
    {
        options ??= new RunOptions();
        // Launch is replaced as a whole, so launch values in the given options are lost; settings
        // must come through the first parameter.
        var run = HeadlessRun.StartIn("MainMenu", options with { Launch = new() { Settings = settings ?? new() } });
        run.Enter();
        return run;
    }

    public static AppSettings Using(ParentsServer server) => new() { Servers = new() { Content = server.Http.Address } };

    public static void PassGate(this HeadlessRun run)
    {
        var gate = ParentalGateMath.instance!;
        // The answer is typed digit by digit: 42 taps the key named "4", then "2".
        foreach (var digit in $"{gate.mathController._answer}")
        {
            run.Tap(gate.numberButtons.First(key => key.Node.Name == $"{digit}").Node);
        }

        run.WaitUntil(() => !gate.isPopupShown);
        run.Wait(0.2f);
    }

    /// <summary>
    /// Returns as soon as the scene is there, while the curtain may still be moving; Enter also
    /// waits for that.
    /// </summary>
    public static void StartToEnter(this HeadlessRun run)
    {
        var curtain = SceneTransition._instance;
        curtain.Run(() => curtain.LoadSceneAsyncWithTransition(ForParentsScene.Name));
        run.WaitForScene(ForParentsScene.Name);
    }

    public static void Enter(this HeadlessRun run)
    {
        run.StartToEnter();
        run.WaitForCurtain();
        run.Wait(1);
    }

    public static void Leave(this HeadlessRun run)
    {
        run.PressBackKey();
        run.WaitForScene("MainMenu");
        run.WaitForCurtain();
    }

    public static void Reenter(this HeadlessRun run)
    {
        run.Leave();
        run.Enter();
    }

    public static void Open(this HeadlessRun run, string page)
    {
        // In the vertical layout the entries are reached through the menu button, which has to be
        // tapped first.
        if (Adjuster.IsVertical) run.Tap(Stage.FindNode("menu")!);
        run.Tap(Menu._menuItemsContainer.Node.FindChild($"parents-{page}")!);
    }

    public static void Tap(this HeadlessRun run, SceneNode node)
    {
        run.Finger.Tap(node);
        run.Wait(0.5f);
    }

    public static void Tap(this HeadlessRun run, string text) => run.Tap(LabelWith(text).Node);

    /// <summary>
    /// Matches part of the text and takes the first hit, so the text should be unique on the
    /// screen.
    /// </summary>
    public static Label LabelWith(string text) => Stage.FindAll<Label>().First(label => label.Text.Contains(text));

    public static void ScrollToEnd(this HeadlessRun run)
    {
        // Three swipes move the finger 2.25 screen heights in all; the wait lets the scrolling
        // settle.
        for (var swipe = 0; swipe < 3; swipe++) run.Finger.Drag(Screen.Size * (0.6f, 0.1f), Screen.Size * (0.6f, 0.85f), 0.2f);
        run.Wait(1.5f);
    }
}
