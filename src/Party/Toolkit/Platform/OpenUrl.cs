using QVToolkitUtilities.NativeBindings;

namespace Party.Toolkit;

/// <summary>An action for a button that leads to a link.</summary>
public sealed class OpenUrl : Component
{
    public void OnUrlButtonPressed(string url) => MyNativeBindings.OpenURL(url);
}
