/*
 * Slides a panel in over a darkened screen and, on acceptance, hides it and minimises the app.
 * Showing and hiding both go through TogglePopup, which drops a request while a slide is running.
 * Once the panel is up, the back key hides it too. The accept action is shared state that other
 * code can replace.
 */
using Quorvik.orrim_utils.BackButton;

namespace Quorvik.orrim_utils.QuitGameScreen;

/// <summary>Asks before the app is put away. It stands on the panel that slides up.</summary>
public sealed class QuitGamePopup : Component
{
    private const float QuitDelay = 0.1f;

    private static readonly RunLocal<QuitGamePopup?> _instance = new();
    /// <summary>
    /// The default looks up Instance only when called, so it does nothing while no pop-up exists.
    /// </summary>
    private static readonly RunLocal<Action?> _onAccept = new(() => () => Instance?.QuitAsync());

    public required UiButton acceptButton;
    public required UiButton declineButton;
    public required UiImage blackout;
    public float _hidePosition = -2000;
    public float _duration = 0.5f;
    public float _blackOutFade = 0.5f;

    private Tween? _tweenSequence;

    public static QuitGamePopup? Instance => _instance.Value;

    /// <summary>What the accept button does; by default, <see cref="QuitAsync"/>.</summary>
    public static Action? OnAcceptClickHandler
    {
        get => _onAccept.Value;
        set => _onAccept.Value = value;
    }

    /// <summary>Changes when a slide ends.</summary>
    public bool IsPopupShowed { get; private set; }

    public void ShowPopup() => TogglePopup(true);

    public void HidePopup() => TogglePopup(false);

    public void OnAcceptClick() => OnAcceptClickHandler?.Invoke();

    /// <summary>Sends the app to the background without ending it.</summary>
    public void QuitAsync() => Run(async () =>
    {
        HidePopup();
        // At 0.1 s this is shorter than the default slide of 0.5 s, so the app goes away while the
        // panel is still moving.
        await Wait.Seconds(QuitDelay);
        App.Current.Host.Device.Minimise();
    });

    protected override void OnCreated()
    {
        _instance.Value ??= this;
        this.Box().Offset = this.Box().Offset with { Y = _hidePosition };
        (blackout.Alpha, blackout.CatchesTouches) = (0, false);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) _instance.Value = null;
        // Removing a callback that is not subscribed does nothing, so a pop-up that was never
        // shown can pass here too.
        EscapeButtonClickHandler.Unsubscribe(HidePopup);
    }

    private void TogglePopup(bool shown)
    {
        // IsPopupShowed lags until a slide ends, so the running tween is checked as well;
        // otherwise a second call could start a rival slide.
        if (shown == IsPopupShowed || _tweenSequence is { IsDone: false }) return;

        BuiltIn.In("Toolkit").Sound(shown ? "popup-in" : "popup-out").PlaySound();
        blackout.CatchesTouches = shown;
        _tweenSequence = Tween.Sequence(this)
            .Then(this.Box().OffsetYTo(shown ? 0 : _hidePosition, _duration).With(shown ? Ease.OutBack : Ease.InBack))
            .And(blackout.FadeTo(shown ? _blackOutFade : 0, _duration))
            .WhenDone(() =>
            {
                IsPopupShowed = shown;
                if (shown) EscapeButtonClickHandler.Subscribe(HidePopup);
                else EscapeButtonClickHandler.Unsubscribe(HidePopup);
            });
    }
}
