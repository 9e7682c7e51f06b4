/*
 * Compares the running build's number with the minimum required and the latest build that the
 * version service reports for this app and platform. ValidateAppVersionAsync takes the outcome
 * from GetUpdateStatus and, unless it is None, waits until the pop-up for it has been hidden. No
 * reply means no pop-up, while an unreadable build number throws.
 */
using System.Globalization;
using Quorvik.UpdateApp.Service.Analytics;
using QVToolkitUtilities.NativeBindings;

namespace Quorvik.UpdateApp.Service;

public sealed class UpdateAppService(
    UpdateAppRequestDataService requestDataService, IUpdateAppPopupService popupService, UpdateAppAnalytics analytics)
{
    /// <summary>Ends when the app may go on, which after a forced update's pop-up is never.</summary>
    /// <exception cref="FormatException">A build number is missing, or is not a whole number.</exception>
    public async Task ValidateAppVersionAsync()
    {
        var status = await GetUpdateStatus();
        if (status != UpdateType.None) await ShowPopupAndWait(status);
    }

    private static int ParseBuild(string? build, string which) =>
        int.TryParse(build, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"The {which} build is not a whole number: '{build}'.");

    private async Task<UpdateType> GetUpdateStatus()
    {
        var current = ParseBuild(MyNativeBindings.GetBuildNumber(), "current");
        var platform = UpdateAppExtensions.CurrentStoreType().GetPlatformName();
        if (await requestDataService.GetAppVersionDataAsync(AppSettings.Current.AppId, platform) is not { } reply)
        {
            return UpdateType.None;
        }

        // A build missing from the reply arrives as null, which ParseBuild answers with an
        // exception, not with None.
        var minimum = ParseBuild(reply.MinimumRequired?.Build, "minimum required");
        var latest = ParseBuild(reply.Latest?.Build, "latest");
        // The minimum is tested first, so it wins when both tests hold: with 10 and 12, build 9
        // gives Force, 11 gives Soft and 12 gives None.
        var status = current < minimum ? UpdateType.Force : current < latest ? UpdateType.Soft : UpdateType.None;
        Log.Info($"[UpdateAppService] Update status: {status}");
        if (status == UpdateType.None) analytics.ValidateUpdate();
        return status;
    }

    private async Task ShowPopupAndWait(UpdateType status)
    {
        await popupService.ShowAsync(status);
        await popupService.WaitForPopupHideAsync();
    }
}
