/*
 * Keeps an animal and its wish bubble in step as it asks, refuses or eats. The bubble's clip names
 * are those defined in Game18Clips.ForWish, and taps are passed on to the animal.
 */
using Party.Cast;

namespace Party.Games.Game18AnimalsInCars;

/// <summary>The animal at the wheel, and the bubble that shows its wish.</summary>
public sealed class Driver : Component, IPressTarget
{
    public required Actor animal;
    public required Rig wish;

    public void Ask()
    {
        animal.Greet();
        wish.Enabled = true;
        wish.PlayThenLoop("in", "float");
    }

    public void Refuse()
    {
        animal.ShakeHead();
        wish.PlayThenLoop("insist", "float");
    }

    public void Eat()
    {
        animal.Perform("eat", animal.Character.Voice.Eat);
        // No loop follows, because the clip ends with the bubble shrunk to nothing.
        wish.Play("granted");
        Effects.Hearts().PlayAt(Node.Position + (0, 1.2f));
    }

    public void OnPointerDown(PointerEvent pointer) => animal.OnPointerDown(pointer);
}
