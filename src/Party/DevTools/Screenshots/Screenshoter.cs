namespace Quorvik.ScreenshotsService;

public abstract class Screenshoter : Component
{
    /// <summary>The title under which the debug console lists this kind of run.</summary>
    public abstract string DebugConsoleName { get; }

    /// <summary>Captures the screen into a PNG file beneath "Screenshots" among the app's files.</summary>
    public static async Task TakeScreenshot(IEnumerable<string> subfolders, string screenshotName)
    {
        var file = Path.Combine([DataFiles.Folder, "Screenshots", .. subfolders, $"{screenshotName}.png"]);
        Log.Info($"TakeScreenshot: {file}");
        await Wait.EndOfFrame();
        DataFiles.Write(file, Renderer.CapturePng());
    }

    public virtual async Task CreateScreenshots()
    {
        await Wait.NextFrame();
        await Wait.Seconds(1);
    }

    public virtual Task TakeScreenshot(string album, string screenshotName) => Task.CompletedTask;

    public void CreateScreenshotsInEditor() => Run(CreateScreenshots);
}
