using Party.Shell.Navigation;

namespace Party.Shell.Gallery;

/// <summary>The back key in the gallery leads to the main menu.</summary>
public sealed class EscapeFunction : BackKeyListener
{
    protected override void Answer() => GalleryController.Instance?.BackButtonClick();
}
