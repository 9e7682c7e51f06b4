/*
 * Settles at construction whether this is the installation's first launch, and lets a caller
 * report it later through TrackAttriboFirstLaunch.
 */
using Quorvik.MMP;

namespace Quorvik.Attribo;

/// <summary>The attribution wrapper, which also records an installation's first launch.</summary>
public sealed class AttriboService(AttriboPreferences settings) : AttriboServiceBase(settings)
{
    private const string FirstLaunchKey = "AttriboFirstLaunchCompleted";

    private readonly bool _isFirstLaunch = InitFirstLaunch();

    public void TrackAttriboFirstLaunch()
    {
        if (_isFirstLaunch) SendEvent(AttriboEventID.FIRST_LAUNCH);
    }

    private static bool InitFirstLaunch()
    {
        if (Preferences.Has(AnalyticsConstants.s_ShelfHashKey) || Preferences.Has(FirstLaunchKey)) return false;

        // Stored at once, so the next construction returns false whether or not the event was
        // sent.
        Preferences.SetInt(FirstLaunchKey, 1);
        Preferences.Save();
        return true;
    }
}
