/*
 * Sets what the pop-up's logic may ask of a view: button events to subscribe to, a type and texts
 * to set, and awaitable showing and hiding.
 */
using Quorvik.UpdateApp.Data;
using Quorvik.UpdateApp.Service;

namespace Quorvik.UpdateApp.View;

public abstract class BaseUpdateAppPopupView : Component
{
    public abstract event Action? OnUpdatePressed;

    public abstract event Action? OnLaterPressed;

    public abstract event Action? OnClosePressed;

    public abstract void SetType(UpdateType type);

    public abstract void SetLocalizationTerms(PopupLocalizationTerms terms);

    public abstract Task ShowPopupAsync();

    public abstract Task HidePopupAsync();
}
