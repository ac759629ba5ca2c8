/*
 * Keeps read results and queued writes in separate stores by path, so a queued write does not show
 * up in a read. ReadBytesAsyn starts Read, which fetches in a background task and stores the bytes
 * when the routine resumes; the caller asks again until they are there. WritePending writes the
 * queue when the application quits.
 */
using System.IO;
using Utils.Common;

/// <summary>File reads that the caller polls, and writes that wait until the application quits.</summary>
public class BaseUtilCoroutine : SingletonMB<BaseUtilCoroutine>
{
    readonly OrderedDictionary<string, byte[]> DicPreWriteBytes = [];
    readonly Dictionary<string, byte[]> DicReadBytesAsynResult = [];
    readonly HashSet<string> ListReadBytesAsynReading = [];

    /// <summary>Starts a read unless one is under way, and returns what an earlier one brought, if anything.</summary>
    public byte[]? ReadBytesAsyn(string SPath)
    {
        if (ListReadBytesAsynReading.Add(SPath))
            StartRoutine(Read(SPath));
        return DicReadBytesAsynResult.GetValueOrDefault(SPath);
    }

    /// <summary>
    /// Each call wraps the same cached array, so writing to the stream would change what later
    /// calls return.
    /// </summary>
    public MemoryStream? ReadStreamAsyn(string SPath) => ReadBytesAsyn(SPath) is { } bytes ? new(bytes) : null;

    public void PreWrite(string SPath, byte[]? Data)
    {
        // Null or empty data is ignored and leaves an earlier write for the path queued; other
        // data replaces it.
        if (Data is { Length: > 0 })
            DicPreWriteBytes[SPath] = Data;
    }

    public void PreWrite(string SPath, MemoryStream? Data) => PreWrite(SPath, Data?.ToArray());

    public Routine ExcuteCoroutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    protected override void OnCreated() => Runtime.Quitting += WritePending;

    protected override void OnDestroyed() => Runtime.Quitting -= WritePending;

    IEnumerator<Wait> Read(string path)
    {
        var address = BaseUtil.GetReadPath(path);
        var read = System.Threading.Tasks.Task.Run(() => BaseUtil.Fetch(address));
        yield return Wait.Until(() => read.IsCompleted);
        // Removed before read.Result, which throws if the fetch failed; the path would otherwise
        // stay marked and not be read again.
        ListReadBytesAsynReading.Remove(path);
        if (BaseUtil.CheckRead(address, read.Result) is { } bytes)
            DicReadBytesAsynResult[path] = bytes;
    }

    void WritePending()
    {
        foreach (var (path, bytes) in DicPreWriteBytes)
            BaseUtil.Write(path, bytes);
    }
}
