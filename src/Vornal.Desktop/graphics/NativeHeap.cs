using System.Runtime.InteropServices;

namespace Vornal.Desktop;

/// <summary>The C library's heap, on which a software renderer keeps its textures.</summary>
static unsafe class NativeHeap
{
    const int MappingThreshold = -3;

    /// <summary>Has large blocks go back to the system when freed. By default glibc keeps up to 32 MB apiece.</summary>
    public static void ReturnLargeBlocks()
    {
        if (
            NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var set)
        )
            ((delegate* unmanaged<int, int, int>)set)(MappingThreshold, 1 << 20);
    }
}
