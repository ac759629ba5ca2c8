using System.Runtime.InteropServices;

namespace Vornal.Desktop;

/// <summary>The C library's heap, on which a software renderer keeps its textures.</summary>
static unsafe class NativeHeap
{
    const int MappingThreshold = -3;

    /// <summary>Has large blocks go back to the system when freed. By default glibc keeps up to 32 MB apiece.</summary>
    public static void ReturnLargeBlocks()
    {
        if (Export("mallopt") is { } set)
            ((delegate* unmanaged<int, int, int>)set)(MappingThreshold, 1 << 20);
    }

    /// <summary>Gives back the free pages within the heap, which glibc would otherwise keep.</summary>
    public static void Trim()
    {
        if (Export("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint? Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var found)
            ? found
            : null;
}
