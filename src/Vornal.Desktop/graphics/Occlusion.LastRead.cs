using System.Runtime.InteropServices;

namespace Vornal.Desktop;

sealed partial class Occlusion
{
    /// <summary>
    /// The quads that decided a frame's cull: those read from the front until the screen was covered, or all of them.
    /// A list whose quads there are the same, with the same pictures, keeps the same quads, moved by as many as were
    /// added or taken away behind.
    /// </summary>
    sealed class LastRead
    {
        Vertex[] vertices = [];

        /// <summary>Each quad's picture; null for one drawn into a camera's texture, which the cull leaves alone.</summary>
        Texture?[] textures = [];

        int count;
        int total;
        bool readAll;
        int version;
        float pixelScale;
        bool isKnown;

        public void Forget() => isKnown = false;

        public void Remember(DrawList list, int readFrom, int opacityVersion)
        {
            (count, total, readAll, version, pixelScale, isKnown) = (
                list.QuadCount - readFrom,
                list.QuadCount,
                readFrom == 0,
                opacityVersion,
                list.PixelScale,
                true
            );
            if (vertices.Length < count * 4)
                (vertices, textures) = (new Vertex[count * 8], new Texture?[count * 2]);
            list.Vertices[(readFrom * 4)..].CopyTo(vertices);
            ReadTextures(list, readFrom, textures);
        }

        public bool Matches(DrawList list, int opacityVersion)
        {
            if (!isKnown || opacityVersion != version || list.PixelScale != pixelScale)
                return false;
            if (readAll ? list.QuadCount != total : list.QuadCount < count)
                return false;
            var from = list.QuadCount - count;
            var seen = MemoryMarshal.AsBytes(list.Vertices[(from * 4)..]);
            if (!seen.SequenceEqual(MemoryMarshal.AsBytes(vertices.AsSpan(0, count * 4))))
                return false;
            var at = 0;
            foreach (var batch in list.Batches)
            {
                for (var quad = Math.Max(batch.FirstQuad, from); quad < batch.FirstQuad + batch.QuadCount; quad++)
                {
                    if (textures[at++] != TextureOf(list, batch, quad))
                        return false;
                }
            }
            return true;
        }

        /// <summary>Moves the kept quads of the frame that was read to where they lie in this list.</summary>
        public void Shift(List<int> kept, int quadCount)
        {
            var by = quadCount - total;
            for (var i = 0; i < kept.Count; i++)
                kept[i] += by;
            total = quadCount;
        }

        static void ReadTextures(DrawList list, int from, Span<Texture?> into)
        {
            var at = 0;
            foreach (var batch in list.Batches)
            {
                for (var quad = Math.Max(batch.FirstQuad, from); quad < batch.FirstQuad + batch.QuadCount; quad++)
                    into[at++] = TextureOf(list, batch, quad);
            }
        }

        static Texture? TextureOf(DrawList list, DrawBatch batch, int quad) =>
            batch.Target is null ? batch.Textures[list.Vertices[quad * 4].Slot] : null;
    }
}
