namespace Engine.Graphics;

/// <summary>A range to draw from, written as <c>(min, max)</c> or as a single number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float Draw() => Dice.Range(Min, Max);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}
