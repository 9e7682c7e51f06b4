/*
 * Checks that preferences reach the disk and survive a restart, a damaged file and a failed save.
 * Tests start headless runs on one temporary folder through Start, and a second run reads back
 * what the first one left. xUnit makes a new instance per test, so tests share no folder.
 */
namespace Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("preferences-").FullName;

    private string FilePath => Path.Combine(_folder, "preferences.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ValuesAreSavedSoonAndAtPauseAndQuitAndKeepTheirTypes()
    {
        using (var run = Start())
        {
            Preferences.SetInt("zero", 0);
            run.Wait(1);
            Assert.Contains("zero", File.ReadAllText(FilePath));
            Preferences.SetFloat("fraction", 2);
            run.App.SetPaused(true);
            Assert.Contains("fraction", File.ReadAllText(FilePath));
            // Set just before the run is disposed, so quitting has to save it.
            Preferences.SetString("text", "ü\"");
        }

        using var next = Start();
        // The stored 0 is not taken for a missing key. fraction was stored as a float, so GetInt
        // falls back to 7 although 2 would fit an int.
        Assert.Equal([0, 7, 7], new[] { "zero", "absent", "fraction" }.Select(key => Preferences.GetInt(key, 7)));
        Assert.Equal((2f, "ü\""), (Preferences.GetFloat("fraction"), Preferences.GetString("text")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"a\": null}")]
    [InlineData("{\"a\": 1e99}")]
    [InlineData("{\"a\": {}}")]
    public void ADamagedFileIsSetAside(string content)
    {
        File.WriteAllText(FilePath, content);
        using var run = Start();
        Preferences.SetInt("new", 1);
        Preferences.Save();
        Assert.Single(run.Errors);
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Contains("new", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AFailedSaveIsLoggedAndLosesNothing()
    {
        File.WriteAllText(FilePath, "{\"old\": 1}");
        // A directory at the .tmp path makes the save fail while the old file stays whole. Once it
        // is deleted, the save at disposal can succeed.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        using (var run = Start())
        {
            Preferences.SetInt("new", 2);
            run.Wait(2);
            Assert.Single(run.Errors);
            Assert.Equal("{\"old\": 1}", File.ReadAllText(FilePath));
            obstacle.Delete();
        }

        using var next = Start();
        Assert.Equal((1, 2), (Preferences.GetInt("old"), Preferences.GetInt("new")));
    }

    private HeadlessRun Start() => HeadlessRun.StartEmpty(new() { DataFolder = _folder });
}
