/*
 * Draws a two-number sum, writes it into labels and compares the typed digits with the total.
 * GenerateMathTask comes first, since it stores the callback through which CheckAnswer reports;
 * Input then adds a digit and checks at once. To replace a task with animation, the owner calls
 * ClearTask, GenerateMathTask and ShowTaskAgain in that order. Label tweens, blinking cursors and
 * the routine in _animation run side by side, and StopAnimations ends them together.
 */
using System.Globalization;

namespace ParentalGateMathUtils;

/// <summary>The gate's sum: sets it, takes the answer digit by digit, and judges it.</summary>
public sealed class MathController : Component
{
    /// <summary>
    /// Lies outside the digits, so an empty answer differs from a typed 0.
    /// </summary>
    private const int NoInput = -1;
    private const int AnswerDigits = 2;
    private const float Beat = 0.2f;

    /// <summary>Digits and signs from left to right, ending with the two digits of the answer.</summary>
    public required IReadOnlyList<Label> _mathProblemText;

    /// <summary>Tens and units of both numbers and of the answer, whose digits each have a cursor as their child.</summary>
    public required IReadOnlyList<Label> _numbersText;

    public Colour _mathColor = Palette.Ink;

    private Action<bool>? OnMathCompleted;
    private int input = NoInput;
    private int _leftNumber;
    private int _rightNumber;
    private Routine? _animation;

    /// <summary>Whether exactly one digit is typed.</summary>
    public bool hasInput { get; private set; }

    public int _answer => _leftNumber + _rightNumber;

    private Label FirstDigit => _numbersText[4];

    private Label SecondDigit => _numbersText[5];

    public void GenerateMathTask(Action<bool> onMathCompleted, bool isDifficult)
    {
        OnMathCompleted = onMathCompleted;
        (_leftNumber, _rightNumber) = DrawNumbers(isDifficult);

        int[] digits = [_leftNumber / 10, _leftNumber % 10, _rightNumber / 10, _rightNumber % 10];
        // Zip stops after the four digits, so the two answer labels are left alone. For 27 + 30 it
        // writes 2, 7, 3 and 0.
        foreach (var (text, digit) in _numbersText.Zip(digits)) Write(text, digit);
        // Hides the tens of a one-digit number, or 50 + 7 would read 50 + 07.
        _numbersText[2].Node.Active = _rightNumber >= 10;
        EmptyAnswer();
    }

    public void Input(int userInput)
    {
        // A leading zero gives way to the next digit.
        hasInput = input is NoInput or 0;
        // Typing 4 and then 7 gives 4, then 4 * 10 + 7 = 47. Typing 0 and then 7 gives 7, still in
        // the first place.
        input = hasInput ? userInput : input * 10 + userInput;
        Write(hasInput ? FirstDigit : SecondDigit, userInput);
        StopCursors();
        if (hasInput) BlinkAt(SecondDigit);
        CheckAnswer(input);
    }

    public void CheckAnswer(int userAnswer)
    {
        // The sums have two digits, so a single digit matches neither case and the input stays
        // open for the second one.
        if (userAnswer == _answer) OnMathCompleted?.Invoke(true);
        else if (userAnswer is >= 10 and <= 99) OnMathCompleted?.Invoke(false);
    }

    public void ClearAnswer()
    {
        Log.Info("clean answers");
        EmptyAnswer();
    }

    public void ClearTask()
    {
        // Without a callback nothing is reported until GenerateMathTask sets a new one.
        OnMathCompleted = null;
        StopCursors();
        foreach (var text in _mathProblemText)
        {
            text.FadeTo(0, Beat);
            text.Node.ScaleTo(0, Beat).With(Ease.InBack);
        }
    }

    /// <summary>Brings the task back sign by sign after <see cref="ClearTask"/>.</summary>
    public void ShowTaskAgain(Action onFinishAnimation) => _animation = RunStepped(async () =>
    {
        await Wait.Seconds(0.3f);
        // A sign takes 0.2 s to appear and the next starts after 0.1 s, so neighbours overlap.
        foreach (var text in _mathProblemText.SkipLast(AnswerDigits))
        {
            _ = text.FadeTo(1, Beat);
            _ = text.Node.ScaleTo(1, Beat);
            await Wait.Seconds(0.1f);
        }

        foreach (var text in _mathProblemText.TakeLast(AnswerDigits))
        {
            _ = text.FadeTo(1, Beat);
            text.Node.LocalScale = Vec.One;
        }

        await Wait.Seconds(0.1f);
        ParentalGateMath.instance?.PlayTask();
        onFinishAnimation();
    });

    public void CorrectAnswerAnimation(Action OnAnimationEnded) => _animation = RunStepped(async () =>
    {
        foreach (var node in _mathProblemText.Select(text => text.Node))
        {
            _ = Tween.Sequence(node)
                .Then(node.ScaleTo(1.1f, 0.25f).With(Ease.InBack))
                .Then(node.ScaleTo(1, 0.25f).With(Ease.OutBack));
        }

        // Lasts as long as the two scalings of 0.25 s, which are started without being awaited.
        await Wait.Seconds(0.5f);
        OnAnimationEnded();
    });

    /// <summary>Ends every animation, without its closing action, and leaves the task in plain view.</summary>
    public void StopAnimations()
    {
        _animation?.Stop();
        StopCursors();
        foreach (var text in _mathProblemText)
        {
            // Fades run on the label and scalings on its node, so both are stopped before the
            // final values are set.
            text.KillTweens();
            text.Node.KillTweens();
            (text.Alpha, text.Node.LocalScale) = (1, Vec.One);
        }
    }

    /// <summary>Neither form ever needs a carry.</summary>
    private static (int Left, int Right) DrawNumbers(bool isDifficult)
    {
        // Shares out the tens so that they add up to less than 10. With a split of 4 they may be 2
        // and 3, as in 27 + 30 = 57. One number of each pair ends in 0, so the units cannot carry
        // either.
        var split = Dice.Range(1, 8);
        var difficult = (10 * Dice.Range(1, split) + Dice.Range(1, 9), 10 * Dice.Range(1, 9 - split));
        var easy = (10 * Dice.Range(2, 8), Dice.Range(1, 9));
        return isDifficult ? difficult : easy;
    }

    private static void Write(Label text, int digit) => text.Text = digit.ToString(CultureInfo.InvariantCulture);

    private static Drawable CursorOf(Label digit) => digit.Node.Children[0].Require<Drawable>();

    /// <summary>
    /// Needs StopCursors first, or a second endless sequence would join one already running on the
    /// cursor. A full blink takes four beats, 0.8 s.
    /// </summary>
    private static void BlinkAt(Label digit)
    {
        var cursor = CursorOf(digit);
        Tween.Sequence(cursor)
            .Then(cursor.FadeTo(1, Beat).With(Ease.InOutSine)).ThenPause(Beat)
            .Then(cursor.FadeTo(0, Beat).With(Ease.InOutSine)).ThenPause(Beat)
            .Forever();
    }

    private void EmptyAnswer()
    {
        (input, hasInput) = (NoInput, false);
        FirstDigit.Text = SecondDigit.Text = "";
        StopCursors();
        BlinkAt(FirstDigit);
    }

    private void StopCursors()
    {
        foreach (var cursor in _numbersText.TakeLast(AnswerDigits).Select(CursorOf))
        {
            cursor.KillTweens();
            cursor.Colour = _mathColor.WithAlpha(0);
        }
    }
}
