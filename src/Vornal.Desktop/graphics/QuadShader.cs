using System.Globalization;
using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>A program that draws a draw list's vertices. All colours are premultiplied.</summary>
sealed unsafe class QuadShader : IDisposable
{
    const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 rgba;
        layout(location = 3) in vec2 slotAndGrey;
        uniform vec4 projection;
        out vec2 uv;
        out vec4 tint;
        flat out int slot;
        flat out float grey;
        void main() {
            uv = texel;
            tint = rgba;
            slot = int(slotAndGrey.x);
            grey = slotAndGrey.y;
            gl_Position = vec4(position * projection.xy + projection.zw, 0.0, 1.0);
        }
        """;

    const string FragmentHeader = """
        #version 330
        #ifdef GL_ARB_gpu_shader5
        #extension GL_ARB_gpu_shader5 : enable
        #endif
        in vec2 uv;
        in vec4 tint;
        flat in int slot;
        flat in float grey;
        out vec4 colour;

        """;

    readonly Shader shader;
    readonly int projection;
    readonly int stride;
    readonly int unitsAt;

    QuadShader(int textureCount, string body)
    {
        var samplers =
            textureCount > 0
                ? string.Create(CultureInfo.InvariantCulture, $"uniform sampler2D pages[{textureCount}];\n")
                : "";
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentHeader + samplers + body);
        projection = Raylib.GetShaderLocation(shader, "projection");
        stride = Raylib.GetShaderLocation(shader, "stride");
        unitsAt = Raylib.GetShaderLocation(shader, "units");
        if (projection < 0)
            throw new StartupException("The graphics driver cannot compile the game's shaders.");
        if (textureCount == 0)
            return;
        int[] units = [.. Enumerable.Range(0, textureCount)];
        var pages = Raylib.GetShaderLocation(shader, "pages");
        Raylib.SetShaderValueV(shader, pages, units, ShaderUniformDataType.Sampler2D, textureCount);
    }

    /// <summary>Tints and greys quads that each show one of several textures.</summary>
    public static QuadShader ForTextures(int count)
    {
        // A graphics card must branch to choose a texture. The software renderer would run every branch, but can index.
        var lookups = Enumerable
            .Range(0, count)
            .Select(i =>
                (i < count - 1 ? string.Create(CultureInfo.InvariantCulture, $"if (slot == {i}) ") : "")
                + string.Create(CultureInfo.InvariantCulture, $"seen = LOOK({i});")
            );
        return new QuadShader(
            count,
            $$"""
            #define LOOK(page) texture(pages[page], uv)
            void main() {
                vec4 seen;
            #if {{(GraphicsDriver.IsSoftware() ? 1 : 0)}} && defined(GL_ARB_gpu_shader5)
                seen = LOOK(slot);
            #else
                {{string.Join(" else ", lookups)}}
            #endif
                seen *= tint;
                colour = vec4(mix(seen.rgb, vec3(dot(seen.rgb, vec3(0.299, 0.587, 0.114))), grey), seen.a);
            }
            """
        );
    }

    /// <summary>
    /// Tints and greys quads whose slots name units through the uniform set by <see cref="SetUnits"/>, as a renderer that
    /// can index its textures samples them.
    /// </summary>
    public static QuadShader ForUnits(int count) =>
        new(
            count,
            $$"""
            #ifndef GL_ARB_gpu_shader5
            #error the textures must be indexed
            #endif
            uniform int units[{{DrawBatch.MaxTextures}}];
            void main() {
                vec4 seen = texture(pages[units[slot]], uv) * tint;
                colour = vec4(mix(seen.rgb, vec3(dot(seen.rgb, vec3(0.299, 0.587, 0.114))), grey), seen.a);
            }
            """
        );

    /// <summary>Tints and greys quads that all show the texture of one unit.</summary>
    public static QuadShader ForUnit(int count, int unit) =>
        new(
            count,
            string.Create(
                CultureInfo.InvariantCulture,
                $$"""
                void main() {
                    vec4 seen = texture(pages[{{unit}}], uv) * tint;
                    colour = vec4(mix(seen.rgb, vec3(dot(seen.rgb, vec3(0.299, 0.587, 0.114))), grey), seen.a);
                }
                """
            )
        );

    /// <summary>
    /// Tints and greys quads that show the white texel, sampling nothing: the same pixels, as a white texel sampled is
    /// one in every channel.
    /// </summary>
    public static QuadShader ForWhite() =>
        new(
            0,
            """
            void main() {
                colour = vec4(mix(tint.rgb, vec3(dot(tint.rgb, vec3(0.299, 0.587, 0.114))), grey), tint.a);
            }
            """
        );

    /// <summary>Blurs a texture along the stride given to <see cref="SetStride"/>.</summary>
    public static QuadShader ForBlur() =>
        new(
            1,
            """
            uniform vec2 stride;
            vec4 pair(float reach) {
                return texture(pages[0], uv + stride * reach) + texture(pages[0], uv - stride * reach);
            }
            void main() {
                colour = texture(pages[0], uv) * 0.228 + pair(1.385) * 0.316 + pair(3.231) * 0.07;
            }
            """
        );

    /// <param name="mapping">The scale (x, y) and the offset (z, w) from positions to the card's square of -1 to 1.</param>
    public void Use(Vector4 mapping)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniform(projection, &mapping, (int)ShaderUniformDataType.Vec4, 1);
    }

    /// <summary>Which unit each of a batch's slots is bound to.</summary>
    public void SetUnits(ReadOnlySpan<int> unitOfSlot)
    {
        fixed (int* values = unitOfSlot)
            Rlgl.SetUniform(unitsAt, values, (int)ShaderUniformDataType.Int, unitOfSlot.Length);
    }

    public void SetStride(Vector2 uvStep) => Rlgl.SetUniform(stride, &uvStep, (int)ShaderUniformDataType.Vec2, 1);

    public void Dispose() => Raylib.UnloadShader(shader);
}
