/*
 * Names a picture's quarters, row by row from the top left.
 */
namespace Party.Games.Game23Jigsaw;

public enum PuzzleSlot
{
    first,
    second,
    third,
    fought,
}
