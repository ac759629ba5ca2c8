namespace Vornal.Engine;

/// <summary>A run of quads that one draw call can draw, with the textures that they show.</summary>
public sealed class DrawBatch
{
    public const int MaxTextures = 8;

    /// <summary>As many as 16-bit indices reach.</summary>
    public const int MaxQuads = 16384;

    readonly Texture[] textures = new Texture[MaxTextures];
    int textureCount;

    public int FirstQuad { get; private set; }
    public int QuadCount { get; internal set; }
    public ReadOnlySpan<Texture> Textures => textures.AsSpan(0, textureCount);

    /// <summary>Where the quads go; null is the window.</summary>
    public CameraTexture? Target { get; private set; }

    /// <summary>How strongly, from 0 to 1, all that the window shows so far is blurred before this batch.</summary>
    public float Blur { get; private set; }

    internal void Reset(int firstQuad, CameraTexture? target, float blur)
    {
        Array.Clear(textures);
        (FirstQuad, QuadCount, textureCount, Target, Blur) = (firstQuad, 0, 0, target, blur);
    }

    /// <summary>The texture's place in this batch, or -1 if there is no room for it.</summary>
    internal int SlotOf(Texture texture)
    {
        for (var slot = 0; slot < textureCount; slot++)
        {
            if (textures[slot] == texture)
                return slot;
        }
        if (textureCount == MaxTextures)
            return -1;
        textures[textureCount] = texture;
        return textureCount++;
    }
}
