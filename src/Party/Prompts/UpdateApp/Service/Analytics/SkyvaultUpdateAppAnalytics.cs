/*
 * Hands the events that UpdateAppAnalytics builds to SkyvaultExtensions without changing them.
 */
namespace Quorvik.UpdateApp.Service.Analytics;

public sealed class SkyvaultUpdateAppAnalytics : UpdateAppAnalytics
{
    protected override void LogEvent(string eventName, Dictionary<string, object> parameters) =>
        SkyvaultExtensions.SendEventWithLog(eventName, parameters);
}
