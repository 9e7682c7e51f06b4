/*
 * Passes the messages of a store sheet, which reach one shared receiver, on to this handler's open
 * and close events, and turns the screen around them. The constructor subscribes to the receiver
 * and Dispose unsubscribes, so a handler that is not disposed goes on being called.
 * SetPortraitModeAsync saves the interface's rectangles and then forces portrait;
 * AppStoreClosedAsync undoes both, but only if _rotateScreen was set.
 */
using Quorvik.RectSaver;

namespace Quorvik.NativeStore;

/// <summary>The bridge to a store sheet that opens over the app. This system has none, so store pages open by link.</summary>
public sealed class AppStoreHandler : IDisposable
{
    private const float SettleSeconds = 0.1f;
    private const string ReceiverName = "AppStoreHandler";

    private static readonly RunLocal<ReceiverAnswerFromAppStore> _receiverAnswerFromAppStore = new(CreateReceiverObject);

    private readonly RectsPositionSaver _rectsPositionSaver = new();

    public AppStoreHandler()
    {
        Receiver.OnReceiveCallback += AppStoreClosed;
        Receiver.OnSkShow += SkShowStart;
        Receiver.OnSkHide += SkDismissFinish;
    }

    public event Action? OnOpenAppStore;

    public event Action? OnCloseAppStore;

    public bool OverlayIsActive => false;

    /// <summary>Whether the screen is released, and the interface put back, when the sheet closes.</summary>
    internal bool _rotateScreen { get; init; }

    private static ReceiverAnswerFromAppStore Receiver => _receiverAnswerFromAppStore.Value;

    public bool CanShowStoreOverlay() => false;

    public Task ShowStoreOverlay(string appId, string campaignToken, string providerToken) => Task.CompletedTask;

    public Task DismissStoreOverlay() => Task.CompletedTask;

    public Task OpenAppInStore(long appId, string campaignToken, string providerToken, bool rotateScreen)
    {
        Log.Info($"--- OpenAppInStore --- appId: {appId}\nCampaign Token: {campaignToken}\nProvider Token: {providerToken}");
        return Task.CompletedTask;
    }

    public void SkShowStart() => Log.Info("[AppStoreHandler] Appstore SKShowStart");

    public void SkDismissFinish() => Log.Info("[AppStoreHandler] Appstore SKDismissFinish");

    /// <summary>
    /// The save is started but not awaited. It reads the rectangles before its own wait, and the
    /// first pause of 0.1 seconds gives it time to do so before the screen turns.
    /// </summary>
    public async Task SetPortraitModeAsync()
    {
        _ = Receiver.Run(_rectsPositionSaver.SaveProperties);
        await Wait.Seconds(SettleSeconds);
        Screen.Orientation = ScreenOrientation.Portrait;
        await Wait.Seconds(SettleSeconds);
        Log.Info("[AppStoreHandler] OnOpenAppStore is invoked");
        OnOpenAppStore?.Invoke();
    }

    /// <summary>
    /// Starts the closing steps on the receiver, whose node is kept across scenes, and returns
    /// without waiting for them.
    /// </summary>
    public void AppStoreClosed() => Receiver.Run(AppStoreClosedAsync);

    public void Dispose()
    {
        Receiver.OnReceiveCallback -= AppStoreClosed;
        Receiver.OnSkShow -= SkShowStart;
        Receiver.OnSkHide -= SkDismissFinish;
    }

    private static ReceiverAnswerFromAppStore CreateReceiverObject()
    {
        var node = new SceneNode(ReceiverName);
        node.KeepAcrossScenes();
        return node.Add(new ReceiverAnswerFromAppStore());
    }

    private async Task AppStoreClosedAsync()
    {
        if (_rotateScreen)
        {
            // The turn comes first, so that the rectangles are put back on a screen that already
            // has its final shape. OnCloseAppStore does not wait for RevertRects, so its
            // subscribers run before the saved rectangles are back.
            Screen.Orientation = ScreenOrientation.Free;
            await Wait.Seconds(SettleSeconds);
            _ = Receiver.Run(_rectsPositionSaver.RevertRects);
        }

        OnCloseAppStore?.Invoke();
        Log.Info("[AppStoreHandler] Appstore closed.");
    }
}
