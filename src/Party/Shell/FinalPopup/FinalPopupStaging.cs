/*
 * Builds the final pop-up's nodes under a game's scene and wires them into a FinalPopupController.
 * AddFinalPopup leaves the canvas, the box and the mascot switched off; the controller's
 * StartAnimation later turns them on in that order. The particle kind decides the pictures, the
 * pace and the edge from which particles come, and that edge has to agree with the direction in
 * which the controller moves them.
 */
using Party.Cast;
using static Party.Shell.FinalPopup.FinalPopupController;

namespace Party.Shell.FinalPopup;

/// <summary>The end pop-up as every game carries it.</summary>
public static class FinalPopupStaging
{
    internal static readonly AssetFolder Assets = BuiltIn.In("Shell/FinalPopup");

    private const int Order = 100;
    private const int Spawners = 8;
    /// <summary>
    /// Pictures are numbered from 1 and named after the enum member, such as candy-1 to candy-4, so
    /// renaming a member changes which picture is looked up.
    /// </summary>
    private const int LooksOfEachParticle = 4;
    /// <summary>
    /// The controller waits between one and two times this value: 0.18 to 0.36 seconds for balls,
    /// 0.3 to 0.6 for the others.
    /// </summary>
    private const float SecondsBetweenBalls = 0.18f;
    private const float SecondsBetweenTurningParticles = 0.3f;

    private static readonly Colour _veil = Colour.Hex(0x5B3FB8).WithAlpha(0.72f);

    public static FinalPopupController AddFinalPopup(this SceneNode scene, TypeParticle particles)
    {
        var canvas = scene.AddCanvas("Final Popup", Order);
        canvas.Enabled = false;

        // The veil's alpha of 0.72 is the value that Celebrate reads and fades up to.
        var veil = canvas.Node.AddSheet("Veil", _veil);
        var box = AddBox(canvas.Node, out var pelko);
        return canvas.Node.Add(new FinalPopupController
        {
            typeParticle = particles,
            fanfars = CastAssets.Sound("fanfare"),
            backgroundImage = veil,
            quorvikBox = box,
            quorvikAnimation = pelko.Node,
            rigraAnimation = pelko,
            spawners = [.. Enumerable.Range(0, Spawners).Select(index => AddSpawner(canvas.Node, index, particles))],
            moldexs = [.. Enumerable.Range(1, LooksOfEachParticle).Select(look => Poppable($"{particles}-{look}"))],
            minTime = SecondsBetweenParticles(particles),
            maxTime = 2 * SecondsBetweenParticles(particles),
        });
    }

    /// <summary>Sweets and stars turn as they fall, and a turning picture is dear to draw, so fewer of them come.</summary>
    private static float SecondsBetweenParticles(TypeParticle particles) =>
        particles == TypeParticle.ball ? SecondsBetweenBalls : SecondsBetweenTurningParticles;

    private static SceneNode AddBox(SceneNode canvas, out Rig pelko)
    {
        var stand = canvas.AddBox("Box", at: (0, -490));
        stand.Active = false;

        var rays = stand.AddSprite(Assets.Picture("rays"), at: (0, 590), scale: 0);
        var box = stand.AddRig(MascotShow.Box);
        box.Play("appear");
        stand.AddChild("Confetti", at: (0, 380)).Add(Effects.Confetti());

        // The mascot hangs inside the box's rig, so it travels along when the controller moves the
        // stand.
        pelko = box.NodeAt("inside").AddRig(MascotShow.Pelko.Rig, at: (0, 234), scale: 1.2f).Without("shadow");
        pelko.Node.Active = false;
        pelko.Node.Add(new MascotShow { box = box, pelko = pelko, rays = rays.Node });
        return stand;
    }

    /// <summary>Four on each side, out of view, so that nothing drifts over Pelko's face.</summary>
    private static SceneNode AddSpawner(SceneNode canvas, int index, TypeParticle particles)
    {
        // Whole-number division pairs the indexes: 0 and 1 give 0.05, 6 and 7 give 0.05 + 0.08 * 3
        // = 0.29.
        var fromEdge = 0.05f + 0.08f * (index / 2);
        // Balls start below the bottom edge because they rise; the others start above the top edge
        // because they fall.
        var (y, beyond) = particles == TypeParticle.ball ? (0, -110) : (1, 100);
        // Even indexes go left and odd ones right, so 7 lands at 0.71 and the middle from 0.29 to
        // 0.71 stays free.
        var x = index % 2 == 0 ? fromEdge : 1 - fromEdge;
        return canvas.AddBox($"Spawner {index}", at: (0, beyond), anchors: Anchors.At(x, y));
    }

    /// <summary>
    /// Returns a factory, so each spawned particle gets its own node, speaker and pop pitch.
    /// </summary>
    private static Func<SceneNode> Poppable(string picture) => () =>
    {
        var node = new UiNode(picture) { Size = (200, 200) };
        var burst = node.AddChild("Burst");
        // The confetti plays when enabled, so it has to stay off until the particle bursts.
        burst.Active = false;

        var confetti = burst.Add(Effects.Confetti());
        (confetti.Burst, confetti.Direction, confetti.Speed, confetti.PlaysWhenEnabled) = (14, (0, 360), (300, 800), true);
        node.Add(new ParticleController
        {
            obj = node.Add(new Sprite { Picture = Assets.Picture(picture), CatchesTouches = true }),
            particle = burst,
            audioSource = node.Add(new Speaker { Sound = CastAssets.Sound("pop"), Pitch = Dice.Range(0.85f, 1.25f) }),
        });
        return node;
    };
}
