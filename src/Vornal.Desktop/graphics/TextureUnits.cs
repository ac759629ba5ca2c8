using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>
/// The texture units of a software renderer, each kept to one kind of texture (<see cref="GpuTextures.KindOf"/>). Such
/// a renderer compiles its shader anew for each set of kinds bound to its units, which costs a frame many times its
/// painting; with every unit always holding a texture of its own kind, it compiles the shader once for each kind of
/// target, and that can be done before it is needed. A unit that a draw does not use holds a small texture of its kind.
/// A batch with more textures of one kind than there are units for it is drawn in runs of quads that fit.
/// <para>
/// Each draw from outside binds every unit anew, as what the painter does between two draws can change what a unit
/// holds: making a texture, such as a surface begun at a new size, binds it and then nothing to the active unit, and
/// deleting one leaves nothing where it was bound. A unit left holding nothing was sampled as black, and with a state
/// that no draw had prepared, so the renderer compiled its shader once more, for 50-300 ms of the frame.
/// </para>
/// <para>
/// Picking the unit for each pixel costs such a renderer a tenth of its fill and more, so a run of quads of one texture
/// that covers much of the screen is drawn with a shader of its own that samples only the first unit of its kind; one of
/// the white texel, as a popup's dim or a panel's fill, with a shader that samples nothing, as sampling the pictures is
/// half of such a renderer's fill.
/// </para>
/// </summary>
sealed class TextureUnits : IDisposable
{
    /// <summary>
    /// The kind of each unit: glyphs, a camera's picture, then pages with several levels and with one, each with sides
    /// that are powers of two or not. Most pages have neither side a power of two, and the map's have the height.
    /// </summary>
    static readonly int[] UnitKinds = [0, 1, 2, 2, 2, 3, 3, 3, 4, 5, 6, 6, 7, 7, 8, 9];

    const int KindCount = 10;

    /// <summary>
    /// The screen units that a run of one texture must cover to be drawn alone: a draw of its own costs the renderer
    /// about what picking the units costs for this many pixels.
    /// </summary>
    const float LeastAloneArea = 64 * 64;

