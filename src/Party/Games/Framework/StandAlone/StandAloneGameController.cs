using Party.Shell.FinalPopup;
using Party.Shell.Navigation;

namespace Party.Games.Framework;

/// <summary>A game that carries its own rounds, and meets the rest of the app only at its start and its end.</summary>
public abstract class StandAloneGameController : GameControllerBase
{
    /// <summary>The whole game, or as much of it as is not driven by touches. Starts on the first frame.</summary>
    protected abstract Task Begin();

    protected override void OnFirstFrame() => Run(Begin);

    /// <summary>One way to begin: the curtain stays up until the base class lifts it a frame later, then a pause.</summary>
    protected static async Task ShowCurtainThenWait(float startDelay)
    {
        if (GalleryBackgroundFader.Instance is { } curtain) await curtain.ShowGalleryBackground();
        await Wait.Seconds(startDelay);
    }

    /// <summary>The other: waits until the curtain is gone. Touches stay off until the game switches them on.</summary>
    protected static async Task BlockTouchAndHideCurtain()
    {
        GameHelper.GameHelper.EnableTouch(false);
        if (GalleryBackgroundFader.Instance is { } curtain) await curtain.HideGalleryBackground();
    }

    protected void ShowFinalPopup() => FinalPopupController.Instance?.StartAnimation(BackButtonClick);
}
