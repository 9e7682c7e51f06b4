namespace Game5;

/// <summary>One square piece of a card.</summary>
public sealed class Puzzle : Component, IPressTarget
{
    private static readonly Vec _shadowOffset = (0.052f, -0.085f, -2.5f);

    /// <summary>A piece that takes no part is shown, but never moves or turns.</summary>
    public bool active = true;
    public required Sprite shadow;

    /// <summary>How far it moves out of the closed picture.</summary>
    public Vec moveOffset;

    private PuzzlesController? _puzzlesController;

    /// <summary>From the end of its scramble until it locks upright.</summary>
    public bool AllowRotate { get; private set; }

    /// <summary>While it answers a tap.</summary>
    public bool Rotating { get; private set; }

    /// <summary>The shadow, put back in its place, since it turns along with the piece.</summary>
    public Sprite Shadow
    {
        get
        {
            shadow.Node.Position = Node.Position + _shadowOffset;
            return shadow;
        }
    }

    public void SetActive(bool on) => Node.Active = shadow.Enabled = on;

    public void DisableShadow() => shadow.Enabled = false;

    public void SetupPuzzlesController(PuzzlesController controller) => _puzzlesController = controller;

    public void AllowRotating() => AllowRotate = true;

    public void DenyRotating() => AllowRotate = false;

    public void StartRotating() => Rotating = true;

    public void StopRotating() => Rotating = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (active && AllowRotate && !Rotating) _puzzlesController?.OnClickPuzzle(this);
    }
}
