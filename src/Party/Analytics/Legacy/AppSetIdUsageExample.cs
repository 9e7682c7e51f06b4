using Services.Analytics.AppSetID;

namespace Party.Analytics;

/// <summary>Shows how a component asks for the App Set id. The lookup logs its own failures and never throws.</summary>
public sealed class AppSetIdUsageExample : Component
{
    protected override void OnFirstFrame() => Run(async () =>
        Log.Info(await AppSetIdManager.GetAppSetIdAsync() is { } id ? $"Got App Set ID: {id}" : "Failed to get App Set ID"));
}
