namespace Quorvik.ScreenshotsService;

/// <summary>For screens whose texts follow the language by themselves.</summary>
public sealed class LocalizationScreenshoter : MultiLanguageScreenshoter
{
    public override string DebugConsoleName => "Generate Localization Screenshots";

    protected override async Task OnBeforeCaptureScreen()
    {
        await Wait.EndOfFrame();
        await Wait.NextFrame();
        await Wait.NextFrame();
        await Wait.EndOfFrame();
    }
}
