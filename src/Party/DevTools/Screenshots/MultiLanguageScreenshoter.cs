/*
 * Goes through the languages one at a time: select, wait as the subclass asks, capture, and add
 * the picture to the archive. IsScreenshotProcessInProgress is true for the whole run, and other
 * components read it to hide the console or refresh texts. Subclasses supply only the wait, which
 * must last until the screen shows the new language.
 */
using System.IO.Compression;

namespace Quorvik.ScreenshotsService;

/// <summary>Photographs the screen once in every language, into one zip archive. The last language stays current.</summary>
public abstract class MultiLanguageScreenshoter : Screenshoter
{
    public string _albumPrefix = "Screenshots";

    public bool IsScreenshotProcessInProgress { get; private set; }

    public override async Task CreateScreenshots()
    {
        // Set before the base method's wait of a frame and a second, which gives DebugConsoleView
        // time to hide its canvases before the first capture.
        IsScreenshotProcessInProgress = true;
        try
        {
            await base.CreateScreenshots();
            // The invariant culture keeps the digits and the calendar of the time stamp the same
            // on every machine.
            var name = FormattableString.Invariant($"{_albumPrefix}_{Stage.Scene.Name}_{Clock.UtcNow:yyyy_MM_dd__HH_mm_ss}.zip");
            var folder = Directory.CreateDirectory(Path.Combine(App.Current.Host.DataFolder, "cache", "shared"));
            var finalPath = Path.Combine(folder.FullName, name);
            Log.Info($"Archive will be saved to a temporary path for sharing: {finalPath}");
            Log.Info($"Creating archive '{name}' with {Localiser.Languages.Count} screenshots...");
            await WriteArchiveAsync(finalPath);

            // A desktop has no share sheet: the path in the log is how the archive is handed over.
            Log.Info($"Archive successfully created: {finalPath}");
        }
        catch (Exception error)
        {
            // The error is logged and goes no further, so a caller that awaits the run cannot tell
            // failure from success.
            Log.Error($"An error occurred during archive creation or sharing: {error.Message}");
        }
        finally
        {
            IsScreenshotProcessInProgress = false;
        }
    }

    /// <summary>What to wait for between switching the language and capturing the screen.</summary>
    protected abstract Task OnBeforeCaptureScreen();

    /// <summary>
    /// Maps a name to that of the first listed language with the same code, so two entries that
    /// share a code also share one picture. A name that is not found stays as it is.
    /// </summary>
    private static string NormalizeLanguageName(string languageName) =>
        Localiser.Find(languageName) is { } named
            ? Localiser.Languages.First(language => language.Code == named.Code).Name
            : languageName;

    private async Task WriteArchiveAsync(string path)
    {
        // The archive's directory is written on disposal, when this method ends, so the file is
        // complete only after the caller's await.
        using var archive = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        HashSet<string> captured = [];
        foreach (var language in Localiser.Languages)
        {
            var normalised = NormalizeLanguageName(language.Name);
            // Add returns false for a name that was already captured, which also keeps entry names
            // unique. The archive can therefore hold fewer pictures than the count logged at the
            // start.
            if (!captured.Add(normalised))
            {
                Log.Info($"Skipping screenshot for language '{language.Name}' because '{normalised}' was already captured.");
                continue;
            }

            Localiser.Select(normalised);
            await OnBeforeCaptureScreen();
            var png = Renderer.CapturePng();
            var entry = archive.CreateEntry($"{normalised}.png", CompressionLevel.Optimal);
            // Only compressing and writing go to the worker. Awaiting it matters, because an
            // archive in Create mode allows one open entry at a time, and the next language must
            // wait for this one.
            await Worker.Run(() =>
            {
                using var stream = entry.Open();
                stream.Write(png);
            });
            Log.Info($"Screenshot '{entry.Name}' added to archive.");
        }
    }
}
