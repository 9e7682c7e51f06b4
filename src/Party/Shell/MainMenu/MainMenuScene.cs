/*
 * Builds the main menu in layers set by canvas order: backdrop and scenery, the carousel of cards,
 * the front canvas with buttons and surprises, and above them the scene drop. The helpers each
 * make one kind of thing and return what Build has to wire up. Clips come from MenuClips and are
 * attached under the names that the components play, while bursts are set off by events raised
 * inside those clips. MenuController receives the drop as its scene-switching animation and
 * answers the two buttons.
 */
using Party.Cast;
using Party.GrownUps.Theme;
using Party.Shell.Animations;
using Party.Shell.Gallery;

namespace Party.Shell.MainMenu;

/// <summary>A garden party: the friends on a carousel of stages, and on the lawn the play button and three surprises.</summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    /// <summary>Above every card of the carousel.</summary>
    public const int FrontOrder = 2200;

    /// <summary>
    /// The height at which the three surprises stand.
    /// </summary>
    private const float Lawn = -505;

    private static readonly AssetFolder _assets = BuiltIn.In("Shell/MainMenu");

    public static void Build(SceneNode scene)
    {
        scene.AddSprite(_assets.Picture("backdrop"));
        scene.AddScenery(_assets.Rig("scenery"), order: 1);
        AddCarousel(scene);

        var front = scene.AddCanvas("Front", FrontOrder).Node;
        AddSurprises(front);
        var play = AddPlayButton(front);
        var parents = AddButton(front, "For Parents", _assets.Picture("parents-button"), (100, -100), Anchors.TopLeft);

        var menu = scene.AddChildWith(new MenuController
        {
            mainMenuBgMusic = CastAssets.Tune("menu"),
            eventSystem = scene.AddTouchInput(),
            switchSceneAnimations = [AddSceneDrop(scene)],
        });
        play.WhenClicked(MenuController.SetGalleryPosition).WhenClicked(menu.PlayButtonClick);
        parents.WhenClicked(menu.ForParentsButtonClick);

        scene.AddChildWith(new EscapeMenu());
        scene.AddQuitPopup();
        scene.AddThemeOffer();
    }

    private static void AddCarousel(SceneNode scene) => scene.AddCanvas("Carousel", order: 0).Node.Add(new Scroller
    {
        // It takes seven to fill the widest window while one of them is on its way round.
        images =
        [
            Card("rainbow", Character.Marisk, CastClips.Joy),
            Card("flowers", Character.Dorrin, CastClips.Tap),
            Card("theatre", Character.Pelko.With("idle", MenuClips.Welcome), CastClips.Joy, isHost: true),
            Card("balloons", Character.Velka, CastClips.Hello),
            Card("sweets", Character.Tobrin, CastClips.Joy),
            Card("castle", Character.Gorvo, CastClips.Tap),
            Card("night", Character.Lumsa, CastClips.Hello),
        ],
    });

    private static UiNode Card(string stage, Character character, RigClip trick, bool isHost = false)
    {
        // The carousel wants its items on the middle line, so it is the picture that is raised.
        var card = new UiNode(stage) { Size = (520, 680) };
        // The stage name picks the art, so every stage needs a rig called card- plus its name,
        // with a pivot called stand for the friend's feet.
        var set = card.AddUiScenery(_assets.Rig($"card-{stage}"), at: (0, 100));
        set.CatchesTouches = true;

        // Each friend's own trick goes under the one name main_click, so cards differ by clip and
        // not by name.
        var friend = set.Node.AddUiRig(character.Rig.With("main_click", trick), set.Data.Skeleton.PivotOf("stand"), scale: 0.76f);
        friend.CatchesTouches = true;
        // The host keeps his own speed because the Welcome clip is timed to the hello. The others
        // vary between 0.8 and 1.2, so their idles drift apart.
        if (isHost) friend.Node.Add(new Speaker());
        else friend.Speed = Dice.Range(0.8f, 1.2f);
        friend.Node.Add(new RigraClicker { clickSound = character.Voice.Laugh, hiSound = character.Voice.Hello });
        return card;
    }

    private static void AddSurprises(SceneNode front)
    {
        var cake = _assets.Rig("big-cake")
            .With("unlit", MenuClips.CakeUnlit).With("action", MenuClips.CakeLights).With("idle", MenuClips.CakeFlickers);
        var bigCake = AddSurprise(front, cake, x: -430, scale: 0.66f, reach: (420, 400), "magic");
        // ActionAnimationItems compares this name on a tap: it makes the cake go on to its idle
        // clip instead of playing a second sound.
        bigCake.Node.Name = ActionAnimationItems.BigCake;
        // ActionAnimationItems stops the rig in its first frame, so the cake needs a pose by then;
        // without this its flames would not be scaled to nothing.
        bigCake.Play("unlit");

        var present = _assets.Rig("surprise-present").With("action", MenuClips.PresentOpens);
        // The clip raises its burst at ItemSoundDelay, the moment the second sound is due, so
        // sparkles and sound coincide.
        BurstFrom(AddSurprise(front, present, x: 370, scale: 0.95f, reach: (240, 230), "wobble", "boing"), Effects.Sparkles());

        var popper = _assets.Rig("party-popper").With("action", MenuClips.PopperPops);
        BurstFrom(AddSurprise(front, popper, x: 595, scale: 0.85f, reach: (230, 270), "slide-in", "pop"), Effects.Confetti());
    }

    private static Rig AddSurprise(
        SceneNode front, RigData art, float x, float scale, Vec reach, string sound, string? then = null)
    {
        // A pivot 5% up puts nearly all of the touch area above the lawn: the cake's reach of 400
        // has 380 above the line and 20 below, before scaling.
        var rig = front.AddUiRig(art, (x, Lawn), scale: scale);
        (rig.CatchesTouches, rig.Box().Pivot, rig.Box().Size) = (true, (0.5f, 0.05f), reach);
        rig.Node.Add(new ActionAnimationItems
        {
            rigraAnimation = rig,
            audioSource = rig.Node.Add(new Speaker()),
            audioClip = CastAssets.Sound(sound),
            itemAudioClip = then is null ? null : CastAssets.Sound(then),
        });
        return rig;
    }

    private static void BurstFrom(Rig rig, Particles burst)
    {
        rig.Node.AddBox("Burst", anchors: Anchors.Top).Add(burst);
        // Any event of the rig triggers the burst, so a further event added to an action clip
        // would fire it again.
        rig.EventRaised += _ => burst.Play();
    }

    private static UiButton AddPlayButton(SceneNode front)
    {
        var button = AddButton(front, "Play", _assets.Picture("play-button"), (0, -368), Anchors.Centre);
        // Relies on AddButton making the picture the first child. Pulsing the picture alone leaves
        // the touch area steady.
        var picture = button.Node.Children[0];
        picture.Add(new ScaleIdleClickAnimation { scaleFactor = 1.06f, scaleDuration = 0.7f, clickAnimation = false });
        return button;
    }

    /// <summary>The touch area is a little larger than the picture.</summary>
    private static UiButton AddButton(SceneNode front, string name, Picture picture, Vec at, Anchors anchors)
    {
        // The 40 is the total, so the area reaches 20 beyond the picture on each side.
        var area = front.AddBox(name, picture.Size + new Vec(40, 40), at, anchors);
        area.Add(new UiImage { Colour = Colour.Clear });
        // Presses must land on the area, which carries the button, and not on the picture in front
        // of it.
        area.AddImage(picture).CatchesTouches = false;
        return area.Add(new UiButton { MarkRadius = float.MaxValue });
    }

    /// <summary>The gallery's backdrop comes down like a theatre's, so the change of scene is not seen.</summary>
    private static MoveAnimationUnit AddSceneDrop(SceneNode scene)
    {
        var hem = BuiltIn.In("Shell/Gallery").Picture("garlands");
        // Half of both heights puts the backdrop's lower edge at the screen's top, and the hem's
        // height lifts the hem clear as well. With a backdrop of 1200, a screen of 1000 and a hem
        // of 200, it waits at 1300.
        var above = new Vec(0, (GalleryScene.Backdrop.Size.Y + Screen.ShortSide) / 2 + hem.Size.Y);
        var drop = scene.AddCanvas("Scene Drop", FrontOrder + 100).Node.AddImage(GalleryScene.Backdrop, above);
        drop.Node.AddImage(hem, (0, 55 - hem.Size.Y / 2), Anchors.Bottom);
        // The hem's top edge overlaps the backdrop by 55; this strip runs from 2 below the
        // backdrop's edge to 58 above it and hides the join.
        drop.Node.AddBox("Batten", (0, 60), (0, 28), Anchors.Across(0)).Add(new UiImage { Colour = Palette.Cream });
        // Moving by the exact opposite of its starting place brings the drop to rest in the
        // middle.
        return drop.Node.Add(new MoveAnimationUnit
        {
            animationAudio = BuiltIn.In("Shell").Sound("play"),
            offset = -above,
            duration = 0.8f,
            ease = Ease.InOutSine,
        });
    }
}
