/*
 * Runs the life of the update pop-up: ShowAsync builds or reuses the view, fades it in and opens
 * it to presses, and HideAsync closes it and ends the task that WaitForPopupHideAsync gives out.
 * The view's buttons and the back key share their handlers, which go through OnPress and so depend
 * on _takesPresses. The back key puts off a soft update but quits the app at a forced one. The way
 * to the store leads through the parental gate, and static events tell listeners of the steps.
 */
using Quorvik.orrim_utils.BackButton;
using Quorvik.UpdateApp.Data;
using Quorvik.UpdateApp.Service.Analytics;
using Quorvik.UpdateApp.View;
using QVToolkitUtilities.NativeBindings;

namespace Quorvik.UpdateApp.Service;

/// <summary>Shows the update pop-up and answers its buttons and the back key.</summary>
public sealed class UpdateAppPopupService(UpdateAppData data, UpdateAppAnalytics analytics, IParentalGateService gate)
    : IUpdateAppPopupService, IDisposable
{
    private const float QuitDelay = 0.3f;

    private static readonly RunLocal<Action<UpdateType>?> _popupShowed = new();
    private static readonly RunLocal<Action<UpdateType>?> _popupClosed = new();
    private static readonly RunLocal<Action<UpdateType>?> _updatePressed = new();
    private static readonly RunLocal<Action<UpdateType>?> _closePressed = new();

    private BaseUpdateAppPopupView? _popupView;
    private TaskCompletionSource _popupIterationComplete = new();
    private UpdateType _currentType;

    // Off during the fades, and under the gate, whose back key must close only the gate.
    private bool _takesPresses;

    public static event Action<UpdateType>? PopupShowed
    {
        add => _popupShowed.Value += value;
        remove => _popupShowed.Value -= value;
    }

    public static event Action<UpdateType>? PopupClosed
    {
        add => _popupClosed.Value += value;
        remove => _popupClosed.Value -= value;
    }

    public static event Action<UpdateType>? UpdatePressed
    {
        add => _updatePressed.Value += value;
        remove => _updatePressed.Value -= value;
    }

    public static event Action<UpdateType>? ClosePressed
    {
        add => _closePressed.Value += value;
        remove => _closePressed.Value -= value;
    }

    public async Task ShowAsync(UpdateType updateType)
    {
        _currentType = updateType;
        var view = GetPopupView();
        view.SetType(updateType);
        view.SetLocalizationTerms(data.Terms);
        // A fresh source for each showing, set before the fade so that whoever starts to wait
        // meanwhile waits for this showing.
        _popupIterationComplete = new TaskCompletionSource();
        await view.ShowPopupAsync();

        _takesPresses = true;
        // The type has to be set before the begin event, which carries it.
        analytics.SetUpdateType(updateType);
        analytics.UpdatePopupBeginEvent();
        _popupShowed.Value?.Invoke(updateType);
        SubscribeBackButton(updateType);
    }

    public async Task HideAsync()
    {
        _takesPresses = false;
        UnsubscribeBackButton();
        await GetPopupView().HidePopupAsync();
        _popupClosed.Value?.Invoke(_currentType);
        // Comes last, so the fade and the PopupClosed listeners are done before a waiter goes on.
        // TrySetResult lets a second hide pass without an exception.
        _popupIterationComplete.TrySetResult();
    }

    public Task WaitForPopupHideAsync() => _popupIterationComplete.Task;

    public void Dispose()
    {
        _takesPresses = false;
        UnsubscribeBackButton();
        // Releases a waiter with a cancellation if the pop-up was never hidden.
        _popupIterationComplete.TrySetCanceled();
        _popupView?.Node.Destroy();
    }

    private BaseUpdateAppPopupView GetPopupView()
    {
        // The handlers are added only to a new view, so showing the pop-up again does not make one
        // press count twice.
        if (_popupView.Exists()) return _popupView;

        _popupView = data.UpdatePopupMoldex(Stage.Scene.Root);
        _popupView.OnClosePressed += DelayedCloseApp;
        _popupView.OnLaterPressed += HidePopup;
        _popupView.OnUpdatePressed += TryGoToAppStore;
        return _popupView;
    }

    private void SubscribeBackButton(UpdateType updateType)
    {
        if (!Enum.IsDefined(updateType)) throw new ArgumentOutOfRangeException(nameof(updateType));
        if (updateType == UpdateType.Soft) EscapeButtonClickHandler.Subscribe(HidePopup);
        if (updateType == UpdateType.Force) EscapeButtonClickHandler.Subscribe(DelayedCloseApp);
    }

    private void UnsubscribeBackButton()
    {
        // Both are removed, so the type of the showing need not be known here.
        EscapeButtonClickHandler.Unsubscribe(HidePopup);
        EscapeButtonClickHandler.Unsubscribe(DelayedCloseApp);
    }

    private void HidePopup() => OnPress(() =>
    {
        analytics.UpdatePopupSkipSoftEvent();
        _closePressed.Value?.Invoke(_currentType);
        return HideAsync();
    });

    private void DelayedCloseApp() => OnPress(DelayedCloseAppAsync);

    private void TryGoToAppStore() => OnPress(TryGoToAppStoreAsync);

    private void OnPress(Func<Task> answer)
    {
        // A press that comes while presses are off is dropped, not kept for later.
        if (_takesPresses && _popupView.Exists()) _popupView.Run(answer);
    }

    private async Task DelayedCloseAppAsync()
    {
        _closePressed.Value?.Invoke(_currentType);
        analytics.UpdatePopupUserDeclineEvent();
        await Wait.Seconds(QuitDelay);
        App.Current.Host.Device.Quit();
    }

    private async Task TryGoToAppStoreAsync()
    {
        _updatePressed.Value?.Invoke(_currentType);
        _takesPresses = false;
        await gate.ShowAsync();
        var passed = await gate.WaitForResultAsync();
        _takesPresses = true;
        // After a failed gate the pop-up stays open and takes presses again, with no accept
        // reported.
        if (!passed) return;

        // Comes before the link is opened: it saves the build for the next start and ends the
        // focus reports while the app is still in front.
        if (_currentType == UpdateType.Force) analytics.UpdatePopupAcceptForceEvent();
        else analytics.UpdatePopupAcceptSoftEvent();
        if (data.GetStoreLink() is { Length: > 0 } link) MyNativeBindings.OpenURL(link);
    }
}
