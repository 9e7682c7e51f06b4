/*
 * After each step of the run, checks whether a picture of the scene is due, and holds the pictures
 * as PNG data in memory until disposal. Disposing takes one last picture if the scene is still on,
 * thins out the timed pictures, writes the chosen ones and lays them out on one sheet. Timed
 * pictures have an empty name, which is how they are told from named ones. It must be disposed
 * before the run ends, since it still captures from it.
 */
using Playtest.Hosting;
using SkiaSharp;

namespace Playtest.Playing;

/// <summary>
/// Takes pictures of a game as it is played, and writes a choice of them and a contact sheet when it is disposed.
/// </summary>
public sealed class Album : IDisposable
{
    private const int Columns = 4, Pictures = 16;
    private const int SheetWidth = 2000, Gap = 4;

    private readonly List<(float Time, string Name, SKData Png)> _shots = [];
    private readonly HeadlessRun _run;
    private readonly string _scene;
    private readonly string _folder;
    private readonly float _start = Clock.Now;
    private float _interval = 1.3f;
    private float _nextAt = 1.3f;

    public Album(HeadlessRun run, string scene, string folder)
    {
        (_run, _scene, _folder) = (run, scene, folder);
        run.Stepped += KeepIfDue;
    }

    private float Time => Clock.Now - _start;

    /// <summary>A named picture always makes it onto the sheet.</summary>
    public void Keep(string name)
    {
        using var image = Renderer.Capture();
        using var pixels = image.PeekPixels();
        // Encoded at once, since the image and its pixels are released on return.
        _shots.Add((Time, name, pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 1))!));
    }

    public void Dispose()
    {
        _run.Stepped -= KeepIfDue;
        if (Stage.Scene.Name == _scene) Keep("stuck");

        var plain = _shots.FindAll(shot => shot.Name == "");
        var wanted = Math.Min(plain.Count, Pictures - (_shots.Count - plain.Count));
        // Spreads the picks evenly from first to last: 13 out of 40 gives indices 0, 3, 6 and so
        // on to 39. The lower bound of 1 keeps a single pick from dividing by zero.
        var spread = Enumerable.Range(0, wanted).Select(index => plain[index * (plain.Count - 1) / Math.Max(1, wanted - 1)]);
        var chosen = _shots.Except(plain).Concat(spread).OrderBy(shot => shot.Time).ToList();

        foreach (var (time, name, png) in chosen) Save(FormattableString.Invariant($"{time:000.0}{name}"), png);
        if (chosen.Count > 0) SaveSheet(chosen.ConvertAll(shot => shot.Png));
        _shots.ForEach(shot => shot.Png.Dispose());
    }

    private void KeepIfDue()
    {
        var isPlaying = Stage.Scene.Name == _scene && Party.Shell.FinalPopup.FinalPopupController.Instance?.IsShowing != true;
        if (Time < _nextAt || !isPlaying) return;

        Keep("");
        // When a timed picture brings the count, named ones included, to 32, the wait goes from
        // 1.3 to 2.21, so a long game adds pictures ever more slowly.
        if (_shots.Count % (2 * Pictures) == 0) _interval *= 1.7f;
        _nextAt = Time + _interval;
    }

    private void SaveSheet(List<SKData> pngs)
    {
        var width = SheetWidth / Columns;
        var height = (int)(width * Screen.WindowSize.Y / Screen.WindowSize.X);
        // Rounds the rows up, so 5 pictures get 2.
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, height * ((pngs.Count + Columns - 1) / Columns)));
        surface.Canvas.Clear(SKColors.White);
        foreach (var (index, png) in pngs.Index())
        {
            using var image = SKImage.FromEncodedData(png);
            var cell = SKRect.Create(index % Columns * width, index / Columns * height, width - Gap, height - Gap);
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        using var sheet = surface.Snapshot();
        using var encoded = sheet.Encode();
        Save("sheet", encoded);
    }

    private void Save(string name, SKData png) => DataFiles.Write(Path.Combine(_folder, $"{_scene}-{name}.png"), png.AsSpan());
}
