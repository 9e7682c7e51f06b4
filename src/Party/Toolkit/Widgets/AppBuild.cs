using QVToolkitUtilities.NativeBindings;

namespace Party.Toolkit;

/// <summary>Writes the app's version into the label on its node.</summary>
public sealed class AppBuild : Component
{
    protected override void OnFirstFrame()
    {
        var version = typeof(AppBuild).Assembly.GetName().Version?.ToString(3);
        Node.Require<Label>().Text = $"ver {version} ({MyNativeBindings.GetBuildNumber()})";
    }
}
