using QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;
using QVToolkitUtilities.AppUtils.Orrim;
using QVToolkitUtilities.AppUtils.Storage;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

// The way from the server to the pages: the metadata, then the content document, then its pictures.
public partial class ForParentsController
{
    public required WebContentRequester _webContentRequester;
    public required IReadOnlyList<IParentalContent> _pagesContent;

    private readonly List<ImageData> _localImages = [];

    /// <summary>The pictures that are still awaited from the network.</summary>
    private readonly List<ImageData> _webImages = [];
    private string? _currentMetaMd5Hash;

    /// <summary>A new content document, held back from the cache until all of its pictures have come.</summary>
    private string? _jsonData;

    /// <summary>Takes the metadata first, and then the content document if that had to be fetched.</summary>
    public void CheckContentUpdate(string json)
    {
        Log.Info("CheckContentUpdate");
        var isSound = _currentMetaMd5Hash is null ? TakeMetaData(json) : SaveUpdatedContent(json);
        if (!isSound) LoadExistContent();
    }

    /// <summary>Shows what the cache holds, and asks the server for nothing.</summary>
    public void LoadExistContent()
    {
        if (ReadCache() is { } content) Present(content, mayDownload: false);
        else HidePreloader();
    }

    public void OnTextureDownloaded(string url, Picture texture)
    {
        if (_webImages.FindLast(image => url == $"{AppStorage.CdnDomain}/{image.ImgPath}") is not { } arrived) return;

        _webImages.Remove(arrived);
        ParentalCache.SaveImage(arrived, texture);
        arrived.SetTexture(texture);
        if (_webImages.Count > 0) return;

        CommitContent();
        HidePreloader();
    }

    public void HidePreloader() => _preloader.Hide();

    private static ForParentsData? ReadCache()
    {
        Log.Info("LoadExistContent");
        return ParentalCache.LoadContent();
    }

    private bool TakeMetaData(string json)
    {
        if (ForParentsMetaData.Parse(json) is not { } meta) return false;

        _currentMetaMd5Hash = meta.Md5Hash;
        AppStorage.CdnDomain = meta.Domain;
        if (meta.Md5Hash == ParentalCache.Version && ReadCache() is { } content) Present(content, mayDownload: true);
        else _webContentRequester.GetRequest(meta.DataPath);
        return true;
    }

    private bool SaveUpdatedContent(string json)
    {
        Log.Info("SaveUpdatedContent");
        if (ForParentsData.Parse(json) is not { } content) return false;

        _jsonData = json;
        Present(content, mayDownload: true);
        if (_webImages.Count == 0) CommitContent();
        return true;
    }

    private void Present(ForParentsData content, bool mayDownload)
    {
        SetTextContent(content);
        ParseImageData(content);
        RunStepped(async () =>
        {
            await LoadLocalImages();
            if (mayDownload && _webImages.Count > 0) await LoadWebImages();
            else HidePreloader();
        });
    }

    private void SetTextContent(ForParentsData content)
    {
        Log.Info("===SetTextContent===");
        foreach (var page in _pagesContent) page.SetPageContent(content);
        UpdateEntries();
    }

    private void ParseImageData(ForParentsData content)
    {
        var images = content.ListImages();

        // Until new content is committed, the files are those of the content before it.
        List<ImageData> known = [.. images, .. _jsonData is null ? [] : ParentalCache.LoadContent()?.ListImages() ?? []];
        foreach (var image in images) (ParentalCache.Holds(image, among: known) ? _localImages : _webImages).Add(image);
    }

    // One picture a frame, here and below, so that opening the area never stalls.
    private async Task LoadLocalImages()
    {
        foreach (var image in Enumerable.Reverse(_localImages))
        {
            await Wait.NextFrame();
            if (ParentalCache.LoadImage(image) is { } texture) image.SetTexture(texture);
            else _webImages.Add(image);
        }

        _localImages.Clear();
    }

    private async Task LoadWebImages()
    {
        foreach (var image in Enumerable.Reverse(_webImages.ToArray()))
        {
            _webContentRequester.DownloadImage(image.ImgPath);
            await Wait.NextFrame();
        }
    }

    private void CommitContent()
    {
        if (_jsonData is not null && _currentMetaMd5Hash is not null) ParentalCache.SaveContent(_jsonData, _currentMetaMd5Hash);
    }
}
