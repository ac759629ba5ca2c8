using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>
/// The texture units of a software renderer, each kept to one kind of texture (<see cref="GpuTextures.KindOf"/>). Such
/// a renderer compiles its shader anew for each set of kinds bound to its units, which costs a frame many times its
/// painting; with every unit always holding a texture of its own kind, it compiles the shader once for each kind of
/// target, and that can be done before it is needed. A unit that a draw does not use holds a small texture of its kind.
/// A batch with more textures of one kind than there are units for it is drawn in runs of quads that fit.
/// </summary>
sealed class TextureUnits : IDisposable
{
    /// <summary>
    /// The kind of each unit: glyphs, a camera's picture, then pages with several levels and with one, each with sides
    /// that are powers of two or not. Most pages have neither side a power of two, and the map's have the height.
    /// </summary>
    static readonly int[] UnitKinds = [0, 1, 2, 2, 2, 3, 3, 3, 4, 5, 6, 6, 7, 7, 8, 9];

    const int KindCount = 10;

    readonly QuadShader shader;
    readonly uint[] standIns = new uint[UnitKinds.Length];
    readonly uint[] bound = new uint[UnitKinds.Length];
    readonly int[] unitOfSlot = new int[DrawBatch.MaxTextures];
    readonly int[] firstUnit = new int[KindCount];
    readonly int[] unitCount = new int[KindCount];
    readonly int[] takenOfKind = new int[KindCount];
    readonly int[] kindOfSlot = new int[DrawBatch.MaxTextures];
    readonly uint[] idOfSlot = new uint[DrawBatch.MaxTextures];
    readonly int[] unitsToSet = new int[DrawBatch.MaxTextures];

    TextureUnits(QuadShader shader)
    {
        this.shader = shader;
        for (var unit = UnitKinds.Length - 1; unit >= 0; unit--)
        {
            firstUnit[UnitKinds[unit]] = unit;
            unitCount[UnitKinds[unit]]++;
        }
        Span<byte> clear = stackalloc byte[3 * 3 * 4 + 4];
        clear.Clear();
        for (var unit = 0; unit < UnitKinds.Length; unit++)
            standIns[unit] = StandIn(UnitKinds[unit], clear);
    }

    /// <summary>Counts the draws, each of which gives every unit the texture that it names or its small one.</summary>
    public int DrawCount { get; private set; }

    /// <summary>The units of a software renderer that can index its textures; null for a graphics card.</summary>
    public static TextureUnits? ForDriver()
    {
        if (!GraphicsDriver.IsSoftware())
            return null;
        try
        {
            return new TextureUnits(QuadShader.ForUnits(UnitKinds.Length));
        }
        catch (StartupException)
        {
            return null;
        }
    }

    /// <summary>Draws a batch's quads, whose slots name its textures.</summary>
    public void Draw(
        PaintBatch batch,
        ReadOnlySpan<Vertex> vertices,
        Vector4 mapping,
        GpuTextures textures,
        QuadBuffer quads
    )
    {
        shader.Use(mapping);
        var slots = batch.Textures;
        for (var slot = 0; slot < slots.Length; slot++)
            (kindOfSlot[slot], idOfSlot[slot]) = (textures.KindOf(slots[slot]), textures.IdOf(slots[slot]));
        Clear();
        var fits = true;
        for (var slot = 0; slot < slots.Length && fits; slot++)
            fits = Take(slot);
        if (fits)
        {
            Bind(slots.Length, quads, batch.FirstQuad, batch.QuadCount);
            return;
        }
        Clear();
        var (start, end) = (batch.FirstQuad, batch.FirstQuad + batch.QuadCount);
        for (var quad = start; quad < end; quad++)
        {
            var slot = vertices[quad * 4].Slot;
            if (unitOfSlot[slot] >= 0 || Take(slot))
                continue;
            Bind(slots.Length, quads, start, quad - start);
            Clear();
            Take(slot);
            start = quad;
        }
        Bind(slots.Length, quads, start, end - start);
    }

    /// <summary>Draws quads that all show one texture of the kind given.</summary>
    public void DrawOne(uint texture, int kind, Vector4 mapping, QuadBuffer quads, int quadCount = 1)
    {
        shader.Use(mapping);
        Clear();
        (kindOfSlot[0], idOfSlot[0]) = (kind, texture);
        Take(0);
        Bind(1, quads, 0, quadCount);
    }

    /// <summary>
    /// Has the renderer compile the shader for the target that drawing goes to now, by drawing a clear quad into it.
    /// </summary>
    public void Prepare(Vector4 mapping, QuadBuffer clearQuad)
    {
        shader.Use(mapping);
        Clear();
        Bind(0, clearQuad, 0, 1);
    }

    /// <summary>Forgets what the units hold, after others have bound textures or textures have been released.</summary>
    public void Forget() => Array.Clear(bound);

    public void Dispose()
    {
        foreach (var texture in standIns)
            Rlgl.UnloadTexture(texture);
        shader.Dispose();
    }

    void Clear()
    {
        Array.Fill(unitOfSlot, -1);
        Array.Clear(takenOfKind);
    }

    /// <summary>Gives the slot's texture a free unit of its kind, unless all are taken.</summary>
    bool Take(int slot)
    {
        var kind = kindOfSlot[slot];
        if (takenOfKind[kind] == unitCount[kind])
            return false;
        unitOfSlot[slot] = firstUnit[kind] + takenOfKind[kind]++;
        return true;
    }

    void Bind(int slotCount, QuadBuffer quads, int firstQuad, int quadCount)
    {
        if (quadCount == 0)
            return;
        Span<uint> wanted = stackalloc uint[UnitKinds.Length];
        standIns.CopyTo(wanted);
        for (var slot = 0; slot < slotCount; slot++)
        {
            if (unitOfSlot[slot] >= 0)
                wanted[unitOfSlot[slot]] = idOfSlot[slot];
        }
        for (var unit = 0; unit < wanted.Length; unit++)
        {
            if (bound[unit] == wanted[unit])
                continue;
            Rlgl.ActiveTextureSlot(unit);
            Rlgl.EnableTexture(wanted[unit]);
            bound[unit] = wanted[unit];
        }
        for (var slot = 0; slot < unitsToSet.Length; slot++)
            unitsToSet[slot] = Math.Max(unitOfSlot[slot], 0);
        shader.SetUnits(unitsToSet);
        quads.Draw(firstQuad, quadCount);
        DrawCount++;
    }

    /// <summary>
    /// A small clear texture of the kind: as the painter makes textures of that kind, with its sides powers of two or
    /// not, and one level or two.
    /// </summary>
    static uint StandIn(int kind, ReadOnlySpan<byte> clear)
    {
        if (kind == 0)
            return GpuTextures.CreateCoverage(2, 2, clear);
        if (kind == 1)
            return GpuTextures.Create(3, 3, clear);
        var shape = kind - 2;
        var (width, height) = ((shape & 2) != 0 ? 2 : 3, (shape & 1) != 0 ? 2 : 3);
        return GpuTextures.CreatePicture(width, height, clear, (shape & 4) != 0 ? 1 : 2);
    }
}
