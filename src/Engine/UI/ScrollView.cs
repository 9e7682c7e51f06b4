namespace Engine.UI;

/// <summary>
/// Slides a child along one axis by drag and wheel, with inertia and a spring at both ends. Its own node is the window
/// onto the content; add a <see cref="Clip"/> to hide the rest, and a clear image to catch touches between things.
/// </summary>
public class ScrollView : Component, IPressTarget, IDragTarget, IWheelTarget
{
    private const float Friction = 2.5f;
    private const float Springiness = 14;
    private const float Rubber = 0.35f;
    private const float SlowestGlide = 5;
    private const float NotchLength = 140;
    private const float WheelEagerness = 14;

    /// <summary>Of the size of what is revealed.</summary>
    private const float RevealMargin = 0.5f;

    private float _grabbedAt;
    private float _lastPlace;
    private float _wheelLeft;

    public required UiNode Content { get; set => Looks.Set(ref field, value); }

    public Axis Direction { get; set => Looks.Set(ref field, value); } = Axis.Vertical;

    /// <summary>In the view's units a second.</summary>
    public float Velocity { get; set; }

    public bool IsDragged { get; private set; }

    /// <summary>From 0 at the left or the top to 1 at the other end.</summary>
    public float Progress
    {
        get => Ends is var (start, end) && start != end ? (Place - start) / (end - start) : 0;
        set
        {
            (Velocity, _wheelLeft) = (0, 0);
            Place = float.Lerp(Ends.Start, Ends.End, value);
        }
    }

    private float Place
    {
        get => Content.Offset.On(Direction);
        set => Content.Offset = Content.Offset.With(Direction, value);
    }

    /// <summary>The content's places at the two ends; the same place for content that fits.</summary>
    private (float Start, float End) Ends
    {
        get
        {
            var view = ((UiNode)Node).Rect;
            var content =
                Area.Around(Content.LocalPosition + Content.Rect.Centre * Content.LocalScale, Content.Size * Content.LocalScale);
            var overhang = Math.Max(0, (content.Size - view.Size).On(Direction));
            var start = Place + (Direction == Axis.Horizontal ? view.Left - content.Left : view.Top - content.Top);
            return (start, Direction == Axis.Horizontal ? start - overhang : start + overhang);
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => (Velocity, _wheelLeft) = (0, 0);

    /// <summary>
    /// Glides the content until the node and a margin round it are in the part of the view that the screen shows, as far
    /// as the content goes.
    /// </summary>
    public void Reveal(SceneNode node)
    {
        if (node is not UiNode box) return;

        var (near, far) = Span(box.WorldRect);
        var (start, end) = Span(Shown);
        var margin = (far - near) * RevealMargin;
        Velocity = 0;
        _wheelLeft = near - margin < start ? start - near + margin : far + margin > end ? end - far - margin : 0;
    }

    private Area Shown
    {
        get
        {
            var (view, screen) = (((UiNode)Node).WorldRect, Camera.Main.View);
            return new Area(
                Math.Max(view.Left, screen.Left),
                Math.Max(view.Bottom, screen.Bottom),
                Math.Min(view.Right, screen.Right),
                Math.Min(view.Top, screen.Top));
        }
    }

    /// <summary>Where a world rectangle lies along the axis, in the view's own units.</summary>
    private (float Near, float Far) Span(Area world)
    {
        var (low, high) = (Node.ToLocal(world.At((0, 0))) ?? Vec.Zero, Node.ToLocal(world.At((1, 1))) ?? Vec.Zero);
        var (a, b) = (low.On(Direction), high.On(Direction));
        return (Math.Min(a, b), Math.Max(a, b));
    }

    public virtual void OnDragStart(PointerEvent pointer)
    {
        (IsDragged, Velocity, _wheelLeft, _lastPlace) = (true, 0, 0, Place);
        _grabbedAt = Along(pointer) - Place;
    }

    public virtual void OnDragStep(PointerEvent pointer)
    {
        if (!IsDragged) return;

        var wanted = Along(pointer) - _grabbedAt;
        Place = float.Lerp(Within(wanted), wanted, Rubber);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragged = false;

    public virtual void OnWheel(Vec notches)
    {
        var onwards = notches.X - notches.Y;
        Velocity = 0;
        _wheelLeft += NotchLength * (Direction == Axis.Horizontal ? -onwards : onwards);
    }

    protected override void OnDisabled() => (IsDragged, Velocity, _wheelLeft) = (false, 0, 0);

    protected override void OnFrame()
    {
        var seconds = Clock.Delta;
        if (seconds <= 0) return;

        // A router that is switched off in mid-drag sends no end.
        IsDragged &= Touches.All.Count > 0;
        if (IsDragged) Velocity = float.Lerp(Velocity, (Place - _lastPlace) / seconds, 0.3f);
        else Glide(seconds);
        _lastPlace = Place;
    }

    private void Glide(float seconds)
    {
        if (Math.Abs(_wheelLeft) > 0.5f)
        {
            var step = _wheelLeft * (1 - MathF.Exp(-WheelEagerness * seconds));
            _wheelLeft -= step;
            Place = Within(Place + step);
        }

        var beyond = Place - Within(Place);
        Velocity *= MathF.Exp(-(beyond == 0 ? Friction : 2 * Springiness) * seconds);
        if (Math.Abs(Velocity) < SlowestGlide) Velocity = 0;
        Place += Velocity * seconds - (Math.Abs(beyond) < 0.5f ? beyond : beyond * (1 - MathF.Exp(-Springiness * seconds)));
    }

    private float Along(PointerEvent pointer) => (Node.ToLocal(pointer.WorldPosition) ?? Vec.Zero).On(Direction);

    private float Within(float place)
    {
        var (start, end) = Ends;
        return Math.Clamp(place, Math.Min(start, end), Math.Max(start, end));
    }
}
