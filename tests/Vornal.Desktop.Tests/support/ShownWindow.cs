using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vornal.Desktop.Tests;

/// <summary>
/// What the display shows of the window whose drawing is current on this thread, as the display server holds it: not
/// what was drawn, which a window reads back, but what was shown of it.
/// </summary>
static class ShownWindow
{
    const int ZPixmap = 2;
    const int DataOffset = 16;
    const int BytesPerLineOffset = 44;
    const int BitsPerPixelOffset = 48;

    /// <summary>The window's pixels from its top left corner, opaque.</summary>
    public static SKBitmap Read(int width, int height)
    {
        var display = glXGetCurrentDisplay();
        Assert.NotEqual(0, display);
        var image = XGetImage(
            display,
            Window(display, width, height),
            0,
            0,
            (uint)width,
            (uint)height,
            nuint.MaxValue,
            ZPixmap
        );
        Assert.NotEqual(0, image);
        try
        {
            Assert.Equal(32, Marshal.ReadInt32(image, BitsPerPixelOffset));
            var (data, stride) = (Marshal.ReadIntPtr(image, DataOffset), Marshal.ReadInt32(image, BytesPerLineOffset));
            var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
            var row = new byte[width * 4];
            for (var y = 0; y < height; y++)
            {
                Marshal.Copy(data + y * stride, row, 0, row.Length);
                // The fourth byte of each pixel is not the window's.
                for (var x = 3; x < row.Length; x += 4)
                    row[x] = byte.MaxValue;
                Marshal.Copy(row, 0, bitmap.GetPixels() + y * bitmap.RowBytes, row.Length);
            }
            return bitmap;
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    /// <summary>The window of that size among those on the display, where the window system draws, not OpenGL's.</summary>
    static nuint Window(nint display, int width, int height)
    {
        XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                var child = (nuint)Marshal.ReadIntPtr(children, i * nint.Size);
                XGetGeometry(display, child, out _, out _, out _, out var w, out var h, out _, out _);
                if ((w, h) == ((uint)width, (uint)height))
                    return child;
            }
        }
        finally
        {
            XFree(children);
        }
        throw new InvalidOperationException("The display shows no window of the screen's size.");
    }

    [DllImport("libX11.so.6")]
    static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern int XQueryTree(
        nint display,
        nuint window,
        out nuint root,
        out nuint parent,
        out nint children,
        out uint count
    );

    [DllImport("libX11.so.6")]
    static extern int XGetGeometry(
        nint display,
        nuint drawable,
        out nuint root,
        out int x,
        out int y,
        out uint width,
        out uint height,
        out uint border,
        out uint depth
    );

    [DllImport("libX11.so.6")]
    static extern int XFree(nint data);

    [DllImport("libX11.so.6")]
    static extern nint XGetImage(
        nint display,
        nuint drawable,
        int x,
        int y,
        uint width,
        uint height,
        nuint planes,
        int format
    );

    [DllImport("libX11.so.6")]
    static extern int XDestroyImage(nint image);
}
