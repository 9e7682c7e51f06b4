namespace QVToolkitUtilities.AppUtils.Variables;

/// <summary>A value that components share without knowing each other.</summary>
public abstract class Variable
{
    /// <summary>Pins the value: every change is ignored.</summary>
    public bool _manualMode;

    /// <summary>Raised after every accepted change, even one to the same value.</summary>
    public event Action? OnUpdate;

    public void InvokeUpdate() => OnUpdate?.Invoke();
}

public abstract class Variable<T>(T value) : Variable
{
    public T Value { get; private set; } = value;

    public void SetValue(T value)
    {
        if (_manualMode) return;

        Value = value;
        InvokeUpdate();
    }

    public void SetValue(Variable<T> value) => SetValue(value.Value);
}
