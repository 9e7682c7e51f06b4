/*
 * Builds the welcome page for either layout and returns the view that WelcomePage drives. Build
 * puts in the meadow and sky first, then the friends, the bunting, the sign and the start button.
 * The friends stand in one row on the wide set and in two on the upright one, with balloons behind
 * them. Balloons and host are given endless motion as they are added.
 */
using Party.Cast;

namespace Party.GrownUps.Onboarding;

/// <summary>The friends wait under a rainbow, and Pelko waves.</summary>
internal static class WelcomeSet
{
    public static WelcomePageView Build(UiNode pages, bool upright)
    {
        var (root, sheet, set) = pages.AddPage("Welcome", upright);
        // Shared by meadow and sky, so the two stay joined when it is moved.
        var horizon = new Vec(0, upright ? -130 : -200);
        set.AddBox("Meadow", at: horizon).Add(new Sprite { Picture = OnboardingScene.Assets.Picture("meadow") });
        set.AddUiScenery(OnboardingScene.Assets.Rig("sky"), horizon);
        if (upright) AddFriendsInTwoRows(set);
        else AddFriendsInARow(set);
        sheet.AddUiScenery(OnboardingScene.Assets.Rig("bunting"), anchors: Anchors.Top);

        var sign = upright ? set.AddPanel("Sign", (940, 320), (0, 590)) : set.AddPanel("Sign", (1000, 200), (0, 325));
        var width = sign.Size.X - 80;
        var header = sign.AddTitle(Wording.Term("onboarding-welcome-header"), (width, 120), (0, upright ? 68 : 32), fontSize: 84);
        header.Ink = Palette.Purple.Shade;
        // The upright text box is narrower but taller, with room for about two lines at size 48;
        // the wide one has room for a single line at 38.
        sign.AddBody(
            Wording.Term("onboarding-welcome-text"), upright ? (640, 130) : (width, 60), (0, upright ? -62 : -54),
            fontSize: upright ? 48 : 38);

        var start = Wording.Term("onboarding-get-started");
        // The sheet is what slides, while the root keeps the canvas. Require expects the title's
        // node to carry a LocalisedText, which WelcomePage listens to. The start button has the
        // same height and y as the button row in CommentsSet, so change them together.
        return root.Add(new WelcomePageView
        {
            _movableRectTransform = sheet,
            HeaderLocalization = header.Node.Require<LocalisedText>(),
            ButtonNext = upright
                ? set.AddPillButton(start, Palette.Pink, (720, 160), (0, -780), silent: true)
                : set.AddPillButton(start, Palette.Pink, (560, 136), (0, -435), silent: true),
        });
    }

    /// <summary>
    /// Friends nearer the middle stand lower and larger, from 0.74 at the ends to 0.95 for the
    /// host, and are added later so that they overlap those behind.
    /// </summary>
    private static void AddFriendsInARow(UiNode set)
    {
        AddBalloons(set, ("balloon-yellow", (-700, 200)), ("balloon", (-590, 250)));
        AddBalloons(set, ("balloon-purple", (700, 190)), ("balloon-blue", (590, 250)));
        set.AddFriend(Character.Lumsa, (-555, -300), 0.74f, "dance");
        set.AddFriend(Character.Velka, (565, -300), 0.74f, "dance");
        set.AddFriend(Character.Tobrin, (-295, -315), 0.8f);
        set.AddFriend(Character.Marisk, (305, -315), 0.8f);
        AddHost(set, (0, -335), 0.95f);
        set.AddImage(CastAssets.Prop("present-red"), (-560, -420), size: (160, 160));
        set.AddImage(CastAssets.Prop("cake"), (560, -400), size: (220, 220));
    }

    /// <summary>
    /// The single row would not fit here: its outer friends stand at x -555 and 565, while the
    /// upright set reaches only 540 each way. The dancers therefore form a back row, added first.
    /// </summary>
    private static void AddFriendsInTwoRows(UiNode set)
    {
        AddBalloons(set, ("balloon-yellow", (-450, 190)), ("balloon-blue", (450, 210)));
        set.AddFriend(Character.Lumsa, (-215, -200), 0.74f, "dance");
        set.AddFriend(Character.Velka, (215, -200), 0.74f, "dance");
        set.AddFriend(Character.Tobrin, (-355, -560), 0.86f);
        set.AddFriend(Character.Marisk, (360, -560), 0.86f);
        AddHost(set, (0, -630), 1.1f);
    }

    private static void AddBalloons(UiNode set, params ReadOnlySpan<(string Prop, Vec At)> balloons)
    {
        foreach (var (prop, at) in balloons)
        {
            var balloon = set.AddImage(CastAssets.Prop(prop), at, size: (120, 270)).Box();
            // A balloon placed at y 250 drifts up to 270 and back without end. The random 1.4 to 2
            // seconds for each way keeps the balloons from moving in step.
            balloon.OffsetYTo(at.Y + 20, Dice.Range(1.4f, 2)).With(Ease.InOutSine).Forever(LoopMode.Yoyo);
        }
    }

    private static void AddHost(UiNode set, Vec feet, float scale)
    {
        var pelko = set.AddFriend(Character.Pelko, feet, scale);
        // The sequence repeats whole, so its two pauses meet: 3.5 and 0.7 make 4.2 seconds of
        // waiting between one hello and the next, but only 0.7 before the first.
        Tween.Sequence(pelko).ThenPause(0.7f).Then(() => pelko.Perform("hello")).ThenPause(3.5f).Forever();
    }
}
