/*
 * Ties passengers to seats; the order here places seats from left to right.
 */
namespace Party.Games.Game07ProPassengers;

public enum TypeCarColor
{
    Yellow,
    Blue,
    Red,
    Purple,
}
