/*
 * Colours that match an item with the shelf it belongs on.
 */
namespace Party.Games.Game29ColourCupboard;

public enum ColorOfItem
{
    Blue,
    Purple,
    Brown,
    Red,
    Green,
    Yellow,
    None,
}
