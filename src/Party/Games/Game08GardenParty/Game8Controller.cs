/*
 * Runs the party from the first item on the bar to the finale. Each removal waits until nothing is
 * being dragged, then asks the bar for its next item or, when none is left, ends the game. The
 * finale slides the bar away and plays the things' animations in three passes.
 */
using OrrimUtils.CustomListExtension;
using Party.Games.Framework;
using Party.Shell.Animations;

namespace Game8;

/// <summary>Garden party: the things on the side bar go to their places, and then they all come alive.</summary>
public sealed class Game8Controller : GameControllerBase
{
    private const float BarExit = 2, BarExitSeconds = 0.75f;
    private const float FinaleDelay = 1;
    private const int FinalePasses = 3;

    public float delayBetweenAnimationUnits = 0.25f;
    public required SideBarController sideBarController;

    private bool _hasEnded;

    public event Action? FinaleStarted;

    public override void RemoveCurrentObject(SceneNode item) => Run(async () =>
    {
        sideBarController.RemoveCurrentItem(item.Require<Collider>());
        await Wait.Until(() => !sideBarController.CurrentDrag);
        if (sideBarController.ExistItems) sideBarController.NextIteration();
        else EndGameHandler();
    });

    public override void EndGameHandler()
    {
        // The removal of the last item but one may have waited for the last, and then both find the bar empty.
        if (_hasEnded) return;

        _hasEnded = true;
        Run(Finale);
    }

    protected override void OnFirstFrame() => sideBarController.NextIteration();

    private async Task Finale()
    {
        PlayEndGameSound();
        FinaleStarted?.Invoke();
        _ = sideBarController.Node.MoveLocalBy((BarExit, 0), BarExitSeconds);
        await Wait.Seconds(FinaleDelay);

        // The units left out are the wiggles of single things, not their finale acts.
        var units = Stage.FindAll<AnimationUnit>().FindAll(unit => unit is not PutAnimationUnit);
        units.Shuffle();
        // The sort is stable and false comes before true, so box jumps go last and the others keep
        // their shuffled order.
        units = [.. units.OrderBy(unit => unit is BoxJumpAnimationUnit)];
        for (var pass = 0; pass < FinalePasses; pass++)
        {
            await PlayPass(units);
            // The base ending comes after the first pass, and the other two play on behind it.
            if (pass == 0) base.EndGameHandler();
        }
    }

    private async Task PlayPass(List<AnimationUnit> units)
    {
        List<Routine> playing = [];
        foreach (var unit in units)
        {
            // Not awaited here, so that the acts overlap: at 0.25 seconds apart, the ninth starts
            // 2 seconds after the first.
            playing.Add(Run(unit.GetAnimation));
            await Wait.Seconds(delayBetweenAnimationUnits);
        }

        await Wait.All(playing);
    }
}
