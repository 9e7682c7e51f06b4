/*
 * Gives this game its own type of the shared ItemDrag, adding nothing.
 */
using Party.Games.Framework;

namespace Party.Games.Game19RoomCleaning;

public sealed class Drag19System : ItemDrag;
