using Party.Cast;

namespace Party.Games.Framework;

/// <summary>A shelf that slides in on an edge of the view. What lies on it is its child, and so follows that edge.</summary>
public abstract class EdgeShelf : Component
{
    protected const float MoveSeconds = 0.5f, SecondsBetweenItems = 0.2f;

    private const float AppearDelay = 0.6f;

    public Sound? _panelAppear = CastAssets.Sound("slide-in");

    protected Sprite _spriteDrawer => Node.Require<Sprite>();

    /// <summary>The middles of things of the given sizes, with equal gaps all along a length whose own middle is 0.</summary>
    protected static float[] SpaceOut(float[] sizes, float length)
    {
        var gap = (length - sizes.Sum()) / (sizes.Length + 1);
        return [.. sizes.Select((size, index) => -length / 2 + gap * (index + 1) + sizes[..index].Sum() + size / 2)];
    }

    /// <summary>Starts the items on their way one after another, from the last to the first.</summary>
    protected static async Task Deal(int count, Sound? sound, Action<int> send)
    {
        if (count == 0) Log.Info("WRONG number of items");
        for (var index = count - 1; index >= 0; index--)
        {
            send(index);
            sound.PlaySound();
            await Wait.Seconds(SecondsBetweenItems);
        }
    }

    protected void Fetch(SceneNode item, Vec place, Ease ease = Ease.OutBack)
    {
        item.Reparent(Node);
        item.MoveLocalTo(place, MoveSeconds).With(ease);
    }

    protected override void OnFirstFrame() => RunStepped(AppearShelf);

    private async Task AppearShelf()
    {
        await Wait.Seconds(AppearDelay);
        _panelAppear.PlaySound();
        await Node.MoveLocalTo(Vec.Zero, MoveSeconds);
    }
}
