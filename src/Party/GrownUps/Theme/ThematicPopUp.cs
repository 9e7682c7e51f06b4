/*
 * Slides a panel up over a dimmed screen and reports the user's answer through static callbacks.
 * Init hides the panel when a choice is stored; otherwise it wires the buttons and calls
 * ShowPopup, unless the pop-up was already shown this run. The buttons and the escape button end
 * in HidePopup. Both directions go through TogglePopup, whose running _tweenSequence blocks a
 * further show or hide.
 */
using Quorvik.orrim_utils.BackButton;

namespace Party.GrownUps.Theme;

/// <summary>Offers the seasonal theme, once a run, until the user has said yes or no.</summary>
public sealed class ThematicPopUp : Component
{
    private static readonly RunLocal<ThematicPopUp?> _instance = new();
    private static readonly RunLocal<bool> s_shown = new();
    /// <summary>
    /// Static, so a caller can hook in without an instance. The activated action runs as the slide
    /// in starts and the closed one as the slide out starts; accept or decline follows when the
    /// slide out has ended.
    /// </summary>
    private static readonly RunLocal<Action?> _onAccept = new(), _onDecline = new(), _onActivated = new(), _onClosed = new();

    public required UiImage _blackout;
    public required UiButton _blackoutButton;
    public required UiNode _rect;
    public Rig? _animation;
    public required UiButton _acceptButton;
    public required UiButton _declineButton;
    public required UiButton _closeButton;
    public required UiCanvas _graphicRaycaster;
    public required LocalisedText _headerTitleLocalize;
    public required LocalisedText _bottomTextLocalize;
    public required ThematicEventSettings _thematicEventSettings;
    public Sound? _popUpMusic;
    public Sound? _clickSound;
    public string _rigraAnimationName = "action";
    public float _blackOutFade = 0.85f;
    public ThematicPopUpLocalization _localizationTerms = new();
    public float _hiddenPosition = -1200;
    public float _animDuration = 0.5f;

    private Tween? _tweenSequence;
    private int _popUpSound = -1;
    private bool _isPrepared;

    public static ThematicPopUp? Instance => _instance.Value;

    public static Action? OnAcceptButtonClicked { get => _onAccept.Value; set => _onAccept.Value = value; }

    public static Action? OnDeclineButtonClicked { get => _onDecline.Value; set => _onDecline.Value = value; }

    public static Action? OnPopUpActivatedAction { get => _onActivated.Value; set => _onActivated.Value = value; }

    public static Action? OnPopUpClosedAction { get => _onClosed.Value; set => _onClosed.Value = value; }

    /// <summary>Changes when a slide ends.</summary>
    public bool IsPopupShowed { get; private set; }

    /// <summary>Shown, or on its way in or out.</summary>
    public bool IsInView => IsPopupShowed || _tweenSequence is not null;

    public static void SaveChoice(bool enabled) => ThematicMode.SaveChoice(enabled);

    /// <summary>To be called after the <see cref="ThemeChecker"/> has run.</summary>
    public void Init()
    {
        // A choice left from an earlier event would end the offer here, which is why the
        // ThemeChecker, which deletes such a choice, has to run first.
        if (ThematicMode.HasChoice())
        {
            DisablePopUp();
            return;
        }

        PreparePanel();
        if (s_shown.Value) return;

        // The mark is stored per theme key and tells the ThemeChecker in later runs to keep the
        // user's choice.
        if (!IsPopUpHasBeenShownAtLeastOnce()) SaveAsShownAtLeastOnce();
        ShowPopup();
    }

    public void ShowPopup()
    {
        if (IsInView) return;

        _animation?.Completed += RestartMusic;
        _animation?.Loop(_rigraAnimationName);
        // Completed comes at the end of a pass, so the first pass needs its music started by hand.
        RestartMusic();
        (_headerTitleLocalize.Term, _bottomTextLocalize.Term) = _localizationTerms.PopupLocalizationTerms;
        s_shown.Value = true;
        OnPopUpActivatedAction?.Invoke();
        TogglePopup(true);
    }

    public void HidePopup(Action? actionWhenComplete)
    {
        // Ignores clicks during either slide: on the way in IsPopupShowed is still false, and on
        // the way out the tween is set. So a double click can't run actionWhenComplete twice.
        if (!IsPopupShowed || _tweenSequence is not null) return;

        _animation?.Completed -= RestartMusic;
        StopMusic();
        _clickSound.PlaySound();
        OnPopUpClosedAction?.Invoke();
        TogglePopup(false, actionWhenComplete);
    }

    public bool IsPopUpHasBeenShownAtLeastOnce() => _thematicEventSettings.IsPopUpHasBeenShownAtLeastOnce();

    public void SaveAsShownAtLeastOnce() => _thematicEventSettings.SaveAsShownAtLeastOnce();

    public void DisablePopUp() => _rect.Active = false;

    public void HandleEscapeButtonSubscription(bool enabled)
    {
        if (enabled) EscapeButtonClickHandler.Subscribe(Close);
        else EscapeButtonClickHandler.Unsubscribe(Close);
    }

    protected override void OnCreated()
    {
        // The first pop-up keeps the place, and OnDestroyed empties it only for the one that holds
        // it.
        _instance.Value ??= this;
        _rect.Offset = _rect.Offset with { Y = _hiddenPosition };
        (_blackout.Alpha, _graphicRaycaster.CatchesTouches) = (0, false);
    }

    protected override void OnDestroyed()
    {
        _animation?.Completed -= RestartMusic;
        HandleEscapeButtonSubscription(false);
        if (Instance == this) _instance.Value = null;
    }

    private void PreparePanel()
    {
        // Init may run again, and a second pass would add the handlers twice.
        if (_isPrepared) return;

        _isPrepared = true;
        _blackoutButton.Clicked += Close;
        _closeButton.Clicked += Close;
        _acceptButton.Clicked += () => Choose(true);
        _declineButton.Clicked += () => Choose(false);
    }

    private void Choose(bool enabled)
    {
        SaveChoice(enabled);
        HidePopup(enabled ? OnAcceptButtonClicked : OnDeclineButtonClicked);
    }

    /// <summary>
    /// Counts as a decline for the callback but stores no choice, so the offer can return in a
    /// later run.
    /// </summary>
    private void Close() => HidePopup(OnDeclineButtonClicked);

    /// <summary>Also at the end of each pass of the animation, which keeps the two in step.</summary>
    private void RestartMusic(ClipPlay? pass = null)
    {
        StopMusic();
        _popUpSound = _popUpMusic.PlaySound();
    }

    private void StopMusic() => Mixer.Find(_popUpSound)?.Stop();

    private void TogglePopup(bool enabled, Action? actionOnComplete = null)
    {
        _graphicRaycaster.CatchesTouches = enabled;
        _tweenSequence = Tween.Sequence(this)
            .Then(_rect.OffsetYTo(enabled ? 0 : _hiddenPosition, _animDuration).With(enabled ? Ease.OutBack : Ease.InBack))
            .And(_blackout.FadeTo(enabled ? _blackOutFade : 0, _animDuration))
            .WhenDone(() =>
            {
                (_tweenSequence, IsPopupShowed) = (null, enabled);
                // The state is already updated here, so after a hide actionOnComplete sees
                // IsInView as false.
                HandleEscapeButtonSubscription(enabled);
                actionOnComplete?.Invoke();
            });
    }
}
