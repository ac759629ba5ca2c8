using Vornal.PB.Table;

/// <summary>The shop of paid packs and gold packs: first every pack on offer, then every gold pack.</summary>
public class RechargeGiftWindow : UIFullScreen
{
    const string Table = "ScrollView/Table";

    public void InitWindow()
    {
        SetTitleName("Top/NameLabel", UITitle.RechargeGiftWindowTitle);
        var store = RechargeGiftDataCenter.Instance;
        for (var index = 0; index < store.GetDataCount(); index++)
            Add(GameDefine.UIPathDefine.ItemGlodGift)
                ?.Require<RechargeGiftItem>()
                .InitItem(store.GetItemDataByIndex(index));
        foreach (var row in TableDataMgr.GetTable<RechargeRewardTable>().GetAllData())
            Add(GameDefine.UIPathDefine.ItemGold)?.Require<GoldItem>().InitItem(row);
        Trans[Table].table.Reposition();
    }

    /// <summary>The rows stop their countdowns and listeners on the way back to the pool.</summary>
    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[Table], nesting: true);

    protected override void OnInit() { }

    protected override void OnInitEvent()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
    }

    protected override void OnPreClose()
    {
        ReleaseToPool();
        Broadcast(PreClose);
    }

    SceneObject? Add(string template)
    {
        if (ResourceMgr.Instance.LoadObject(template) is not { } row)
            return null;
        ComUtil.AttachIdentity(Trans[Table], row);
        return row;
    }
}
