using Quorvik.ScreenUtils;

namespace Party.GrownUps.Widgets;

public sealed record ObjectByScreenType(ScreenType Type, SceneNode Current);

/// <summary>Keeps only the nodes that are meant for this class of screen.</summary>
public sealed class ObjectSwapByScreen : Component
{
    public required List<ObjectByScreenType> _objectsByScreenType;

    protected override void OnCreated()
    {
        foreach (var (type, node) in _objectsByScreenType) node.Active = type == ScreenUtils.GetScreenType();
    }
}
