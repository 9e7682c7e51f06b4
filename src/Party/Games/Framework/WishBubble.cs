/*
 * Builds a bubble from three copies of one picture, at 0.08, 0.15 and full scale, and puts the
 * wish inside the largest. AddTo leaves it at zero size; Show fits the picture and grows the node,
 * and Hide shrinks it again. The wish hangs under the largest cloud, so the bobbing and the turn
 * in Insist carry it along.
 */
using Party.Cast;

namespace Party.Games.Framework;

/// <summary>A thought bubble that shows what someone wishes for. It grows out of its node, up and to the right.</summary>
public sealed class WishBubble : Component
{
    private const float MoveSeconds = 0.45f;
    private const float WishSize = 170;
    private const float BobHeight = 0.12f, BobSeconds = 1.3f;

    private readonly Sprite _wish;

    private WishBubble(Sprite wish) => _wish = wish;

    public static WishBubble AddTo(SceneNode parent, Vec at, int order, float scale = 1)
    {
        var (node, picture) = (parent.AddChild("Wish", at), CastAssets.Prop("thought-bubble"));
        node.LocalScale = Vec.Zero;
        node.AddSprite(picture, Vec.Zero, order, scale * 0.08f);
        node.AddSprite(picture, new Vec(0.25f, 0.35f) * scale, order, scale * 0.15f);

        var cloud = node.AddSprite(picture, new Vec(1, 1.65f) * scale, order, scale).Node;
        // The random wait of up to 1.3 seconds keeps several bubbles from bobbing in step.
        cloud.MoveLocalBy((0, BobHeight), BobSeconds).With(Ease.InOutSine)
            .After(Dice.Range(0, BobSeconds)).Forever(LoopMode.Yoyo);
        return node.Add(new WishBubble(cloud.AddChildWith(new Sprite { Order = order })));
    }

    public void Show(Picture wish)
    {
        // The longer side comes to 170: a picture of 340 by 200 gets scale 0.5 and shows as 170 by
        // 100.
        var scale = WishSize / Math.Max(wish.Size.X, wish.Size.Y);
        (_wish.Picture, _wish.Node.LocalScale) = (wish, Vec.All(scale));
        // Shifts the picture back by its own scaled centre, so that one drawn off-centre still
        // sits in the middle of the cloud.
        _wish.Node.LocalPosition = wish.Bounds.Centre * -scale / Camera.PixelsPerUnit;
        Node.ScaleTo(1, MoveSeconds).With(Ease.OutBack);
    }

    /// <summary>A reminder, after the wrong thing was offered.</summary>
    public void Insist() => _wish.Node.Parent!.TurnBy(10, MoveSeconds / 3).With(Ease.InOutSine).Repeat(4, LoopMode.Yoyo);

    public void Hide() => Node.ScaleTo(0, MoveSeconds).With(Ease.InBack);
}
