/*
 * Plays real scenes of the app to show that Enter on a selected button has the same effect as a
 * tap, and that the keys stay idle where nothing is selected. A table pairs each button's name
 * with a way to start its screen, find the button and describe the result. Work runs one such
 * entry by finger or by key and sums it up as an Outcome, which the test compares between two
 * separate runs. The other tests follow the selection through the main menu, a game and a change
 * of scene.
 */
using Party.Boot;
using Party.Shell.Gallery;
using Party.Tests.GrownUps.ForParents;
using Quorvik.orrim_utils.QuitGameScreen;
using QVToolkitUIElements.UIKit;

namespace Party.Tests.Toolkit.Input;

/// <summary>The keys on the app's own screens.</summary>
public sealed class NavigationOnScreensTests
{
    /// <summary>Where each button is found, and what shows that it did its work.</summary>
    private static readonly Dictionary<string, Screenful> _screens = new()
    {
        ["play"] = new(
            () => Settled("MainMenu"),
            () => Stage.FindNode("Play")!,
            _ => Stage.Scene.Name),
        ["gallery icon"] = new(
            () => Settled("Gallery"),
            () => Stage.FindAll<GalleryGameItem>()[0].Node,
            _ => Stage.Scene.Name),
        ["music switch"] = new(
            () =>
            {
                // Sound settings are read as the result here, so the visit starts afresh each time
                // and the switch is flipped once from the same state.
                var run = Visit.Start();
                run.Open("settings");
                return run;
            },
            () => Stage.FindAll<Switcher>()[0].Node,
            _ => $"music {Mixer.VolumeOf(SoundChannel.Music)}, sounds {Mixer.VolumeOf(SoundChannel.Sounds)}"),
        ["quit: stay"] = new(OpenQuitPopup, () => QuitGamePopup.Instance!.declineButton.Node, Quitting),
        ["quit: go"] = new(OpenQuitPopup, () => QuitGamePopup.Instance!.acceptButton.Node, Quitting),
    };

    [Theory]
    [InlineData("play", "Gallery")]
    [InlineData("gallery icon", "Game1")]
    [InlineData("music switch", "music 0, sounds 1")]
    [InlineData("quit: stay", "shown False, minimised 0")]
    [InlineData("quit: go", "shown False, minimised 1")]
    public void Enter_on_a_selected_button_does_what_a_tap_does(string screen, string result)
    {
        var tapped = Work(_screens[screen], byKey: false);
        var entered = Work(_screens[screen], byKey: true);
        // Records compare by value, so sounds, depth of the press and end result must all agree.
        Assert.Equal(tapped, entered);
        // Without this, a tap and a key press that were both silent would still count as equal.
        Assert.NotEmpty(tapped.Sounds);
        Assert.Equal(result, tapped.Result);
    }

    [Fact]
    public void In_the_main_menu_the_keys_do_nothing_before_a_tap()
    {
        using var run = HeadlessRun.StartIn("MainMenu");
        // Drops what the scene played while starting, so that the check below hears just the keys.
        run.Device.Sounds.Clear();
        foreach (var key in Enum.GetValues<NavigationKey>()) run.PressKey(key);
        // Leaves time for a scene change to come through, had a key set one off.
        run.Wait(2);

        Assert.Equal("MainMenu", Stage.Scene.Name);
        Assert.Null(Selection.Current);
        Assert.Empty(run.Device.Sounds);
    }

    [Fact]
    public void In_a_game_its_toys_are_never_selected_and_the_keys_do_nothing()
    {
        var game = GameList.All[0].SceneName;
        using var run = HeadlessRun.StartIn(game);
        run.Wait(2);
        // Fractions of the screen, so the taps land around the middle of the game whatever the
        // screen's size.
        foreach (var at in new Vec[] { (0.5f, 0.5f), (0.3f, 0.6f), (0.7f, 0.4f), (0.5f, 0.2f) })
        {
            run.Finger.Tap(Screen.Size * at);
            run.Wait(0.3f);
            Assert.Null(Selection.Current);
        }

        foreach (var key in Enum.GetValues<NavigationKey>()) run.PressKey(key);
        run.Wait(1);
        Assert.Equal(game, Stage.Scene.Name);
        Assert.Null(Selection.Current);
        Assert.False(Selection.IsMarked);
    }

