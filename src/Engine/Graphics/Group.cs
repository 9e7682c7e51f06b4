namespace Engine.Graphics;

/// <summary>Fades everything on and beneath its node, and can make all of it deaf to touches.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set => Looks.Set(ref field, value); } = 1;

    public bool CatchesTouches { get; set; } = true;
}
