/*
 * Puts the parental gate through its whole life: showing a sum, taking digits, passing, failing,
 * and being shown again in mid-animation. Show registers callbacks that write to _outcomes, so a
 * test can tell how often the gate reported and what. Open also waits until the gate accepts
 * touches, which is needed before Type, because digits tapped earlier are ignored. The tests read
 * the expected answer from the gate's own math controller.
 */
using ParentalGateMathUtils;
using Quorvik.orrim_utils.BackButton;

namespace Party.Tests.Toolkit.Gate;

public sealed class ParentalGateTests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();
    private readonly ParentalGateMath _gate;
    private readonly List<string> _outcomes = [];

    public ParentalGateTests()
    {
        Stage.Scene.Root.AddTouchInput();
        Stage.Scene.Root.AddChildWith(new EscapeButtonClickHandler());
        _gate = Stage.Scene.Root.AddParentalGate();
    }

    private int Answer => _gate.mathController._answer;

    /// <summary>
    /// Joins the active text fields, which gives the sum and any typed digits, such as 40+3= before
    /// an answer.
    /// </summary>
    private string Shown =>
        string.Concat(_gate.mathController._mathProblemText.Where(text => text.Node.Active).Select(text => text.Text));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Only_the_right_sum_passes_after_any_number_of_tries()
    {
        Open();
        Assert.Contains(Mixer.Playbacks, playback => playback.Sound.Name.StartsWith("title-", StringComparison.Ordinal));
        for (var tries = 0; tries < 4; tries++)
        {
            // A wrong answer in every case, since answers lie between 21 and 88.
            Type("99");
            _run.WaitUntil(() => _gate._touchEnabled);
            // Ending in the equals sign means the wrong digits have been removed again.
            Assert.EndsWith("=", Shown);
        }

        Assert.Empty(_outcomes);
        // The leading 0 must not take up one of the two places, or the answer's first digit would
        // complete a wrong entry. The tap outside that follows must not add a failure to the pass.
        Type($"0{Answer}");
        TapOutside();
        _run.Wait(2);

        Assert.Equal(["passed"], _outcomes);
        Assert.False(_gate.isPopupShown);
        Assert.Equal((0, false, 0), (_gate.canvasGroup.Alpha, _gate.canvasGroup.CatchesTouches, Tween.Count));
    }

    [Fact]
    public void The_clear_button_takes_back_a_digit()
    {
        Open();
        // No answer begins with 9, so the correct digits typed later can pass only if this one was
        // taken back.
        Type("9");
        _run.Wait(0.3f);
        _run.Finger.Tap(_gate.clearAnswerButton.Node);
        Type($"{Answer}");
        _run.Wait(2);

        Assert.Equal(["passed"], _outcomes);
    }

    [Theory]
    [InlineData("cross")]
    [InlineData("outside")]
    [InlineData("back key")]
    public void Closing_fails_once_but_not_before_the_panel_has_landed(string way)
    {
        Action close = way switch
        {
            "cross" => () => _run.Finger.Tap(_gate.closeButton.Node),
            "outside" => TapOutside,
            _ => _run.PressBackKey,
        };
        // Lets the back-key handler's initial pause go by, so that an early close is refused by
        // the gate and not by the key handler.
        _run.Wait(1);
        Show();
        _run.Wait(0.4f);
        close();
        _run.Wait(2);
        Assert.True(_gate.isPopupShown);

        close();
        // The second close arrives while the gate is already closing and must not report another
        // failure.
        close();
        _run.Wait(2);
        Assert.Equal(["failed"], _outcomes);
    }

    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(true, 0.7f)]
    [InlineData(false, 0.3f)]
    [InlineData(false, 1f)]
    public void Showing_again_in_mid_animation_starts_afresh(bool rightAnswer, float after)
    {
        Open();
        Type(rightAnswer ? $"{Answer}" : "99");
        _run.Wait(after);
        Show();
        // Taken straight after the second Show. If an animation left over from the first showing
        // replaced the sum, the comparison three seconds later would fail.
        var task = Shown;
        _run.Wait(3);

        // Empty even for a right answer: showing the gate again drops the pass that was still on
        // its way.
        Assert.Empty(_outcomes);
        Assert.Equal((task, Vec.Zero, true), (Shown, _gate.popupTransform.Offset, _gate._touchEnabled));
        Assert.All(_gate.mathController._mathProblemText, text => Assert.Equal((1, Vec.One), (text.Alpha, text.Node.LocalScale)));
    }

    [Fact]
    public void The_closing_action_may_open_the_gate_again()
    {
        // The failure action is Show itself, so the gate is opened again from inside its own
        // closing. The end of the first closing must not hide the new showing.
        _gate.Show(null, Show, withAnimation: false);
        _run.Wait(0.2f);
        TapOutside();
        _run.Wait(2);

        Assert.Equal((true, true, 1), (_gate.isPopupShown, _gate._touchEnabled, _gate.canvasGroup.Alpha));
    }

    [Fact]
    public void Killing_every_tween_does_not_strand_the_gate()
    {
        Show();
        _run.Step();
        // Kills the opening animation after one frame and, further down, the closing one. The gate
        // must still accept the answer and end up at alpha 0.
        Tween.KillAll();
        _run.Wait(1);
        Type($"{Answer}");
        _run.WaitUntil(() => !_gate.isPopupShown);
        Tween.KillAll();
        _run.Wait(0.2f);

        Assert.Equal(["passed"], _outcomes);
        Assert.Equal(0, _gate.canvasGroup.Alpha);
    }

    /// <summary>
    /// The easy form adds a single digit to a round ten, such as 40+3=43. The difficult one adds a
    /// round ten to a two-digit number, such as 23+40=63. One unit digit is 0 in both, so the units
    /// carry nothing over.
    /// </summary>
    [Theory]
    [InlineData(false, @"^[2-7]0\+[1-8]=$")]
    [InlineData(true, @"^[1-6][1-8]\+[1-7]0=$")]
    public void The_task_shown_adds_up_to_the_two_digit_answer(bool difficult, string form)
    {
        _gate.SetDifficultyLevel(difficult);
        for (var i = 0; i < 200; i++)
        {
            Show();
            Assert.Matches(form, Shown);
            Assert.Equal(Answer, Shown.TrimEnd('=').Split('+').Sum(int.Parse));
            Assert.InRange(Answer, 21, 88);
        }
    }

    [Fact]
    public void A_second_gate_gives_way_to_the_first()
    {
        Assert.Same(_gate, Stage.Scene.Root.AddParentalGate());
        // The surplus gate is gone from the stage only after a frame has passed.
        _run.Step();
        Assert.Same(ParentalGate.GetInstance(false), Assert.Single(Stage.FindAll<ParentalGate>()));
    }

    private void Show() => _gate.Show(() => _outcomes.Add("passed"), () => _outcomes.Add("failed"));

    private void Open()
    {
        Show();
        _run.WaitUntil(() => _gate._touchEnabled);
    }

    private void TapOutside() => _run.Finger.Tap((20, 20));

    private void Type(string digits)
    {
        // Keys are children of the panel named after their digit, and the taps follow each other
        // without a pause.
        foreach (var digit in digits) _run.Finger.Tap(_gate.popupTransform.FindChild($"{digit}")!);
    }
}
