/*
 * Checks the pools of reusable instances and the effects played through them. PoolMgr makes
 * instances of a template, takes them back parked and inactive, and hands them out again before it
 * makes new ones. EffectMgr places such instances under a node and returns them on removal or
 * after a set time. The constructor registers the template under a path, since effects are asked
 * for by path, while the pool tests use the template or its id.
 */
using Vornal.ObjectPool;

namespace Vornal.Game.Tests;

public sealed class PoolTests : RunningGame
{
    const string Spark = "Effects/Spark";

    readonly Template spark;
    readonly SceneObject ground;

    public PoolTests()
    {
        // The scale of 3 is there to be overwritten: an effect must appear at scale 1 whatever its
        // template says.
        spark = Assets.Current.Parse("<Node name='Spark' scale='3' />");
        ground = new SceneObject("Ground");
        Assets.Current.Register(Spark, spark);
    }

    static PoolMgr Pools => PoolMgr.Instance;
    static EffectMgr Effects => EffectMgr.Instance;

    [Theory]
    [InlineData(PoolType.Effect, 20)]
    [InlineData(PoolType.Entity, 25)]
    public void Twenty_instances_are_parked_for_reuse_and_the_rest_destroyed_but_entities_keep_as_many_as_were_out(
        PoolType pool,
        int kept
    )
    {
        var first = Pools.InitPool(spark, 25, pool);
        Assert.Equal(["Spark1", "Spark2"], first.Take(2).Select(instance => instance.Name));

        Pools.ReleasePool(first, pool);
        // first[0] is released a second time. If that parked it twice, it would be handed out
        // twice and the distinct count of 25 below would fall short.
        Pools.ReleasePool(spark.Id, first[0], pool);
        Assert.All(
            first[..kept],
            parked => Assert.Equal((false, pool.ToString()), (parked.Active, parked.Parent?.Name))
        );
        Assert.All(first[kept..], surplus => Assert.True(surplus.IsDestroyed));

        // With 20 kept, the second batch of 25 is made of 20 old instances and 5 new ones; an
        // entity pool returns all 25.
        var second = Pools.InitPool(spark.Id, 25, pool);
        Assert.Equal(kept, second.Intersect(first).Count());
        Assert.Equal(25, second.Distinct().Count(instance => instance.ActiveInTree));
    }

    [Fact]
    public void Strangers_are_left_alone_and_destroyed_instances_never_come_back()
    {
        var (parked, held) = (Pools.InitPool(spark, "Arrows"), Pools.InitPool(spark, "Arrows"));
        // The ground never came from a pool, and held is then released to a pool it does not
        // belong to. Both calls leave the object active.
        Pools.ReleasePool([ground, parked], "Arrows");
        Pools.ReleasePool(held, PoolType.Other);
        Assert.True(ground.Active && held.Active);

        // The instance dies while it is parked, so the pool has to pass over it and supply a
        // living one.
        parked.Destroy();
        Assert.True(Pools.InitPool(spark, "Arrows").IsAlive());

        // This also destroys instances that are still out, and the template is forgotten, so its
        // id alone gives null.
        Pools.DestroyPoolAll();
        Assert.True(held.IsDestroyed);
        Assert.Null(Pools.InitPool(spark.Id, "Arrows"));
    }

    [Fact]
    public void A_node_holds_one_effect_of_a_kind_until_it_is_removed()
    {
        Effects.AddEffect(Spark, ground, Vector3.Zero);
        // The second call finds the effect already on this node and moves it to the new position.
        Effects.AddEffect(Spark, ground, Vector3.One);

        var effect = Assert.Single(ground.Children);
        Assert.Equal(
            ("Spark", Vector3.One, Vector2.One),
            (effect.Name, effect.Transform.Position, effect.Transform.Scale)
        );

        Effects.RemoveEffect(Spark, ground);
        Assert.Empty(ground.Children);

        Effects.AddEffect(Spark, ground, Vector3.Zero);
        // The removed effect was parked, not destroyed, so the same object returns.
        Assert.Same(effect, Assert.Single(ground.Children));
        Effects.RemoveAllEffect();
        Assert.Empty(ground.Children);
    }

    [Fact]
    public void An_effect_played_once_goes_back_after_its_time()
    {
        Effects.PlayOnceEffect(Spark, ground, Vector3.Zero, 0.35f);

        // After 18 frames the 0.35 seconds are not yet over; after 30 they are.
        Frames(18);
        Assert.Single(ground.Children);
        Frames(12);
        Assert.Empty(ground.Children);
    }
}
