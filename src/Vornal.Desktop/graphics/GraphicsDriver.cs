using System.Runtime.InteropServices;

namespace Vornal.Desktop;

/// <summary>What is known of the driver behind the open window.</summary>
static unsafe class GraphicsDriver
{
    const uint RendererName = 0x1F01;

    /// <summary>Whether the processor draws, as on a Linux machine with no graphics card.</summary>
    public static bool IsSoftware()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var library))
            return false;
        var getString = (delegate* unmanaged<uint, nint>)NativeLibrary.GetExport(library, "glGetString");
        return Marshal.PtrToStringUTF8(getString(RendererName))?.StartsWith("llvmpipe", StringComparison.Ordinal)
            == true;
    }
}
