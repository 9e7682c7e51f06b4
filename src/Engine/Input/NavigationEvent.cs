namespace Engine.Input;

public enum MoveDirection
{
    None,
    Left,
    Up,
    Right,
    Down,
}

/// <summary>A key's event for the selected node: a move, a submit, a cancel or the update of every frame.</summary>
public sealed class NavigationEvent
{
    public NavigationEvent(Vec move = default, float deadZone = 0)
    {
        Move = move;
        Direction = DirectionOf(move, deadZone);
    }

    /// <summary>The arrows, right and up being positive.</summary>
    public Vec Move { get; }

    public MoveDirection Direction { get; }

    /// <summary>Whether a target took the event, so that nothing else should follow from it.</summary>
    public bool IsUsed { get; private set; }

    /// <summary>A unit step on the screen, y up.</summary>
    public static Vec Step(MoveDirection direction) => direction switch
    {
        MoveDirection.Left => (-1, 0),
        MoveDirection.Right => (1, 0),
        MoveDirection.Up => (0, 1),
        MoveDirection.Down => (0, -1),
        _ => Vec.Zero,
    };

    public void Use() => IsUsed = true;

    /// <summary>None within the dead zone; otherwise along whichever axis it leans more, the vertical when even.</summary>
    private static MoveDirection DirectionOf(Vec move, float deadZone)
    {
        if (move.X * move.X + move.Y * move.Y < deadZone * deadZone) return MoveDirection.None;
        if (Math.Abs(move.X) > Math.Abs(move.Y)) return move.X > 0 ? MoveDirection.Right : MoveDirection.Left;
        return move.Y > 0 ? MoveDirection.Up : MoveDirection.Down;
    }
}
