namespace Quorvik.UpdateApp.Service.Analytics;

/// <summary>The trace that an accepted update leaves for the next start.</summary>
public readonly record struct UpdateAppAnalyticsData(bool UpdateAccept, string? AppVersion, int VersionCode, string? UpdateType);
