namespace Vornal.Desktop;

/// <summary>
/// Gives memory back to the system after each change of scene. The old scene has just become garbage then, and the
/// pause is hidden by the curtain that covers the change.
/// </summary>
public sealed class SceneChangeTrim
{
    SceneChangeTrim(Runtime runtime) => runtime.Get<Scenes>().Changed += Trim;

    /// <summary>Trims after each of the runtime's changes of scene. A second call for the same runtime adds nothing.</summary>
    public static void Follow(Runtime runtime) => runtime.Get(() => new SceneChangeTrim(runtime));

    static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
