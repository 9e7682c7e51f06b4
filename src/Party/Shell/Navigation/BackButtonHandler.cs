using Quorvik.orrim_utils.BackButton;

namespace Party.Shell.Navigation;

/// <summary>A second listener for the back key. It goes through the scene's one return, so the two never start it twice.</summary>
public sealed class BackButtonHandler : Component
{
    public void Back() => BackButtonClick();

    public void BackButtonClick()
    {
        if (ParentalGateMath.instance is not { isPopupShown: true }) Stage.Find<GameUIController>()?.OpenGallery();
    }

    protected override void OnFirstFrame() => EscapeButtonClickHandler.Subscribe(Back);

    protected override void OnDestroyed() => EscapeButtonClickHandler.Unsubscribe(Back);
}
