namespace Engine.UI;

/// <summary>
/// The top of a piece of interface, on a <see cref="UiNode"/>. It covers the view and is drawn above the world. A canvas
/// beneath another only gives its branch an order of its own. Switching it off hides the branch but leaves it active.
/// </summary>
public sealed class UiCanvas : Component
{
    private static readonly RunLocal<List<UiCanvas>> _created = new(() => []);

    public int Order { get; set => Looks.Set(ref field, value); }

    public bool CatchesTouches { get; set; } = true;

    /// <summary>How many of the canvas's units the <see cref="ScaledBy"/> side of the screen measures.</summary>
    public float ReferenceLength { get; set => Looks.Set(ref field, value); } = Screen.ShortSide;

    /// <summary>None for whichever side is the shorter.</summary>
    public Axis? ScaledBy { get; set => Looks.Set(ref field, value); }

    /// <summary>Screen pixels to one unit of the canvas.</summary>
    public float Scale => (ScaledBy is { } axis ? Screen.Size.On(axis) : Screen.ShortSide) / ReferenceLength;

    public UiNode Root => (UiNode)Node;

    internal static List<UiCanvas> Created => _created.Value;

    internal bool IsOutermost => Node.Parent?.FindAbove<UiCanvas>() is null;

    /// <summary>Lays the canvas over the camera's view. Happens every frame; call it to see a change of scale at once.</summary>
    public void Fit()
    {
        if (!IsOutermost) return;

        Root.Size = Screen.Size / Scale;
        Root.Position = Camera.Main.Node.Position.Flat;
        Root.WorldScale = Vec.All(Scale * Camera.UnitsPerScreenPixel);
    }

    protected override void OnCreated()
    {
        Created.Add(this);
        Fit();
    }

    protected override void OnDestroyed() => Created.Remove(this);
}
