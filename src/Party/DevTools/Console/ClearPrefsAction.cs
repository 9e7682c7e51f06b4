using Party.DevTools;

namespace Zandrelo.Konsole;

/// <summary>Lets a tester begin again from a first run. Files in the data folder stay.</summary>
public sealed class ClearPrefsAction : IDisposable
{
    private const string Title = "Reset data and close app";

    public static void ResetApp()
    {
        Preferences.Clear();
        Preferences.Save();
        App.Current.Host.Device.Quit();
    }

    public void Start() => DebugConsole.Offer(Title, ResetApp);

    public void Dispose() => DebugConsole.Withdraw(Title);
}
