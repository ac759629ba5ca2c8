using Vornal.PB.Proto;

/// <summary>The traffic of the wishing tree.</summary>
public class WishTreeProxy : BaseProxy<WishTreeProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<UseWishTreePropReq, UseWishTreePropResp>(_ =>
            AudioManager.Instance.PlaySound(GameSoundEnum.ITEM_USE)
        );
    }

    /// <summary>Turns wishing stones into wishes.</summary>
    public void SendUseWishTreePropReq(int item_id, int count) =>
        SendRequest(
            new UseWishTreePropReq
            {
                server_id = TreeId,
                item_id = item_id,
                count = count,
            }
        );

    static int TreeId => ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.WishingTree)?.id ?? 0;
}
