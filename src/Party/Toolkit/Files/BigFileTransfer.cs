using System.Collections.Concurrent;

namespace OrrimUtils;

/// <summary>Writes large files off the main loop. Start at most one write to a path at a time.</summary>
public sealed class BigFileTransfer : Component
{
    private const string NodeName = "BigFileTransfer1";

    private static readonly RunLocal<BigFileTransfer?> _instance = new();
    private static readonly RunLocal<bool> _log = new();

    private readonly ConcurrentDictionary<string, Write> _writes = new();

    /// <summary>Called on the worker's thread.</summary>
    public delegate void OnWriteComplete(bool saved);

    /// <summary>The one created last. If there is none, one is made.</summary>
    public static BigFileTransfer instance =>
        _instance.Value.Exists() ? _instance.Value : Stage.Scene.Root.AddChildWith(new BigFileTransfer());

    /// <summary>Whether progress is logged.</summary>
    public static bool log
    {
        get => _log.Value;
        set => _log.Value = value;
    }

    /// <summary>Replaces a file. If that fails, the old one stays whole.</summary>
    public static void WriteAllBytesAsync(byte[] data, string savePath, OnWriteComplete? callback)
    {
        if (log) Log.Info($"save path API start: {savePath}");

        var transfer = instance;
        transfer._writes[savePath] = new Write(data, callback, log);
        var worker = transfer.SaveDataThreaded(savePath);
        transfer.RunStepped(() => NowCheckForResourceUnload(worker));
    }

    protected override void OnCreated()
    {
        _instance.Value = this;
        if (Stage.FindNode(NodeName) is not null) return;

        Node.Name = NodeName;
        Node.KeepAcrossScenes();
    }

    private static async Task NowCheckForResourceUnload(Task worker)
    {
        await worker;

        // A large array would otherwise linger until the next full collection.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    private static bool TrySave(string savePath, Write write)
    {
        try
        {
            DataFiles.Write(savePath, write.Data);
            if (write.IsLogged) Log.Info($"data saved!- used threading for path: {savePath}");
            return true;
        }
        catch (Exception exception) when (exception.IsFileError() || exception is ArgumentException)
        {
            Log.Error($"Data Not Saved: {exception.Message}");
            return false;
        }
    }

    private Task SaveDataThreaded(string savePath) => Worker.Run(() => SaveDataTaskThreaded(savePath));

    private void SaveDataTaskThreaded(string savePath)
    {
        if (!_writes.TryRemove(savePath, out var write))
        {
            Log.Info("Data Not Saved");
            return;
        }

        var saved = TrySave(savePath, write);
        write.Callback?.Invoke(saved);
    }

    private sealed record Write(byte[] Data, OnWriteComplete? Callback, bool IsLogged);
}
