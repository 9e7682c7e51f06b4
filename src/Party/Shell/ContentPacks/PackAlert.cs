using Quorvik.AlertBuilder;

namespace Party.Shell.ContentPacks;

/// <summary>What the user is told when a download fails.</summary>
public static class PackAlert
{
    private static string Title => Localiser.Translate("pack-failed-title");

    private static string TryAgain => Localiser.Translate("pack-failed-retry");

    public static void Tell(Action onClose) =>
        new Alert(Title, TryAgain).SetPositiveButton(Localiser.Translate("pack-failed-close"), onClose).Show();

    /// <summary>For when there is no other way on: however the alert is put away, that is a retry.</summary>
    public static void OfferRetry(Action retry) => new Alert(Title).SetPositiveButton(TryAgain).SetOnDismiss(retry).Show();
}
