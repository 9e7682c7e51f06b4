namespace Party.Games.Game24Flashlight;

/// <summary>Says who a character is, or whom an avatar shows.</summary>
public sealed class AnimalTypes : Component
{
    /// <summary>The layer of those who can be found.</summary>
    public const string Layer = "Animals";

    public required AnimalType type;
    public Sound? fun;

    public void SayFun() => fun.PlaySound();

    public void DisableCollider() => Node.Get<Collider>()?.Enabled = false;
}
