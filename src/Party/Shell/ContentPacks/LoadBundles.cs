/*
 * Keeps an ordered list of pack names and works through it one at a time, across scene changes.
 * QueueLoad adds a name and, if the queue is idle, starts it; LoadBundle then has the gallery play
 * the current item, and CompleteDownload moves on to the next or opens the last pack. StartBundles
 * runs a single download beside the queue, and while _startedIcon is set the progress and
 * completion callbacks act on that icon instead of the queued one. Failure empties the queue and
 * puts the badges back.
 */
using OrrimUtils;
using Party.Shell.Gallery;

namespace Party.Shell.ContentPacks;

/// <summary>The gallery's download queue: it drives the icons' badges and opens a game once its pack is here.</summary>
public sealed class LoadBundles : Component
{
    // Real seconds, as the gallery's own launch delay is.
    private const float StartedDelay = 0.1f;
    private const float FirstGameDelay = 2;
    private const float FinishSeconds = 5.5f;
    private const float OpenDelay = 1;
    private const float CurtainSeconds = 0.5f;

    private static readonly RunLocal<LoadBundles?> _instance = new();

    /// <summary>
    /// Icons register through QueueObjects, which also drops those whose nodes are gone.
    /// </summary>
    private readonly List<GalleryGameItem> _packBlockAnimation = [];
    /// <summary>
    /// Finished names stay in the list until ClearQueue, so being in it does not mean still
    /// waiting.
    /// </summary>
    private readonly List<string> _queue = [];
    /// <summary>
    /// Index in _queue of the name being worked on.
    /// </summary>
    private int _activId;
    private bool _loaded;
    /// <summary>
    /// Set by a touch while the queue runs; it keeps the finished game from opening by itself.
    /// </summary>
    private bool _touched;
    /// <summary>
    /// Lets only the first progress report of a download switch the ring on.
    /// </summary>
    private bool _progress;
    private Tween? _activAnim;

    /// <summary>The queue's start, which is under way for a moment before <see cref="_loaded"/> says so.</summary>
    private Routine? _start;

    /// <summary>The icon of a download that <see cref="StartBundles"/> began, outside the queue.</summary>
    private string? _startedIcon;

    public static LoadBundles? instance => _instance.Value;

    public IReadOnlyList<string> nameBundles => _queue;

    private static bool IsInGallery => Stage.Scene.Name == GalleryScene.Name;

    /// <summary>The queue outlives the gallery, so icons are looked up by name among those of this visit.</summary>
    private GalleryGameItem? CurrentIcon => IconsNamed(_startedIcon ?? _queue.ElementAtOrDefault(_activId)).FirstOrDefault();

    public void QueueObjects(GalleryGameItem galleryGameItem)
    {
        _packBlockAnimation.RemoveAll(icon => !icon.Exists());
        _packBlockAnimation.Add(galleryGameItem);
        var name = galleryGameItem.Node.Name;
        // A finished name can still be in the list, so the store is asked too before the icon is
        // marked.
        if (_queue.Contains(name) && !ContentPackStore.IsBundleDownloaded(name)) MarkQueued(galleryGameItem, atOnce: true);
    }

    public void QueueLoad(string name, bool click = true)
    {
        if (_queue.Contains(name)) return;

        if (click) GalleryController.Instance?.audioSource?.Play();
        _queue.Add(name);
        foreach (var icon in IconsNamed(name)) MarkQueued(icon);
        // During the first two seconds the unfinished _start blocks a second start, and after that
        // _loaded does. A name added meanwhile only joins the list.
        if (!_loaded && _start is not { IsDone: false }) _start = Run(StartQueueAsync);
    }

    /// <summary>Every game is built in, so the queue only has the gallery open it.</summary>
    public void LoadBundle()
    {
        // The list may have been emptied while the start was waiting.
        if (_activId < _queue.Count) GalleryController.Instance?.PlayAnimationOnGalleryItem(_queue[_activId]);
    }

    public void StartBundles(string nameBundles, GalleryGameItem startGameItem)
    {
        if (startGameItem._loaded) return;

        var name = nameBundles.ToLowerInvariant();
        startGameItem.PlayClickAnimation();
        // Holds every registered icon as busy until EndStartedDownload releases those that are not
        // queued.
        MarkAllIcons(loaded: true);
        (_startedIcon, _touched) = (startGameItem.Node.Name, false);
        if (!ContentPackStore.IsBundleDownloaded(name)) MarkQueued(startGameItem);
        RunStepped(() => ContentPackController.DownloadBundle(name, ShoweProgress, CompleteDownload, Failure, loadStart: true));
    }

