using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>A texture that can be drawn into. Like every texture here, it holds its top row first.</summary>
sealed class Surface : IDisposable
{
    uint framebuffer;

    public uint Texture { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Clears the surface at a size in pixels and sends drawing to it.</summary>
    public void Begin(Vector2 size)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        if (width != Width || height != Height)
            Resize(width, height);
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
    }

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
