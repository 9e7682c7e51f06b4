/*
 * Checks the order in which the tiers of the Game9 cake can be stacked, and how a held cream lifts
 * the tiers above its place and locks the other creams. The constructor waits until the middle
 * tier can be dragged. Stack then drags tiers one after another with 1.5 s for each to settle, so
 * the order of its arguments matters.
 */
using Game9;
using Party.Games.Framework;
using Playtest.Bots;

namespace Party.Tests.Games;

public sealed class Game9Tests : IDisposable
{
    private readonly HeadlessRun _run = HeadlessRun.StartIn("Game9");
    private readonly CakeController _cake = CakeController.instance!;

    public Game9Tests() => _run.WaitUntil(() => _cake.cakeMiddle.cakeDragAndDropSystem.active);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_small_tier_fits_only_after_the_middle_one()
    {
        var small = _cake.cakeSmall;
        Stack(small);
        // Refused without the middle tier, the small one must be back at its starting point; the
        // same drag works after the middle tier is on.
        Assert.Equal(0, small.CakeTransform.Position.DistanceTo(small.point.Position), 0.001f);

        Stack(_cake.cakeMiddle, small);
        Assert.Equal(0, small.CakeTransform.Position.DistanceTo(small.cakeSlot.Node.Position), 0.001f);
    }

    [Fact]
    public void A_held_cream_lifts_the_tiers_above_it_and_locks_even_creams_that_were_still_appearing()
    {
        Stack(_cake.cakeMiddle);
        // Dragged without the pause that Stack makes, so that the wait below ends when the first
        // cream turns active and others may still be appearing.
        Move.Drag(_cake.cakeSmall.CakeTransform, _cake.cakeSmall.cakeSlot.Node).Perform(_run);
        _run.WaitUntil(() => Stage.Find<MoveCreamToCakeAnimationController>()?.Node.Require<DragAndDropSystem>().active == true);
        var cream = Stage.Find<MoveCreamToCakeAnimationController>()!;

        _run.Finger.Down(Move.OnScreen(cream.Node.Position));
        _run.Wait(1);
        Assert.Equal([2f, 2f], cream.cakes.Select(tier => tier.LocalPosition.Y));
        // A cream that finishes appearing during this second must not become active while another
        // is held.
        Assert.Equal([false, false], cream.anotherCreamSystems.Select(other => other.active));

        _run.Finger.Up();
        _run.Wait(1);
        Assert.Equal([0f, 0f], cream.cakes.Select(tier => tier.LocalPosition.Y));
        Assert.Equal([true, true], cream.anotherCreamSystems.Select(other => other.active));
    }

    [Fact]
    public void A_tier_stays_lifted_for_the_held_cream_when_a_refused_one_gets_home()
    {
        Stack(_cake.cakeMiddle, _cake.cakeSmall);
        var creams = Stage.FindAll<MoveCreamToCakeAnimationController>();
        // The number of tiers a cream lifts tells the two apart: the refused one lifts two, the
        // held one only one.
        var (refused, held) = (creams.Single(cream => cream.cakes.Count == 2), creams.Single(cream => cream.cakes.Count == 1));
        _run.Finger.Down(Move.OnScreen(refused.Node.Position));
        _run.Finger.MoveTo(Move.OnScreen(held.slot.Node.Position + (0, 2)));
        _run.Finger.Up();
        Assert.False(Camera.Main.CatchesTouches);
        // Touches are off while the refused cream travels, so the next press has to wait for them.
        _run.WaitUntil(() => Camera.Main.CatchesTouches);

        _run.Finger.Down(Move.OnScreen(held.Node.Position));
        _run.Wait(1);

        // The first tier has come down, but the second must stay at 2 because the held cream needs
        // it lifted too.
        Assert.Equal([0f, 2f], refused.cakes.Select(tier => tier.LocalPosition.Y));
    }

    private void Stack(params CakeEntity[] tiers)
    {
        foreach (var tier in tiers)
        {
            Move.Drag(tier.CakeTransform, tier.cakeSlot.Node).Perform(_run);
            _run.Wait(1.5f);
        }
    }
}
