/*
 * Writes three bytes to a good path, a path beneath a file and an empty path, and checks the
 * callback's outcome, the file's content and the log.
 */
using System.Collections.Concurrent;
using OrrimUtils;

namespace Party.Tests.Toolkit;

public sealed class BigFileTransferTests
{
    [Fact]
    public void Each_write_calls_back_once_with_its_outcome()
    {
        using var run = HeadlessRun.StartEmpty();
        var path = Path.Combine(run.DataFolder, "big.bin");
        // Longer than the new content, so leftover bytes at the end would show up in the final
        // comparison.
        File.WriteAllText(path, "the longer old content");
        ConcurrentQueue<bool> outcomes = [];

        foreach (var target in new[] { path, Path.Combine(path, "beneath-a-file"), "" })
        {
            BigFileTransfer.WriteAllBytesAsync([1, 2, 3], target, outcomes.Enqueue);
            // Waiting for each write before starting the next keeps the outcomes in the order of
            // the targets.
            run.WaitUntil(() => !Worker.IsBusy);
        }

        Assert.Equal([true, false, false], outcomes);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.Equal(2, run.Errors.Count());
        Assert.DoesNotContain(run.Device.Log, entry => entry.Level < LogLevel.Error && entry.Message.Contains("save"));
    }
}
