/*
 * Keeps each secret as a generic credential of the Windows Credential Manager, its text stored as
 * UTF-8 bytes. All three operations build the same target name from service and name, so what
 * Write stores is what Read and Delete find. The native calls return zero on failure, which
 * becomes null from Read and false from Write, while Delete ignores it.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Vornal.Desktop;

/// <summary>Secrets in the Windows Credential Manager.</summary>
sealed unsafe partial class WindowsCredentials(string service) : ICredentialStore
{
    const string Library = "advapi32.dll";
    const uint Generic = 1;
    const uint OnThisMachine = 2;

    public string? Read(string name)
    {
        if (CredReadW(TargetOf(name), Generic, 0, out var credential) == 0)
            return null;
        // The blob is counted in bytes and lies in the block that CredFree releases, so it is
        // decoded first.
        var secret = Encoding.UTF8.GetString(new ReadOnlySpan<byte>(credential->Blob, credential->BlobSize));
        CredFree(credential);
        return secret;
    }

    public bool Write(string name, string secret)
    {
        var bytes = Encoding.UTF8.GetBytes(secret);
        // The structure holds raw pointers, so both buffers stay pinned until CredWriteW returns.
        // It overwrites a credential of the same target and type.
        fixed (char* target = TargetOf(name))
        fixed (byte* blob = bytes)
        {
            var credential = new Credential
            {
                Type = Generic,
                TargetName = target,
                BlobSize = bytes.Length,
                Blob = blob,
                Persist = OnThisMachine,
            };
            return CredWriteW(&credential, 0) != 0;
        }
    }

    public void Delete(string name) => CredDeleteW(TargetOf(name), Generic, 0);

    /// <summary>
    /// Service "Vornal (/data)" and name "token" give "Vornal (/data)/token".
    /// </summary>
    string TargetOf(string name) => $"{service}/{name}";

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf16)]
    private static partial int CredReadW(string target, uint type, uint flags, out Credential* credential);

    [LibraryImport(Library)]
    private static partial int CredWriteW(Credential* credential, uint flags);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf16)]
    private static partial int CredDeleteW(string target, uint type, uint flags);

    [LibraryImport(Library)]
    private static partial void CredFree(Credential* credential);

    /// <summary>
    /// Field order and sizes must match the native CREDENTIALW. In a 64-bit process BlobSize lies
    /// at offset 32 and Blob, aligned to 8, at 40.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Credential
    {
        public uint Flags;
        public uint Type;
        public char* TargetName;
        public char* Comment;
        public long LastWritten;
        public int BlobSize;
        public byte* Blob;
        public uint Persist;
        public uint AttributeCount;
        public void* Attributes;
        public char* TargetAlias;
        public char* UserName;
    }
}
