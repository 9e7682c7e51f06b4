namespace Quorvik.ScreenshotsService;

/// <summary>For screens that read the language once. Its node outlives the reloads, and so does the run.</summary>
public class SceneReloadScreenshoter : MultiLanguageScreenshoter
{
    public float _delayAfterLoad = 1;

    public override string DebugConsoleName => "Generate Localization Screenshots With Scene Reload";

    protected virtual Task ActionBeforeLoadScene() => Task.CompletedTask;

    protected override async Task OnBeforeCaptureScreen()
    {
        Node.KeepAcrossScenes();
        await ActionBeforeLoadScene();
        await Stage.Load(Stage.Scene.Name);
        await Wait.Seconds(_delayAfterLoad);
        await Wait.EndOfFrame();
    }
}
