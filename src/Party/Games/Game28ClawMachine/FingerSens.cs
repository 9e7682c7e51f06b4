namespace Party.Games.Game28ClawMachine;

/// <summary>A fingertip: it stops its finger where it meets the toy that is being caught.</summary>
public sealed class FingerSens : Component, ITriggerTarget
{
    public required ManipulatorController manipulator;

    /// <summary>0 for the left finger.</summary>
    public int fingerNum;
    public ToyType toys = ToyType.None;

    public void OnCollider(bool value) => Node.Require<Collider>().Enabled = value;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Get<ToysController>()?.toyType == toys) manipulator.StopFinger(fingerNum);
    }
}