    [Fact]
    public void Nothing_is_selected_when_a_scene_starts_or_behind_the_curtain()
    {
        using var run = HeadlessRun.StartIn("MainMenu");
        Assert.Null(Selection.Current);
        // Something has to be selected first, or the null found behind the curtain would prove
        // nothing.
        SelectWithoutClick(run, Stage.FindNode("Play")!);
        var curtain = SceneTransition._instance;
        curtain.Run(() => curtain.LoadSceneAsyncWithTransition("Gallery"));
        run.WaitUntil(() => curtain.CatchesTouches);
        // One more step lets the selection notice that the curtain now covers the button; the old
        // scene must still be there, or the loss could be put down to the scene change.
        run.Step();
        Assert.Equal("MainMenu", Stage.Scene.Name);
        Assert.Null(Selection.Current);

        run.WaitForScene("Gallery");
        run.WaitForCurtain();
        Assert.Null(Selection.Current);
    }

    private static Outcome Work(Screenful screen, bool byKey)
    {
        using var run = screen.Start();
        var button = screen.Button();
        // Done before the scale is read and the sounds are cleared, so the selecting press leaves
        // no trace in the outcome.
        if (byKey) SelectWithoutClick(run, button);

        // The smallest scale is later divided by the resting one, so the result does not depend on
        // the button's usual size: a rest of 2 that dips to 1.8 gives 0.9.
        var (rest, least) = (button.LocalScale.X, button.LocalScale.X);
        // A press may change the scene and take the button with it; from then on the last smallest
        // value stands.
        void Watch() => least = button.Exists() ? Math.Min(least, button.LocalScale.X) : least;
        run.Stepped += Watch;
        run.Device.Sounds.Clear();
        if (byKey) run.PressKey(NavigationKey.Submit);
        else run.Finger.Tap(button);
        run.Wait(0.5f);
        // Watching ends here so that later animation of the button is not taken for its give under
        // the press.
        run.Stepped -= Watch;

        // Gathered before the long wait, which would otherwise add sounds from whatever the press
        // opened. The result is read after it, once that has settled.
        var sounds = string.Join(" ", run.Device.Sounds.Select(sound => sound.Name));
        run.Wait(4);
        return new(sounds, MathF.Round(least / rest, 2), screen.Result(run));
    }

    /// <summary>A press that slides far off its button selects it without a click.</summary>
    private static void SelectWithoutClick(HeadlessRun run, SceneNode button)
    {
        run.Finger.Down(Finger.Over(button));
        // A third of the screen's height is far enough to leave the button before the finger
        // lifts, so no click follows.
        run.Finger.MoveTo(Finger.Over(button) + (0, Screen.Height / 3), 0.2f);
        run.Finger.Up();
        run.Wait(0.5f);
        Assert.Same(button, Selection.Current);
    }

    /// <summary>Once what comes in with the scene has come.</summary>
    private static HeadlessRun Settled(string scene)
    {
        var run = HeadlessRun.StartIn(scene);
        run.Wait(2);
        return run;
    }

    private static HeadlessRun OpenQuitPopup()
    {
        var run = Settled("MainMenu");
        run.PressBackKey();
        // The buttons are worked only once the pop-up reports itself shown; "stay" and "go" must
        // both turn that back to False.
        run.WaitUntil(() => QuitGamePopup.Instance!.IsPopupShowed);
        return run;
    }

    private static string Quitting(HeadlessRun run) =>
        $"shown {QuitGamePopup.Instance!.IsPopupShowed}, minimised {run.Device.TimesMinimised}";

    /// <summary>
    /// Start has to be called before Button, since the lookups search the stage that Start brings
    /// up. Functions rather than nodes also let one entry serve both the tapped and the keyed run.
    /// </summary>
    private sealed record Screenful(Func<HeadlessRun> Start, Func<SceneNode> Button, Func<HeadlessRun, string> Result);

    /// <summary>
    /// Give is the smallest scale during the press as a share of the resting scale, rounded to two
    /// places so that tiny frame differences do not split the two runs.
    /// </summary>
    private sealed record Outcome(string Sounds, float Give, string Result);
}
