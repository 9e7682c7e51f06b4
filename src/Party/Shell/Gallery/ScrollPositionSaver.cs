namespace Party.Shell.Gallery;

/// <summary>Brings the <see cref="ScrollView"/> on its node back to where it was left, for as long as the app runs.</summary>
public sealed class ScrollPositionSaver : Component
{
    private const float SettlingSeconds = 0.05f;

    private static readonly RunLocal<float> _savedPosition = new();

    private ScrollView scrollRect = null!;
    private bool _leavesStripAlone;

    protected override void OnCreated()
    {
        scrollRect = Node.Require<ScrollView>();

        // Restoring would undo the demonstration scroll.
        _leavesStripAlone = GalleryAutoScroller.IsComingFromMenu;
    }

    protected override void OnEnabled() => RunStepped(LoadScrollPosition);

    protected override void OnFirstFrame() => Restore();

    protected override void OnDisabled()
    {
        StopSteppedRoutines();
        _savedPosition.Value = Math.Clamp(scrollRect.Progress, 0, 1);
    }

    private async Task LoadScrollPosition()
    {
        await Wait.Seconds(SettlingSeconds);
        Restore();
    }

    private void Restore()
    {
        if (!_leavesStripAlone) scrollRect.Progress = _savedPosition.Value;
    }
}
