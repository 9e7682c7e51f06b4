/*
 * Tests what the storage helpers leave behind: preference keys and log lines, files on disk, and
 * assets found by address. Most checks write through a helper and then look at the raw preference,
 * file or log as well, because stored data must stay readable under the same keys and names.
 * Errors gather in the run's log, so a test can also tell a silent null from a reported one.
 */
using System.Globalization;
using OrrimUtils;
using QVToolkitUtilities.AppUtils.Storage;

namespace Party.Tests.Toolkit.Storage;

public sealed class AppStorageTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new object for each test case, so each case gets a fresh run,
    /// and Dispose ends it.
    /// </summary>
    private readonly HeadlessRun _run = HeadlessRun.StartEmpty();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Stored_keys_and_lists_keep_their_format()
    {
        AppPrefstash.AddString(AppSection.Parental, AppStorageKey.ImagesMd5, "a1");
        AppPrefstash.AddString(AppSection.Parental, AppStorageKey.ImagesMd5, "b2");
        // A stored zero must be told apart from a missing value: the reads below give 0 here and
        // the default 1 for the volume that was not set.
        AppPrefstash.SetFloat(AppSection.Core, AppStorageKey.SfxVolume, 0);

        // Each added entry is followed by a comma, the last one too. The section and the key
        // appear in the name by their enum names, so renaming either would lose what is already
        // stored.
        Assert.Equal("a1,b2,", Preferences.GetString("Quorvik-[QuorvikParty]-[Parental]-[ImagesMd5]-[]"));
        Assert.Equal(0, AppPrefstash.GetFloat(AppSection.Core, AppStorageKey.SfxVolume, 1));
        Assert.Equal(1, AppPrefstash.GetFloat(AppSection.Core, AppStorageKey.MusicVolume, 1));
    }

    [Fact]
    public void Reads_and_writes_are_logged_until_the_log_is_switched_off()
    {
        AppPrefstash.GetFloat(AppSection.Core, AppStorageKey.MusicVolume, 1);
        AppPrefstash.SetInt(AppSection.Core, AppStorageKey.ThematicMode, -1);
        // Adding to a list leaves no line of its own in the log, which is why just two lines are
        // expected.
        AppPrefstash.AddString(AppSection.Parental, AppStorageKey.ImagesMd5, "a1");
        AppPrefstash.DisableLogs();
        AppPrefstash.GetString(AppSection.Parental, AppStorageKey.ImagesMd5, "");

        Assert.Equal(
        [
            "AppPrefstash =[GetFloat]= Key: Quorvik-[QuorvikParty]-[Core]-[MusicVolume]-[] value: 1",
            "AppPrefstash =[SetInt]= Key: Quorvik-[QuorvikParty]-[Core]-[ThematicMode]-[] value: -1",
        ],
        _run.Device.Log.Select(entry => entry.Message).Where(line => line.StartsWith("AppPrefstash", StringComparison.Ordinal)));
    }

    [Fact]
    public void File_names_are_lower_cased_alike_in_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        AppStorage.SaveJSON(AppSection.InApp, "Items", "{}");
        // The old culture is back before the load, so the file is written under one culture and
        // read under another.
        CultureInfo.CurrentCulture = culture;

        Assert.True(File.Exists($"{DataFiles.Folder}/inapp/items.json"));
        Assert.Equal("{}", AppStorage.LoadJSON(AppSection.InApp, "ITEMS"));
        Assert.Null(AppStorage.LoadJSON(AppSection.InApp, "other"));
        Assert.StartsWith("NO such a file: ", Assert.Single(_run.Errors));
    }

    /// <summary>
    /// The names try climbing out, a backslash, a root, a drive and nothing at all.
    /// </summary>
    [Theory]
    [InlineData("../../preferences")]
    [InlineData(@"a\b")]
    [InlineData("/rooted")]
    [InlineData("C:rooted")]
    [InlineData("")]
    public void A_name_that_could_leave_the_folder_is_refused(string name)
    {
        // A refused save throws, while a refused load returns null and logs the single error
        // counted below.
        Assert.Throws<IOException>(() => AppStorage.SaveJSON(AppSection.Core, name, "{}"));
        Assert.Null(AppStorage.LoadTexture2D(AppSection.Core, name));
        Assert.Single(_run.Errors);
    }

    [Fact]
    public void A_picture_comes_back_named_and_a_damaged_or_missing_one_does_not()
    {
        var path = AppStorage.GetPath(AppSection.Parental, "c.d", ".png");
        // A missing picture gives null without an error here.
        Assert.Null(ActionsUtils.LoadPNG(path));
        Assert.Empty(_run.Errors);

        AppStorage.SaveTexture2D(AppSection.Parental, "C.d", UiStyle.CloseIcon);
        var picture = AppStorage.LoadTexture2D(AppSection.Parental, "C.d");
        // The two loaders name a picture differently: this one keeps the name as asked for,
        // capital included, the one below gives "c".
        Assert.Equal(("C.d", UiStyle.CloseIcon.Size), (picture?.Name, picture?.Size));
        Assert.Equal("c", ActionsUtils.LoadPNG(path)?.Name);

        // Keeping the first 100 bytes leaves a picture that begins properly and then breaks off.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..100]);
        Assert.Null(AppStorage.LoadTexture2D(AppSection.Parental, "C.d"));
        Assert.Null(ActionsUtils.LoadPNG(path));
    }

    [Theory]
    [InlineData("Sounds", "loaded sounds")]
    [InlineData("Absent", "failed")]
    public void A_data_asset_is_found_by_its_address_on_a_later_frame(string name, string expected)
    {
        List<string> heard = [];
        // The short name has to lead to the full address in the catalog; "Absent" matches no entry
        // and ends in the fail callback.
        var loader = Stage.Scene.Root.AddChildWith(new DataLoader
        {
            Catalog = new Dictionary<string, object> { ["Assets/Settings/Sounds.asset"] = "sounds" },
            _assetName = name,
            _onLoadSuccess = asset => heard.Add($"loaded {asset}"),
            _onLoadFail = () => heard.Add("failed"),
        });

        loader.LoadAsset();
        // Neither callback may run inside the call itself, so a caller can finish its own work
        // first.
        Assert.Empty(heard);
        _run.Step();
        Assert.Equal([expected], heard);
    }
}
