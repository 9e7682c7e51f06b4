namespace Party.Games.Framework;

public static class TapHint
{
    private const float PressSeconds = 0.5f;

    /// <summary>The hint hand presses one spot and goes nowhere.</summary>
    public static void Show(Vec at) => HintController.ShowHint(at, at, HintController.StepSeconds, PressSeconds);
}
