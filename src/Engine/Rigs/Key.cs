namespace Engine.Rigs;

/// <summary>
/// A value at a moment of a clip, written <c>(seconds, value)</c>. The way to it is a smooth curve that never overshoots,
/// unless an ease is named: <c>(seconds, value, ease)</c>.
/// </summary>
public readonly record struct Key(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
