/*
 * Each write keeps its data, task, callback and completion flag in four dictionaries under its
 * path, all guarded by one lock. WriteAllBytesAsync fills them and starts a worker, which writes
 * the file, calls back, clears the entries and sets the flag. A routine on this node waits for
 * that flag, removes it and asks the host to reclaim memory. The component must have been created
 * before the first call.
 */
namespace OrboUtils;

/// <summary>Writes large files on worker threads. A path may have one write under way at a time.</summary>
public sealed class BigFileTransfer : Component
{
    private const string PersistentName = "BigFileTransfer1";

    public static BigFileTransfer instance = null!;
    public static bool log;

    private readonly Lock _pools = new();
    private readonly Dictionary<string, byte[]> dataPool = [];
    private readonly Dictionary<string, Task> threadPool = [];
    private readonly Dictionary<string, bool> completedFlagPool = [];
    private readonly Dictionary<string, OnWriteComplete?> callbackPool = [];

    /// <summary>Called on the worker thread; true only once the whole file is in place.</summary>
    public delegate void OnWriteComplete(bool success);

    public static void WriteAllBytesAsync(byte[] data, string savePath, OnWriteComplete? callback)
    {
        Trace("save path API start: " + savePath);
        BigFileTransfer writer = instance;
        // Held until the task is stored. The worker's first step needs the same lock, so it can't
        // read or clear the entries too early.
        lock (writer._pools)
        {
            writer.dataPool[savePath] = data;
            writer.completedFlagPool[savePath] = false;
            writer.callbackPool[savePath] = callback;
            writer.SaveDataThreaded(savePath);
        }

        writer.Run(writer.NowCheckForResourceUnload(savePath));
    }

    protected override void OnCreated()
    {
        instance = this;
        // The name marks the persistent node; once one is found, a new node is left as it is.
        if (Stage.Objects.Find(PersistentName) is null)
        {
            Node.IsPersistent = true;
            Node.Name = PersistentName;
        }
    }

    private static void Trace(string line)
    {
        if (log)
        {
            App.Log(line);
        }
    }

    private void SaveDataThreaded(string savePath) =>
        Stage.Tasks.Forget(threadPool[savePath] = Stage.Tasks.InBackground(() => SaveDataTaskThreaded(savePath)));

    private bool SaveDataTaskThreaded(string savePath)
    {
        byte[]? data;
        lock (_pools)
        {
            data = dataPool.GetValueOrDefault(savePath);
        }

        // Missing data counts as a failed write, so the callback still gets its answer.
        bool saved = data is not null && SafeFile.TryWrite(savePath, data, App.Host.LogError);
        if (saved)
        {
            Trace("data saved!- used threading for path: " + savePath);
        }
        else
        {
            App.Log("Data Not Saved");
        }

        // The finally block clears the entries even when the callback throws; without the flag,
        // the waiting routine would never end.
        try
        {
            // The write still counts as under way here, so a callback must not start another one
            // to the same path: the cleanup below would remove the new entries.
            CallCB(savePath, saved);
        }
        finally
        {
            lock (_pools)
            {
                // The pool lets go of the bytes, so they can be reclaimed after the task ends.
                dataPool.Remove(savePath);
                threadPool.Remove(savePath);
                callbackPool.Remove(savePath);
                completedFlagPool[savePath] = true;
            }
        }

        return saved;
    }

    private void CallCB(string savePath, bool flag)
    {
        OnWriteComplete? callback;
        lock (_pools)
        {
            // Only the lookup is locked; the callback runs outside, so a slow one doesn't hold up
            // other writes.
            callback = callbackPool.GetValueOrDefault(savePath);
        }

        callback?.Invoke(flag);
    }

    private IEnumerable<Wait> NowCheckForResourceUnload(string savePath)
    {
        yield return Wait.Until(() =>
        {
            lock (_pools)
            {
                // A missing flag counts as done, so the wait can't hang on it.
                return completedFlagPool.GetValueOrDefault(savePath, true);
            }
        });

        bool hadFlag;
        lock (_pools)
        {
            // Remove tells whether the flag was still there.
            hadFlag = completedFlagPool.Remove(savePath);
        }

        if (hadFlag)
        {
            App.Host.ReclaimMemory();
        }
        else if (log)
        {
            // A missing flag is an error only while logging is on; otherwise the routine just
            // ends.
            throw new InvalidOperationException("could not find the flag in the pool!");
        }
    }
}
