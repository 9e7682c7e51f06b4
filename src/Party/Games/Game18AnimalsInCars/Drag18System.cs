/*
 * Gives this game its own drag component, with all behaviour inherited from ItemDrag.
 */
using Party.Games.Framework;

namespace Party.Games.Game18AnimalsInCars;

public sealed class Drag18System : ItemDrag;
