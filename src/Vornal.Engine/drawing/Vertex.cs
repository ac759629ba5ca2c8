using System.Runtime.InteropServices;

namespace Vornal.Engine;

/// <summary>A corner of a quad, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector2 position, Vector2 uv, Paint paint)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;
    public uint Rgba = paint.Rgba;

    /// <summary>Which of its batch's textures the quad shows; set by the draw list.</summary>
    public ushort Slot;

    /// <summary>1 if the texture is drawn without its colours.</summary>
    public ushort Grey = paint.Grey ? (ushort)1 : (ushort)0;

    public static Vertex Lerp(Vertex from, in Vertex to, float amount)
    {
        from.Position = Vector2.Lerp(from.Position, to.Position, amount);
        from.Uv = Vector2.Lerp(from.Uv, to.Uv, amount);
        // Most quads have one tint, which mixes to itself.
        if (from.Rgba == to.Rgba)
            return from;
        var mixed = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            mixed |= (uint)(float.Lerp((byte)(from.Rgba >> shift), (byte)(to.Rgba >> shift), amount) + 0.5f) << shift;
        from.Rgba = mixed;
        return from;
    }
}
