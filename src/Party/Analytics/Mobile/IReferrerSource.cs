namespace Party.Analytics;

/// <summary>The store's record of how the app came to be installed.</summary>
public interface IReferrerSource
{
    const int Ok = 0;
    const int Unavailable = 1;

    /// <summary>Gives a response code; details can be read after <see cref="Ok"/>.</summary>
    Task<int> Connect();

    /// <summary>A text, a 64-bit integer, a boolean or none.</summary>
    object? ReadDetail(string name);

    void Disconnect();
}
