/*
 * Names the things on offer; each value is an index into the controller's items.
 */
namespace Party.Games.Game27WishedForItem;

public enum TypeRight
{
    Ball,
    Donats,
    Hat,
    Ballon,
    Tractor,
    Watch,
}
