namespace Party.Games.Framework;

/// <summary>On the shadow beneath an item: fades it as the item leaves the place where it was switched on.</summary>
public sealed class RestingShadow : Component
{
    private const float FadeDistance = 0.6f;

    private Vec _rest;

    private Vec ItemPlace => Node.Parent!.LocalPosition;

    protected override void OnEnabled() => _rest = ItemPlace;

    protected override void OnFrame() =>
        Node.Require<Sprite>().Alpha = Math.Max(0, 1 - ItemPlace.FlatDistanceTo(_rest) / FadeDistance);
}
