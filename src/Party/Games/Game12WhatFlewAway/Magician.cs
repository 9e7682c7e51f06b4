using Party.Cast;

namespace Game12;

/// <summary>Pelko in his top hat, and the rabbit who assists him: how they take part in the show.</summary>
public sealed class Magician : Component
{
    private const float TossSeconds = 0.8f, TossHeight = 10;

    public required Actor pelko, rabbit;
    public required SceneNode topHat, wandTip;

    /// <summary>Circles the wand while a thing hops on the table, and flicks it as the thing takes off.</summary>
    public static RigClip Spell { get; } = new RigClip(2.4f)
        .Turn("arm-right", (0, 0), (0.25f, 36), (0.45f, 6), (0.65f, 36), (0.95f, -12), (1.2f, 46), (1.9f, 38), (2.4f, 0))
        .Turn("body", (0, 0), (0.3f, -4), (0.95f, -6), (1.25f, 4), (2.4f, 0))
        .Squash("root", (0.7f, 1), (1, 0.92f), (1.25f, 1.06f), (1.6f, 1))
        .MoveY("eyes", (1.1f, 0), (1.4f, 10), (2.1f, 10), (2.4f, 0))
        .Turn("tail", 0, 10, -6, 12, 0)
        .Show("eyes", (1.2f, "wide"), (2.2f, "open"))
        .Show("mouth", (0.1f, "open"), (1.2f, "o"), (2.2f, "smile"));

    public void Bewitch(TapItem item)
    {
        pelko.Perform("spell");
        Effects.Sparkles().PlayAt(wandTip.Position);
        Effects.Sparkles().PlayAt(item.Node.Position);
    }

    public void Praise(TapItem item)
    {
        pelko.Cheer();
        rabbit.Perform("joy");
        Effects.Sparkles().PlayAt(item.Node.Position);
    }

    public void ShakeHeads()
    {
        pelko.ShakeHead();
        rabbit.Perform("wrong");
    }

    /// <summary>Pelko's top hat flies off, and he keeps still for the party hat.</summary>
    public void BeginFinale()
    {
        pelko.Node.Require<Collider>().Enabled = false;
        rabbit.Character.Voice.Laugh.PlaySound();
        rabbit.Dance();
        topHat.MoveBy((0, TossHeight), TossSeconds).With(Ease.OutSine).WhenDone(() => topHat.Active = false);
        topHat.TurnBy(200, TossSeconds).With(Ease.InQuad);
    }

    public void Welcome(TapItem item)
    {
        Effects.Confetti().PlayAt(item.Node.Position + (0, 1.8f));
        if (item.itemType != ItemType.PartyHat) return;

        item.Node.Reparent(pelko.Rig.NodeAt("head"));
        pelko.Character.Voice.Laugh.PlaySound();
        pelko.Dance();
    }
}
