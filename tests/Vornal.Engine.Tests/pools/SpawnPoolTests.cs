/*
 * Spawns, releases and spawns again from one pool, to check which instances come back and in what
 * state.
 */
namespace Vornal.Engine.Tests;

public sealed class SpawnPoolTests : FrameTest
{
    [Fact]
    public void A_released_instance_is_handed_out_again_once_and_only_while_it_lives()
    {
        var pool = new SceneObject("Pool").Add<SpawnPool>();
        var template = new Template(SceneObject.CreateDormant("Row"));
        var (kept, lost) = (pool.Spawn(template), pool.Spawn(template));
        kept.Transform.LocalScale = new(3);

        pool.Release(kept);
        // If the second release stored the instance twice, the last spawn below would hand it out
        // while it is still in use.
        pool.Release(kept);
        pool.Release(lost);
        lost.Destroy();
        Assert.False(kept.Active);

        Assert.Same(kept, pool.Spawn(template));
        Assert.Equal((true, Vector2.One), (kept.ActiveInTree, kept.Transform.LocalScale));
        Assert.DoesNotContain(pool.Spawn(template), new[] { kept, lost });
    }
}
