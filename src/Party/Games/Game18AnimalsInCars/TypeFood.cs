/*
 * Names the foods that _menu offers and cars ask for.
 */
namespace Party.Games.Game18AnimalsInCars;

public enum TypeFood
{
    Pizza,
    Juice,
    Icecream,
    Hotdog,
    Donut,
}
