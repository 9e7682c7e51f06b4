namespace ParentalGateMathUtils;

/// <summary>Colours a digit of the keypad while it is pressed.</summary>
public sealed class ButtonController : Component, IPressTarget
{
    public required Label text;

    public void OnPointerDown(PointerEvent pointer) => text.Colour = new Colour(0.6f, 0.824f, 0.973f);

    public void OnPointerUp(PointerEvent pointer) => text.Colour = Colour.White;
}
