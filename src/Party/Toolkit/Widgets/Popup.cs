namespace Party.Toolkit;

/// <summary>A node that starts hidden, and whose window pops in and out.</summary>
public class Popup : Component
{
    private const float Seconds = 0.3f;

    public SceneNode? _window;

    private bool _wasShown;

    public virtual void Show()
    {
        _wasShown = true;
        _window?.CompleteTweens();
        Node.Active = true;
        _window?.LocalScale = Vec.Zero;
        _window?.ScaleTo(1, Seconds).With(Ease.OutBack);
    }

    public virtual void Hide()
    {
        if (_window is null) Node.Active = false;
        else _window.ScaleTo(0, Seconds).With(Ease.InBack).WhenDone(() => Node.Active = false);
    }

    // On a node that starts switched off, it is the first showing that creates the component.
    protected override void OnCreated() => Node.Active = _wasShown;
}
