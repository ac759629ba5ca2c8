using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>Quads on the graphics card.</summary>
sealed unsafe class QuadBuffer : IDisposable
{
    const int UnsignedShort = 0x1403;

    readonly uint array = Rlgl.LoadVertexArray();
    readonly uint indices;
    uint buffer;
    int capacity;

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
        if (vertices.Length > capacity)
        {
            Rlgl.UnloadVertexBuffer(buffer);
            capacity = vertices.Length * 2;
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);
        }
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Length * sizeof(Vertex), 0);
    }

    public void Draw(int firstQuad, int count)
    {
        var (size, start) = (sizeof(Vertex), firstQuad * 4 * sizeof(Vertex));
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(buffer);
        Rlgl.SetVertexAttribute(0, 2, Rlgl.FLOAT, false, size, start);
        Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, size, start + 8);
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, size, start + 16);
        Rlgl.SetVertexAttribute(3, 2, UnsignedShort, false, size, start + 20);
        Rlgl.DrawVertexArrayElements(0, count * 6, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexBuffer(indices);
    }
}
