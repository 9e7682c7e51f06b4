/*
 * Gives the jugs their own drag type, with ItemDrag's behaviour unchanged.
 */
using Party.Games.Framework;

namespace Party.Games.Game30GlassFilling;

public sealed class Drag30 : ItemDrag;
