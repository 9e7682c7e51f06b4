namespace Party.Games.Framework;

public static class EdgeShelfStaging
{
    /// <summary>Puts a shelf just beyond the middle of an edge of the view, ready to slide in.</summary>
    /// <param name="outwards">Which edge: (1, 0) is the right one, (0, -1) the bottom.</param>
    public static TShelf AddEdgeShelf<TShelf>(this SceneNode parent, TShelf shelf, Picture picture, Vec outwards, int order)
        where TShelf : EdgeShelf
    {
        var depth = outwards * picture.Size / Camera.PixelsPerUnit;
        var berth = parent.AddOnEdge("Shelf berth", edge: (outwards + (1, 1)) / 2, offset: -depth / 2);
        return berth.AddSprite(picture, at: depth, order).Node.Add(shelf);
    }
}
