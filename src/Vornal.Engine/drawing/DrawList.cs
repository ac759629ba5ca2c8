using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vornal.Engine;

/// <summary>
/// A frame as plain quads in screen units, back to front. Clipping is done here and a batch holds several textures, so
/// neither costs a draw call. It allocates only while it grows.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawBatch> batches = [];
    readonly Stack<Extent> clips = [];
    readonly List<Texture> expected = [];
    readonly HashSet<Texture> recalled = [];
    Vertex[] vertices = new Vertex[1024];
    bool[] stretched = new bool[256];
    DrawBatch batch = new();
    int batchCount;
    Texture? lastTexture;
    int lastSlot;

    public DrawList(GlyphAtlas glyphs)
    {
        Glyphs = glyphs;
        Clear(1);
    }

    public GlyphAtlas Glyphs { get; }

    /// <summary>Real pixels to a screen unit.</summary>
    public float PixelScale { get; private set; }

    /// <summary>From the world to the screen, for the camera that is drawing.</summary>
    public Matrix3x2 ViewMatrix { get; set; }

    /// <summary>From the space in which shapes are given to the screen.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>The part of the screen outside which nothing is drawn.</summary>
    public Extent Clip { get; private set; }

    public int QuadCount { get; private set; }

    /// <summary>Four for each quad, in order around it; a triangle repeats its last corner.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * 4);

    /// <summary>
    /// For each quad, whether it shows a part of a picture that is meant to be stretched, such as the middle of a sliced
    /// one: its texels are not its detail, which the rest of the picture shows.
    /// </summary>
    public ReadOnlySpan<bool> Stretched => stretched.AsSpan(0, QuadCount);

    /// <summary>Whether the quads that follow are stretched parts; see <see cref="Stretched"/>.</summary>
    public bool IsStretching { get; set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches)[..batchCount];

    /// <summary>
    /// Pictures that are to be shown soon, as those of a window that is being made, named since the list before:
    /// whoever paints may read them beside the frames, before a frame shows them.
    /// </summary>
    public IReadOnlyList<Texture> Expected => expected;

    /// <summary>Those of <see cref="Expected"/> that a window showed as it last closed, which is likely to open again.</summary>
    public IReadOnlySet<Texture> Recalled => recalled;

    /// <summary>
    /// Whether something started, stopped or moved in the tree since the list before, as when a window opens or closes:
    /// the player waits for such a frame, where walkers that only walk change nothing here.
    /// </summary>
    public bool TreeChanged { get; internal set; }

    /// <summary>
    /// Whether a new scene takes the whole screen in this list, from behind a window that stood until it was built, as
    /// the loading bar: whoever paints may keep that window a frame or two longer while the scene's pictures are read,
    /// rather than show them coarse (<see cref="Renderer.ShowingNewScene"/>).
    /// </summary>
    public bool ShowsNewScene { get; internal set; }

    /// <summary>Names the pictures expected since the list before, and forgets them there.</summary>
    internal void TakeExpected(HashSet<Texture> textures, HashSet<Texture> shownThere)
    {
        expected.Clear();
        expected.AddRange(textures);
        textures.Clear();
        recalled.Clear();
        recalled.UnionWith(shownThere);
        shownThere.Clear();
    }

    /// <summary>Empties the list and aims it at the window.</summary>
    public void Clear(float pixelScale)
    {
        (QuadCount, batchCount, PixelScale, IsStretching) = (0, 0, pixelScale, false);
        StartBatch(null);
        SetTarget(null);
    }

    /// <summary>Sends what follows to a camera's texture, or with null to the window.</summary>
    public void SetTarget(CameraTexture? target)
    {
        clips.Clear();
        Clip = new Extent(Vector2.Zero, target?.Whole.Size ?? Screen.Size);
        Matrix = ViewMatrix = Matrix3x2.Identity;
        if (target != batch.Target)
            StartBatch(target);
    }

    /// <summary>Takes the shapes that follow in the node's own space.</summary>
    public void SetTransform(SceneObject node) => Matrix = node.Transform.ToWorld * ViewMatrix;

    /// <summary>Narrows the clip to a rectangle of the current space, or to the upright box around it.</summary>
    public void PushClip(Extent area)
    {
        clips.Push(Clip);
        Clip = Clip.Intersect(area.Transformed(Matrix));
    }

    public void PopClip() => Clip = clips.Pop();

    /// <summary>Whether any of a rectangle of the current space lies inside the clip.</summary>
    public bool IsVisible(Extent area) => Clip.Overlaps(area.Transformed(Matrix));

    /// <summary>The box of the current space that holds all that lies inside the clip.</summary>
    public Extent VisibleArea() => Matrix3x2.Invert(Matrix, out var inverse) ? Clip.Transformed(inverse) : default;

    /// <summary>Blurs all that the window shows so far, as the backdrop of what follows.</summary>
    public void BlurBehind(float strength = 1)
    {
        if (batch.Target is null && strength > 0)
            StartBatch(null, Math.Min(strength, 1));
    }

    /// <summary>Draws a rectangle whose corners have the texture coordinates of <paramref name="uv"/>'s.</summary>
    public void Quad(Texture texture, Extent area, Extent uv, Paint paint) => Quad(texture, area, uv, paint, paint);

    /// <summary>Draws a rectangle whose tint runs from its bottom to its top.</summary>
    public void Quad(Texture texture, Extent area, Extent uv, Paint bottom, Paint top)
    {
        var matrix = Matrix;
        var bounds = area.Transformed(matrix);
        if ((bottom.IsInvisible && top.IsInvisible) || !Clip.Overlaps(bounds))
            return;

        var origin = Vector2.Transform(area.Min, matrix);
        var right = new Vector2(matrix.M11, matrix.M12) * area.Size.X;
        var up = new Vector2(matrix.M21, matrix.M22) * area.Size.Y;
        var corners = Spare();
        corners[0] = new Vertex(origin, uv.Min, bottom);
        corners[1] = new Vertex(origin + right, new Vector2(uv.Max.X, uv.Min.Y), bottom);
        corners[2] = new Vertex(origin + right + up, uv.Max, top);
        corners[3] = new Vertex(origin + up, new Vector2(uv.Min.X, uv.Max.Y), top);
        Submit(texture, corners, bounds);
    }

    /// <summary>Draws a convex quad from its corners, in order around it.</summary>
    public void Quad(Texture texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var corners = Spare();
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
        foreach (ref var corner in corners)
            corner.Position = Vector2.Transform(corner.Position, Matrix);
        var bounds = Extent.Around([
            corners[0].Position,
            corners[1].Position,
            corners[2].Position,
            corners[3].Position,
        ]);
        if (Clip.Overlaps(bounds))
            Submit(texture, corners, bounds);
    }

    public void Triangle(Texture texture, in Vertex a, in Vertex b, in Vertex c) => Quad(texture, a, b, c, c);

    /// <summary>The four vertices after the last quad, which become one when they are committed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Span<Vertex> Spare()
    {
        if (QuadCount * 4 == vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(QuadCount * 4, 4);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Submit(Texture texture, Span<Vertex> corners, Extent bounds)
    {
        if (Clip.Contains(bounds))
            Commit(texture, corners);
        else
            CommitClipped(texture, corners, bounds);
    }

    void CommitClipped(Texture texture, ReadOnlySpan<Vertex> corners, Extent bounds)
    {
        if (Clip.Size.X <= 0 || Clip.Size.Y <= 0)
            return;
        Span<Vertex> room = stackalloc Vertex[PolygonClipper.MaxCorners];
        var polygon = PolygonClipper.Clip(corners, bounds, Clip, room);
        for (var i = 1; i + 1 < polygon.Length; i += 2)
        {
            var quad = Spare();
            (quad[0], quad[1], quad[2]) = (polygon[0], polygon[i], polygon[i + 1]);
            quad[3] = polygon[Math.Min(i + 2, polygon.Length - 1)];
            Commit(texture, quad);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Commit(Texture texture, Span<Vertex> corners)
    {
        if (texture != lastTexture || batch.QuadCount == DrawBatch.MaxQuads)
            Select(texture);
        corners[0].Slot = corners[1].Slot = corners[2].Slot = corners[3].Slot = (ushort)lastSlot;
        if (QuadCount == stretched.Length)
            Array.Resize(ref stretched, stretched.Length * 2);
        stretched[QuadCount] = IsStretching;
        batch.QuadCount++;
        QuadCount++;
    }

    void Select(Texture texture)
    {
        if (batch.QuadCount == DrawBatch.MaxQuads || batch.SlotOf(texture) < 0)
            StartBatch(batch.Target);
        (lastTexture, lastSlot) = (texture, batch.SlotOf(texture));
    }

    void StartBatch(CameraTexture? target, float blur = 0)
    {
        if (batchCount == batches.Count)
            batches.Add(new DrawBatch());
        batch = batches[batchCount++];
        batch.Reset(QuadCount, target, blur);
        lastTexture = null;
    }
}
