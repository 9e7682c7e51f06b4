namespace QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;

public interface IDownloads
{
    /// <summary>Raised with the key of a download that was removed.</summary>
    event Action<string>? OnDelete;

    void SetPageContent(string heading, string paragraph, List<DownloadsIcon> icons);
}

public sealed record DownloadsIcon(string Key, Picture Icon);
