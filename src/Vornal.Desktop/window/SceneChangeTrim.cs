namespace Vornal.Desktop;

/// <summary>
/// Gives memory back to the system after each change of scene: the old scene's objects, which have just become garbage,
/// and soon after its textures, unless the new scene shows them too. The pause is hidden by the curtain over the change.
/// </summary>
public sealed class SceneChangeTrim
{
    readonly GameWindow window;
    bool hasScene;

    SceneChangeTrim(Runtime runtime, GameWindow window)
    {
        this.window = window;
        var scenes = runtime.Get<Scenes>();
        hasScene = scenes.Name != "";
        scenes.Changed += Trim;
    }

    /// <summary>Trims after each of the runtime's changes of scene. A second call for the same runtime adds nothing.</summary>
    public static void Follow(Runtime runtime, GameWindow window) =>
        runtime.Get(() => new SceneChangeTrim(runtime, window));

    // The first scene replaces nothing, and comes before the first picture, which should not wait. A scene loaded before
    // the following began is replaced by the next.
    void Trim()
    {
        if (!hasScene)
        {
            hasScene = true;
            return;
        }
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        window.ForgetUnshownTextures();
    }
}
