/*
 * Builds the comments page for either layout and returns the view that CommentsPage drives. Build
 * lays out the scenery, the header and the buttons, and calls AddFact once per entry in the table
 * of facts. AddFact draws a friend beside a speech bubble, mirrored by a single sign. Positions
 * are measured from the centre of the parent box, and right-to-left languages swap the sides.
 */
using Party.Cast;
using Party.GrownUps.Widgets;

namespace Party.GrownUps.Onboarding;

/// <summary>Four friends each tell the parent one fact about the app.</summary>
internal static class CommentsSet
{
    /// <summary>
    /// The name is also the key to the wording: "gate" needs the terms onboarding-gate-title and
    /// onboarding-gate-text. The wide layout has places for two rows of two, so a fifth fact would
    /// land at y -495, among the buttons.
    /// </summary>
    private static readonly Fact[] _facts =
    [
        new("games", Character.Dorrin, Palette.Orange, CastAssets.Prop("star")),
        new("open", Character.Gorvo, Palette.Pink, CastAssets.Prop("present")),
        new("reading", Character.Pirra, Palette.Teal, CastAssets.Prop("drum")),
        new("gate", Character.Elephant, Palette.Purple, BuiltIn.In("Toolkit").Picture("gate-lock")),
    ];

    public static CommentsPageView Build(UiNode pages, bool upright)
    {
        var (root, sheet, set) = pages.AddPage("Comments", upright);
        set.AddBox("Wallpaper").Add(new Sprite { Picture = OnboardingScene.Assets.Picture("wallpaper") });
        // Hangs from the sheet, not the set, so it is not scaled when the set shrinks to fit.
        sheet.AddUiScenery(OnboardingScene.Assets.Rig("bunting"), anchors: Anchors.Top);
        var header = set.AddTitle(Wording.Term("onboarding-facts-header"), (940, 120), (0, upright ? 720 : 360), fontSize: 84);
        header.Ink = Palette.Purple.Shade;

        // Read from the right, the first fact stands on the right.
        var isMirrored = Localiser.Current.IsRightToLeft;
        foreach (var (index, fact) in _facts.Index())
        {
            var (row, column) = Math.DivRem(index, 2);
            // Reads as (column == 1) != isMirrored. Index 2 gives row 1, column 0: its friend
            // stands on the left, or on the right when mirrored.
            var speaksFromRight = column == 1 != isMirrored;
            if (upright) AddFact(set, fact, (990, 250), (0, 485 - 325 * index), speaksFromRight, textSize: 41);
            else AddFact(set, fact, (670, 230), (speaksFromRight ? 355 : -355, 135 - 315 * row), speaksFromRight, textSize: 33);
        }

        var (y, height) = upright ? (-780, 160) : (-435, 136);
        // Silent because Page plays the tap sound itself when a press is reported.
        var back = set.AddIconButton(UiStyle.BackIcon, Palette.Blue, height - 10, (-305, y), silent: true);
        var next = set.AddPillButton(Wording.Term("onboarding-play"), Palette.Pink, (560, height), (95, y), silent: true);
        back.Node.Add(new RTLPositionSwitcher());
        next.Node.Add(new RTLPositionSwitcher());
        // Flips the button's last child so that it points the other way. A child added after it
        // would be flipped in its place.
        if (isMirrored) back.Node.Children[^1].LocalScale = (-1, 1, 1);

        return root.Add(new CommentsPageView { _movableRectTransform = sheet, ButtonBack = back, ButtonNext = next });
    }

    private static void AddFact(UiNode set, Fact fact, Vec size, Vec at, bool speaksFromRight, float textSize)
    {
        // Points from the friend towards the bubble: 1 when the friend is on the left. Each x
        // below is multiplied by it.
        var side = speaksFromRight ? -1 : 1;
        // For a 990 by 250 row this gives the friend 230 and leaves the bubble 760, moved 115
        // sideways.
        var speakerWidth = size.Y * 0.92f;
        var row = set.AddBox(fact.Name, size, at);
        row.AddFriend(fact.Speaker, (side * (speakerWidth * 0.42f - size.X / 2), -size.Y / 2 - 12), size.Y / 430);

        var bubble = row.AddBox("Bubble", (size.X - speakerWidth, size.Y), (side * speakerWidth / 2, 0));
        bubble.AddPlate("Lip", fact.Hue.Pastel, radius: 52, new Insets(0, 10, 0, -10));
        // A square turned by 45 degrees on the edge nearest the friend. It goes in before the
        // face, which covers its inner half and leaves a point.
        var tail = bubble.AddBox("Tail", (56, 56), (side * (4 - bubble.Size.X / 2), 0));
        tail.Add(new UiImage { CornerRadius = 10 }).Node.LocalAngle = 45;
        bubble.AddPlate("Face", Colour.White, radius: 52);

        var width = bubble.Size.X - 70;
        var title = bubble.AddTitle(
            Wording.Term($"onboarding-{fact.Name}-title"), (width, 70), (0, 48), fontSize: textSize * 1.2f);
        title.Ink = fact.Hue.Shade;
        bubble.AddBody(Wording.Term($"onboarding-{fact.Name}-text"), (width, 116), (0, -42), fontSize: textSize);

        // Sits at the top corner away from the friend, 52 in from the side.
        var sticker = bubble.AddImage(fact.Sticker, (side * -52, 8), Anchors.At(speaksFromRight ? 0 : 1, 1), (88, 88));
        sticker.Node.LocalAngle = side * -10;
    }

    private sealed record Fact(string Name, Character Speaker, Palette.Hue Hue, Picture Sticker);
}
