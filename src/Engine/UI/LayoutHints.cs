namespace Engine.UI;

/// <summary>Tells a layout group how to treat this node, over what its content would say.</summary>
public sealed class LayoutHints : Component
{
    public float? Width { get; set => Looks.Set(ref field, value); }

    public float? Height { get; set => Looks.Set(ref field, value); }

    /// <summary>The node is never made smaller than this.</summary>
    public Vec MinSize { get; set => Looks.Set(ref field, value); }

    /// <summary>The node's weight, on each axis, when spare room is shared out.</summary>
    public Vec Flex { get; set => Looks.Set(ref field, value); }

    /// <summary>The group leaves the node where its anchors put it.</summary>
    public bool Ignored { get; set => Looks.Set(ref field, value); }
}
