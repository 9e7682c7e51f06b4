/*
 * Drops a Game6 piece on the wrong place and checks that it simply goes home, without a turn or
 * the wrong sound, while its outline fades.
 */
using Game6;
using Party.Games.Framework;
using Playtest.Bots;

namespace Party.Tests.Games;

public class Game6Tests
{
    [Fact]
    public void A_wrong_drop_is_only_a_miss_and_ends_the_outlines_pulse()
    {
        using var run = HeadlessRun.StartIn("Game6");
        run.Wait(4);
        var pieces = Stage.Find<PictureController>()!.items;
        var (piece, waitingPlace) = (pieces[0].Node, pieces[0].Node.Position);
        var outline = piece.Require<Game6MoveAnimationController>().target!;

        // The last piece's target serves as a place that is wrong for the first piece.
        Move.Drag(piece, pieces[^1].FindTarget()!.Node).Perform(run);
        run.Wait(0.1f);
        Assert.True(outline.Alpha > 0);
        Assert.Equal(0, piece.Angle);
        Assert.Null(Mixer.Find(ItemActionSoundsStowset.Usual.wrongSound!, SoundChannel.Sounds));

        run.Wait(2.1f);
        // The outline was still visible 0.1 s after the drop, so a zero here shows that the pulse
        // came to an end.
        Assert.Equal(0, outline.Alpha);
        Assert.Equal(0, piece.Position.DistanceTo(waitingPlace), 0.001f);
    }
}
