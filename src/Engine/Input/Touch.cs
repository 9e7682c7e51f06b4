namespace Engine.Input;

public enum TouchStage
{
    Began,
    Moved,
    Held,
    Ended,

    /// <summary>Taken away by the system, or by the loss of focus.</summary>
    Cancelled,
}

/// <summary>A finger in this frame, at a screen position. The left mouse button is finger 0.</summary>
public readonly record struct Touch(int Finger, Vec Position, TouchStage Stage)
{
    public bool IsLifted => Stage is TouchStage.Ended or TouchStage.Cancelled;
}
