using ParentalGateMathUtils;
using Quorvik.orrim_utils.BackButton;

namespace Party.Shell.Navigation;

/// <summary>The way out of a game: the return button and the back key. It starts at most one return.</summary>
public sealed class GameUIController : Component
{
    public Sound? _clickSound;
    public required UiButton returnButton;
    public bool isNotGameScene;

    private bool isOpeningGallery;

    /// <summary>Answered by the running game.</summary>
    public event Action? ReturnStarted;

    public void OnBackButtonClicked()
    {
        if (ParentalGateMath.instance is { isPopupShown: true }) PlaySound(_clickSound);
        else OpenGallery();
    }

    public void OpenGallery()
    {
        if (isNotGameScene || isOpeningGallery) return;

        isOpeningGallery = true;
        PlaySound(_clickSound);
        ReturnStarted?.Invoke();
    }

    public void PlaySound(Sound? audioClip) => audioClip.PlaySound();

    public void FadeBackButton(float fadeDuration) => returnButton.Face?.FadeTo(0, fadeDuration);

    protected override void OnFirstFrame()
    {
        returnButton.Clicked += OnBackButtonClicked;
        EscapeButtonClickHandler.Subscribe(OnBackButtonClicked);
    }

    protected override void OnDestroyed() => EscapeButtonClickHandler.Unsubscribe(OnBackButtonClicked);
}
