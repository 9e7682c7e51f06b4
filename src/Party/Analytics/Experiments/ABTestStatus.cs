using QVToolkitUtilities.AppUtils.Storage;

namespace QVToolkitUtilities.ABTests;

/// <summary>Where an installation stands with the experiments. Stored by name.</summary>
public enum ABTestStatus
{
    NotRequested,

    /// <summary>The service returned at least one experiment.</summary>
    Launched,

    /// <summary>The success report was accepted.</summary>
    Success,

    /// <summary>The installation takes no part, for good.</summary>
    Fail,

    /// <summary>The success report failed and is posted again at the next start.</summary>
    SuccessFail,
}

internal static class StoredABTestStatus
{
    /// <summary>None when absent or unreadable.</summary>
    public static ABTestStatus? Read() =>
        Enum.TryParse(AppPrefstash.GetString(AppSection.ABTest, AppStorageKey.MainABTestStatus), out ABTestStatus status)
            ? status
            : null;

    public static void Write(ABTestStatus status) =>
        AppPrefstash.SetString(AppSection.ABTest, AppStorageKey.MainABTestStatus, status.ToString());
}
