using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>One ally's troops in the embassy: a name, a total and a button that sends them home; the lion and soldiers fold away below.</summary>
public class ReinForceDetailItem : UIBase
{
    const string NameLabel = "nameLabel";
    const string TroopsNum = "LabelTroopsNum";
    const string TimeLabel = "timeLabel";
    const string Arrow = "arrow";
    const string Repatriate = "ButtonRepatriate";
    const string RepatriateLabel = Repatriate + "/LabelRepatriate";
    const string SoldierDetail = "soldierDetail";
    const string SoldierBg = "soldierBg";

    /// <summary>Leaves the lion's portrait out of the height of the soldiers' backing.</summary>
    const string ExceptName = "avatarSpr";

    /// <summary>The width of the card in the row's layout, which leaves the list's scroll bar its room.</summary>
    const int CardWidth = 704;

    bool openFlag;
    int index;
    int playerId;
    PetInfo? petInfo;
    List<SoldierInfo> list = [];
    int pid;

    /// <summary>The row has been folded or unfolded.</summary>
    public event Action? OnSwitchMore;

    TowerDisplaySoldier Display => Trans[SoldierDetail].gameObject.Require<TowerDisplaySoldier>();

    public void InitReinforceDetailInfo(ReinPlayerForceVO vo)
    {
        InitPlayerInfo(vo);
        InitTroopsItems(vo);
    }

    public void OnArrow()
    {
        openFlag = !openFlag;
        Trans[SoldierDetail].activeSelf = openFlag;
        Trans[SoldierBg].activeSelf = openFlag;
        SetDetailSprState(openFlag);
        if (openFlag && index == 0)
        {
            Display.Draw(petInfo, list, pid, exact: true);
            index++;
        }
        UpdateWrapWidget();
        OnSwitchMore?.Invoke();
    }

    public void OnClickButtonRepatriate() => MapUnionProxy.Instance.SendRepatriateDefenseReq(playerId);

    /// <summary>Calls the player's own troops back from the castle last tapped on the map.</summary>
    public void OnClickButtonRecall()
    {
        if (TileGridDataMgr.Instance.CurrentClickTileData is { Type: (int)MapEntityType.Castle, ServerID: var id })
            MapUnionProxy.Instance.SendRecallDefenseReq(id);
    }

    public void SetDetailSprState(bool open) => Trans[Arrow].transform.LocalAngle = open ? -90 : 0;

    /// <summary>Fits the soldiers' backing under what they show, and the row around both, for the table.</summary>
    public void UpdateWrapWidget()
    {
        var bounds = Trans[SoldierDetail].gameObject.WidgetBounds(exceptName: ExceptName);
        Trans[SoldierBg].widget.SetSize(new(CardWidth, (int)bounds.Height + 26));
        var wrap = Node.GetOrAdd<Widget>();
        wrap.Height = 2;
        wrap.SetSize(Node.WidgetBounds(exceptName: ExceptName).Size);
    }

    protected override void OnInit()
    {
        SoldierDataMgr.Instance.CurLionAttrType = LionAttrType.Battle;
        Trans[Arrow].onClick = OnArrow;
        Trans[Repatriate].onClick = OnClickButtonRepatriate;
    }

    void InitPlayerInfo(ReinPlayerForceVO vo)
    {
        Trans[NameLabel].text = vo.PlayerName;
        Trans[TroopsNum].text = UIUtil.XLAT("TotalForce") + UIUtil.Format(" [30d78b]{0}[-]", vo.TotalSoldierNum);
        Trans[TimeLabel].text = UIUtil.XLAT("HasBeenSet");
        Trans[RepatriateLabel].text = UIUtil.XLAT("hiddenSoldier03");
        playerId = vo.PlayerId;
    }

    void InitTroopsItems(ReinPlayerForceVO vo)
    {
        petInfo = vo.lionInfo;
        if (vo.ReinTroopsInfo?.TroopDic == null)
        {
            Debuger.LogError("该玩家的部队信息丢失!!!!!");
            return;
        }
        list = TroopsInfo.TroopDicToSoldierList(vo.ReinTroopsInfo.TroopDic);
        pid = vo.PlayerId;
        if (Trans[SoldierDetail].activeSelf)
        {
            Display.Draw(petInfo, list, pid, exact: true);
            index++;
        }
        UpdateWrapWidget();
    }
}
