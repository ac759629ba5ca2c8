/*
 * Draws one member's row in a rally's detail and keeps its arrival countdown running. RefreshView
 * stores the member, folds the row and lets the march state decide which labels show. While the
 * rally gathers, RefreshStateLbl is hooked to the second event until the member arrives, the row
 * is refreshed or it is disabled. Unfolding goes by broadcast: a click on the arrow sends the
 * member's id and the row's Sort, and OnShowItemMsg folds this row when a message names another
 * member.
 */
using Vornal.Map;
using Vornal.PB.Table;

/// <summary>
/// A member of a rally: avatar, name, troops and when they arrive; the launcher sees a button that sends a gathering
/// member home. The arrow unfolds the member's troops under the row.
/// </summary>
public class MassDetailItem : FindNoder
{
    const string Recall = "containerRecall";
    const string RecallBtn = Recall + "/recallBtn";
    const string InnerState = Recall + "/stateLbl";
    const string OwnState = "marchStateLbl";
    const string ArrowBtn = "arrowBtn";

    MassDetailVO? mVO;
    /// <summary>
    /// Chooses the label that RefreshStateLbl writes: the one inside the recall container when the
    /// viewer leads the rally, otherwise the row's own.
    /// </summary>
    bool mIsInCNTR;
    /// <summary>
    /// True while RefreshStateLbl is hooked to the second event. StartTimer does not check it, so
    /// EndTimer must run first.
    /// </summary>
    bool mIsTimerRun;

    /// <summary>The row's place among the table's children.</summary>
    public int Sort { get; set; }

    public bool mClickState { get; private set; }

    /// <summary>
    /// 0 until the first RefreshView.
    /// </summary>
    public int PlayerID => mVO?.Info.pinfo.id ?? 0;

    public void RefreshView(MassDetailVO vo)
    {
        mVO = vo;
        ResetState();
        var now = TimeDataMgr.Instance.ServerTime;
        switch (vo.MarchState)
        {
            // The host has set out, so there is no arrival left to count and nobody to send home.
            case MassMarchStateEnum.MarchAttack:
                EndTimer();
                Trans[Recall].activeSelf = false;
                Trans[OwnState].text = UIUtil.XLAT("HasBeenSet");
                break;
            case MassMarchStateEnum.MassAttack:
                var viewerLeads = vo.LauncherID == UserDataMgr.Instance.UserID;
                mIsInCNTR = viewerLeads;
                // Launchers cannot send themselves home. If lord 5 leads and views, the row of
                // lord 8 shows the container and the row of lord 5 hides it; if lord 8 views, each
                // row shows its own label instead.
                Trans[Recall].activeSelf = viewerLeads && vo.LauncherID != vo.Info.pinfo.id;
                Trans[OwnState].activeSelf = !viewerLeads;
                // A refresh may come while the countdown runs; starting again without this would
                // hook the handler twice, and EndTimer unhooks it once.
                EndTimer();
                if (!CheckIsArrive(now))
                    StartTimer();
                // Draws the label at once instead of leaving old text until the next second.
                RefreshStateLbl(now);
                break;
            default:
                Debuger.LogError("MassDetailItem RefreshView() State Is Error! {0}", vo.MarchState);
                break;
        }
        RefreshNameLbl();
        RefreshSoldierLbl();
        RefreshAvatar();
    }

    /// <summary>Folds the row, and shows what a state may hide.</summary>
    public void ResetState()
    {
        Trans[Recall].activeSelf = true;
        Trans[OwnState].activeSelf = true;
        mClickState = false;
        RefreshArrowSprite();
    }

    /// <summary>Another member's troops unfold: this row folds.</summary>
    public void OnShowItemMsg(TroopVO vo)
    {
        // The row's own click is handled in OnArrowBtnClick, so a message with its own id is
        // passed over.
        if (vo.ID == PlayerID || !mClickState)
            return;
        mClickState = false;
        RefreshArrowSprite();
    }

    bool CheckIsArrive(int now) => mVO != null && now >= mVO.Info.arrive_time;

    void StartTimer()
    {
        TimeDataMgr.Instance.OnSecondEvent += RefreshStateLbl;
        mIsTimerRun = true;
    }

    void EndTimer()
    {
        if (!mIsTimerRun)
            return;
        TimeDataMgr.Instance.OnSecondEvent -= RefreshStateLbl;
        mIsTimerRun = false;
    }

    /// <summary>
    /// Runs once from RefreshView and then each second. With an arrival at 1000, a server time of
    /// 940 shows 60 seconds; at 1000 the text changes to "HasBeenSet" and the timer unhooks itself.
    /// </summary>
    void RefreshStateLbl(int serverTimeStamp)
    {
        if (mVO == null)
            return;
        var label = Trans[mIsInCNTR ? InnerState : OwnState];
        var arrival = mVO.Info.arrive_time;
        label.text =
            serverTimeStamp < arrival ? DataUtil.SecondsFormat(arrival - serverTimeStamp) : UIUtil.XLAT("HasBeenSet");
        if (serverTimeStamp >= arrival)
            EndTimer();
    }

    void RefreshNameLbl() => Trans["nameLbl"].text = mVO?.Info.pinfo.name ?? "";

    void RefreshSoldierLbl()
    {
        if (mVO != null)
            Trans["soldierAmtLbl"].text = UIUtil.Format(
                "{0}: {1}",
                UIUtil.XLAT("TroopAmt"),
                MassDataMgr.CalSoldierAmt(mVO.Info)
            );
    }

    /// <summary>
    /// Without a picture row the miss is logged and the sprite stays as it was.
    /// </summary>
    void RefreshAvatar()
    {
        if (mVO == null)
            return;
        if (TableDataMgr.GetTable<PlayerImageTable>().GetData(mVO.Info.pinfo.icon) is { } picture)
            Trans["avatarSpr"].spriteName = picture.Icon;
        else
            Debuger.LogError("MassDetailItem No Find iconData {0}", mVO.Info.pinfo.icon);
    }

    void OnArrowBtnClick()
    {
        // The message is chosen by the state before the click, so the flip has to come after the
        // broadcast: a folded row sends Show, an unfolded one Hide.
        var vo = new TroopVO { ID = PlayerID, Sort = Sort };
        GlobalEventMgr.Broadcast(
            mClickState ? MapNotifyPublic.HideMassDetailItem : MapNotifyPublic.ShowMassDetailItem,
            vo
        );
        mClickState = !mClickState;
        RefreshArrowSprite();
    }

    void RefreshArrowSprite() => Trans[ArrowBtn].transform.LocalAngle = mClickState ? -90 : 0;

    void OnRecallBtnClick()
    {
        if (mVO != null)
            MassProxy.Instance.SendKickReq(mVO.MassID, mVO.Info.pinfo.id);
    }

    protected override void OnInit() => Trans[RecallBtn + "/lbl"].text = UIUtil.XLAT("Repatriation");

    protected override void OnInitEvent()
    {
        Trans[ArrowBtn].onClick = OnArrowBtnClick;
        Trans[RecallBtn].onClick = OnRecallBtnClick;
    }

    /// <summary>
    /// The second event would otherwise go on calling a row that is no longer shown.
    /// </summary>
    protected override void OnDisabled() => EndTimer();
}
