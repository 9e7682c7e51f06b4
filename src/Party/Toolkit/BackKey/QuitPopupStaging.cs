/*
 * Builds the quit pop-up's canvas with its dimmer, picture, title and two buttons, then ties the
 * buttons to the component. The accept button goes through OnAcceptClick, which reads the handler
 * at each click, so a handler set later still takes effect.
 */
using Quorvik.orrim_utils.QuitGameScreen;

namespace Party.Toolkit;

public static class QuitPopupStaging
{
    /// <summary>Above everything in the menu, and below the parental gate and the curtain.</summary>
    private const int CanvasOrder = ParentalGateTemplate.Order - 1;

    /// <summary>The quit pop-up, hidden until <see cref="QuitGamePopup.ShowPopup"/>.</summary>
    public static QuitGamePopup AddQuitPopup(this SceneNode scene)
    {
        var canvas = scene.AddCanvas("Quit pop-up", CanvasOrder).Root;
        var dimmer = canvas.AddDimmer();
        var panel = canvas.AddPanel("Panel", (900, 720));
        panel.AddImage(BuiltIn.In("Toolkit").Picture("goodbye"), (0, 190));
        panel.AddTitle(Wording.Term("quit-title"), (780, 130), (0, -15));
        var popup = panel.Add(new QuitGamePopup
        {
            blackout = dimmer,
            declineButton = panel.AddIconButton(UiStyle.CloseIcon, Palette.Red, 190, (-160, -205)),
            acceptButton = panel.AddIconButton(UiStyle.TickIcon, Palette.Green, 190, (160, -205)),
        });
        // The handlers are methods of the pop-up, so it has to exist before the buttons are wired.
        popup.declineButton.Clicked += popup.HidePopup;
        popup.acceptButton.Clicked += popup.OnAcceptClick;
        return popup;
    }
}
