using QuorvikUtils.QVToolkitAppIntegration.ForParents.Pages;
using QVToolkitUtilities.AppUtils.Storage;

namespace QuorvikUtils.QVToolkitAppIntegration.ForParents;

/// <summary>The downloaded pages on disk. A hash is only recorded once the file that it stands for is written.</summary>
internal static class ParentalCache
{
    private const AppSection Section = AppSection.Parental;
    private const string ContentFile = nameof(AppStorageKey.Data);

    /// <summary>The version of the content that was last cached in full.</summary>
    public static string Version => AppPrefstash.GetString(Section, AppStorageKey.Meta);

    /// <summary>None, and no complaint, before anything was cached.</summary>
    public static ForParentsData? LoadContent() =>
        File.Exists(AppStorage.GetPath(Section, ContentFile, ".json")) && AppStorage.LoadJSON(Section, ContentFile) is { } json
            ? ForParentsData.Parse(json)
            : null;

    public static void SaveContent(string json, string version) => TryWrite(() =>
    {
        AppStorage.SaveJSON(Section, ContentFile, json);
        AppPrefstash.SetString(Section, AppStorageKey.Meta, version);
    });

    /// <summary>Different pictures with one file name overwrite each other, so neither counts as held.</summary>
    public static bool Holds(ImageData image, List<ImageData> among) =>
        IsListed(image)
        && File.Exists(AppStorage.GetPath(Section, image.FileName, ".png"))
        && !among.Exists(other =>
            other.Md5Hash != image.Md5Hash && other.FileName.Equals(image.FileName, StringComparison.OrdinalIgnoreCase));

    public static Picture? LoadImage(ImageData image) => AppStorage.LoadTexture2D(Section, image.FileName);

    public static void SaveImage(ImageData image, Picture texture) => TryWrite(() =>
    {
        AppStorage.SaveTexture2D(Section, image.FileName, texture);
        if (!IsListed(image)) AppPrefstash.AddString(Section, AppStorageKey.ImagesMd5, image.Md5Hash);
    });

    private static bool IsListed(ImageData image) =>
        $",{AppPrefstash.GetString(Section, AppStorageKey.ImagesMd5)}".Contains($",{image.Md5Hash},", StringComparison.Ordinal);

    private static void TryWrite(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The pages for parents cannot be cached: {exception.Message}");
        }
    }
}
