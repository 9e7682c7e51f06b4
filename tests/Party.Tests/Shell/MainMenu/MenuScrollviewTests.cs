/*
 * Checks, for both orientations, that a scroll view of 150 by 150 items treats a tap on an
 * off-centre item as a request to move and a tap on the centred item as a click. Clicks are
 * observed through the device log.
 */
using OrrimUtils.CustomScrollView;

namespace Party.Tests.Shell.MainMenu;

public sealed class MenuScrollviewTests
{
    [Theory]
    [InlineData(MenuScrollview.Orientation.Horizontal)]
    [InlineData(MenuScrollview.Orientation.Vertical)]
    public void Only_the_centred_item_at_rest_is_clicked(MenuScrollview.Orientation orientation)
    {
        using var run = HeadlessRun.StartEmpty();
        Stage.Scene.Root.AddTouchInput();
        var carousel = Stage.Scene.Root.AddCanvas("Carousel", order: 0).Node.Add(new TestScroll
        {
            orientation = orientation,
            menuItemmoldex = () => new UiNode("Item") { Size = (150, 150) }.Add(new UiImage()).Box(),
        });
        run.Wait(0.1f);

        var second = carousel.GetNextObjectToCenter()!;
        run.Finger.Tap(second);
        // This second tap comes while the item is on its way to the centre and must not count as a
        // click either.
        run.Finger.Tap(second);
        run.Wait(1.1f);
        Assert.DoesNotContain(run.Device.Log, entry => entry.Message.Contains("menu item"));

        run.Finger.Tap(Screen.Size / 2);
        // One tap on the resting item produces two identical log entries, so the expected count is
        // 2.
        Assert.Equal(2, run.Device.Log.Count(entry => entry.Message == "menu item: 2"));
    }
}
