/// <summary>A cell of the storehouse: a material or a piece of equipment, marked when worn or newly forged.</summary>
public class StorageBlockView : BlockView
{
    public const string NewArrive = "newArrive";
    public const string Equipping = "Equipping";

    /// <summary>The piece's server id; 0 for a material.</summary>
    public int serId { get; private set; }

    public override void InitBlock(ItemBase? itemBase, bool isCircle, int realIndex, bool canClick)
    {
        base.InitBlock(itemBase, isCircle, realIndex, canClick);
        if (itemBase == null)
            return;
        // Materials have server id 0 and are never looked up as new arrivals.
        Trans[NewArrive].activeSelf = itemBase.SerId != 0 && EquipDataMgr.Instance.FetchNewArrive(itemBase.SerId);
        serId = itemBase.SerId;
        UpdateEquipingIcon();
    }

    /// <summary>
    /// Called again for cells already on show after a piece is worn or taken off, so it asks for
    /// the worn state each time. A cell without data is left alone.
    /// </summary>
    public void UpdateEquipingIcon()
    {
        if (data != null)
            Trans[Equipping].activeSelf = EquipDataMgr.Instance.GetActiveEquipBySvrID(data.SerId) != null;
    }

    public void SetEquipingQuality(int quality) => Trans["Quality"].spriteName = EquipUtl.GetQualitySpriteName(quality);

    public void AddEvent() => Trans.Root.onClick = OnCkick;

    public void RemoveEvent() => Trans.Root.onClick = null;

    /// <summary>
    /// Rows count from 1 and columns from 0: with five to a row, index 7 is row 2, column 2.
    /// </summary>
    public new int RowIndex => Index / EquipUtl.ColNum + 1;

    public new int ColIndex => Index % EquipUtl.ColNum;

    /// <summary>Highlights the cell and opens its detail.</summary>
    protected override void OnCkick()
    {
        if (data == null || !Node.Require<HitArea>().Enabled)
            return;
        Trans["HighLightSpr"].activeSelf = true;
        // The highlight goes on before this is sent, because the page may answer by releasing this
        // very cell when it is tapped a second time. In the other order the second tap would leave
        // it lit.
        AppFacade.Instance.SendNotification(EquipNotifyPublic.UPDATE_STOREHOUSE_HIGHLIGHTS, this);
        if (
            UIMgr.Instance.PushUI<StorageItemDetailWindow>(GameDefine.UIPathDefine.StorageItemDetailWindowPanel)
            is not { } detail
        )
        {
            Debuger.LogError("Open StorageItemDetailWindowPanel failed!");
            return;
        }
        detail.InitData(this);
    }
}
