using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>
/// Quads on the graphics card. Each upload writes the next of a few vertex buffers in turn, so that it does not write
/// the buffer that the last frame's draws read from: the renderer may still be reading it, and writing it would wait
/// for them.
/// </summary>
sealed unsafe class QuadBuffer : IDisposable
{
    const int UnsignedShort = 0x1403;
    const int Turns = 3;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint indices;
    readonly uint[] buffers = new uint[Turns];
    readonly int[] capacities = new int[Turns];
    int turn;

    /// <summary>The vertex buffer that the last upload wrote and that draws read.</summary>
    public uint Buffer => buffers[turn];

    public QuadBuffer()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var pattern = new ushort[DrawBatch.MaxQuads * 6];
        for (var i = 0; i < pattern.Length; i++)
            pattern[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        Rlgl.EnableVertexArray(array);
        fixed (ushort* data = pattern)
            indices = Rlgl.LoadVertexBufferElement(data, pattern.Length * sizeof(ushort), false);
        for (var attribute = 0u; attribute < 4; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        turn = (turn + 1) % Turns;
        if (vertices.Length > capacities[turn])
        {
            Rlgl.UnloadVertexBuffer(buffers[turn]);
            capacities[turn] = vertices.Length * 2;
            buffers[turn] = Rlgl.LoadVertexBuffer(null, capacities[turn] * sizeof(Vertex), true);
        }
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffers[turn], data, vertices.Length * sizeof(Vertex), 0);
    }

    public void Draw(int firstQuad, int count)
    {
        var (size, start) = (sizeof(Vertex), firstQuad * 4 * sizeof(Vertex));
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(Buffer);
        Rlgl.SetVertexAttribute(0, 2, Rlgl.FLOAT, false, size, start);
        Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, size, start + 8);
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, size, start + 16);
        Rlgl.SetVertexAttribute(3, 2, UnsignedShort, false, size, start + 20);
        Rlgl.DrawVertexArrayElements(0, count * 6, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        foreach (var buffer in buffers)
            Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexBuffer(indices);
    }
}
