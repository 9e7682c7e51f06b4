namespace Party.Games.Game28ClawMachine;

/// <summary>The sensor between the fingers. Whichever toy touches it first is caught, and then hangs from it.</summary>
public sealed class ColliderManipulator : Component, ITriggerTarget
{
    public required ManipulatorController manipulator;

    /// <summary>The toy that is being caught or carried.</summary>
    public ToysController? Held { get; private set; }

    public bool HasEverCaught { get; private set; }

    public void SetToyTypeToNone() => Held = null;

    public void OnTriggerEntered(Collider other)
    {
        if (Held is not null || other.Node.Get<ToysController>() is not { } toy) return;

        (Held, HasEverCaught) = (toy, true);
        manipulator.StopDown(toy);
    }
}
