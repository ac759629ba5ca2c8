using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>What is known of the driver behind the open window, and the calls that the window library does not offer.</summary>
static unsafe class GraphicsDriver
{
    const uint RendererName = 0x1F01;
    const uint Texture2D = 0x0DE1;
    const uint SwizzleAlpha = 0x8E45;
    const uint MaxLevel = 0x813D;
    const uint MinFilter = 0x2801;
    const uint LodBias = 0x8501;
    const uint SwizzleRgba = 0x8E46;
    const uint UnpackAlignment = 0x0CF5;
    const uint ReadFramebuffer = 0x8CA8;
    const uint DrawFramebuffer = 0x8CA9;
    const uint ColourBuffer = 0x4000;
    const uint Nearest = 0x2600;
    const int Linear = 0x2601;
    const int LinearMipmapNearest = 0x2701;
    const int Rgba8 = 0x8058;
    const int R8 = 0x8229;
    const int One = 1;
    const int Red = 0x1903;
    const uint Rgba = 0x1908;
    const uint UnsignedByte = 0x1401;

    /// <summary>Whether the processor draws, as on a Linux machine with no graphics card.</summary>
    public static bool IsSoftware()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var library))
            return false;
        var getString = (delegate* unmanaged<uint, nint>)NativeLibrary.GetExport(library, "glGetString");
        return Marshal.PtrToStringUTF8(getString(RendererName))?.StartsWith("llvmpipe", StringComparison.Ordinal)
            == true;
    }

    /// <summary>
    /// Has a texture of one channel give that channel as all four when sampled, which is a white picture premultiplied
    /// by its coverage. The library gives such a texture an alpha of one.
    /// </summary>
    public static void SampleRedEverywhere(uint texture) => SetParameter(texture, SwizzleAlpha, Red);

    /// <summary>
    /// Has a texture sample only its first levels, which are all that it holds. Set before it is first drawn, it also
    /// keeps a driver from setting room aside for the rest.
    /// </summary>
    public static void LimitLevels(uint texture, int levels) => SetParameter(texture, MaxLevel, levels - 1);

    /// <summary>
    /// Has a picture sample the sharper of two levels a quarter of the way sooner. Set on the texture, the bias costs a
    /// software renderer a third of what the same bias given in the shader did, where it is added for each pixel.
    /// </summary>
    public static void PreferSharperLevels(uint texture)
    {
        var setParameter = (delegate* unmanaged<uint, uint, float, void>)Export("glTexParameterf");
        Rlgl.EnableTexture(texture);
        setParameter(Texture2D, LodBias, -0.25f);
        Rlgl.DisableTexture();
    }

    /// <summary>
    /// Makes a texture with linear filtering from its levels, the finest first, each half the last; of four bytes a texel,
    /// or of one, which is sampled as the same grey in each colour and opaque. Without pixels it is left clear. The
    /// levels that it will hold are named before the first is given, for Mesa sets room aside for a texture as its first
    /// level comes: for that level alone where nothing says that more follow, and it keeps that room beside the room
    /// that it then sets aside for the whole chain until the texture is first drawn, or for as long as it is held.
    /// </summary>
    public static uint LoadTexture(int width, int height, byte* pixels, bool grey, int levels)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Export("glGenTextures"))(1, &id);
        var bind = (delegate* unmanaged<uint, uint, void>)Export("glBindTexture");
        var setParameter = (delegate* unmanaged<uint, uint, int, void>)Export("glTexParameteri");
        var image = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, byte*, void>)Export("glTexImage2D");
        bind(Texture2D, id);
        ((delegate* unmanaged<uint, int, void>)Export("glPixelStorei"))(UnpackAlignment, 1);
        setParameter(Texture2D, MaxLevel, levels - 1);
        setParameter(Texture2D, MinFilter, levels > 1 ? LinearMipmapNearest : Linear);
        if (grey)
        {
            var swizzle = stackalloc int[] { Red, Red, Red, One };
            ((delegate* unmanaged<uint, uint, int*, void>)Export("glTexParameteriv"))(Texture2D, SwizzleRgba, swizzle);
        }
        var texel = grey ? 1 : 4;
        for (var level = 0; level < levels; level++)
        {
            image(Texture2D, level, grey ? R8 : Rgba8, width, height, 0, grey ? (uint)Red : Rgba, UnsignedByte, pixels);
            if (pixels != null)
                pixels += (long)width * height * texel;
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
        bind(Texture2D, 0);
        return id;
    }

    /// <summary>Copies a level of a texture of four bytes a texel back from the card.</summary>
    public static void ReadLevel(uint texture, int level, Span<byte> into)
    {
        var read = (delegate* unmanaged<uint, int, uint, uint, byte*, void>)Export("glGetTexImage");
        Rlgl.EnableTexture(texture);
        fixed (byte* texels = into)
            read(Texture2D, level, Rgba, UnsignedByte, texels);
        Rlgl.DisableTexture();
    }

    /// <summary>
    /// Copies a surface's pixels, as they are, into the window's with its bottom left corner at a pixel of the window,
    /// and leaves drawing going to the window. A software renderer copies them for half of what drawing the surface as
    /// a quad costs it.
    /// </summary>
    public static void CopyToWindow(uint framebuffer, int width, int height, int x, int y)
    {
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Export(
            "glBlitFramebuffer"
        );
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        blit(0, 0, width, height, x, y, x + width, y + height, ColourBuffer, Nearest);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>
    /// Copies the pixels of the window's rectangle whose bottom left corner is given, as they are, into a surface of its
    /// size, and leaves drawing going to the window.
    /// </summary>
    public static void CopyFromWindow(uint framebuffer, int width, int height, int x, int y)
    {
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Export(
            "glBlitFramebuffer"
        );
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, framebuffer);
        blit(x, y, x + width, y + height, 0, 0, width, height, ColourBuffer, Nearest);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>
    /// Clears the colours of what drawing goes to, within the scissor box if one is set, and not its depth: nothing here
    /// tests depth, and where the window has a depth buffer a software renderer cleared it beside each rectangle painted
    /// again, a third of the cost of clearing.
    /// </summary>
    public static void ClearColour() => ((delegate* unmanaged<uint, void>)Export("glClear"))(ColourBuffer);

    /// <summary>Returns when the driver has carried out every call so far, so that the picture is complete.</summary>
    public static void Finish() => ((delegate* unmanaged<void>)Export("glFinish"))();

    static void SetParameter(uint texture, uint name, int value)
    {
        var setParameter = (delegate* unmanaged<uint, uint, int, void>)Export("glTexParameteri");
        Rlgl.EnableTexture(texture);
        setParameter(Texture2D, name, value);
        Rlgl.DisableTexture();
    }

    /// <summary>A function that every OpenGL library exports, as every version has it.</summary>
    static nint Export(string name)
    {
        var file =
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(file, out var library) || !NativeLibrary.TryGetExport(library, name, out var found))
            throw new StartupException($"The graphics driver's library {file} lacks {name}.");
        return found;
    }
}
