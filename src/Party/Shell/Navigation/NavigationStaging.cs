/*
 * Builds the two overlays of a game scene, each on its own canvas, and returns the component that
 * drives it. The caller runs the curtain's fades and answers the controller's ReturnStarted,
 * because the button itself only plays a click and raises that event.
 */
using Party.Cast;

namespace Party.Shell.Navigation;

/// <summary>The ways between the gallery and a game.</summary>
public static class NavigationStaging
{
    // The return button works through the curtain, and both lie above the end pop-up.
    private const int CurtainOrder = 200;
    private const int ReturnButtonOrder = 300;

    public static GalleryBackgroundFader AddGalleryCurtain(this SceneNode scene)
    {
        var canvas = scene.AddCanvas("Gallery Curtain", CurtainOrder).Node;
        var backdrop = canvas.AddImage(BuiltIn.In("Shell/Gallery").Picture("backdrop"));
        // The fader must sit on the canvas node itself: it looks up the UiCanvas there to switch
        // the whole curtain on and off.
        return canvas.Add(new GalleryBackgroundFader { _image = backdrop });
    }

    public static GameUIController AddReturnButton(this SceneNode scene)
    {
        var canvas = scene.AddCanvas("Game UI", ReturnButtonOrder).Node;
        var touchArea = canvas.AddBox("Return Button", (200, 200), at: (108, -108), Anchors.TopLeft);
        touchArea.Add(new Sprite { Picture = BuiltIn.In("Shell/Navigation").Picture("return-button"), CatchesTouches = true });
        var button = touchArea.Add(new UiButton { MarkRadius = float.MaxValue });
        return canvas.Add(new GameUIController { returnButton = button, _clickSound = CastAssets.Sound("click") });
    }
}
