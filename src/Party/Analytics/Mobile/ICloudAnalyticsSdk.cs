namespace Party.Analytics;

public interface ICloudAnalyticsSdk
{
    /// <summary>Has the SDK check and repair whatever it depends on.</summary>
    Task Prepare();

    void StartCollecting();
}
