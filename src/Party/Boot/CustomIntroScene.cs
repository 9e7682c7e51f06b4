using OrrimUtils.SoundManager.Audio;
using Party.Shell.ContentPacks;

namespace OrrimUtils;

/// <summary>A start-up for a product that comes as a content pack: after the intro it fetches the pack, then moves on.</summary>
public sealed class CustomIntroScene : InitialSettings
{
    public required BundlesController bundlesController;
    public required UiNode canvas;
    public Func<SceneNode, UiNode> progressBarTemplate = ProgressBar.Template;

    public ProgressBar? progressBar { get; private set; }

    public void ShowProgress(float progress) => progressBar?.Show(progress);

    public void OnDownloadCompleted()
    {
        progressBar?.Fill.Filled = 1;
        RunStepped(() => SceneTransition._instance.LoadSceneAsyncWithTransition(sceneToLoad));
    }

    protected override void StartGame()
    {
        progressBar = new ProgressBar(progressBarTemplate(canvas), scale: 1);

        // The offer of a retry needs touches.
        if (PointerRouter.Current is null) Stage.Scene.Root.AddTouchInput();
    }

    protected override async Task SetAnimation()
    {
        rigra = Stage.Scene.Root.AddRig(rigraDataAsset);
        SoundEffect.PlaySound(AudioManager.audioController, PlayFromList("bg", audioFiles));
        await rigra.Play("intro", track: IntroTrack);
        OnEndRigraTrigger();
    }

    private void OnEndRigraTrigger() => RunStepped(() => ContentPackManager.DownloadBundle(
        bundlesController.productName, ShowProgress, (_, _) => OnDownloadCompleted(), OnFailed));

    private void OnFailed()
    {
        Log.Info("Download failed");
        PackAlert.OfferRetry(OnEndRigraTrigger);
    }
}
