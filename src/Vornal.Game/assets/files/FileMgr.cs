/*
 * Forwards each call unchanged to BaseUtil or, for the Asyn and PreWrite methods, to the
 * BaseUtilCoroutine instance, and keeps no state of its own.
 */
using System.IO;
using Utils.Common;

/// <summary>The framework's file services under one object, for patch scripts.</summary>
public class FileMgr : Singleton<FileMgr>
{
    public byte[]? ReadBytes(string Path) => BaseUtil.ReadBytes(Path);

    public MemoryStream? ReadStream(string Path) => BaseUtil.ReadStream(Path);

    /// <summary>
    /// The bytes, or null, are the return value itself; there is no callback or task to wait for.
    /// </summary>
    public byte[]? ReadBytesAsyn(string Path) => BaseUtilCoroutine.Instance.ReadBytesAsyn(Path);

    public MemoryStream? ReadStreamAsyn(string Path) => BaseUtilCoroutine.Instance.ReadStreamAsyn(Path);

    public bool WriteBytes(string Path, byte[]? Data) => BaseUtil.Write(Path, Data);

    public bool WriteStream(string Path, MemoryStream? Data) => BaseUtil.Write(Path, Data);

    /// <summary>
    /// Returns nothing, so unlike WriteBytes it does not tell the caller whether the write
    /// succeeded.
    /// </summary>
    public void PreWriteBytes(string Path, byte[]? Data) => BaseUtilCoroutine.Instance.PreWrite(Path, Data);

    public void PreWriteStream(string Path, MemoryStream? Data) => BaseUtilCoroutine.Instance.PreWrite(Path, Data);

    public bool DeleteFile(string Path) => BaseUtil.DeleteFile(Path);
}
