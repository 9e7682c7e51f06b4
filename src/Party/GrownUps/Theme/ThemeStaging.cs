/*
 * Builds the seasonal pop-up and arranges for it to open. AddThemeOffer lays out a canvas with a
 * dimmer, a panel, texts, buttons and a dancing character, hands them to a ThematicPopUp and adds
 * an Opener. In its first frame the Opener calls Init through ThematicPopUp.Instance, and Init
 * decides whether the offer appears.
 */
using Party.Cast;

namespace Party.GrownUps.Theme;

public static class ThemeStaging
{
    /// <summary>Below the quit pop-up, the parental gate and the curtain.</summary>
    private const int CanvasOrder = ParentalGateTemplate.Order - 2;

    /// <summary>The pop-up for the settings' event, which offers itself when it should. Nothing without an event.</summary>
    public static void AddThemeOffer(this SceneNode scene)
    {
        if (ThematicEventSettings.FromAppSettings() is not { } settings) return;

        var canvas = scene.AddCanvas("Theme pop-up", CanvasOrder);
        var dimmer = canvas.Root.AddDimmer();
        var panel = canvas.Root.AddPanel("Panel", (1000, 920));
        var terms = new ThematicPopUpLocalizationTerms();
        var header = panel.AddTitle(Wording.Term(terms.HeaderTitleText), (800, 110), (0, 375));
        var bottom = panel.AddBody(Wording.Term(terms.BottomTitleText), (880, 110), (0, -185));
        // The dimmer doubles as a close button, and a PressedScale of 1 keeps it at full size when
        // pressed. The other buttons are silent because HidePopup plays _clickSound itself.
        canvas.Root.Add(new ThematicPopUp
        {
            _blackout = dimmer,
            _blackoutButton = dimmer.Node.Add(new UiButton { PressedScale = 1 }),
            _rect = panel,
            _animation = AddDancer(panel),
            _declineButton = panel.AddIconButton(UiStyle.CloseIcon, Palette.Red, 160, (-140, -340), silent: true),
            _acceptButton = panel.AddIconButton(UiStyle.TickIcon, Palette.Green, 160, (140, -340), silent: true),
            _closeButton = panel.AddCloseButton(silent: true),
            _graphicRaycaster = canvas,
            _headerTitleLocalize = header.Node.Require<LocalisedText>(),
            _bottomTextLocalize = bottom.Node.Require<LocalisedText>(),
            _thematicEventSettings = settings,
            _clickSound = UiStyle.Click,
        });
        scene.AddChildWith(new Opener());
    }

    private static Rig AddDancer(UiNode panel)
    {
        var stage = panel.AddBox("Stage", (880, 430), (0, 95));
        stage.AddPlate("Sky", Palette.Purple.Pastel, radius: 44);
        // The last number serves as both width and height, so the first star gets a box of 80 by
        // 80 at (-205, 125).
        foreach (var (prop, x, y, height) in (ReadOnlySpan<(string, float, float, float)>)[
            ("balloon-yellow", -350, 50, 270), ("balloon", 350, 50, 270), ("star", -205, 125, 80), ("star", 215, 100, 60),
            ("present-red", -235, -115, 160), ("present-teal", 245, -115, 160)])
        {
            stage.AddImage(CastAssets.Prop(prop), (x, y), size: (height, height));
        }

        // The clip's name must equal _rigraAnimationName, whose default is also "action", because
        // ShowPopup loops the clip by that name.
        return stage.AddUiRig(Character.Pelko.Rig.With("action", CastClips.Dance), (0, -192), scale: 0.68f);
    }

    private sealed class Opener : Component
    {
        protected override void OnFirstFrame() => ThematicPopUp.Instance?.Init();
    }
}
