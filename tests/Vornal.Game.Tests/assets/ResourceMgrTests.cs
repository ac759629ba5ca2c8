/*
 * Checks the resource manager outside and inside bundle mode: cached loads, raw files, pooled
 * instances and batches. A built-in asset is loaded within the call, so these tests read their
 * results at once, without running frames. The constructor registers one template under
 * "Rows/Row", which the tests load by path, and "Rows/Nothing" serves as the path that does not
 * exist.
 */
using System.IO;

namespace Vornal.Game.Tests;

public sealed class ResourceMgrTests : RunningGame
{
    readonly Template row;

    /// <summary>
    /// The assignment inside the call sets the field and registers the same object, so results can
    /// be compared by identity.
    /// </summary>
    public ResourceMgrTests() => Assets.Current.Register("Rows/Row", row = Assets.Current.Parse("<Node name='Row' />"));

    static ResourceMgr Resources => ResourceMgr.Instance;

    [Theory]
    [InlineData("Rows/Row", true)]
    [InlineData("Rows/Nothing", false)]
    public void A_built_in_load_ends_inside_the_call_and_is_kept_even_if_it_failed(string path, bool exists)
    {
        List<AssetResource?> received = [];

        // The cache goes by path and not by the type asked for, so the Sprite request receives the
        // same resource. A failed load is kept too, with a null resObj.
        var first = Resources.LoadAsync(path, received.Add);
        var second = Resources.LoadAsync<Sprite>(path, received.Add);

        Assert.Same(first, second);
        Assert.Equal([first, first], received);
        Assert.Equal(exists ? row : null, first?.resObj);
    }

    [Fact]
    public void An_empty_file_is_read_and_a_missing_one_is_logged()
    {
        var folder = Directory.CreateDirectory(PathUtil.persistentDataPath).FullName;
        File.WriteAllBytes(folder + "empty", []);

        // An empty file gives an array of length 0 and a missing one gives null, so the two can be
        // told apart.
        Assert.Equal(0, Resources.LoadAsync(folder + "empty", _ => { }, LoadType.Binary)?.bytes?.Length);
        Assert.Null(Resources.LoadAsync(folder + "absent", _ => { }, LoadType.Binary)?.bytes);
        Assert.Contains(Log, line => line.Contains("absent下载出错"));
    }

    [Fact]
    public void In_the_bundle_mode_an_installed_file_is_read_from_its_updated_copy()
    {
        // The copy lies under a lower-case path while the request below says Data/ArgsPB.data, so
        // bundle mode has to translate both the folder and the case.
        AtomicFile.Write(PathUtil.persistentDataPath + "streamingassets/data/argspb.data", [7]);
        AssetsModelMgr.SetAssetBundleModel();

        var table = Resources.LoadAsync(PathUtil.streamingAssetsPath + "Data/ArgsPB.data", _ => { }, LoadType.Binary);

        Assert.Equal([7], table?.bytes);
    }

    [Fact]
    public void A_released_instance_is_reused_until_the_pools_are_gone()
    {
        var first = Resources.LoadObject("Rows/Row");
        Assert.NotNull(first);
        Resources.ReleaseObj(first);
        Assert.False(first.Active);
        // The released instance lies in the UI pool, so a load from the common pool must not find
        // it.
        Assert.NotSame(first, Resources.LoadObject("Rows/Row", ResourceMgr.PoolType.common));
        Assert.Same(first, Resources.SpawnObj(Resources.UIPool, "Row"));

        // Once the pools are gone, a release is logged and leaves the object active in the scene.
        Resources.UnInit();
        Resources.ReleaseObj(first);

        Assert.True(first.ActiveInTree);
        Assert.Contains(Log, line => line.Contains("对象池为空。"));
    }

    [Fact]
    public void Each_batch_reports_once_and_a_missing_asset_fails_it()
    {
        List<(int, LoadResult)> reports = [];
        void Report(List<AssetResource> loaded, LoadResult result) => reports.Add((loaded.Count, result));

        // One asset of this batch loads and one does not, so it reports 1 loaded and a failure.
        BatchLoader.Instance.LoadRes(["Rows/Row", "Rows/Nothing"], Report);
        // An empty path is passed over and does not count as missing, so this batch succeeds with
        // 1 asset.
        BatchLoader.Instance.LoadRes(["", "Rows/Row"], Report);

        Assert.Equal([(1, LoadResult.LoadFailed), (1, LoadResult.LoadSucess)], reports);
    }
}
