/*
 * Keeps secrets through libsecret, calling its synchronous functions that take the attributes as a
 * GLib hash table. Read, Write and Delete each pass their native call to WithAttributes, which
 * builds the table of service and name, lends it for that call and then releases it. The same two
 * attributes therefore find, replace and clear an entry.
 */
using System.Runtime.InteropServices;

namespace Vornal.Desktop;

/// <summary>Secrets in the keyring of a Linux desktop. With no keyring running, nothing is kept.</summary>
sealed partial class SecretService(string service) : ICredentialStore
{
    const string Secret = "libsecret-1.so.0";
    const string Glib = "libglib-2.0.so.0";

    /// <summary>
    /// Tells only whether the library loads, not whether a keyring answers; TryLoad gives false
    /// instead of throwing.
    /// </summary>
    public static bool IsInstalled => NativeLibrary.TryLoad(Secret, out _);

    public string? Read(string name)
    {
        // Zero comes back where nothing matches or the lookup fails, and PtrToStringUTF8 turns it
        // into null. Otherwise the text is copied before libsecret's own free function takes the
        // memory back.
        var found = WithAttributes(name, attributes => Lookup(0, attributes, 0, 0));
        var secret = Marshal.PtrToStringUTF8(found);
        FreePassword(found);
        return secret;
    }

    /// <summary>
    /// Storing updates an entry with the same attributes, so no delete comes first. The null
    /// collection means the default one, and the label is what keyring managers display.
    /// </summary>
    public bool Write(string name, string secret) =>
        WithAttributes(name, attributes => Store(0, attributes, null, $"Vornal: {name}", secret, 0, 0)) != 0;

    public void Delete(string name) => WithAttributes(name, attributes => Clear(0, attributes, 0, 0));

    /// <summary>
    /// The table is valid only while the callback runs, so the callback must not keep the pointer.
    /// </summary>
    T WithAttributes<T>(string name, Func<nint, T> use)
    {
        var glib = NativeLibrary.Load(Glib);
        nint Function(string export) => NativeLibrary.GetExport(glib, export);

        // GLib needs the addresses of its own functions here, to compare keys by their text and to
        // free keys and values with the table. Hence each string is inserted as a g_strdup copy,
        // which g_free can release.
        var table = NewTable(Function("g_str_hash"), Function("g_str_equal"), Function("g_free"), Function("g_free"));
        Insert(table, Duplicate("service"), Duplicate(service));
        Insert(table, Duplicate("name"), Duplicate(name));
        var result = use(table);
        ReleaseTable(table);
        return result;
    }

    [LibraryImport(Secret, EntryPoint = "secret_password_lookupv_sync")]
    private static partial nint Lookup(nint schema, nint attributes, nint cancellable, nint error);

    [LibraryImport(Secret, EntryPoint = "secret_password_storev_sync", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Store(
        nint schema,
        nint attributes,
        string? collection,
        string label,
        string password,
        nint cancellable,
        nint error
    );

    [LibraryImport(Secret, EntryPoint = "secret_password_clearv_sync")]
    private static partial int Clear(nint schema, nint attributes, nint cancellable, nint error);

    [LibraryImport(Secret, EntryPoint = "secret_password_free")]
    private static partial void FreePassword(nint password);

    [LibraryImport(Glib, EntryPoint = "g_hash_table_new_full")]
    private static partial nint NewTable(nint hash, nint equal, nint freeKey, nint freeValue);

    [LibraryImport(Glib, EntryPoint = "g_hash_table_insert")]
    private static partial int Insert(nint table, nint key, nint value);

    [LibraryImport(Glib, EntryPoint = "g_hash_table_unref")]
    private static partial void ReleaseTable(nint table);

    [LibraryImport(Glib, EntryPoint = "g_strdup", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Duplicate(string text);
}
