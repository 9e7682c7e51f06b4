namespace ParentalGateMathUtils;

/// <summary>Stands between a child and whatever is meant for grown-ups.</summary>
public abstract class ParentalGate : Component
{
    /// <summary>The app's gate, set to its easy task. Every test group gets the same one.</summary>
    public static ParentalGate GetInstance(bool participateInABTest)
    {
        var gate = ParentalGateMath.instance ?? throw new InvalidOperationException("Start-up has not created the gate.");
        gate.SetDifficultyLevel(false);
        return gate;
    }

    /// <summary>One of the two actions runs once the gate has closed again.</summary>
    public abstract void Show(Action? callbackOnSuccess, Action? callbackOnFail, bool withAnimation = true);
}

public static class ParentalGateExtensions
{
    /// <summary>Shows the gate, and tells whether it was passed.</summary>
    public static async Task<bool> ShowAsync(this ParentalGate gate, bool withAnimation = true)
    {
        bool? passed = null;
        gate.Show(() => passed = true, () => passed = false, withAnimation);
        await Wait.Until(() => passed is not null);
        return passed == true;
    }
}
