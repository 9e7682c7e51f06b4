/*
 * Takes a snapshot of how the boxes under the canvases are placed and later writes the same values
 * back. Each save replaces the last snapshot, and a revert keeps it, so it can be used again.
 */
namespace Quorvik.RectSaver;

/// <summary>Remembers where every rectangle of the interface lies, to put it back after the screen was turned.</summary>
public sealed class RectsPositionSaver
{
    private List<RectProperty> _canvasProperties = [];

    public async Task SaveProperties()
    {
        // A canvas inside another's branch would list its boxes twice without Distinct.
        var boxes = Stage.FindAll<UiCanvas>().SelectMany(canvas => canvas.Node.Branch()).OfType<UiNode>().Distinct();
        _canvasProperties = [.. boxes.Select(box => new RectProperty(box, box.Pivot, box.Anchors, box.Offset, box.ExtraSize))];
        await TwoFrames();
    }

    public async Task RevertRects()
    {
        if (_canvasProperties.Count == 0) return;

        await TwoFrames();
        foreach (var (box, pivot, anchors, offset, extraSize) in _canvasProperties)
        {
            // Boxes destroyed since the save are skipped.
            if (box.Exists()) (box.Pivot, box.Anchors, box.Offset, box.ExtraSize) = (pivot, anchors, offset, extraSize);
        }

        // The canvases are fitted and laid out last, from the restored values.
        foreach (var canvas in Stage.FindAll<UiCanvas>())
        {
            canvas.Fit();
            Layout.Update(canvas.Node);
        }
    }

    private static async Task TwoFrames()
    {
        await Wait.NextFrame();
        await Wait.NextFrame();
    }

    /// <summary>The corners follow from these.</summary>
    private readonly record struct RectProperty(UiNode Box, Vec Pivot, Anchors Anchors, Vec Offset, Vec ExtraSize);
}
