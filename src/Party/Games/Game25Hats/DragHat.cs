using Party.Games.Framework;

namespace Party.Games.Game25Hats;

public sealed class DragHat : ItemDrag
{
    public required Game25Controller game25Controller;

    public override void OnPointerDown(PointerEvent pointer)
    {
        game25Controller.ColliderHats(false);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (!right) HelpCollider();
    }

    /// <summary>Lets the child take a hat again without waiting for this one to be back.</summary>
    public void HelpCollider()
    {
        if (!Node.Require<Collider>().Enabled) game25Controller.ColliderHats(true);
    }
}
