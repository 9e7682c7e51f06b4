using OrrimUtils.CustomScrollView;

namespace Party.Shell.MainMenu;

/// <summary>The main menu's carousel. It opens on its third image.</summary>
public sealed class Scroller : MenuScrollview
{
    public required UiNode[] images;

    protected override void OnFirstFrame()
    {
        CreateScrollView(images, spaceBtwObjects: -5);
        SetTouchEnabled(true);
        ScrollToItem(images.ElementAtOrDefault(2), withAnimation: false, speedMove: 0);
    }
}
