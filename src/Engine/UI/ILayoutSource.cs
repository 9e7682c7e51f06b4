namespace Engine.UI;

/// <summary>
/// A component that knows how large its node would like to be. Heights are asked for once the widths are settled.
/// </summary>
public interface ILayoutSource
{
    float? PreferredSize(Axis axis);
}
