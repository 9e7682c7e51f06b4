/*
 * Checks that closing the store sheet brings back the screen orientation and the box layout from
 * before portrait mode, and that only a handler not yet disposed raises its event.
 */
using Quorvik.NativeStore;

namespace Party.Tests.GrownUps.MoreApps;

public sealed class StoreBridgeTests
{
    [Fact]
    public void Closing_the_sheet_restores_the_interface_and_tells_only_live_bridges()
    {
        using var run = HeadlessRun.StartEmpty();
        var canvas = Stage.Scene.Root.AddCanvas("Canvas", order: 0).Node;
        var (gone, kept) = (canvas.AddBox("Gone"), canvas.AddBox("Kept", size: (30, 40), at: (5, 6)));
        using var live = new AppStoreHandler { _rotateScreen = true };
        var disposed = new AppStoreHandler();
        List<string> told = [];
        live.OnCloseAppStore += () => told.Add("live");
        disposed.OnCloseAppStore += () => told.Add("disposed");
        disposed.Dispose();

        run.Await(live.SetPortraitModeAsync);
        Assert.Equal(ScreenOrientation.Portrait, Screen.Orientation);
        // One box vanishes and the other is resized while the sheet is up, so restoring has to
        // cope with a missing node and still bring back 30 by 40 at (5, 6).
        gone.DestroyNow();
        kept.Fill();
        // Assert.Single also returns the element, so two receivers left by the two handlers would
        // fail here.
        Assert.Single(Stage.FindAll<ReceiverAnswerFromAppStore>()).AppStoreClosed("");
        run.Wait(0.5f);

        Assert.Equal(["live"], told);
        Assert.Equal((ScreenOrientation.Free, new Vec(30, 40), new Vec(5, 6)), (Screen.Orientation, kept.Size, kept.Offset));
    }
}
