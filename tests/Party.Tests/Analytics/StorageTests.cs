/*
 * Checks how the event sender keeps its queue on disk, one JSON file per event, and how it takes
 * over the older list kept in a preference. Tests plant files or that list, start the sender, then
 * compare the sent batch and the files left. The start does the cleaning and moving, so whatever
 * is planted must be there before it or come in its callback.
 */
using static Party.Tests.Analytics.Installation;

namespace Party.Tests.Analytics;

public sealed class StorageTests : IDisposable
{
    private const string OldList = "mmp_analytics_events";
    private const string Migrated = "mmp_storage_migrated";

    private readonly Installation _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Start_up_drops_expired_files_and_leaves_unreadable_ones_alone()
    {
        // 604800 seconds are seven days of 86400: a file exactly that old is still sent, one
        // second more and it is dropped. The name needs no event_ prefix.
        _app.Plant("event_week.json", Stored("week", age: 604800));
        _app.Plant("event_older.json", Stored("older", age: 604801));
        _app.Plant("no-prefix.json", Stored("no-prefix"));
        _app.Plant("event_cut.json", """{"event_type":""");
        _app.Plant("event_empty.json", "");
        _app.Plant("event_huge.json", Stored("huge", payload: """{"n":1e999}"""));
        _app.Plant("event_tag.json", Stored("tag", payload: """{"$type":"System.IO.FileInfo, System.Runtime"}"""));
        _app.Plant("event_text.json", Stored("text", payload: """{"t":"\ud800"}"""));
        _app.StartSender();
        _app.Flush();

        Assert.Equal(["week", "no-prefix"], _app.LastBatchTypes);
        Assert.Equal(["event_cut.json", "event_empty.json", "event_huge.json", "event_tag.json", "event_text.json"], _app.Files);
    }

    [Fact]
    public void A_burst_leaves_the_newest_hundred_and_no_stray_file()
    {
        _app.StartSender();
        for (var i = 0; i < 130; i++) _app.Sender.SendEvent($"{i}");
        // The server's refusal keeps the files, so they can be counted after the flush. Of events
        // 0 to 129 the oldest 30 are gone.
        _app.Answer("", 500);
        _app.Flush();

        Assert.Equal(Enumerable.Range(30, 100).Select(i => $"{i}"), _app.LastBatchTypes);
        Assert.Equal(100, _app.Files.Length);
    }

    [Fact]
    public void An_overfull_folder_keeps_its_size()
    {
        Directory.CreateDirectory(_app.EventFolder);
        for (var age = 1; age <= 150; age++) File.WriteAllText($"{_app.EventFolder}/event_{age}.json", Stored("old", age));
        _app.StartSender();
        _app.Sender.SendEvent("new");
        _app.Run.Step();

        Assert.Equal(150, _app.Sender.GetPendingEventCount());
        // One event in, the oldest out: 150 files stay 150 and are not cut down to a hundred.
        Assert.DoesNotContain("event_150.json", _app.Files);
    }

    [Fact]
    public void The_old_list_is_kept_until_its_events_have_files()
    {
        // A file in the folder's place makes every write fail.
        DataFiles.Write(_app.EventFolder, "");
        _app.StartSender(() => Preferences.SetString(OldList, $"[{Stored("a", 2)},null,{Stored("b", 1)}]"));
        _app.Sender.SendEvent("unsaved");
        _app.Flush();
        Assert.Equal(["unsaved"], _app.LastBatchTypes);
        Assert.False(Preferences.Has(Migrated));

        // With the path free again, the next start can write the files. It finds the list still
        // there because the first one did not set the mark; the null entry is skipped.
        File.Delete(_app.EventFolder);
        _app.StartSender();
        _app.Flush();
        Assert.Equal(["a", "b"], _app.LastBatchTypes);
        Assert.Equal((false, 1), (Preferences.Has(OldList), Preferences.GetInt(Migrated)));
    }

    [Theory]
    [InlineData("[]", true)]
    [InlineData("[{", false)]
    public void Only_a_readable_old_list_counts_as_moved(string list, bool moved)
    {
        _app.StartSender(() => Preferences.SetString(OldList, list));

        Assert.Equal((moved, !moved), (Preferences.Has(Migrated), Preferences.Has(OldList)));
    }
}
