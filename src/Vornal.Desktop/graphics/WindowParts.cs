using System.Runtime.InteropServices;

namespace Vornal.Desktop;

/// <summary>
/// Shows rectangles of what was drawn into the window, each at once, and leaves the drawing as it was, so that the
/// window itself holds the picture from frame to frame: with Mesa under X, the window's drawing is a picture in this
/// process's memory that showing copies to the display. A frame then paints again, and shows, only where it changed,
/// where a picture held apart had to be copied into the window whole each frame: a software renderer's copy of the
/// whole window cost about as much as all the rest of an idle city's painting.
/// </summary>
sealed unsafe class WindowParts
{
    const int Screen = 0x800C;
    const string Extension = "GLX_MESA_copy_sub_buffer";

    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;
    readonly nint display;
    readonly nint drawable;

    WindowParts(delegate* unmanaged<nint, nint, int, int, int, int, void> copy, nint display, nint drawable)
    {
        this.copy = copy;
        this.display = display;
        this.drawable = drawable;
    }

    /// <summary>For the window whose drawing is current on this thread; null where its window system offers no such call.</summary>
    public static WindowParts? ForCurrentWindow()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libGL.so.1", out var library)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var getDisplay)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDrawable", out var getDrawable)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentContext", out var getContext)
            || !NativeLibrary.TryGetExport(library, "glXQueryContext", out var queryContext)
            || !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var extensions)
            || !NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var getProcedure)
        )
            return null;
        // A window drawn through another interface, as under Wayland, has no such display.
        var display = ((delegate* unmanaged<nint>)getDisplay)();
        var context = ((delegate* unmanaged<nint>)getContext)();
        if (display == 0 || context == 0)
            return null;
        var screen = 0;
        ((delegate* unmanaged<nint, nint, int, int*, int>)queryContext)(display, context, Screen, &screen);
        var names = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)extensions)(display, screen));
        if (names?.Split(' ').Contains(Extension) != true)
            return null;
        nint found;
        fixed (byte* name = "glXCopySubBufferMESA\0"u8)
            found = ((delegate* unmanaged<byte*, nint>)getProcedure)(name);
        var drawable = ((delegate* unmanaged<nint>)getDrawable)();
        return found == 0 || drawable == 0
            ? null
            : new WindowParts((delegate* unmanaged<nint, nint, int, int, int, int, void>)found, display, drawable);
    }

    /// <summary>Shows a rectangle of the window's drawing, in pixels from its bottom left corner.</summary>
    public void Show(int x, int y, int width, int height) => copy(display, drawable, x, y, width, height);
}