    readonly QuadShader shader;
    readonly QuadShader[] alone = new QuadShader[KindCount];
    readonly QuadShader white = QuadShader.ForWhite();
    readonly uint[] standIns = new uint[UnitKinds.Length];
    readonly uint[] bound = new uint[UnitKinds.Length];
    readonly int[] unitOfSlot = new int[DrawBatch.MaxTextures];
    readonly int[] firstUnit = new int[KindCount];
    readonly int[] unitCount = new int[KindCount];
    readonly int[] takenOfKind = new int[KindCount];
    readonly int[] kindOfSlot = new int[DrawBatch.MaxTextures];
    readonly uint[] idOfSlot = new uint[DrawBatch.MaxTextures];
    readonly bool[] whiteOfSlot = new bool[DrawBatch.MaxTextures];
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
        for (var kind = 0; kind < KindCount; kind++)
            alone[kind] = QuadShader.ForUnit(UnitKinds.Length, firstUnit[kind]);
    }

    /// <summary>Counts the draws, each of which gives every unit the texture that it names or its small one.</summary>
    public int DrawCount { get; private set; }

    /// <summary>Whether a run of the white texel drawn alone samples nothing; otherwise it samples its unit.</summary>
    internal bool FillsWithoutSampling { get; set; } = true;

    /// <summary>Counts the runs of the white texel drawn without sampling.</summary>
    internal int UnsampledFills { get; private set; }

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
        Forget();
        shader.Use(mapping);
        var slots = batch.Textures;
        for (var slot = 0; slot < slots.Length; slot++)
        {
            (kindOfSlot[slot], idOfSlot[slot]) = (textures.KindOf(slots[slot]), textures.IdOf(slots[slot]));
            whiteOfSlot[slot] = slots[slot] == Texture.White;
        }
        Clear();
        var fits = true;
        for (var slot = 0; slot < slots.Length && fits; slot++)
            fits = Take(slot);
        if (fits)
        {
            // A run drawn alone samples one unit, but the renderer tells its shader apart by what every unit holds.
            BindUnits(slots.Length);
            DrawRuns(slots.Length, vertices, quads, batch.FirstQuad, batch.FirstQuad + batch.QuadCount, mapping, true);
            return;
        }
        Clear();
        var (start, end) = (batch.FirstQuad, batch.FirstQuad + batch.QuadCount);
        for (var quad = start; quad < end; quad++)
        {
            var slot = vertices[quad * 4].Slot;
            if (unitOfSlot[slot] >= 0 || Take(slot))
                continue;
            DrawFitting(slots.Length, vertices, quads, start, quad, mapping);
            Clear();
            Take(slot);
            start = quad;
        }
        DrawFitting(slots.Length, vertices, quads, start, end, mapping);
    }

    /// <summary>Draws quads whose textures have the units that they took, each large run of the white texel alone.</summary>
    void DrawFitting(
        int slotCount,
        ReadOnlySpan<Vertex> vertices,
        QuadBuffer quads,
        int start,
        int end,
        Vector4 mapping
    )
    {
        if (end == start)
            return;
        shader.Use(mapping);
        BindUnits(slotCount);
        DrawRuns(slotCount, vertices, quads, start, end, mapping, false);
    }

    /// <summary>
    /// Draws quads whose textures all have units: each run of one texture that covers enough of the screen alone, and
    /// those between with the shader that picks the units.
    /// </summary>
    /// <param name="picturesAlone">Whether runs of pictures are drawn alone as well as those of the white texel.</param>
    void DrawRuns(
        int slotCount,
        ReadOnlySpan<Vertex> vertices,
        QuadBuffer quads,
        int start,
        int end,
        Vector4 mapping,
        bool picturesAlone
    )
    {
        var pickedFrom = start;
        for (var quad = start; quad < end; )
        {
            var slot = vertices[quad * 4].Slot;
            var (runEnd, area) = (quad, 0f);
            for (; runEnd < end && vertices[runEnd * 4].Slot == slot; runEnd++)
                area += Area(vertices.Slice(runEnd * 4, 4));
            var unsampled = whiteOfSlot[slot] && FillsWithoutSampling;
            if (area >= LeastAloneArea && (unsampled || picturesAlone))
            {
                if (quad > pickedFrom)
                {
                    shader.Use(mapping);
                    Bind(slotCount, quads, pickedFrom, quad - pickedFrom);
                }
                if (unsampled)
                {
                    white.Use(mapping);
                    quads.Draw(quad, runEnd - quad);
                    UnsampledFills++;
                }
                else
                    DrawAlone(slot, quads, quad, runEnd - quad, mapping);
                pickedFrom = runEnd;
            }
            quad = runEnd;
        }
        if (end > pickedFrom)
        {
            shader.Use(mapping);
            Bind(slotCount, quads, pickedFrom, end - pickedFrom);
        }
    }

    /// <summary>Draws quads of one slot's texture in the first unit of its kind, with the shader of that unit alone.</summary>
    void DrawAlone(int slot, QuadBuffer quads, int firstQuad, int quadCount, Vector4 mapping)
    {
        var kind = kindOfSlot[slot];
        var unit = firstUnit[kind];
        if (bound[unit] != idOfSlot[slot])
        {
            Rlgl.ActiveTextureSlot(unit);
            Rlgl.EnableTexture(idOfSlot[slot]);
            bound[unit] = idOfSlot[slot];
        }
        alone[kind].Use(mapping);
        quads.Draw(firstQuad, quadCount);
    }

    /// <summary>The screen units that a quad covers.</summary>
    static float Area(ReadOnlySpan<Vertex> corners)
    {
        var (edge, next) = (corners[1].Position - corners[0].Position, corners[2].Position - corners[1].Position);
        return MathF.Abs(edge.X * next.Y - edge.Y * next.X);
    }

    /// <summary>Draws quads that all show one texture of the kind given.</summary>
    public void DrawOne(uint texture, int kind, Vector4 mapping, QuadBuffer quads, int quadCount = 1)
    {
        Forget();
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
        Forget();
        shader.Use(mapping);
        Clear();
        Bind(0, clearQuad, 0, 1);
    }

    /// <summary>The same for the shaders that draw a texture alone, one for each kind, and the white texel.</summary>
    public void PrepareAlone(Vector4 mapping, QuadBuffer clearQuad)
    {
        Prepare(mapping, clearQuad);
        foreach (var kindShader in alone.Append(white))
        {
            kindShader.Use(mapping);
            clearQuad.Draw(0, 1);
        }
    }

    /// <summary>Forgets what the units hold, so that the next binding sets each unit.</summary>
    void Forget() => Array.Clear(bound);

    public void Dispose()
    {
        foreach (var texture in standIns)
            Rlgl.UnloadTexture(texture);
        shader.Dispose();
        foreach (var kindShader in alone)
            kindShader.Dispose();
        white.Dispose();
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
        BindUnits(slotCount);
        quads.Draw(firstQuad, quadCount);
        DrawCount++;
    }

    /// <summary>Gives each unit the texture of the slot that took it, or its small one, and tells the shader.</summary>
    void BindUnits(int slotCount)
    {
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
