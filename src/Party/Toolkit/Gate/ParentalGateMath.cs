/*
 * Runs the gate from fly-in to fly-out and reports the outcome to the caller of Show. Show resets
 * the panel, has the MathController set a sum and opens it to touches once it has landed. Key
 * presses go to the MathController, which calls OnMathCompleted: a right answer leads to
 * ClosePopup and the success action, a wrong one to a shake and a new sum. Closing by button or
 * back key runs the failure action. _motion holds the panel's current movement, and _touchEnabled
 * keeps input out while anything else is going on.
 */
using System.Globalization;
using OrrimUtils;
using Quorvik.orrim_utils.BackButton;

namespace ParentalGateMathUtils;

/// <summary>The pop-up that asks for a sum. There is one for the whole run, and it allows any number of tries.</summary>
public sealed class ParentalGateMath : ParentalGate
{
    private const float FlyInSeconds = 0.7f;
    private const float FlyOutSeconds = 0.5f;
    private const float FadeSeconds = 0.1f;
    private const float ShakeSeconds = 0.2f;
    private const float AwayAngle = 90;
    private const int SpokenTitles = 5;

    private static readonly RunLocal<ParentalGateMath?> _instance = new();

    /// <summary>The panel, with a <see cref="Group"/> of its own that gates its touches.</summary>
    public required UiNode popupTransform;

    public required MathController mathController;

    /// <summary>Each key's node is named by its digit.</summary>
    public required IReadOnlyList<UiButton> numberButtons;

    public required UiButton closeButton;
    public required UiButton layerCloseButton;
    public required UiButton clearAnswerButton;
    public required CommonAudioClips commonAudioClips;
    public required Group canvasGroup;
    public required UiCanvas canvasScaler;
    public required ParetalGateTitle _titleLocalize;

    private Vec _clearAnswerBtnOriginPosition;
    private bool _isDifficultProblem;
    private Action? _calbackOnSuccess;
    private Action? _calbackOnFailure;
    private Routine? _motion;

    public enum Orientation
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public static ParentalGateMath? instance => _instance.Value;

    /// <summary>From <see cref="Show"/> until the panel has flown out. The screens below ignore the back key meanwhile.</summary>
    public bool isPopupShown { get; private set; }

    /// <summary>Whether the panel is waiting for a digit.</summary>
    public bool _touchEnabled { get; private set; }

    /// <summary>
    /// A square screen counts as vertical.
    /// </summary>
    public Orientation _orientation => Screen.Height >= Screen.Width ? Orientation.Vertical : Orientation.Horizontal;

    /// <summary>
    /// Worked out at each read, so it follows a change of the screen's size.
    /// </summary>
    private static Vec AwayPosition => (ScreenUtils.ScreenWidthUI(1, 1080), -ScreenUtils.ScreenHeightUI(1, 1080));

    public override void Show(Action? callbackOnSuccess, Action? callbackOnFail, bool withAnimation = true)
    {
        isPopupShown = true;
        (_calbackOnSuccess, _calbackOnFailure) = (callbackOnSuccess, callbackOnFail);
        // Resets the panel without running an action, even if the gate was still up. It has to
        // come before GenerateMathTask, whose cursor blink StopAnimations would end.
        ClosePopup(null, withAnimation: false);
        mathController.GenerateMathTask(OnMathCompleted, _isDifficultProblem);
        EnableClearButton(false, withAnimation: false);
        _titleLocalize.LocalizeTitle();
        SetUpCanvasScale(_orientation);
        BlockScreen(true);
        canvasGroup.FadeTo(1, FadeSeconds);

        if (withAnimation) Animate(FlyInAsync);
        else Land();
    }

    /// <summary>After a fly-out, the caller's failure action stands in for a missing <paramref name="ActionOnClose"/>.</summary>
    public void ClosePopup(Action? ActionOnClose, bool withAnimation)
    {
        // Closes the panel to touches at once, so a second press or the back key cannot start
        // another fly-out.
        EnableTouch(false);
        if (withAnimation)
        {
            Animate(() => FlyOutAsync(ActionOnClose));
            return;
        }

        // The motion and the task's animations stop before the values are set, or they would go on
        // changing them.
        StopMotion();
        mathController.StopAnimations();
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 0;
        (popupTransform.LocalPosition, popupTransform.LocalAngle) = (AwayPosition, AwayAngle);
        ActionOnClose?.Invoke();
    }

