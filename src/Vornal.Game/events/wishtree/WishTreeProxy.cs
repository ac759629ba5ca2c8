using System.Numerics;
using Vornal.PB.Proto;

/// <summary>
/// The wishing tree's traffic: its list, a wish, its free wishes at each city load and the stones used from the bag;
/// and the glow over the tree while a wish costs nothing.
/// </summary>
public class WishTreeProxy : BaseProxy<WishTreeProxy>
{
    /// <summary>
    /// The server id of the tree found at the last city load; null when the city had none. The id is kept, not the
    /// building, which goes with its city.
    /// </summary>
    int? treeId;

    readonly AwaitedReply wish = new();

    static WishTreeDataMgr Tree => WishTreeDataMgr.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<WishTreeListReq, WishTreeListResp>(HandleListResp);
        AddMapping<UseWishTreeItemReq, UseWishTreeItemResp>(HandleWishResp);
        AddMapping<WishTreeFreeNumReq, WishTreeFreeNumResp>(HandleFreeNumResp);
        AddMapping<UseWishTreePropReq, UseWishTreePropResp>(HandlePropResp);
    }

    public void SendQueryWishTreeListReq()
    {
        if (TreeId() is { } id)
            SendRequest(new WishTreeListReq { server_id = id });
    }

    public void SendUseWishTreeItemReq(int id)
    {
        if (TreeId() is not { } tree)
            return;
        wish.Expect();
        SendRequest(new UseWishTreeItemReq { item_id = id, server_id = tree });
    }

    /// <summary>At each city load: the tree's free wishes, for the overview and the glow.</summary>
    public void SendWishTreeFreeNumReq()
    {
        treeId = CityMgr.GetEntitySingle(BuildType.WishingTree)?.EntityVO?.ServerID;
        if (treeId is { } id)
            SendRequest(new WishTreeFreeNumReq { server_id = id });
    }

    /// <summary>
    /// After entering the game: a wish whose answer was lost with the connection was made on the server all the same,
    /// so a tree that was listed is asked for its counts again, which refresh an open window, and for its free wishes,
    /// which the glow follows.
    /// </summary>
    public void Relist()
    {
        wish.Take();
        if (Tree.IsListed)
            SendQueryWishTreeListReq();
        if (treeId is { } id)
            SendRequest(new WishTreeFreeNumReq { server_id = id });
    }

    /// <summary>Turns wishing stones into wishes.</summary>
    public void SendUseWishTreePropReq(int item_id, int count)
    {
        if (TreeId() is { } tree)
            SendRequest(
                new UseWishTreePropReq
                {
                    server_id = tree,
                    item_id = item_id,
                    count = count,
                }
            );
    }

    /// <summary>
    /// The tree of the last city load, or else the one that the player's buildings list, so that stones work from the
    /// bag on the map too. Without a tree nothing is sent.
    /// </summary>
    int? TreeId()
    {
        if ((treeId ?? ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.WishingTree)?.id) is { } id)
            return id;
        Debuger.LogError("WishTreeProxy: the city has no wishing tree");
        return null;
    }

    void HandleListResp(WishTreeListResp resp)
    {
        Tree.InitWishTreeData(resp);
        SendNotification(NotifyPublic.INIT_WISH_TREE_NUM_DATA);
    }

    void HandleWishResp(UseWishTreeItemResp resp)
    {
        Tree.UpdateWishTreeData(resp);
        // What a wish grants is shown only to the wish that asked.
        if (wish.Take() && resp.item_reward is { } reward)
        {
            SendNotification(NotifyPublic.SHOW_RES_NUM_CHANGE_TIPS, reward);
            SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, new List<ItemsField> { reward });
        }
        GlobalEventMgr.Broadcast(NotifyPublic.UPDATE_WISH_TREE_ITEM_DATA, resp.itemClickInfo?.item_id ?? 0);
        if (resp.remain_free_num + resp.remain_prop_num < 1)
            ShowReady(false);
    }

    void HandleFreeNumResp(WishTreeFreeNumResp resp)
    {
        Tree.FreeNum = resp.free_num;
        ShowReady(resp.free_num >= 1);
    }

    void HandlePropResp(UseWishTreePropResp resp)
    {
        AudioManager.Instance.PlaySound(GameSoundEnum.ITEM_USE);
        Tree.RemainPropNum += resp.count;
        Tree.FreeNum += resp.count;
        if (Tree.HasFreeNum)
            ShowReady(true);
        SendNotification(NotifyPublic.UPDATE_WISH_TREE_FREE_NUM);
        GlobalEventMgr.Broadcast(NotifyPublic.UPDATE_WISH_TREE_ITEM_DATA, 0);
    }

    /// <summary>The glow goes on the tree that stands now, if one does: a tree held from another scene is gone.</summary>
    static void ShowReady(bool ready)
    {
        if (CityMgr.GetEntitySingle(BuildType.WishingTree)?.EntityObj is not { } tree || !tree.IsAlive())
            return;
        if (ready)
            EffectMgr.Instance.AddEffect(EffectName.WishingTreeReady, tree, Vector3.Zero);
        else
            EffectMgr.Instance.RemoveEffect(EffectName.WishingTreeReady, tree);
    }
}
