using Quorvik.Attribo;
using Quorvik.MMP;
using Quorvik.Utils.Environment;

namespace Party.Analytics;

public interface IAnalyticService : IDisposable;

/// <summary>Asks for first-start once a run, and sends session-start after start-up and whenever focus comes back.</summary>
public sealed class AnalyticService : IAnalyticService
{
    private const float s_sessionBeginDelay = 1;
    private const float AttriboWaitSeconds = 5;

    private readonly AnalyticsSender _sender;
    private readonly IAttriboService _attribo;
    private readonly SessionAnalyticsTracker _sessionTracker;
    private readonly ApplicationPauseCompositor _pauseCompositor;

    public AnalyticService(
        Component owner,
        AnalyticsSender sender,
        IAttriboService attribo,
        SessionAnalyticsTracker sessionTracker,
        ApplicationPauseCompositor pauseCompositor)
    {
        (_sender, _attribo, _sessionTracker, _pauseCompositor) = (sender, attribo, sessionTracker, pauseCompositor);
        owner.Run(TrackFirstStartAsync);
        owner.Run(DelayedSendSessionBegin);
    }

    public void Dispose() => _pauseCompositor.OnApplicationPaused -= HandlePause;

    private async Task TrackFirstStartAsync()
    {
        if (!_attribo.IsInitialized)
        {
            Log.Info("[MMP] Start waiting for Attribo initialization");
            var deadline = Clock.Now + AttriboWaitSeconds;
            await Wait.Until(() => _attribo.IsInitialized || Clock.Now >= deadline);
        }

        Log.Info("[MMPService] [MMP] send TrackFirstStart event");
        _sender.TrackFirstStart(null, _attribo.Id);
    }

    private async Task DelayedSendSessionBegin()
    {
        await Wait.Seconds(s_sessionBeginDelay);
        TrackSessionBegin();
        _pauseCompositor.OnApplicationPaused += HandlePause;
    }

    private void HandlePause(bool pauseStatus)
    {
        if (!pauseStatus) TrackSessionBegin();
    }

    private void TrackSessionBegin()
    {
        Log.Info("[MMP] Track session begin");
        _sessionTracker.TrackSessionBegin(Localiser.Current.Name, Context.IsIOS && _attribo.IsInitialized ? _attribo.Id : "");
    }
}
