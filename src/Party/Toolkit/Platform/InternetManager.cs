namespace OrrimUtils;

/// <summary>Whether a network is up. That is no promise that a server answers.</summary>
public static class InternetManager
{
    public enum NetworkTypes
    {
        None,
        Mobile,
        WiFi,
    }

    public static bool IsInternetWorking => App.Current.Host.Device.IsOnline;

    /// <summary>On a desktop every network counts as a local one.</summary>
    public static NetworkTypes NetworkType => IsInternetWorking ? NetworkTypes.WiFi : NetworkTypes.None;
}
