/*
 * Compares the game's frame with a bare loop that paints the same quads, and reports the ratio so
 * that the speed of the machine matters less. One scene is stepped and drawn once, and BareLoop
 * takes its quads and textures from that draw list. Both ways are then timed in turns in the same
 * window, which must be open before textures can be uploaded.
 */
using System.Diagnostics;
using Raylib_cs;
using Vornal.Desktop;

namespace Vornal.Benchmarks;

/// <summary>A whole frame in a real window, against a loop that only hands the same quads to the window library.</summary>
sealed class WholeFrame : IBenchmark
{
    const int Rounds = 12;
    const int FramesPerRound = 10;

    public IEnumerable<Figure> Measure()
    {
        using var display = VirtualDisplay.Start();
        using var window = new GameWindow(fitMonitor: false);
        using var runtime = new Runtime(TimeProvider.System);
        CrowdedScene.Build();
        runtime.Step();
        var drawBare = BareLoop(Renderer.Current.Draw());

        // Taking turns spreads the machine's other work over both.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Whole: Time(DrawWhole), Bare: Time(drawBare))).ToArray();
        // Sorts the twelve rounds by ratio and takes the seventh. Both times come from that one
        // round, so they agree with the ratio reported.
        var (whole, bare) = rounds.OrderBy(round => round.Whole / round.Bare).ElementAt(Rounds / 2);
        yield return new Figure(
            $"Whole frame ({whole:0.0} ms) over bare loop ({bare:0.0} ms)",
            whole / bare,
            1.5,
            "times"
        );

        void DrawWhole()
        {
            runtime.Step();
            window.Show(Renderer.Current.Draw(), Screen.Current);
        }
    }

    static double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < FramesPerRound; i++)
            frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerRound;
    }

    static Action BareLoop(DrawList list)
    {
        var uploaded = new Dictionary<Texture, uint>();
        // Copied, so that the loop paints the same quads in each round while the game goes on
        // drawing.
        var vertices = list.Vertices.ToArray();
        var textureOfQuad = new List<uint>();
        foreach (var batch in list.Batches)
        {
            foreach (var texture in batch.Textures)
                uploaded.TryAdd(texture, Upload(texture));
            // A quad is four vertices in a row, and the slot of its first one picks the texture
            // within the batch: quad 5 starts at vertex 20.
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                textureOfQuad.Add(uploaded[batch.Textures[vertices[quad * 4].Slot]]);
        }
        return () =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            // The position in the list serves as the quad's number, which holds as long as the
            // batches follow one another from quad 0 without gaps.
            foreach (var (quad, texture) in textureOfQuad.Index())
                DrawQuad(texture, vertices.AsSpan(quad * 4, 4));
            Raylib.EndDrawing();
        };
    }

    static void DrawQuad(uint texture, Span<Vertex> corners)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        foreach (var corner in corners)
        {
            Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
            // Vertices count upwards from the bottom of the screen and the window library
            // downwards from the top, so the height is turned over.
            Rlgl.Vertex2f(corner.Position.X, Screen.Height - corner.Position.Y);
        }
        Rlgl.End();
    }

    static uint Upload(Texture texture)
    {
        // The blank image only gives the texture its size and format; the pixels are written into
        // it afterwards.
        var blank = Raylib.GenImageColor(texture.Width, texture.Height, Raylib_cs.Color.Blank);
        var uploaded = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.UpdateTexture(uploaded, texture.ReadPixels());
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        return uploaded.Id;
    }
}
