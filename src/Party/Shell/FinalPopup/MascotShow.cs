/*
 * Starts the whole reveal from OnFirstFrame: the box opens, the rays unfold and turn, and the
 * mascot gets a queue of clips to play through. The static Box and Pelko define clips that it asks
 * for by name, so the rigs given to the box and pelko fields need those names. No step waits for
 * another, so all begin in the same frame.
 */
using Party.Cast;

namespace Party.Shell.FinalPopup;

/// <summary>Once the mascot's node is switched on, the lid flies off and Pelko springs out, dances and waves.</summary>
internal sealed class MascotShow : Component
{
    /// <summary>
    /// The rattle in appear brings the lid back to turn 0 and height 0, which is where open, with
    /// its blend of 0, picks it up.
    /// </summary>
    public static readonly RigData Box = FinalPopupStaging.Assets.Rig("gift-box")
        .With("appear", new RigClip(2)
            .Fade("front", (0, 0), (0.4f, 1)).Fade("back", (0.3f, 0), (0.4f, 1)).Fade("lid", (0, 0), (0.4f, 1))
            .Turn("lid", (1, 0), (1.2f, 3), (1.4f, -3), (1.6f, 4), (1.8f, -4), (2, 0))
            .MoveY("lid", (1, 0), (1.2f, 12), (1.3f, 0), (1.6f, 20), (1.7f, 0), (1.8f, 22), (2, 0)))
        .With("open", new RigClip(0.8f) { Blend = 0 }
            .MoveY("lid", (0, 0), (0.8f, 1250, Ease.OutQuad))
            .MoveX("lid", (0, 0), (0.8f, 620, Ease.Linear))
            .Spin("lid", -80)
            .Fade("lid", (0.6f, 1), (0.8f, 0)));

    /// <summary>He stands on the rim of the box, so both clips begin or end well beneath his feet.</summary>
    public static readonly Character Pelko = Character.Pelko
        .With("popup_start", new RigClip(0.8f) { Blend = 0 }
            .MoveY("root", (0, -170), (0.35f, 90, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
            .ScaleX("root", (0, 0.4f), (0.35f, 0.95f), (0.65f, 1.07f), (0.8f, 1))
            .ScaleY("root", (0, 0.4f), (0.3f, 1.08f), (0.65f, 0.92f), (0.8f, 1))
            .Arms(0, 68, 60, 10)
            .Show("eyes", "happy").Show("mouth", "open"))
        .With("popup_finish", new RigClip(0.5f)
            .MoveY("root", (0, 0), (0.5f, -170, Ease.InBack))
            .Scale("root", (0.2f, 1), (0.5f, 0.4f)));

    public required Rig box;
    public required Rig pelko;
    public required SceneNode rays;

    protected override void OnFirstFrame()
    {
        box.Play("open");
        rays.ScaleTo(1, 0.5f).With(Ease.OutBack);
        // One round in 40 seconds is 9 degrees a second, and linear easing keeps that speed even
        // where the rounds meet.
        rays.TurnBy(-360, 40).With(Ease.Linear).Forever();
        rays.Parent!.FindBelow<Particles>()?.Play();

        pelko.Play("popup_start");
        // The order matters: popup_finish leaves him shrunk to 0.4 and 170 down, so it has to come
        // last.
        foreach (var clip in new[] { "joy", "dance", "dance", "hello", "popup_finish" }) pelko.Queue(clip);
        CastAssets.Sound("pop").PlaySound();
        Pelko.Voice.Joy.PlaySound();
    }
}
