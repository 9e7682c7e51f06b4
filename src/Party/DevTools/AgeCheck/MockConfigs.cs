/*
 * Lists the outcomes that each store's age check can simulate, for AgeDebugMenu to step through by
 * number. The values must run from 0 without gaps, because the menu wraps at their count and logs
 * 0 as the real API. A saved choice is only a number, so reordering members changes its meaning.
 */
namespace Quorvik.AgeVerification.Tests;

public enum AmazonMockConfig
{
    None,
    Empty,
    VerifiedAdult,
    SupervisedChild,
    SupervisedTeen,
    Unknown,
    ConsentNotGranted,
    AppNotOwned,
    InternalTransientError,
    InternalError,
    FeatureNotSupported,
}

public enum GoogleMockConfig
{
    None,
    VerifiedAdult,
    SupervisedChild,
    SupervisedTeen,
    PendingApproval,
    SupervisedApprovalDenied,
    Unknown,
    Empty,
    ErrorApiNotAvailable,
    ErrorPlayStoreNotFound,
    ErrorNetwork,
    ErrorPlayServicesNotFound,
    ErrorCannotBindToService,
    ErrorPlayStoreOutdated,
    ErrorPlayServicesOutdated,
    ErrorClientTransient,
    ErrorNotOwned,
    ErrorInternal,
}

public enum IOSMockConfig
{
    None,
    NotEligible,
    ErrorOnCheckEligibility,
    DeclinedSharing,
    NotAvailable,
    ErrorOnCheckAgeRange,
    VerifiedAdult,
    SupervisedTeen,
    SupervisedChild,
    EligibleOnly,
}
