namespace Party.Shell.Navigation;

/// <summary>A second back-key listener for a game. It takes the scene's one return, so the two never start it twice.</summary>
public sealed class BackButtonHandler : BackKeyListener
{
    public void BackButtonClick() => Back();

    protected override void Answer() => Stage.Find<GameUIController>()?.OpenGallery();
}
