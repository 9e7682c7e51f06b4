/*
 * Checks how the toolkit classes screens, converts units, reports resizes and keeps a box in
 * proportion. Each test starts a headless run of its own, since window size and orientation are
 * read from that run. Where a component does the work, frames are stepped or time is waited out
 * before the result is read.
 */
using Quorvik.ScreenUtils;

namespace Party.Tests.Toolkit.Screens;

public class ScreenUtilsTests
{
    /// <summary>
    /// Shape and size are judged apart: 1280 by 800 has a ratio of 1.6 and counts as a phone by
    /// shape, yet as a tablet by size, and IsIpad follows the size.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, ScreenType.Tablet, ScreenType.Tablet, true)]
    [InlineData(1550, 1000, ScreenType.Tablet, ScreenType.Tablet, true)]
    [InlineData(1280, 800, ScreenType.Phone, ScreenType.Tablet, true)]
    [InlineData(1900, 1000, ScreenType.Phone, ScreenType.Phone, false)]
    [InlineData(2340, 1080, ScreenType.LongPhone, ScreenType.Phone, false)]
    public void Screens_are_classed_alike_either_way_up(int width, int height, ScreenType byShape, ScreenType bySize, bool isPad)
    {
        using var run = HeadlessRun.StartEmpty(new RunOptions { WindowSize = (width, height) });
        foreach (var orientation in (ScreenOrientation[])[ScreenOrientation.Landscape, ScreenOrientation.Portrait])
        {
            // The expected values stay the same after the turn, so neither class may depend on
            // which side is called the width.
            Screen.Orientation = orientation;
            Assert.Equal((byShape, bySize), (ScreenUtils.GetScreenType(), ScreenUtils.GetDeviceType()));
            Assert.Equal(isPad, DeviceInfo.IsIpad());
        }
    }

    [Fact]
    public void World_and_canvas_units_agree()
    {
        using var run = HeadlessRun.StartEmpty(new RunOptions { WindowSize = (1920, 1080) });

        // The lower right corner lies half a screen from the centre: at 100 pixels to a world
        // unit, 960 and 540 pixels make 9.6 and -5.4.
        Assert.Equal(0, ScreenUtils.GetScreenInWorldPoint(1, 0).DistanceTo((9.6f, -5.4f)), 0.001);
        Assert.Equal(ScreenUtils.ScreenWidthUI(0.5f), ScreenUtils.PointsToPixels(ScreenUtils.ScreenWidth(0.5f)), 0.01);
    }

    [Fact]
    public void Changes_of_size_are_reported_at_most_twice_a_second()
    {
        using var run = HeadlessRun.StartEmpty();
        var reports = 0;
        Stage.Scene.Root.AddCanvas("Canvas", 0).Root.Add(new DimensionsChangeChecker { _onDimensionsChange = () => reports++ });
        // The count is not reset after this second, so a report raised merely by starting up would
        // add to the expected two.
        run.Wait(1);
        // Three changes 0.4 seconds apart must give two reports, not three.
        foreach (var width in (int[])[1300, 1400, 1500])
        {
            Screen.WindowSize = (width, 800);
            run.Wait(0.4f);
        }

        Assert.Equal(2, reports);
    }

    /// <summary>
    /// The box starts at 200 by 100, a shape of 2:1. A width of 400 gives 400 by 200 although a
    /// height of 50 is set too, a height of 50 alone gives 100 by 50, and two zeros leave the box
    /// as it was.
    /// </summary>
    [Theory]
    [InlineData(400, 50, 400, 200)]
    [InlineData(0, 50, 100, 50)]
    [InlineData(0, 0, 200, 100)]
    public void A_stretched_rectangle_keeps_its_first_shape_and_the_width_wins(float width, float height, float x, float y)
    {
        using var run = HeadlessRun.StartEmpty();
        var box = Stage.Scene.Root.AddCanvas("Canvas", 0).Root.AddBox("Box", (200, 100));
        var stretching = box.Add(new RelativeStreching());
        // A frame passes at the first size before either value is set, so that there is a shape to
        // keep.
        run.Step();
        (stretching.width, stretching.height) = (width, height);
        run.Step();
        run.Step();

        Assert.Equal(new Vec(x, y), box.Size);
    }
}
