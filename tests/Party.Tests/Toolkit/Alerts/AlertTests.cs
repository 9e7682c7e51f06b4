/*
 * Tests the alert queue: one alert is shown at a time, the rest wait, and callbacks arrive in a
 * fixed order. Named builds alerts whose callbacks write to _heard, so most assertions compare
 * that list with the expected sequence. The constructor also subscribes a plain back-key listener
 * to the same list, which would reveal a key press that slipped past an alert. Panel looks up the
 * panel on the stage at each use, because it comes and goes with the queue.
 */
using Quorvik.AlertBuilder;
using Quorvik.orrim_utils.BackButton;

namespace Party.Tests.Toolkit.Alerts;

public sealed class AlertTests : IDisposable
{
    private readonly HeadlessRun _run =
        HeadlessRun.StartEmpty(new RunOptions { Scenes = new() { ["Next"] = scene => scene.AddTouchInput() } });

    private readonly List<string> _heard = [];

    public AlertTests()
    {
        Stage.Scene.Root.AddTouchInput();
        Stage.Scene.Root.AddChildWith(new EscapeButtonClickHandler());
        EscapeButtonClickHandler.Subscribe(() => _heard.Add("the screen's back key"));
        // The back-key handler ignores presses that come too soon after it starts, so the tests
        // begin after a pause.
        _run.Wait(1);
    }

    private static AlertPanel? Panel => Stage.Find<AlertPanel>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Alerts_take_turns_outlive_the_scene_and_leave_nothing_behind()
    {
        var (first, withdrawn, last) = (Named("a"), Named("b"), Named("c"));
        first.Show();
        withdrawn.Show();
        last.Show();
        withdrawn.Dismiss();
        Stage.Load("Next");
        _run.WaitForScene("Next");
        Assert.Equal("a", Panel!.titleText!.Text);
        // Named sets neither a message nor a neutral button, and the panel must hide both parts.
        Assert.False(Panel.messageText!.Node.Active || Panel.neutralButton!.Node.Active);

        Tap(Panel.negativeButton);
        Tap(Panel.positiveButton);

        // The alert withdrawn while waiting reports its dismissal at once, ahead of the one on
        // display, and without being shown. For the others the button's handler comes before the
        // dismissal.
        Assert.Equal(["b dismissed", "a no", "a dismissed", "c yes", "c dismissed"], _heard);
        Assert.Null(Panel);
        Assert.Empty(Stage.FindAll<AlertStagehandBehaviour>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cancel_is_followed_by_one_dismissal_and_the_next_alert(bool byKey)
    {
        Named("a").Show();
        Named("b").AddOptions(new AlertAndroidOptions { Cancelable = false }).Show();
        // The first round cancels a; the second meets b, which is not cancelable and must stay.
        // The back key's plain listener must hear neither press.
        for (var i = 0; i < 2; i++)
        {
            _run.Wait(1);
            if (byKey) _run.PressBackKey();
            else _run.Finger.Tap((20, 20));
        }

        Assert.Equal(["a cancelled", "a dismissed"], _heard);
        Assert.Equal("b", Panel?.titleText?.Text);
    }

    [Fact]
    public void A_handler_that_throws_does_not_hold_up_the_queue()
    {
        Named("a").SetPositiveButton("OK", () => throw new InvalidOperationException()).Show();
        Named("b").Show();
        Tap(Panel!.positiveButton);

        Assert.Single(_run.Device.TakeFaults());
        Assert.Equal("b", Panel.titleText?.Text);
    }

    [Fact]
    public void A_scenes_own_panel_closes_before_the_handler_and_frees_the_queue_when_it_goes()
    {
        var panel = Stage.Scene.Root.AddAlertPanel<AlertOrrimUIAdapter>();
        Named("a").SetAdapter(panel).Show();
        Named("b").SetAdapter(panel).Show();
        Named("c").Show();
        Tap(panel.positiveButton);
        Stage.Load("Next");
        _run.WaitForScene("Next");

        // With a scene's own panel the order is reversed: the dismissal comes before the button's
        // handler. Loading the next scene removes the panel, which dismisses b without a choice
        // and lets c appear on the shared panel.
        Assert.Equal(["a dismissed", "a yes", "b dismissed"], _heard);
        Assert.Equal("c", Panel?.titleText?.Text);
        Tap(Panel!.positiveButton);
        Assert.Null(AlertManager.Instance.currentAlert);
    }

    private Alert Named(string name) => new Alert(name)
        .SetPositiveButton("Yes", () => _heard.Add($"{name} yes"))
        .SetNegativeButton("No", () => _heard.Add($"{name} no"))
        .SetOnCancel(() => _heard.Add($"{name} cancelled"))
        .SetOnDismiss(() => _heard.Add($"{name} dismissed"));

    private void Tap(UiButton? button)
    {
        // Lets a frame pass so that a panel shown just before is ready for the tap.
        _run.Step();
        _run.Finger.Tap(button!.Node);
    }
}
