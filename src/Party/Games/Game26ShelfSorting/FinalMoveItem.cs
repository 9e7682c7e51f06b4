/*
 * Lives on the placed copy of a friend or toy, not on the item that was dragged. Before the finale
 * it greets through CheckToys or PlayAnimHello; in the finale the controller calls Move, which
 * takes it to its target and raises Arrived. Pieces with a skeleton walk and dance, while toys
 * have none and are moved by tweens.
 */
namespace Party.Games.Game26ShelfSorting;

/// <summary>A friend or toy that has been sorted: it greets, and in the finale it joins the party.</summary>
public sealed class FinalMoveItem : Component
{
    private const float SecondsPerUnit = 0.15f;
    private const float HelloVolume = 0.7f, FunVolume = 0.5f;

    public required Game26Controller game26Controller;

    /// <summary>Its place in the finale.</summary>
    public required SceneNode target;
    public SceneNode? shadow;
    public FinalType type;
    public Rig? skeleton;
    public Sound? hello, fun;
    public TypeToys toys;
    public Collider? collider2d;
    public CharacterAnimationsDelayed? _characterAnimationsDelayed;

    public event Action? Arrived;

    public void Move()
    {
        shadow?.Active = false;
        skeleton?.Loop("walk");
        // The time grows with the distance, so all pieces move at one speed: 4 units take 0.6 s.
        Node.MoveTo(target.Position, Node.Position.FlatDistanceTo(target.Position) * SecondsPerUnit).WhenDone(() =>
        {
            if (type == FinalType.Animal) Fun();
            // Taking the order of the place draws the piece at the depth meant for the party,
            // which may differ from that of its home.
            if (type == FinalType.Default) Node.Require<Sprite>().Order = target.Require<Sprite>().Order;
            Arrived?.Invoke();
        });
    }

    public void Fun()
    {
        if (skeleton is null) return;

        fun.PlaySound(FunVolume);
        // The change of look waits on its own, beside the dance, which starts without delay.
        _characterAnimationsDelayed?.RunStepped(_characterAnimationsDelayed.ActivateSlot);
        skeleton.Loop("action");
    }

    public void PlayAnimHello()
    {
        if (skeleton is null) return;

        // Switches off the colliders of all the pieces, so that only one greets at a time.
        // SeyHelloComplite switches them on again.
        game26Controller.ColliderItemsFinal(false);
        skeleton.Play("hello").WhenDone(SeyHelloComplite);
        PlaySayHello();
    }

    public void PlaySayHello() => hello.PlaySound(HelloVolume);

    public void ColliderEnable(bool value) => collider2d?.Enabled = value;

    public void CheckToys()
    {
        PlaySayHello();
        if (toys == TypeToys.Default)
        {
            PlayAnimHello();
            return;
        }

        // The toy cannot be touched while it moves, so a second motion never starts on top of the
        // first.
        ColliderEnable(false);
        var motion = toys == TypeToys.Ball ? Node.ToAndFro((0, 0.7f), 0.2f, passes: 6) : Node.Frolic(toys);
        motion.WhenDone(() => ColliderEnable(true));
    }

    private void SeyHelloComplite()
    {
        game26Controller.ColliderItemsFinal(true);
        skeleton?.Queue("idle", loop: true);
    }
}
