/*
 * Lists the kinds of thing; the controller plays one round for each.
 */
namespace Game12;

public enum ItemType
{
    Flower,
    Cake,
    Juice,
    Number,
    Package,
    PartyHat,
}
