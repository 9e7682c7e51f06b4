/*
 * Tests the back key's handler and the quit pop-up that it opens and closes. The fields build the
 * stage in textual order, run first, then touch input and pop-up, and the constructor adds the key
 * handler last. Presses come from the run and are judged by a subscriber's count or by the
 * pop-up's state.
 */
using Quorvik.orrim_utils.BackButton;
using Quorvik.orrim_utils.QuitGameScreen;

namespace Party.Tests.Toolkit.BackKey;

public sealed class BackKeyTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    private readonly PointerRouter _router = Stage.Scene.Root.AddTouchInput();
    private readonly QuitGamePopup _popup = Stage.Scene.Root.AddQuitPopup();

    public BackKeyTests() => Stage.Scene.Root.AddChildWith(new EscapeButtonClickHandler());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_press_counts_only_well_after_the_last_and_while_touches_are_on()
    {
        var presses = 0;
        EscapeButtonClickHandler.Subscribe(() => presses++);
        int PressAfter(float seconds)
        {
            _run.Wait(seconds);
            _run.PressBackKey();
            return presses;
        }

        // The count is cumulative. Presses 0.3 s after the start and 0.5 s after a counted one are
        // dropped, while those at 0.7 s count. The dropped press at 0.3 s does not restart the
        // interval, or the one 0.4 s later would fail.
        Assert.Equal([0, 1, 1, 2], [PressAfter(0.3f), PressAfter(0.4f), PressAfter(0.5f), PressAfter(0.2f)]);
        _router.Enabled = false;
        Assert.Equal(2, PressAfter(1));
    }

    [Fact]
    public void The_key_opens_and_closes_the_quit_pop_up_which_blocks_the_screen_only_while_shown()
    {
        // The subscriber can only show the pop-up, so the press that closes it must be handled by
        // the pop-up itself.
        EscapeButtonClickHandler.Subscribe(_popup.ShowPopup);
        _run.Wait(1);
        foreach (var shown in (bool[])[true, false, true])
        {
            _run.PressBackKey();
            // Long enough for the animation and for the interval the key handler demands between
            // presses.
            _run.Wait(1);
            Assert.Equal((shown, shown), (_popup.IsPopupShowed, PointerRouter.HitAt((10, 10)) is not null));
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Both_buttons_close_the_pop_up_and_accepting_minimises(bool accept, int timesMinimised)
    {
        _popup.ShowPopup();
        _run.Wait(1);
        _run.Finger.Tap((accept ? _popup.acceptButton : _popup.declineButton).Node);
        _run.Wait(1);

        Assert.Equal((false, timesMinimised), (_popup.IsPopupShowed, _run.Device.TimesMinimised));
    }
}
