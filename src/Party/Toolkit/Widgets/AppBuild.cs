using Quorvik.Utils.Environment;
using QVToolkitUtilities.NativeBindings;

namespace Party.Toolkit;

/// <summary>Writes the app's version into the label on its node.</summary>
public sealed class AppBuild : Component
{
    protected override void OnFirstFrame() =>
        Node.Require<Label>().Text = $"ver {Context.AppVersion} ({MyNativeBindings.GetBuildNumber()})";
}
