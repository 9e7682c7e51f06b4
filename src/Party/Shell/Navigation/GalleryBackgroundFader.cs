namespace Party.Shell.Navigation;

/// <summary>The gallery's backdrop as a curtain over a game: it melts away at the start and comes back at the end.</summary>
public sealed class GalleryBackgroundFader : Component
{
    private static readonly RunLocal<GalleryBackgroundFader?> _instance = new();

    public float delayDuration = 0.25f;
    public float fadeDuration = 1;
    public required Drawable _image;

    private int _timesShown;

    public static GalleryBackgroundFader? Instance => _instance.Value;

    private UiCanvas Canvas => Node.Require<UiCanvas>();

    /// <summary>Covers the screen at once, then fades out. A fade-in at any point takes over from it.</summary>
    public async Task HideGalleryBackground()
    {
        var timesShown = _timesShown;
        _image.KillTweens();
        _image.Colour = Colour.White;

        await Wait.RealSeconds(delayDuration);
        if (_timesShown == timesShown) await _image.FadeTo(0, fadeDuration);
        if (_timesShown == timesShown) Canvas.Enabled = false;
    }

    /// <summary>Fades in from wherever it is. Ends early if a fade-out takes over.</summary>
    public async Task ShowGalleryBackground()
    {
        Log.Info("WORKING SHOW");
        _timesShown++;
        _image.KillTweens();
        Canvas.Enabled = true;
        await _image.FadeTo(1, fadeDuration);
    }

    protected override void OnCreated() => _instance.Value = this;

    protected override void OnDestroyed() => _instance.Value = null;
}
