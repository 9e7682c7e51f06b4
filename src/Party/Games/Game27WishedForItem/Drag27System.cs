using Party.Games.Framework;

namespace Party.Games.Game27WishedForItem;

/// <summary>Its <see cref="ItemDrag.originalPosition"/> is measured on the shelf, which moves with the window's edge.</summary>
public sealed class Drag27System : ItemDrag;
