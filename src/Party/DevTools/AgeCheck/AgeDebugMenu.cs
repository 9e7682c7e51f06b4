/*
 * Saves the number of a simulated age-check outcome in the preferences, under a key made from the
 * store's name. While the component is enabled, the debug console offers an action that steps to
 * the next outcome. The sealed classes at the end only pair a store's name with its enum.
 */
using Party.DevTools;
using Quorvik.AgeVerification.Tests;

namespace Quorvik.AgeVerification.DebugTools;

/// <summary>Chooses the simulated outcome of one store's age check. In the debug console it steps through them.</summary>
public abstract class AgeDebugMenu<TOutcome>(string store) : Component where TOutcome : struct, Enum
{
    private string Key => $"{store}AgeTestScenario";

    private string Title => $"Next {store} age-check outcome";

    public void SetScenario(int scenario)
    {
        Preferences.SetInt(Key, scenario);
        Preferences.Save();
        var name = scenario == 0 ? "REAL API" : Enum.ToObject(typeof(TOutcome), scenario);
        Log.Info($"[{store}Debug] Mock set to: {name}. The next age check will use it.");
    }

    /// <summary>
    /// Needs enum values that run from 0 without gaps. Amazon has 11, so 10 steps to (10 + 1) % 11
    /// = 0.
    /// </summary>
    protected override void OnEnabled() =>
        DebugConsole.Offer(Title, () => SetScenario((Preferences.GetInt(Key) + 1) % Enum.GetValues<TOutcome>().Length));

    protected override void OnDisabled() => DebugConsole.Withdraw(Title);
}

public sealed class AmazonAgeDebugMenu() : AgeDebugMenu<AmazonMockConfig>("Amazon");

public sealed class GoogleAgeDebugMenu() : AgeDebugMenu<GoogleMockConfig>("Google");

public sealed class IOSAgeDebugMenu() : AgeDebugMenu<IOSMockConfig>("IOS");
