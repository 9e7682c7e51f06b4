/*
 * Builds the peekaboo house: windows, hidden animals and a lantern with a picture for each animal,
 * all run by a Game17Controller. Animals and pictures are made from _residents in the same order,
 * since the controller pairs them by index and removes them together. The controller's events come
 * back here for sounds and effects: Caught at each tap, LightWentOut as a window darkens, Won at
 * the last tap and Ended once that animal has hidden.
 */
using Party.Cast;
using Party.Games.Framework;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Games.Game17LitWindows;

/// <summary>A town house at dusk. The animals' pictures hang beside it, in a string of lanterns.</summary>
public static class Game17Scene
{
    // The wall and the dark panes hide an animal that has ducked.
    private const int RoomOrder = 0, AnimalOrder = 1, HouseOrder = 2, PaneOrder = 3, GlowOrder = 4, LanternOrder = 5;

    private static readonly AssetFolder _assets = BuiltIn.In("Games/Game17LitWindows");
    /// <summary>
    /// Four animals with two taps each make the eight that the controller counts down by default,
    /// so a change here must change _numberOfRightClicks too.
    /// </summary>
    private static readonly Character[] _residents = [Character.Velka, Character.Marisk, Character.Gorvo, Character.Pelko];
    private static readonly Vec[] _windows = [(-4.4f, -2.05f), (-4.4f, 1.55f), (-1, 1.55f), (2.4f, 1.55f), (2.4f, -2.05f)];
    private static readonly Vec[] _fireworks = [(-3, 3), (3.6f, 2.6f), (-1, -0.2f), (-5.6f, 0), (1, 3.2f)];

    public static GameEntry Entry { get; } = new(17, _assets, Build);

    private static void Build(SceneNode scene)
    {
        scene.AddGameFurniture(TypeParticle.star);
        scene.AddBackdrop(_assets);
        scene.AddSprite(_assets.Picture("house"), order: HouseOrder);

        var lanterns = scene.AddRow("Lanterns", _residents.Length, centre: (5.8f, 0.28f), step: (0, -2.3f));
        var game = scene.AddChildWith(new Game17Controller
        {
            gameSounds = GameSoundsStowset.WithTune("waltz"),
            _animals = [.. _residents.Select(who => AddAnimal(scene, who))],
            _masks = [.. lanterns.Zip(_residents, AddPicture)],
            _fillingRate = 0.7f,
        });
        // Windows need the controller to report taps to, so they are made after it and added to
        // its list.
        game._windows.AddRange(_windows.Select(at => AddWindow(scene, at, game)));

        game.LightWentOut += () => CastAssets.Sound("switch").PlaySound(0.4f);
        game.Caught += (window, picture) =>
        {
            // Caught is raised before the picture starts to fill, so Filled is still 0 at an
            // animal's first tap and above 0 at its second, the one that completes the picture.
            CastAssets.Sound(picture.Filled > 0 ? "magic" : "right").PlaySound();
            Effects.Hearts().PlayAt(window.Node.Position + (0, 0.9f));
            Effects.Sparkles().PlayAt(picture.Node.Position);
            picture.Node.Parent!.Bounce();
        };
        game.Won += () => game.Run(() => LetOffFireworks(lanterns));
        game.Ended += () => game.Run(() => LightUp(game._windows));
    }

    /// <summary>
    /// The outer node carries the position and the press effect, while the rig inside is switched
    /// on and off. The rig must be the first child, because the controller looks for it there.
    /// </summary>
    private static SceneNode AddAnimal(SceneNode scene, Character who)
    {
        var animal = scene.AddChild(who.Name);
        animal.LocalScale = Vec.All(1.08f);
        animal.AddCharacter(Game17Clips.Peeking(who), at: (0, -1.71f), AnimalOrder, scale: 0.575f)
            .Without("hat", "shadow").Node.Active = false;
        animal.Add(new SoundController { _charactedAppearSound = who.Voice.Hello, _laughter = who.Voice.Laugh });
        animal.Add(new CheckClick());
        return animal;
    }

    /// <summary>
    /// Stacks three layers: the grey picture, the coloured one that fills over it from the bottom,
    /// and the lantern on top. The gauge is returned as a child of the lantern, which the Caught
    /// handler relies on to bounce the whole lantern.
    /// </summary>
    private static UiImage AddPicture(SceneNode lantern, Character who)
    {
        var picture = _assets.Picture($"picture-{who.Name}");
        lantern.AddSprite(picture.Grey(), order: LanternOrder);
        lantern.AddSprite(_assets.Picture("lantern"), order: LanternOrder + 2);
        return lantern.AddGauge(picture, FillStyle.BottomToTop, LanternOrder + 1);
    }

    private static WindowController AddWindow(SceneNode scene, Vec at, Game17Controller game)
    {
        var node = scene.AddChild("Window", at);
        node.Add(Collider.Box(3.4f, 3.5f));
        var room = node.AddSprite(_assets.Picture("window-lit"), order: RoomOrder).Node;
        // The glow is a child of the lit room, so it goes on and off with it although it is drawn
        // in front of the house.
        room.AddSprite(_assets.Picture("window-glow"), order: GlowOrder);
        var panes = node.AddSprite(_assets.Picture("window-dark"), order: PaneOrder).Node;

        var window = node.Add(new WindowController { _onLight = room, _offLight = panes, _game17Controller = game });
        // Starts the window dark and with its collider off, so it takes no tap until an animal is
        // in it.
        window.OnLight(false);
        return window;
    }

    private static async Task LetOffFireworks(SceneNode[] lanterns)
    {
        foreach (var (index, place) in _fireworks.Index())
        {
            await Wait.Seconds(0.35f);
            _assets.Sound("firework").PlaySound();
            Effects.Sparkles().PlayAt(place);
            Effects.Confetti().PlayAt(place);
            // The remainder wraps round: with four lanterns, the fifth firework bounces the first
            // one again.
            _ = lanterns[index % lanterns.Length].Bounce();
        }
    }

    private static async Task LightUp(List<WindowController> windows)
    {
        foreach (var window in windows)
        {
            await Wait.Seconds(0.12f);
            window.OnLight(true);
            // OnLight(true) also turns the collider on. Left so, a tap would call CheckClick after
            // the game has ended.
            window.ColliderOff();
        }
    }
}
