namespace Party.Shell.FinalPopup;

/// <summary>A balloon, sweet or star of the end pop-up that bursts when it is touched.</summary>
public sealed class ParticleController : Component, IPressTarget
{
    public required Drawable obj;
    public required SceneNode particle;
    public required Speaker audioSource;

    public void OnPointerDown(PointerEvent pointer)
    {
        audioSource.Play();
        particle.Position = Node.Position;
        particle.Active = true;
        obj.Enabled = false;
        Enabled = false;
    }
}
