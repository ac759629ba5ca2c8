/*
 * Loads one scene before SceneChangeTrim begins to follow and another after, and takes a rise in
 * the count of full garbage collections as the sign of a trim.
 */
namespace Vornal.Desktop.Tests;

[Collection(LinuxFactAttribute.Collection)]
public sealed class SceneChangeTrimTests : IDisposable
{
    readonly VirtualDisplay? display = VirtualDisplay.Start();
    readonly GameWindow window = new(fitMonitor: false);
    readonly Runtime runtime = new(TimeProvider.System);

    public void Dispose()
    {
        runtime.Dispose();
        window.Dispose();
        display?.Dispose();
    }

    [LinuxFact]
    public void A_scene_that_replaces_one_from_before_the_following_began_is_trimmed_after()
    {
        Scenes.Current.Load(new Template(SceneObject.CreateDormant("Login")));
        SceneChangeTrim.Follow(runtime, window);
        // Counted after Follow, so that only the second load can account for a rise. No main loop
        // runs here, so the collection has to come within Load itself.
        var collections = GC.CollectionCount(GC.MaxGeneration);

        Scenes.Current.Load(new Template(SceneObject.CreateDormant("City")));

        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }
}
