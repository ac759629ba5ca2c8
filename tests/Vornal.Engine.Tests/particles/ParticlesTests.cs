/*
 * Runs particle effects for a span of time and counts the quads drawn in front of a camera, one
 * for each living particle.
 */
namespace Vornal.Engine.Tests;

public sealed class ParticlesTests : FrameTest
{
    public ParticlesTests() => new SceneObject("Camera") { Transform = { Position = new(0, 0, -10) } }.Add<Camera>();

    [Fact]
    public void A_burst_dies_out_and_comes_again_when_switched_on_again()
    {
        var node = Emit(new() { Burst = 12, Life = new(0.5f, 1) });
        // The shortest life is 0.5 s, so at 0.25 s all twelve live; at 1.25 s even the longest, 1
        // s, is over.
        Assert.Equal(12, DrawnAfter(0.25));
        Assert.Equal(0, DrawnAfter(1));

        node.Active = false;
        node.Active = true;
        Assert.Equal(12, DrawnAfter(0.25));
    }

    [Fact]
    public void A_stream_keeps_its_strength_until_its_time_is_up()
    {
        Emit(new() { Rate = 10, Duration = 60 });

        Assert.Equal(10, DrawnAfter(59.05));
        // Now at 61.05 s, past the 60 s of emission and the life of the last particles.
        Assert.Equal(0, DrawnAfter(2));
    }

    static SceneObject Emit(Particles particles)
    {
        particles.Sprite = Sprite.White;
        return new SceneObject("Effect").Add(particles).Node;
    }

    int DrawnAfter(double seconds)
    {
        Run(seconds);
        return Renderer.Current.Draw().QuadCount;
    }
}
