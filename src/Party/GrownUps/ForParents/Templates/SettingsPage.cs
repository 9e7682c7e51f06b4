/*
 * Builds the parents' settings page as a grid of cards for music, sounds, theme and orientation.
 * Build makes the cards through AddCard, puts a control into each and hands the controls to one
 * SettingsController. The switches are bound last, because their handlers are methods of that
 * controller; the orientation shapes are bound in AddOrientationButtons, to a toggle of their own.
 */
using QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;
using QuorvikUtils.QVToolkitUtilities.ForParents;
using QVToolkitUIElements.UIKit;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Templates;

/// <summary>A card for each setting, with its control at the end of the line.</summary>
internal static class SettingsPage
{
    public static UiNode Build()
    {
        var page = PageKit.NewPage("Settings");
        page.AddHeading("parents-settings");
        var cards = page.AddGroup("Cards", new GridLayout { CellSize = (600, 160), Spacing = (40, 0) }).Node;
        cards.Add(new Grid2in1Adjuster { _idealCellSize = 680 });

        var music = AddCard(cards, "music").Card.AddSwitch();
        var sounds = AddCard(cards, "sounds").Card.AddSwitch();
        var theme = AddCard(cards, "theme");
        var controller = page.Add(new SettingsController
        {
            _musicSwitcher = music,
            _sfxSwitcher = sounds,
            _thematicModeLabel = theme.Name,
            _thematicModeToggle = theme.Card.AddSwitch(),
            _orientationButtons = AddOrientationButtons(AddCard(cards, "orientation").Card),
        });
        Bind(music, controller.OnMusicSwitchPressed);
        Bind(sounds, controller.OnSFXSwitchPressed);
        Bind(controller._thematicModeToggle, controller.OnThematicTogglePressed);
        return page;
    }

    private static void Bind(Switcher switcher, Action handler)
    {
        switcher.Button.WhenClicked(handler);
        // A scale of -1 in x mirrors the whole switch, so that it too runs from right to left.
        if (PageKit.IsRightToLeft) switcher.Node.LocalScale = (-1, 1, 1);
    }

    /// <summary>
    /// The setting's name also selects its picture and its two texts: "music" uses parents-music
    /// and parents-music-text, so a new setting needs all three.
    /// </summary>
    private static (SceneNode Card, Label Name) AddCard(SceneNode cards, string setting)
    {
        var card = cards.AddRow(setting, spacing: 20).OnCard(Insets.Sides(28, 14)).Node;
        card.AddImage(PageKit.Art.Picture(setting)).Fixed((76, 76));
        var words = card.AddColumn("Words", spacing: 2).Flexible().Node;
        var name = words.AddSubheading($"parents-{setting}");
        words.AddText($"parents-{setting}-text").FontSize = 26;
        return (card, name);
    }

    private static SceneNode AddOrientationButtons(SceneNode card)
    {
        // The width holds both shapes and the gap, 52 + 16 + 84 = 152; the height is that of the
        // taller shape.
        var row = card.AddRow("Orientation", spacing: 16).Fixed((152, 84)).Node;
        var toggle = row.Add(new OrientationToggleBehaviour
        {
            _buttonVertical = AddScreenShape("Vertical", (52, 84)),
            _buttonHorizontal = AddScreenShape("Horizontal", (84, 52)),
        });
        // Has to follow the initializer above, which makes both shapes: a button added to the row
        // later would get no handler.
        foreach (var button in row.FindAllBelow<StateButton>()) button.WhenClicked(() => toggle.Toggle(button));
        return row;

        StateButton AddScreenShape(string name, Vec size) =>
            row.AddBox(name).Add(new UiImage { Colour = PageKit.Highlight, CornerRadius = 12 }).Fixed(size)
                .Node.Add(new StateButton { _stateColor = Palette.Teal.Base });
    }
}
