/*
 * Checks loading from asset bundles: path names, reference counts, shared and stopped loads, and
 * scene changes. The constructor writes small zip archives into the persistent data folder, among
 * them a manifest that makes the tower depend on a stone variant and that on mortar, and then
 * switches the asset manager to bundle mode. Asynchronous loads move on as frames are run, so
 * those tests start a load, run some frames and then look at the callbacks.
 */
using System.IO;
using System.IO.Compression;

namespace Vornal.Game.Tests;

public sealed class BundleTests : RunningGame
{
    const string Tower = "assets/resources/city/tower.template";

    public BundleTests()
    {
        // The manifest below is published under the name "windows", which has to match this
        // platform.
        Host.Current.Device = Host.Current.Device with { Platform = Platform.Windows };
        Publish(
            "windows",
            "AssetBundleManifest.json",
            $$"""
            { "dependencies": { "{{Tower}}": ["stone.sd"], "stone.hd": ["mortar"] , "stone.sd": ["mortar"] },
              "bundlesWithVariant": ["stone.sd", "stone.hd"] }
            """
        );
        Publish(Tower, "Tower.xml", "<Node />");
        foreach (var name in new[] { "stone.sd", "stone.hd", "mortar" })
            Publish(name, "data.bytes", name);
        AssetsModelMgr.SetAssetBundleModel();
    }

    /// <summary>
    /// The root is filled in as far as it is missing, and ".template" is added to a path without an
    /// extension. Letters keep their case.
    /// </summary>
    [Theory]
    [InlineData("City/Tower", "assets/resources/City/Tower.template")]
    [InlineData("Resources/UI/x", "assets/Resources/UI/x.template")]
    [InlineData("Assets/Resources/x", "Assets/Resources/x.template")]
    [InlineData("Audio/click.ogg", "assets/resources/Audio/click.ogg")]
    public void A_resource_path_names_its_bundle(string path, string bundle) =>
        Assert.Equal(bundle, LoadAssets.CorrectAssetPath(path));

    [Fact]
    public void A_bundle_opens_with_the_preferred_variants_of_its_dependencies_and_closes_with_its_last_user()
    {
        // The manifest lists stone.sd as the dependency, but "hd" comes first here, so stone.hd is
        // opened in its place.
        AssetBundleManager.Variants = ["hd", "sd"];

        Assert.Equal("Tower", ResourceMgr.Instance.Load<Template>("City/Tower")?.Name);
        // The bundle holds no sprite, yet asking for one counts as a second use of the tower. Its
        // dependencies were opened once and stay at 1.
        Assert.Equal([], ResourceMgr.Instance.LoadAll<Sprite>("City/Tower"));
        Assert.Equal([2, 1, 0, 1], Users());

        // The first unload brings the tower from 2 to 1 and the dependencies from 1 to 0; the
        // second closes the tower itself.
        AssetBundleManager.UnloadAssetBundle(Tower);
        Assert.Equal([1, 0, 0, 0], Users());
        AssetBundleManager.UnloadAssetBundle(Tower);
        Assert.Equal([0, 0, 0, 0], Users());

        // A bundle that is not loaded has no entry and reads as 0.
        static IEnumerable<int> Users() =>
            new[] { Tower, "stone.hd", "stone.sd", "mortar" }.Select(name =>
                AssetBundleManager.GetLoadedAssetBundle(name, out _)?.m_ReferencedCount ?? 0
            );
    }

    /// <summary>
    /// The damage lies in the tower itself or in mortar, which it needs only through stone. Either
    /// way the template is null, but both callbacks still run.
    /// </summary>
    [Theory]
    [InlineData(null, "Tower")]
    [InlineData(Tower, null)]
    [InlineData("mortar", null)]
    public void Requests_share_one_load_which_ends_even_if_a_bundle_is_damaged(string? damaged, string? loaded)
    {
        if (damaged != null)
            File.WriteAllText(PathUtil.persistentDataPath + damaged, "no bundle");
        List<string> calls = [];

        var first = ResourceMgr.Instance.LoadAsync("City/Tower", result => calls.Add($"first {result.Template?.Name}"));
        var second = ResourceMgr.Instance.LoadAsync(
            "City/Tower",
            result => calls.Add($"second {result.Template?.Name}")
        );
        // Nothing is called back inside LoadAsync; the result arrives in the frames that follow.
        Assert.Empty(calls);
        Frames(6);

        Assert.Same(first, second);
        Assert.Equal([$"first {loaded}", $"second {loaded}"], calls);
    }

    [Fact]
    public void A_stopped_load_calls_nobody()
    {
        // The load is stopped before a frame has run, so a callback in the frames below could come
        // only from a stop that failed.
        ResourceMgr.Instance.LoadAsync("City/Tower", _ => Assert.Fail())?.StopLoad<Template>();
        Frames(6);
    }

    [Fact]
    public void A_scene_from_a_bundle_replaces_the_present_one()
    {
        Publish("assets/scenes/arena.scene", "Arena.xml", "<Node><Node name='Sand' /></Node>");
        // This object stands for the present scene, and its destruction shows that the new scene
        // replaced it and was not added to it.
        var old = new SceneObject("Old");
        SceneLoad? started = null;

        Runtime.Start(BaseLoader.Instance.Initialize());
        Frames(6);
        var loading = Runtime.Start(LoadScenes.LoadSceneAsync("Arena", load => started = load));
        Frames(8);

        Assert.NotNull(AssetBundleManager.AssetBundleManifestObject);
        Assert.True(loading.IsDone && started is { IsDone: true } && old.IsDestroyed);
        Assert.NotNull(Runtime.FindNode("Sand"));
    }

    static void Publish(string bundle, string file, string text)
    {
        // The archive has to be disposed before the bytes are taken, because the zip directory is
        // written at that point. ToArray still works on the memory stream that this closes.
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(archive.CreateEntry(file).Open()))
            writer.Write(text);
        AtomicFile.Write(PathUtil.persistentDataPath + bundle, bytes.ToArray());
    }
}
