/*
 * Draws a cut line that grows and then shrinks, swaps the whole pizza's sprites for the slices and
 * nudges the slices apart. Sliced is raised after the swap but before the slices move. The
 * direction has to be set before the call, since each point of the cut is a multiple of it.
 */
using Party.Shell.Animations;

namespace Game14;

/// <summary>A slice, hidden until the cut, and the way that it moves then.</summary>
public sealed record SlicePart(Vec direction, SceneNode transform, Sprite sprite);

/// <summary>A cut runs across a pizza, which then falls into slices.</summary>
public sealed class SlicePizzaAnimationUnit : AnimationUnit
{
    public const float CutLength = 4.4f;

    private const int CutPoints = 16;
    private const float CutStep = 0.3f, PartDistance = 0.1f, PartSeconds = 0.25f;

    public required Drawable[] spritesToHide;
    public required SlicePart[] sliceParts;
    public Vec direction;
    public required CutLine lineRenderer;

    public event Action? Sliced;

    public override async Task GetAnimation()
    {
        await base.GetAnimation();
        await Cut(lineRenderer.Points);

        foreach (var whole in spritesToHide) whole.Enabled = false;
        foreach (var slice in sliceParts) slice.sprite.Enabled = true;
        Sliced?.Invoke();
        await Wait.All(sliceParts.Select(slice => slice.transform.MoveLocalBy(slice.direction * PartDistance, PartSeconds)));
    }

    private async Task Cut(List<Vec> line)
    {
        for (var i = 0; i < CutPoints; i++)
        {
            // Points lie 0.3 apart: i = 14 gives 4.2, while i = 15 would give 4.5 and is held at
            // 4.4.
            line.Add(direction * Math.Min(i * CutStep, CutLength));
            await Wait.NextFrame();
        }

        // Eats the line from its starting end, one point a frame, and leaves the list empty for
        // the next cut.
        while (line.Count > 0)
        {
            line.RemoveAt(0);
            await Wait.NextFrame();
        }
    }
}
