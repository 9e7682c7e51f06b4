namespace Party.Games.Game21Seesaw;

/// <summary>The side on which the seesaw is down.</summary>
public enum SwingState
{
    Left,
    Middle,
    Right,
}
