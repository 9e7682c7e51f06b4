/*
 * Links each shelf item to the object that it tidies.
 */
namespace Party.Games.Game19RoomCleaning;

public enum ItemType
{
    Window,
    Trash,
    Toys,
    Table,
    Flower,
    Floor,
    Dishes,
}
