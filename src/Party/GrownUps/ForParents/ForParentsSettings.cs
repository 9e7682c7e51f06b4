/*
 * Holds the choices that the controller reads while it builds the area, and lends the screen an
 * orientation for the visit. ApplyOrientation must come first, because ResetOrientation puts back
 * the value it stored.
 */
using Party.GrownUps.Theme;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>What the grown-up area shows, where its content comes from, and which ways up it may be.</summary>
public sealed class ForParentsSettings
{
    public bool _hasOwnOrientation;
    public ForParentsSceneOrientation _forParentsSceneOrientation = new();

    private ScreenOrientation _originalOrientation;

    /// <summary>Empty when there is no content server.</summary>
    public string ForParentsUrl { get; } = AppSettings.Current.Servers.Content is { Length: > 0 } server
        ? server.TrimEnd('/') + "/apps-parents-page/for-parents/"
        : "";

    /// <summary>
    /// When false, the scene hides two of its pages and the controller shows no preloader.
    /// </summary>
    public bool HasServer => ForParentsUrl.Length > 0;

    public string FileName { get; set; } = "metadata.json";

    public PageData? ActivePage { get; set; }

    public List<PageData> HiddenPages { get; set; } = [];

    public bool HasMusicSwitch { get; set; } = true;

    public bool HasSFXSwitch { get; set; }

    public bool HasThematicModeToggle { get; set; }

    public ThematicEventSettings? ThematicEventSettings { get; set; }

    public bool HasOrientationButtons { get; set; }

    public void ApplyOrientation()
    {
        if (!_hasOwnOrientation) return;

        // Read before it is overwritten. A second call without a reset between would store the
        // area's own orientation as the one to restore.
        _originalOrientation = Screen.Orientation;
        Screen.Orientation = _forParentsSceneOrientation.Allowed;
    }

    public void ResetOrientation()
    {
        if (_hasOwnOrientation) Screen.Orientation = _originalOrientation;
    }

    /// <summary>
    /// Comparing with false makes missing settings count as no active event, since null is not
    /// equal to false.
    /// </summary>
    public bool HasActiveThematicEvent() => ThematicEventSettings?.IsOverByTime() == false;

    public string GetThematicToggleLabel() => ThematicEventSettings?.ToggleLabel ?? "";
}
