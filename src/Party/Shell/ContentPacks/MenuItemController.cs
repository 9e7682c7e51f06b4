/*
 * Downloads the pack named on a menu tile and opens its first scene when it arrives.
 * DownloadContent hands the progress, success and failure methods to ContentPackManager as
 * callbacks; success leads through LoadScene to Open, which starts the transition. The bar is made
 * on the first frame, and until then progress reports have no effect.
 */
using Party.Shell.ContentPacks;

namespace OrrimUtils;

/// <summary>A menu tile that downloads its own pack behind a progress bar, and then opens it.</summary>
public sealed class MenuItemController : Component
{
    private const string SmallTilesParent = "IconsMiniGames";
    private const float WholeBarSeconds = 5;

    public required string nameOfDownloadingScene;
    public Func<SceneNode, UiNode> progresBarMoldex = ProgressBar.Template;

    public ProgressBar? progresBar { get; private set; }

    public void DownloadContent()
    {
        nameOfDownloadingScene = nameOfDownloadingScene.ToLowerInvariant();
        RunStepped(() =>
            ContentPackManager.DownloadBundle(nameOfDownloadingScene, ShowProgress, OnContentPackLoaded, OnContentPackFailed));
    }

    public void ShowProgress(float progress) => progresBar?.Show(progress);

    /// <summary>The bar stays where it is, and the tile can be tapped again.</summary>
    public void OnContentPackFailed() { }

    public void OnContentPackLoaded(ContentPack contentPack, bool isCached) => RunStepped(() => LoadScene(contentPack, isCached));

    public async Task LoadScene(ContentPack contentPack, bool isCached)
    {
        // A fresh download runs the bar to its end first, at the speed of a whole bar in five
        // seconds: from 0.4 the rest takes 0.6 * 5 = 3 seconds. A cached pack skips this.
        if (progresBar?.Fill is { } fill && !isCached)
        {
            await Tween.Value(fill, () => fill.Filled, share => fill.Filled = share, 1, (1 - fill.Filled) * WholeBarSeconds);
        }

        Open(contentPack.Scenes[0]);
    }

    public void LoadScene(string nameOfScene)
    {
        // With no active pack the list is empty and nothing opens.
        foreach (var scene in ContentPackManager.activeContentPack?.Scenes ?? [])
        {
            if (scene.Contains(nameOfScene, StringComparison.OrdinalIgnoreCase)) Open(scene);
        }
    }

    protected override void OnFirstFrame() =>
        progresBar = new ProgressBar(progresBarMoldex(Node), scale: Node.Parent?.Name == SmallTilesParent ? 0.5f : 1);

    private static void Open(string scene) =>
        SceneTransition._instance.LoadSceneWithTransition(scene, transparent: false, duration: 1, Colour.Black);
}
