/*
 * Shows one player's troops as a row with a leader, a soldier count, an arrow button for the
 * detail and a recall button. Refresh must fill the row before its ID is of use to the list.
 * Clicks on the arrow do not open anything here: they broadcast a TroopVO, and the list that holds
 * the rows reacts. The row just keeps its own open or folded state, which the list can reset
 * through FoldDetail.
 */
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>One player's troops in an alliance building. The player's own can be recalled.</summary>
public class TroopItem : MapItemBase
{
    const string avatar_spr = "avatarSpr";
    const string detail_btn = "detailBtn";
    const string recall_btn = "recallBtn";
    const string recall_lbl = recall_btn + "/lbl";

    bool bShow;

    public int ID { get; private set; }
    public int Sort { get; set; }

    public static int CalSoldierAmt(TroopInfo info) => info.soldiers.Sum(record => record.num);

    public void Refresh(TroopInfo info)
    {
        ID = info.pinfo.id;
        InitBase();
        TroopLeader.Show(Trans, avatar_spr, info.pinfo, CalSoldierAmt(info));
        Trans[recall_lbl].text = $"[B]{UIUtil.XLAT("Button1001")}[-]";
        // Recall is offered on the player's own row alone, and rows for others hide the button.
        Trans[recall_btn].activeSelf = UserDataMgr.Instance.IsSelf(ID);
        // Filling a row again also folds it, so the arrow starts out closed.
        SetDetailSprState(false);
    }

    public TroopVO CreateVO() => new() { ID = ID, Sort = Sort };

    protected override void InitEvent()
    {
        Trans[detail_btn].onClick = OnDetailBtnClick;
        // The building is read at the moment of the click, not when the row was made.
        Trans[recall_btn].onClick = () => MarchProxy.Instance.SendQuitEntityReq(SuperMineMgr.Instance.CurClickBuildID);
    }

    void OnDetailBtnClick()
    {
        // The event is chosen by the state before the click, so the flip has to come after it.
        // While the event is handled the list may fold another row, but not this one.
        GlobalEventMgr.Broadcast(
            bShow ? MapNotifyPublic.HideTroopDetailItem : MapNotifyPublic.ShowTroopDetailItem,
            CreateVO()
        );
        SetDetailSprState(!bShow);
    }

    /// <summary>The list has one detail row, which another player's row has just taken.</summary>
    public void FoldDetail() => SetDetailSprState(false);

    void SetDetailSprState(bool open)
    {
        bShow = open;
        Trans[detail_btn].transform.LocalAngle = open ? -90 : 0;
    }
}