    /// <summary>Speaks one of the recorded titles, if the language has any.</summary>
    public void PlayTask()
    {
        // Only the easy task is spoken.
        if (_isDifficultProblem) return;

        var title = $"localization/{Localiser.Current.Code}/title-{Dice.Range(1, SpokenTitles + 1)}";
        BuiltIn.In("Toolkit").FindSound(title).PlaySound();
    }

    public void SetUpCanvasScale(Orientation orientation)
    {
        canvasScaler.ReferenceLength = ScreenUtils.IsTablet() ? 1170 : 940;
        // Scales by the shorter side: an upright phone gets a width of 940 units, a tablet lying
        // on its side a height of 1170.
        canvasScaler.ScaledBy = orientation == Orientation.Vertical ? Axis.Horizontal : Axis.Vertical;
    }

    public void SetVerticalOrientation() => SetUpCanvasScale(Orientation.Vertical);

    public void SetHorizonatalOrientation() => SetUpCanvasScale(Orientation.Horizontal);

    public void SetDifficultyLevel(bool isDifficult) => _isDifficultProblem = isDifficult;

    /// <summary>
    /// Takes effect even during a fly-out, because both actions are read only when it ends.
    /// </summary>
    public void RemoveCallbacks() => _calbackOnSuccess = _calbackOnFailure = null;

    protected override void OnCreated()
    {
        // A second gate removes itself before it wires or subscribes anything, so the first keeps
        // its place.
        if (instance is not null)
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }

