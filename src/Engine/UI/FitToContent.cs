namespace Engine.UI;

/// <summary>Gives its node its preferred width or height, such as that of its text or its layout group.</summary>
public sealed class FitToContent : Component
{
    public bool Width { get; set => Looks.Set(ref field, value); }

    public bool Height { get; set => Looks.Set(ref field, value); }
}
