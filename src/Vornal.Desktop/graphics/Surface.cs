using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>A texture that can be drawn into. Like every texture here, it holds its top row first.</summary>
sealed class Surface : IDisposable
{
    uint framebuffer;

    public uint Texture { get; private set; }

    /// <summary>Where drawing goes to draw into it.</summary>
    public uint Framebuffer => framebuffer;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Clears the surface at a size in pixels, to the colour given or clear, and sends drawing to it.</summary>
    /// <param name="rgba">A premultiplied colour, packed as a vertex's.</param>
    public void Begin(Vector2 size, uint rgba = 0)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        if (width != Width || height != Height)
            Resize(width, height);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        ClearColour(rgba);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Sets the colour that clearing paints, premultiplied and packed as a vertex's.</summary>
    public static void ClearColour(uint rgba) =>
        Rlgl.ClearColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));

    /// <summary>Sends drawing to the surface as it is, without clearing it.</summary>
    public void Continue()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.ClearColor(0, 0, 0, 0);
    }

    public void Dispose()
    {
        if (framebuffer == 0)
            return;
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture);
    }

    void Resize(int width, int height)
    {
        Dispose();
        (Width, Height) = (width, height);
        Texture = GpuTextures.Create(width, height, default);
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            Texture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
    }
}