        _instance.Value = this;
        Node.KeepAcrossScenes();
        // Has to be read before EnableClearButton, which moves the button away from this spot.
        _clearAnswerBtnOriginPosition = clearAnswerButton.Box().Offset;
        EnableTouch(false);
        BlockScreen(false);
        EnableClearButton(false, withAnimation: false);
        WireButtons();
        SetUpCanvasScale(_orientation);
        EscapeButtonClickHandler.Subscribe(ClosePopupForEscape);
    }

    // The window can change its shape while the gate is up.
    protected override void OnResized() => SetUpCanvasScale(_orientation);

    protected override void OnDestroyed()
    {
        // A duplicate that was turned away in OnCreated must not clear the real gate's
        // registration.
        if (instance != this) return;

        _instance.Value = null;
        EscapeButtonClickHandler.Unsubscribe(ClosePopupForEscape);
    }

    private void WireButtons()
    {
        foreach (var key in numberButtons)
        {
            // The name is parsed at each press, so a key whose node is not named by a number would
            // throw then.
            key.Clicked += () => OnNumberPressed(int.Parse(key.Node.Name, CultureInfo.InvariantCulture));
        }

        layerCloseButton.Clicked += ClosePopupForEscape;
        closeButton.Clicked += () =>
        {
            commonAudioClips.clickClip.PlaySound();
            ClosePopupForEscape();
        };
        clearAnswerButton.Clicked += () =>
        {
            commonAudioClips.getClip.PlaySound();
            mathController.ClearAnswer();
            EnableClearButton(mathController.hasInput, withAnimation: true);
        };
    }

    private void ClosePopupForEscape()
    {
        // Does nothing while the panel flies, shakes or celebrates. The null lets the fly-out run
        // the failure action.
        if (_touchEnabled) ClosePopup(null, withAnimation: true);
    }

    private void OnNumberPressed(int number)
    {
        commonAudioClips.parentalGateNumberClickClip.PlaySound();
        mathController.Input(number);
        // The button shows only while one digit is typed: it comes with the 4 of 47 and goes with
        // the 7. By then Input may already have judged the answer.
        EnableClearButton(mathController.hasInput, withAnimation: true);
    }

    private void OnMathCompleted(bool isCorrect)
    {
        // Comes first, so that no further digit or back key gets in during the animation that
        // follows.
        EnableTouch(false);
        (isCorrect ? commonAudioClips.parentalGateRightClip : commonAudioClips.parentalGateWrongClip).PlaySound();
        // The wrapper is never null, so a right answer does not fall back to the failure action
        // even if the caller gave no success action.
        if (isCorrect) mathController.CorrectAnswerAnimation(() => ClosePopup(() => _calbackOnSuccess?.Invoke(), true));
        else Animate(ShakeAsync);
    }

    /// <summary>
    /// Starts a motion in place of the current one, so two never pull at the panel together.
    /// </summary>
    private void Animate(Func<Task> motion)
    {
        StopMotion();
        _motion = Run(motion);
    }

    private void StopMotion()
    {
        _motion?.Stop();
        popupTransform.KillTweens();
    }

    private async Task FlyInAsync()
    {
        _ = popupTransform.OffsetTo(Vec.Zero, FlyInSeconds).With(Ease.OutBack);
        // Both tweens last 0.7 s, so awaiting the turn covers the move as well.
        await popupTransform.TurnLocalTo(0, FlyInSeconds).With(Ease.OutSine);

        // A scene that is unloaded may kill every tween, so the goal is also set outright.
        canvasGroup.Alpha = 1;
        PlayTask();
        Land();
    }

    private void Land()
    {
        (popupTransform.Offset, popupTransform.LocalAngle) = (Vec.Zero, 0);
        EnableTouch(true);
    }

    private async Task FlyOutAsync(Action? onClosed)
    {
        _ = popupTransform.MoveLocalTo(AwayPosition, FlyOutSeconds).With(Ease.InBack);
        await popupTransform.TurnLocalTo(AwayAngle, FlyOutSeconds).With(Ease.InSine);

        // Ends the cursor's endless blink, which would otherwise go on behind the hidden panel.
        mathController.StopAnimations();
        BlockScreen(false);
        isPopupShown = false;
        // Makes the fade the current motion, so a Show from the closing action can stop it. This
        // also stops the fly-out it is called from, so no await may follow.
        Animate(FadeOutAsync);

        // Last, because the action may show the gate again.
        (onClosed ?? _calbackOnFailure)?.Invoke();
    }

    private async Task FadeOutAsync()
    {
        await canvasGroup.FadeTo(0, FadeSeconds);
        canvasGroup.Alpha = 0;
    }

    /// <summary>
    /// The three moves of -10, 20 and -10 add up to zero, which brings the panel back to where it
    /// was.
    /// </summary>
    private async Task ShakeAsync()
    {
        await popupTransform.MoveLocalBy((-10, 0), ShakeSeconds).With(Ease.OutSine);
        // The old sum takes 0.2 s to vanish and the two remaining moves 0.4 s, so the new numbers
        // are written unseen.
        mathController.ClearTask();
        await popupTransform.MoveLocalBy((20, 0), ShakeSeconds).With(Ease.InOutSine);
        await popupTransform.MoveLocalBy((-10, 0), ShakeSeconds).With(Ease.InOutSine);
        mathController.GenerateMathTask(OnMathCompleted, _isDifficultProblem);
        // Touches return only when the new sum is in view. This part runs in the MathController's
        // routine, which ClosePopup ends through StopAnimations, not StopMotion.
        mathController.ShowTaskAgain(() => EnableTouch(true));
    }

    private void BlockScreen(bool block) => canvasGroup.CatchesTouches = layerCloseButton.Usable = block;

    /// <summary>
    /// Sets the flag together with the panel's group, because the back key does not pass through
    /// the group and is checked against the flag.
    /// </summary>
    private void EnableTouch(bool enable) => popupTransform.Require<Group>().CatchesTouches = _touchEnabled = enable;

    private void EnableClearButton(bool enable, bool withAnimation)
    {
        const float tuckedScale = 0.8f;
        var (box, face) = (clearAnswerButton.Box(), clearAnswerButton.Node.Require<UiImage>());
        var tucked = _clearAnswerBtnOriginPosition + (ScreenUtils.ScreenHeightUI(0.025f, 1080), 0);
        box.KillTweens();
        face.KillTweens();
        face.CatchesTouches = enable;
        // An appearing button starts from the tucked state, and one hidden without animation is
        // left there. An animated hide starts from wherever the button stands.
        if (enable || !withAnimation) (box.Offset, box.LocalScale, face.Colour) = (tucked, Vec.All(tuckedScale), Colour.Clear);
        if (!enable && !withAnimation) return;

        var seconds = enable ? 0.2f : 0.1f;
        face.FadeTo(enable ? 1 : 0, seconds);
        box.OffsetTo(enable ? _clearAnswerBtnOriginPosition : tucked, seconds).With(Ease.OutSine);
        box.ScaleTo(enable ? 1 : tuckedScale, 0.2f);
    }
}
