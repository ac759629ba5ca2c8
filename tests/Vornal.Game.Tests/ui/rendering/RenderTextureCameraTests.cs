/*
 * Checks that RenderTextureCamera shows a registered model with its shadow switched off, and that
 * EndRender returns the model to the entity pool with the shadow on again.
 */
using Vornal.ObjectPool;

namespace Vornal.Game.Tests;

public sealed class RenderTextureCameraTests : RunningGame
{
    [Fact]
    public void One_model_shows_at_a_time_and_goes_back_to_its_pool_with_its_shadow()
    {
        var wolf = Assets.Current.Parse("""<Node name="lang01" tag="MapEntity3D"><Node name="shadow" /></Node>""");
        Assets.Current.Register("Monsters/lang01", wolf);
        RenderTextureCamera.Init();
        var camera = RenderTextureCamera.Instance;

        Assert.True(camera.StartRender("Monsters/lang01"));
        // A path that is already on show gives false and adds no second copy, as the single child
        // below confirms.
        Assert.False(camera.StartRender("Monsters/lang01"));
        var model = Assert.Single(camera.Node.Children[0].Children);
        Assert.Equal((true, false), (model.ActiveInTree, model.Require("shadow").Active));

        camera.EndRender();
        // Getting the same instance from the pool proves that it was returned, not destroyed.
        Assert.Same(model, PoolMgr.Instance.InitPool(wolf, PoolType.Entity));
        Assert.Equal((false, true), (camera.Node.Active, model.Require("shadow").Active));
    }
}