    public void ShoweProgress(float progress)
    {
        if (_progress) return;

        _progress = true;
        BadgeOf(CurrentIcon)?.IsDownloading = true;
    }

    public void CompleteDownload(ContentPack bundle, bool isCashe) => Run(async () =>
    {
        _progress = false;
        // In this case the pack opens without the badge's finish and without moving the queue on.
        if (IsInGallery && isCashe && ContentPackController.isContentPackStart)
        {
            await OpenAsync(bundle);
            return;
        }

        if (IsInGallery)
        {
            _activAnim = BadgeOf(CurrentIcon)?.Finish();
            // Finish takes 2.5 + 0.5 + 0.3 + 0.3 = 3.6 seconds, so its sequence is over well
            // within this wait.
            await Wait.RealSeconds(FinishSeconds);
        }

        // Looked up after the wait, since the scene may have changed, and before Advance, which
        // moves the index to another name.
        var icon = CurrentIcon;
        icon?._loaded = false;
        // A started download leaves the queue's index alone. In a queue with names left, the work
        // ends here, so only the last pack can open.
        if (_startedIcon is null && Advance()) return;

        if (IsInGallery && !_touched)
        {
            icon?.PlayClickAnimation();
            await OpenAsync(bundle);
        }

        // Needed when nothing was opened; after OpenAsync the icon is already cleared and this
        // does nothing.
        EndStartedDownload();
    });

    public void Failure()
    {
        _progress = false;
        _activAnim?.Kill();
        // The query is lazy and reads _queue during the loop below, so ClearQueue must come after
        // it. Names already downloaded keep their look.
        var missing = _queue.Where(name => !ContentPackStore.IsBundleDownloaded(name)).Append(_startedIcon);
        foreach (var icon in missing.SelectMany(IconsNamed))
        {
            icon._loaded = false;
            BadgeOf(icon)?.ShowAvailable();
        }

        ClearQueue();
        EndStartedDownload();
        PackAlert.Tell(onClose: () =>
        {
            Preferences.SetInt("isClickedOnce", 0);
            Log.Info("");
        });
    }

    protected override void OnFirstFrame()
    {
        _instance.Value = this;
        Node.KeepAcrossScenes();
    }

    /// <summary>
    /// Touches count only once _loaded is true, and one touch is remembered until the next start
    /// resets it.
    /// </summary>
    protected override void OnFrame() => _touched |= _loaded && Touches.All.Count > 0;

    private static DownloadBadge? BadgeOf(GalleryGameItem? icon) => icon?.Node.Get<DownloadBadge>();

    private static void MarkQueued(GalleryGameItem icon, bool atOnce = false)
    {
        icon._loaded = true;
        BadgeOf(icon)?.ShowQueued(atOnce);
    }

    private IEnumerable<GalleryGameItem> IconsNamed(string? name) =>
        _packBlockAnimation.Where(icon => icon.Exists() && icon.Node.Name == name);

    /// <summary>
    /// With false, icons whose names are in the queue stay busy: if only "a" is queued, "a" keeps
    /// true and the others get false.
    /// </summary>
    private void MarkAllIcons(bool loaded) =>
        _packBlockAnimation.ForEach(icon => icon._loaded = loaded || _queue.Contains(icon.Node.Name));

    private async Task StartQueueAsync()
    {
        _touched = false;
        // Runs beside the wait below, so touches begin to count after 0.1 seconds and the first
        // game is played after 2, not 2.1.
        _ = Run(async () =>
        {
            await Wait.RealSeconds(StartedDelay);
            // Stays false if a failure emptied the queue in the meantime.
            _loaded = _queue.Count > 0;
        });
        await Wait.RealSeconds(FirstGameDelay);
        LoadBundle();
    }

    /// <summary>Goes on to the next name, and says whether there was one.</summary>
    private bool Advance()
    {
        // With two names the index goes from 0 to 1 and returns true; the next call makes it 2,
        // clears the queue and returns false.
        var hasNext = ++_activId < _queue.Count;
        if (hasNext) LoadBundle();
        else ClearQueue();
        return hasNext;
    }

    private async Task OpenAsync(ContentPack pack)
    {
        await Wait.RealSeconds(OpenDelay);
        EndStartedDownload();
        await SceneTransition._instance.LoadSceneAsyncWithTransition(pack.Scenes[0], CurtainSeconds, Colour.Black);
    }

    private void EndStartedDownload()
    {
        if (_startedIcon is not null) MarkAllIcons(loaded: false);
        _startedIcon = null;
    }

    private void ClearQueue()
    {
        // Resetting _loaded as well lets the next QueueLoad start the queue again.
        _queue.Clear();
        (_activId, _loaded) = (0, false);
    }
}
