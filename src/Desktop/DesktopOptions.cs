using Party.Boot;

namespace Desktop;

/// <summary>What the user asked for when starting the app.</summary>
/// <param name="Size">Of the window, before the display's own scaling.</param>
/// <param name="Language">None for the system's.</param>
/// <param name="Drawing">None for the one that suits the machine.</param>
internal sealed record DesktopOptions(
    Vec Size, bool FullScreen, string? Language, string DataFolder, DrawingPath? Drawing, LaunchOptions Launch);
