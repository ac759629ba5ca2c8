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

        /// <summary>How many of <see cref="textures"/> were written, counted from the start.</summary>
        int written;

        int total;
        bool readAll;
        int version;
        float pixelScale;
        bool isKnown;

        /// <summary>Whether the last list was found as the one before it.</summary>
        bool isStill;

        public void Forget() => isKnown = false;

        /// <summary>Whether no quad lay hidden, so that all were read.</summary>
        public bool ReadAll => readAll;

        /// <summary>
        /// The quads before those that were read, which lay under a covered screen, once the cover was found again as it
        /// was: a cover that changes in every frame, as a scene does over its backdrop, would be drawn twice for nothing.
        /// </summary>
        public int HiddenQuads => isKnown && !readAll && isStill ? total - count : 0;

        public void Remember(DrawList list, int readFrom, int opacityVersion)
        {
            isStill = false;
            (count, total, readAll, version, pixelScale, isKnown) = (
                list.QuadCount - readFrom,
                list.QuadCount,
                readFrom == 0,
                opacityVersion,
                list.PixelScale,
                true
            );
            if (vertices.Length < count * 4)
                (vertices, textures, written) = (new Vertex[count * 8], new Texture?[count * 2], 0);
            list.Vertices[(readFrom * 4)..].CopyTo(vertices);
            ReadTextures(list, readFrom, textures);
            // Left as they were, the pictures of a longer list would stay alive through them: a page of glyphs is 2 MB,
            // and those of a journey's earlier runtimes stayed so, long after the runtimes had ended.
            if (written > count)
                textures.AsSpan(count, written - count).Clear();
            written = count;
        }

        public bool Matches(DrawList list, int opacityVersion)
        {
            if (!isKnown || opacityVersion != version || list.PixelScale != pixelScale)
                return false;
            if (readAll ? list.QuadCount != total : list.QuadCount < count)
                return false;
            var from = list.QuadCount - count;
            var seen = list.Vertices[(from * 4)..];
            var read = vertices.AsSpan(0, count * 4);
            if (!MemoryMarshal.AsBytes(seen).SequenceEqual(MemoryMarshal.AsBytes(read)))
            {
                // A list that leaves hidden quads out numbers the slots of its batches' textures otherwise.
                for (var i = 0; i < read.Length; i++)
                {
                    if (!SameButSlot(seen[i], read[i]))
                        return false;
                }
            }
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

        /// <summary>
        /// Moves the kept quads of the frame that was read to where they lie in this list, which matches it, and takes its
        /// quads' slots, so that the next list like it is found the same at once.
        /// </summary>
        public void Shift(List<int> kept, DrawList list)
        {
            isStill = true;
            var quadCount = list.QuadCount;
            list.Vertices[((quadCount - count) * 4)..].CopyTo(vertices);
            var by = quadCount - total;
            for (var i = 0; i < kept.Count; i++)
                kept[i] += by;
            total = quadCount;
        }

        static bool SameButSlot(in Vertex a, in Vertex b) =>
            a.Position == b.Position && a.Uv == b.Uv && a.Rgba == b.Rgba && a.Grey == b.Grey;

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
