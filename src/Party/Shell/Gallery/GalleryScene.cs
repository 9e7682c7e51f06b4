/*
 * Assembles the gallery's node tree from a list of entries and wires its components to one
 * another. Build lays down the backdrop and scenery, then a canvas with garlands, the scrolling
 * strip and the back button, and creates the GalleryController before the icons, because each icon
 * holds a reference to it. The strip's window is scaled up and its content scaled down by the same
 * factor, which lets GalleryAutoScroller work in its own units while the icons are placed in
 * pixels.
 */
using Party.Cast;
using Party.Shell.Animations;

namespace Party.Shell.Gallery;

/// <summary>Two rows of games before a fairground. It opens on the bare backdrop, and the rest moves in.</summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    private const int Rows = 2;
    private const float IconScale = 0.86f;
    private const float ColumnPitch = 425;
    private const float RowPitch = 415;
    private const float TopRow = 135;
    private const float Margin = 90;
    private const float EntrySeconds = 0.55f;
    private const float IconRounding = 80;

    /// <summary>Screen pixels to one unit of the strip's position: the demonstration scroll covers about five columns.</summary>
    private const float StripUnit = 2.5f;

    private static readonly AssetFolder _assets = BuiltIn.In("Shell/Gallery");
    private static readonly AssetFolder _shell = BuiltIn.In("Shell");

    public static Picture Backdrop => _assets.Picture("backdrop");

    public static void Build(SceneNode scene, IReadOnlyList<GalleryEntry> games)
    {
        scene.AddSprite(Backdrop);
        var scenery = scene.AddScenery(_assets.Rig("scenery"), order: 1);
        // The menu's scene drop ends on this same backdrop, so the scenery has to start unseen for
        // the change of scene to stay hidden.
        scenery.Alpha = 0;
        scenery.FadeTo(1, EntrySeconds);

        var canvas = scene.AddCanvas("Gallery Canvas", order: 0).Node;
        AddGarlands(canvas);
        // Rounds up, so an odd game gets a column of its own: 7 games make (7 + 1) / 2 = 4
        // columns.
        var strip = AddStrip(canvas, columns: (games.Count + Rows - 1) / Rows);
        var back = canvas.AddImage(BuiltIn.In("Shell/Navigation").Picture("return-button"), (105, -110), Anchors.TopLeft);
        back.Node.AddSheet("Reach", Colour.Clear).Box().ExtraSize = (50, 50);

        // The controller and the auto-scroller share this router: BlockEvents turns it off when a
        // game is chosen, and the auto-scroller turns it on in its first frame.
        var input = scene.AddTouchInput();
        var gallery = scene.AddChildWith(new GalleryController
        {
            galleryBgMusic = CastAssets.Tune("gallery"),
            transitionIn = _shell.Sound("transition-in"),
            transitionOut = _shell.Sound("transition-out"),
            audioSource = canvas.Add(new Speaker { Sound = CastAssets.Sound("click") }),
            animator = scenery,
            backButtonAnimationUnit = back.Node.Add(
                new MoveAnimationUnit { fromStart = false, offset = (-220, 0), duration = EntrySeconds, ease = Ease.OutBack }),
            scrollRect = strip,
            _eventSystem = input,
        });
        // GalleryRandomAnimation below is handed this very list, so it sees the icons added here.
        gallery.games.AddRange(games.Select((game, index) => AddIcon(strip.Content, game, index, gallery)));
        back.Node.Add(new UiButton { MarkRadius = float.MaxValue })
            .WhenClicked(() => CastAssets.Sound("click").PlaySound())
            .WhenClicked(gallery.BackButtonClick);

        strip.Node.Add(new GalleryAutoScroller { contentRectTransform = strip.Content, _eventSystem = input });
        // The saver reads IsComingFromMenu on creation, because the auto-scroller clears that flag
        // in its first frame.
        strip.Node.Add(new ScrollPositionSaver());
        scene.AddChildWith(new GalleryRandomAnimation { gameItems = gallery.games });
        scene.AddChildWith(new EscapeFunction());
    }

    private static void AddGarlands(SceneNode canvas)
    {
        // The hook sits at 14 - 170 = -156 and the garlands start 340 above it, at 184. Their
        // tween to 170 leaves them at 14.
        var hook = canvas.AddBox("Garlands", at: (0, 14 - GarlandsAnimation.RestingY), anchors: Anchors.Top);
        var garlands = hook.AddUiScenery(_assets.Rig("garlands"), at: (0, 2 * GarlandsAnimation.RestingY));
        hook.Add(new GarlandsAnimation { rectTransform = garlands.Box(), ease = Ease.OutSine });
    }

    private static ScrollView AddStrip(SceneNode canvas, int columns)
    {
        // The window is enlarged to just the screen's size and the content shrunk back, so icons are laid out in pixels.
        const float share = 1 / StripUnit;
        // With a share of 0.4 the window spans 0 to 0.4 across and 0.3 to 0.7 up; scaled by 2.5
        // about its left middle, it fills the screen.
        var anchors = new Anchors((0, 0.5f - share / 2), (share, 0.5f + share / 2));
        var window = canvas.AddBox("Strip", at: (0, -Screen.ShortSide), anchors: anchors);
        (window.Pivot, window.LocalScale) = ((0, 0.5f), Vec.All(StripUnit));
        window.Add(new UiImage { Colour = Colour.Clear });
        window.OffsetYTo(0, EntrySeconds).With(Ease.OutBack);

        // The content's origin lies off to its left, so that the demonstration ends exactly at the strip's start.
        var width = columns * ColumnPitch + 2 * Margin;
        // The content's pivot lies 100 * 2.5 = 250 pixels left of its edge. At the resting x of
        // -100, which is also 250 pixels on screen, that edge meets the window's left side.
        var content = window.AddBox("Content", (width, Screen.ShortSide), (GalleryAutoScroller.RestingX, 0), Anchors.Left);
        (content.Pivot, content.LocalScale) = ((GalleryAutoScroller.RestingX * StripUnit / width, 0.5f), Vec.All(share));
        return window.Add(new ScrollView { Content = content, Direction = Axis.Horizontal });
    }

    private static GalleryGameItem AddIcon(UiNode content, GalleryEntry game, int index, GalleryController gallery)
    {
        var (column, row) = Math.DivRem(index, Rows);
        // Columns fill from the top: index 3 is column 1, row 1, at x = 90 + 1.5 * 425 = 727.5 and
        // y = 135 - 415 = -280.
        var place = new Vec(Margin + (column + 0.5f) * ColumnPitch, TopRow - row * RowPitch);
        var tile = content.AddBox("Tile", at: place, anchors: Anchors.Left);
        tile.LocalScale = Vec.All(IconScale);
        tile.Add(new Sprite { Picture = _assets.Picture("icon-frame") });

        // The clip names match the defaults of idleName and clickName in GalleryGameItem. The tap
        // clip raises its event at time 0, so Celebrate starts along with it.
        var icon = tile.AddUiRig(game.Icon
            .With("idle", Scenery.Clip(game.Icon, seconds: 2.2f))
            .With("tap", Scenery.Clip(game.Icon, seconds: 0.9f).Raise(0, "chosen")));
        (icon.Node.Name, icon.CatchesTouches, icon.Box().Size) = ($"Game {game.Number}", true, (450, 450));
        icon.EventRaised += _ => Celebrate(tile);
        icon.Node.Add(new UiButton { PressedScale = 1, MarkRadius = IconRounding });
        // Idling is left to GalleryRandomAnimation, hence enableIdleOnStart is false.
        return icon.Node.Add(new GalleryGameItem
        {
            galleryController = gallery,
            sceneName = game.SceneName,
            enableIdleOnStart = false,
            clickSound = _shell.Sound("icon-tap"),
        });
    }

    /// <summary>The chosen icon ducks and springs out in front of the others.</summary>
    private static void Celebrate(UiNode tile)
    {
        tile.SiblingIndex = int.MaxValue;
        tile.AddBox("Confetti").Add(Effects.Confetti()).Play();
        // The scale goes from 0.86 to about 0.76 and then 1.03. Both steps take 0.9 seconds,
        // within the one-second delay before the icon loads its game.
        Tween.Sequence(tile)
            .Then(tile.ScaleTo(IconScale * 0.88f, 0.1f))
            .Then(tile.ScaleTo(IconScale * 1.2f, 0.8f).With(Ease.OutElastic));
    }
}
