namespace Quorvik.UpdateApp.Service;

public interface IUpdateAppPopupService
{
    Task ShowAsync(UpdateType updateType);

    Task HideAsync();

    /// <summary>Ends when the pop-up that was shown last has faded out.</summary>
    Task WaitForPopupHideAsync();
}
