namespace Party.Shell.MainMenu;

/// <summary>The zone in which the images of a <see cref="CustomScroll"/> are marked as spent.</summary>
public sealed class TriggerChanger : Component, ITriggerTarget
{
    public void OnTriggerEntered(Collider other)
    {
        Log.Info(other.Node.Name);
        other.IsTrigger = true;
    }
}
