using Party.Shell.Gallery;
using Quorvik.MoreApps;

namespace Party.Shell.MainMenu;

/// <summary>Keeps one more-apps button for the menu and the gallery, and none anywhere else.</summary>
public sealed class ShelfCanvasManager : Component
{
    /// <summary>Above the menu's front, and below the backdrop that drops over it.</summary>
    private const int CanvasOrder = MainMenuScene.FrontOrder + 50;

    public Action<SceneNode> shelfCanvasMoldex = parent => parent.AddShelfButton(CanvasOrder);

    public void InstantiateShelf()
    {
        if (ShelfCanvasController.instance is null) shelfCanvasMoldex(Node);
    }

    protected override void OnFirstFrame()
    {
        Node.KeepAcrossScenes();
        Stage.SceneChanged += OnSceneChanged;
    }

    protected override void OnDestroyed() => Stage.SceneChanged -= OnSceneChanged;

    private void OnSceneChanged(string left, string entered)
    {
        if (entered is not (MainMenuScene.Name or GalleryScene.Name))
        {
            Log.Info("DESTORYED");
            ShelfCanvasController.instance?.Node.Destroy();
        }
        else
        {
            InstantiateShelf();
        }
    }
}
