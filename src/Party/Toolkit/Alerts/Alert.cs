namespace Quorvik.AlertBuilder;

public sealed record AlertButton(string Title, Action? Handler);

/// <summary>A title, a message and up to three buttons. Chain the setters, then call <see cref="Show"/>.</summary>
public sealed class Alert(string? title = null, string? message = null)
{
    public enum ButtonType
    {
        Positive = 0,
        Negative = 1,
        Neutral = 2,
    }

    public string? Title { get; private set; } = title;

    public string? Message { get; private set; } = message;

    public AlertButton? PositiveButton { get; private set; }

    public AlertButton? NegativeButton { get; private set; }

    public AlertButton? NeutralButton { get; private set; }

    /// <summary>Each presenter picks out the options that it knows.</summary>
    public List<object> Options { get; private set; } = [];

    /// <summary>Runs once the alert has closed, for whatever reason.</summary>
    public Action? OnDismiss { get; private set; }

    /// <summary>Runs, before <see cref="OnDismiss"/>, when the back key or a tap outside closed the alert.</summary>
    public Action? OnCancel { get; private set; }

    /// <summary>None for the manager's default presenter.</summary>
    public IAlertPlatformAdapter? Adapter { get; private set; }

    public Alert SetTitle(string? title) => With(() => Title = title);

    public Alert SetMessage(string? message) => With(() => Message = message);

    public Alert SetPositiveButton(string title, Action? handler = null) => With(() => PositiveButton = new(title, handler));

    public Alert SetNegativeButton(string title, Action? handler = null) => With(() => NegativeButton = new(title, handler));

    public Alert SetNeutralButton(string title, Action? handler = null) => With(() => NeutralButton = new(title, handler));

    public Alert AddOptions(object opt) => With(() => Options.Add(opt));

    public Alert SetOptions(List<object> options) => With(() => Options = options);

    public Alert SetOnDismiss(Action? handler) => With(() => OnDismiss = handler);

    public Alert SetOnCancel(Action? handler) => With(() => OnCancel = handler);

    public Alert SetAdapter(IAlertPlatformAdapter? adapter) => With(() => Adapter = adapter);

    public void Show() => AlertManager.Instance.Show(this);

    public void Dismiss() => AlertManager.Instance.Dismiss(this);

    private Alert With(Action change)
    {
        change();
        return this;
    }
}
