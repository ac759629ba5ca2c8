using System.Buffers.Binary;
using System.IO;
using System.Runtime.InteropServices;
using System.Text;

namespace Vornal.Desktop;

/// <summary>
/// Finds, in a loaded library of this system, functions that it holds but does not export, by the symbol table of its
/// file. Only an ELF library that keeps its table can be read so.
/// </summary>
static unsafe class LibrarySymbols
{
    const int SymbolTable = 2;
    const int SectionHeaderSize = 64;
    const int SymbolSize = 24;
    const int FunctionType = 2;

    /// <summary>
    /// The addresses of the functions named, in their order; null unless all are there and the file is the one loaded,
    /// as the exported function's place in both shows.
    /// </summary>
    public static nint[]? Find(nint library, string exported, params string[] names)
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(library, exported, out var known)
            || Loaded(known) is not { } file
        )
            return null;
        var (path, start) = file;
        try
        {
            var table = Read(path, [exported, .. names]);
            if (table.GetValueOrDefault(exported) is not (> 0 and var offset) || start + (nint)offset != known)
                return null;
            var found = names.Select(name => table.GetValueOrDefault(name)).ToArray();
            return found.Contains(0UL) ? null : [.. found.Select(each => start + (nint)each)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The file that holds the address, and where the system loaded it.</summary>
    static (string Path, nint Start)? Loaded(nint address)
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "dladdr", out var dladdr)
        )
            return null;
        var info = stackalloc nint[4];
        if (((delegate* unmanaged<nint, nint*, int>)dladdr)(address, info) == 0 || info[0] == 0)
            return null;
        return Marshal.PtrToStringUTF8(info[0]) is { } path ? (path, info[1]) : null;
    }

    /// <summary>The offsets of the named functions in the file's symbol table.</summary>
    static Dictionary<string, ulong> Read(string path, string[] names)
    {
        using var file = File.OpenRead(path);
        var header = Bytes(file, 0, 64);
        if (!header[..4].SequenceEqual("\u007fELF"u8) || header[4] != 2 || header[5] != 1)
            return [];
        var sections = Bytes(file, (long)U64(header, 0x28), U16(header, 0x3C) * SectionHeaderSize);
        for (var at = 0; at < sections.Length; at += SectionHeaderSize)
        {
            if (U32(sections, at + 4) != SymbolTable)
                continue;
            var linked = (int)U32(sections, at + 0x28) * SectionHeaderSize;
            var symbols = Bytes(file, (long)U64(sections, at + 0x18), (int)U64(sections, at + 0x20));
            var strings = Bytes(file, (long)U64(sections, linked + 0x18), (int)U64(sections, linked + 0x20));
            return Functions(symbols, strings, names);
        }
        return [];
    }

    static Dictionary<string, ulong> Functions(byte[] symbols, byte[] strings, string[] names)
    {
        var found = new Dictionary<string, ulong>();
        var encoded = names.Select(Encoding.UTF8.GetBytes).ToArray();
        for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
        {
            if ((symbols[at + 4] & 0xF) != FunctionType)
                continue;
            var name = strings.AsSpan((int)U32(symbols, at));
            name = name[..name.IndexOf((byte)0)];
            for (var i = 0; i < names.Length; i++)
            {
                if (name.SequenceEqual(encoded[i]))
                    found[names[i]] = U64(symbols, at + 8);
            }
        }
        return found;
    }

    static byte[] Bytes(FileStream file, long offset, int count)
    {
        var bytes = new byte[count];
        file.Position = offset;
        file.ReadExactly(bytes);
        return bytes;
    }

    static ushort U16(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));

    static uint U32(byte[] bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at));

    static ulong U64(byte[] bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(at));
}
