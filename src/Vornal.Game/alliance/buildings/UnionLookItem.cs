/*
 * Shows one player's troops in the garrison list and lets them be recalled or sent home.
 * UnionBuildLookWindow sets BuildID, then calls RefreshView, and numbers Sort once the whole table
 * is filled. A tap on the detail button only broadcasts a message: the window owns the single
 * detail node, moves it under this row and calls Fold on the row unfolded before.
 */
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>One player's troops at an alliance building: the player's own recalled, another member's sent home.</summary>
public class UnionLookItem : FindNoder
{
    const string Avatar = "avatarSpr";
    const string NameLabel = "nameLbl";
    const string TroopLabel = "troopLbl";
    const string RecallButton = "recallBtn";
    const string RecallLabel = RecallButton + "/lbl";
    const string DetailButton = "detailBtn";

    /// <summary>
    /// Null until RefreshView; until then PlayerID is 0.
    /// </summary>
    TroopInfo? mInfo;
    /// <summary>
    /// True while this row is unfolded; it decides which message the next tap sends.
    /// </summary>
    bool mClickState;

    /// <summary>The building's server id.</summary>
    public int BuildID { get; set; }

    /// <summary>The row's place among the table's children.</summary>
    public int Sort { get; set; }

    public int PlayerID => mInfo?.pinfo.id ?? 0;

    public void RefreshView(TroopInfo info, int unionID)
    {
        mInfo = info;
        Trans[RecallButton].onClick = OnRecallBtnClick;
        Trans[DetailButton].onClick = OnDetailBtnClick;
        Trans[NameLabel].text = info.pinfo.name ?? "";
        Trans[TroopLabel].text = UIUtil.Format(
            "{0}: {1}",
            $"[F5F0B7]{UIUtil.XLAT("ExpeditionTroops")}[-]",
            SoldierDataMgr.CalSoldierSum(info.soldiers)
        );
        var self = UserDataMgr.Instance.IsSelf(info.pinfo.id);
        Trans[RecallButton].activeSelf = PrivilegeMgr.Instance.IsCorrespondRepatriate(info.pinfo, unionID);
        Trans[RecallLabel].text = $"[B]{UIUtil.XLAT(self ? "MassRecall" : "Repatriation")}[-]";
        // The player's own row goes to the front of the table, which shifts the others; places are
        // therefore recorded only after the last row is in.
        if (self)
            Node.SiblingIndex = 0;
        Fold();
    }

    public void SetAvatarSpr(string spriteName) => Trans[Avatar].spriteName = spriteName;

    public TroopVO CreateVO() => new() { ID = PlayerID, Sort = Sort };

    /// <summary>Another row took the one detail of the list.</summary>
    public void Fold()
    {
        mClickState = false;
        Trans[DetailButton].transform.LocalAngle = 0;
    }

    void OnRecallBtnClick()
    {
        if (mInfo == null)
            return;
        // Recalling one's own troops needs only the building, while sending another member's home
        // must also name the player.
        if (UserDataMgr.Instance.IsSelf(mInfo.pinfo.id))
            MarchProxy.Instance.SendQuitEntityReq(BuildID);
        else
            MarchProxy.Instance.SendRepatriateReq(BuildID, mInfo.pinfo.id);
    }

    void OnDetailBtnClick()
    {
        // The message goes by the state before the tap: a folded row sends Show, then turns its
        // arrow to -90; the next tap sends Hide and turns it back to 0.
        GlobalEventMgr.Broadcast(
            mClickState ? MapNotifyPublic.HideBuildLookDetailItem : MapNotifyPublic.ShowBuildLookDetailItem,
            CreateVO()
        );
        mClickState = !mClickState;
        Trans[DetailButton].transform.LocalAngle = mClickState ? -90 : 0;
    }

    protected override void OnInit() { }
}
