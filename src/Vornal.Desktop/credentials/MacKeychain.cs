/*
 * Stores, reads and removes generic passwords through macOS's Security framework, each keyed by
 * the service name fixed at construction and an account name given per call. Read and Delete share
 * one lookup, which also releases what the framework hands out, while Write deletes before it
 * adds. A failed call shows only as null from Read or false from Write, and Delete reports
 * nothing.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Vornal.Desktop;

/// <summary>Secrets in the user's macOS keychain.</summary>
sealed partial class MacKeychain(string serviceName) : ICredentialStore
{
    const string Security = "/System/Library/Frameworks/Security.framework/Security";
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    readonly byte[] service = Encoding.UTF8.GetBytes(serviceName);

    public string? Read(string name) => Find(name, thenDelete: false);

    public bool Write(string name, string secret)
    {
        // Adding is refused as a duplicate where the service and account already have an entry, so
        // the old one must go first. With none there, this does nothing.
        Delete(name);
        var (account, bytes) = (Encoding.UTF8.GetBytes(name), Encoding.UTF8.GetBytes(secret));
        return AddPassword(0, service.Length, service, account.Length, account, bytes.Length, bytes, 0) == 0;
    }

    public void Delete(string name) => Find(name, thenDelete: true);

    string? Find(string name, bool thenDelete)
    {
        var key = Encoding.UTF8.GetBytes(name);
        // Lengths count UTF-8 bytes, not characters: "é" counts as 2. A nonzero status, as when
        // nothing matches, leaves nothing to free.
        if (FindPassword(0, service.Length, service, key.Length, key, out var length, out var data, out var item) != 0)
            return null;
        // The data has no terminating zero, so the length bounds the copy, which must be made
        // before the buffer is freed.
        var secret = Marshal.PtrToStringUTF8(data, length);
        SecKeychainItemFreeContent(0, data);
        if (thenDelete)
            SecKeychainItemDelete(item);
        CFRelease(item);
        return secret;
    }

    [LibraryImport(Security, EntryPoint = "SecKeychainFindGenericPassword")]
    private static partial int FindPassword(
        nint keychain,
        int serviceLength,
        ReadOnlySpan<byte> service,
        int accountLength,
        ReadOnlySpan<byte> account,
        out int secretLength,
        out nint secret,
        out nint item
    );

    [LibraryImport(Security, EntryPoint = "SecKeychainAddGenericPassword")]
    private static partial int AddPassword(
        nint keychain,
        int serviceLength,
        ReadOnlySpan<byte> service,
        int accountLength,
        ReadOnlySpan<byte> account,
        int secretLength,
        ReadOnlySpan<byte> secret,
        nint item
    );

    [LibraryImport(Security)]
    private static partial int SecKeychainItemFreeContent(nint attributes, nint data);

    [LibraryImport(Security)]
    private static partial int SecKeychainItemDelete(nint item);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint item);
}
