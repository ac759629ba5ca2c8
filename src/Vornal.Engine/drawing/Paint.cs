namespace Vornal.Engine;

/// <summary>How a shape is coloured: a tint, perhaps greyed, laid over what is behind it or added to it as light.</summary>
public readonly struct Paint
{
    public Paint(Color tint, bool grey = false, bool additive = false)
    {
        var alpha = Math.Clamp(tint.A, 0, 1);
        var colour = Vector3.Clamp(new Vector3(tint.R, tint.G, tint.B), Vector3.Zero, Vector3.One) * alpha;
        var bytes = new Vector4(colour, additive ? 0 : alpha) * 255 + new Vector4(0.5f);
        Rgba = (uint)(int)bytes.X | (uint)(int)bytes.Y << 8 | (uint)(int)bytes.Z << 16 | (uint)(int)bytes.W << 24;
        Grey = grey;
    }

    /// <summary>The premultiplied tint, red in the lowest byte. Light is a colour with no alpha.</summary>
    public uint Rgba { get; }
    public bool Grey { get; }
    public bool IsInvisible => Rgba == 0;

    public static implicit operator Paint(Color tint) => new(tint);

    /// <summary>The paint for a picture, on which a black tint means greyed and not black.</summary>
    public static Paint ForPicture(Color tint, bool grey = false, bool additive = false) =>
        tint is { R: 0, G: 0, B: 0 }
            ? new Paint(new Color(1, 1, 1, tint.A), grey: true, additive)
            : new Paint(tint, grey, additive);
}
