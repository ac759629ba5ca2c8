/*
 * Shows one rally from the MassInfoVO held in mVO, which RefreshView replaces as a whole;
 * HandlePush goes through the same method when a report changes the rally. RefreshView restarts
 * the second timer, fills the header, and ends in ExecResLoad, which rebuilds the member rows, the
 * bottom button and the block of troops. Counts and conditions are worked out from mVO at each
 * call, so the title, the soldier total and the join checks agree. Global listeners last from
 * OnEnabled to OnDisabled, while the timer lasts from RefreshView to EndTimer.
 */
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>
/// One rally of the alliance: its target, its countdown, its members against its limits, a row a member that unfolds
/// to the member's troops, a row to join it, and for its launcher the button that disbands or recalls it.
/// </summary>
public partial class MassDetailWnd : UIPopup
{
    public const string Join = "Join";

    const string Info = "top/containerInfo";
    const string Bar = Info + "/LoadingBar";
    const string List = "scrollview";
    const string Table = List + "/table";
    const string MemberTemplate = List + "/itemMass";
    const string JoinTemplate = List + "/itemJoin";
    const string Bottom = "containerBottom/btn";
    const string GoldBottom = "containerBottom/goldBtn";
    const string LeaderOnly = "containerBottom/note";

    MassInfoVO? mVO;
    /// <summary>
    /// A pool that only grows; rows beyond the current member count stay in it, inactive.
    /// </summary>
    readonly List<MassDetailItem> lstItem = [];
    SceneObject? mJoinItemGO;
    DetailItem? mDetailItem;
    /// <summary>
    /// The row whose troops the block shows; null when the block is folded or no active row matched
    /// the tapped lord.
    /// </summary>
    MassDetailItem? unfolded;
    /// <summary>
    /// True while OnUpdateEvent is subscribed, which lets EndTimer be called any number of times.
    /// </summary>
    bool mIsTimerRun;
    /// <summary>
    /// What either bottom button does, replaced by RefreshBottomBtn; null until a launcher's button
    /// has been set up.
    /// </summary>
    Action? bottomTap;

    static int Now => TimeDataMgr.Instance.ServerTime;

    public MassInfoVO? VO => mVO;

    /// <summary>The member rows in view, in the table's order.</summary>
    public IEnumerable<MassDetailItem> Rows =>
        Trans[Table]
            .gameObject.Children.Where(row => row.Active)
            .Select(row => row.Get<MassDetailItem>())
            .OfType<MassDetailItem>();

    public DetailItem? TroopDetail => mDetailItem;

    public void RefreshView(MassInfoVO vo)
    {
        mVO = vo;
        StartTimer();
        Trans[Info + "/nameLbl"].text = vo.EnemyName;
        Trans[Info + "/target"].spriteName = vo.TargetSprite;
        Trans[Info + "/posLbl"].text = DataUtil.TilePlace((int)vo.Pos.x, (int)vo.Pos.y);
        Trans["top/containerRibbon/descLbl"].text = UIUtil.XLAT("NumberOfSoldiers");
        RefreshTitle();
        RefreshProgress(Now);
        RefreshSoldierAmt();
        ExecResLoad();
    }

    /// <summary>
    /// With no rally the left side is null, which equals no user ID, so the result is false.
    /// </summary>
    public bool IsSelfLauncher => mVO?.LauncherID == UserDataMgr.Instance.UserID;

    /// <summary>
    /// Reaching the limit already counts: with a limit of 10, the tenth troop makes this true.
    /// </summary>
    public bool IsReachMassPerLimit => mVO != null && CalMassPerAmt() >= mVO.MassPerLimit;

    public bool IsMarching => mVO?.MarchState == MassMarchStateEnum.MarchAttack;

    public bool IsJoinMass => mVO?.TroopLst.Any(troop => troop.pinfo.id == UserDataMgr.Instance.UserID) == true;

    public int CalMassPerAmt() => mVO?.TroopLst.Count ?? 0;

    public int CalMassSoldierAmt() => mVO?.TroopLst.Sum(MassDataMgr.CalSoldierAmt) ?? 0;

    void RefreshTitle()
    {
        if (mVO == null)
            return;
        // Only a marching or gathering rally has a title; any other state is logged and leaves the
        // old title standing.
        var key = mVO.MarchState switch
        {
            MassMarchStateEnum.MarchAttack => "Xingjunzhong",
            MassMarchStateEnum.MassAttack => "Jijiezhong",
            _ => null,
        };
        if (key == null)
        {
            Debuger.LogError("MassDetailWnd RefreshTitle() March State Is Error!{0}", mVO.MarchState);
            return;
        }
        Trans[Info + "/titleBgSpr/lbl"].text = UIUtil.Format(
            "{0}({1}/{2})",
            UIUtil.XLAT(key),
            CalMassPerAmt(),
            mVO.MassPerLimit
        );
    }

    void RefreshProgress(int now)
    {
        if (mVO?.ProgressInfo is not { } progress)
            return;
        // At least 1, so that a zero duration can't divide by zero. The float cast keeps the
        // fraction: begun at 1000 with a total of 300, the bar stands at 75 / 300 = 0.25 at 1075.
        var total = Math.Max(1, progress.total_time);
        Trans[Bar].progressBarValue = Math.Clamp((now - progress.begin_time) / (float)total, 0, 1);
        // The label counts down to mVO.TimeStamp, whereas the bar runs on ProgressInfo; past the
        // end it stays at zero.
        Trans[Bar + "/lbl"].text = DataUtil.SecondsFormat(Math.Max(0, mVO.TimeStamp - now));
    }

    void RefreshSoldierAmt()
    {
        if (mVO != null)
            Trans["top/containerRibbon/amtLbl"].text = UIUtil.Format(
                "{0}/{1}",
                CalMassSoldierAmt(),
                mVO.MassSoldierLimit
            );
    }

    void ExecResLoad()
    {
        // Loaded before anything is rebuilt: on failure the rows and buttons keep their former
        // state.
        if (ResourceMgr.Instance.Load<Template>(GameDefine.UIPathDefine.MassDetalItem) is not { } asset)
        {
            Debuger.LogError("MassDetail ResLoad Error Path => " + GameDefine.UIPathDefine.MassDetalItem);
            return;
        }
        RefreshItemLst();
        RefreshBottomBtn();
        CreateDetailItem(asset);
        RecordSort();
        Reposition();
    }

    /// <summary>
    /// Set up by the rally's state each time the list is rebuilt; a tap does what was set up then. A recall that gold
    /// pays for has a gold button of its own, with the price red when the gold held falls short.
    /// </summary>
    void RefreshBottomBtn()
    {
        Trans[LeaderOnly].activeSelf = !IsSelfLauncher;
        if (!IsSelfLauncher || mVO == null)
        {
            Trans[Bottom].activeSelf = Trans[GoldBottom].activeSelf = false;
            return;
        }
        // Copied so that the tap handlers below hold this rally's ID, even if mVO is replaced
        // while a confirmation is open.
        var id = mVO.MassID;
        switch (mVO.MarchState)
        {
            case MassMarchStateEnum.MassAttack:
                ShowBottom(forGold: false);
                Trans[Bottom + "/lbl"].text = UIUtil.XLAT("Disbanded");
                bottomTap = () => MassProxy.Instance.SendDisbandMassReq(id);
                break;
            // Must stand before the plain MarchAttack case: any recall items held lead here, and a
            // count of 0 falls through to gold.
            case MassMarchStateEnum.MarchAttack when MassDataMgr.Instance.MassRecallItemCount != 0:
                ShowBottom(forGold: false);
                Trans[Bottom + "/lbl"].text = UIUtil.XLAT("MassRecall");
                bottomTap = () => Confirm(UIUtil.XLAT("RecallDesc2"), id);
                break;
            case MassMarchStateEnum.MarchAttack:
                ShowBottom(forGold: true);
                var price = MassDataMgr.Instance.MassRecallItemPrice;
                Trans[GoldBottom + "/lbl"].text = UIUtil.XLAT("MassRecall");
                GoldPrice.Show(Trans[GoldBottom + "/price"], price);
                // The price is the one shown at setup, but whether the player can pay it is
                // checked at the tap.
                bottomTap = () =>
                {
                    if (GoldPrice.CanPay(price))
                        Confirm(UIUtil.Format(UIUtil.XLAT("RecallDesc1"), price), id);
                    else
                        Checkout.ShowShortage();
                };
                break;
        }
    }

    void ShowBottom(bool forGold)
    {
        Trans[Bottom].activeSelf = !forGold;
        Trans[GoldBottom].activeSelf = forGold;
    }

    /// <summary>
    /// The recall is requested only on confirmation; if no box comes back, nothing is sent.
    /// </summary>
    static void Confirm(string text, int id) =>
        UIMgr.Instance.MsgBox(text, MB.COMMON)?.OnConfirm(() => MassProxy.Instance.SendRecallMassReq(id));

    void OnJoinMassMsg()
    {
        if (mVO == null)
            return;
        // The first reason that holds is the one told, so the order matters: for a full rally that
        // is also marching, the member limit is named.
        string? refusal =
            IsSelfLauncher ? "RepeatJoinWarn"
            : IsReachMassPerLimit ? "MemberAmtLimit"
            : IsMarching ? "MarchForbidden"
            : IsJoinMass ? "RepeatJoinWarn"
            : null;
        if (refusal != null)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT(refusal));
            return;
        }
        // Passes on the room left: a limit of 50000 with 42000 soldiers present gives 8000, and a
        // total above the limit gives 0 instead of a negative number.
        Broadcast(
            Join,
            new JoinMassVO
            {
                MaxSoldierAmt = Math.Max(0, mVO.MassSoldierLimit - CalMassSoldierAmt()),
                MassID = mVO.MassID,
                EnemyCastleID = mVO.EnemyCastleID,
                Gathering = mVO.LauncherPos,
                Target = mVO.Pos,
                TargetName = mVO.EnemyName,
            }
        );
    }

    /// <summary>A change of this rally rebuilds the window; its end closes it.</summary>
    public void HandlePush(FightingReport report)
    {
        // The broadcast isn't addressed to one rally, so reports with another ID or with an action
        // that is no rally are dropped here.
        if (mVO == null || report.id != mVO.MassID || !MassDataMgr.IsMassBehavior(report.action_type))
            return;
        if (MassDataMgr.IsRemove(report))
            OnBackBtnClick();
        else
            RefreshView(MassDataMgr.Instance.CreateMassInfoVO(report));
    }

    /// <summary>
    /// Ends any running timer first, because RefreshView comes here at each change and a second
    /// subscription would run every tick twice.
    /// </summary>
    void StartTimer()
    {
        EndTimer();
        TimeDataMgr.Instance.OnSecondEvent += OnUpdateEvent;
        mIsTimerRun = true;
    }

    public void EndTimer()
    {
        if (!mIsTimerRun)
            return;
        TimeDataMgr.Instance.OnSecondEvent -= OnUpdateEvent;
        mIsTimerRun = false;
    }

    /// <summary>
    /// The end second itself still draws: with TimeStamp 500, tick 500 shows zero and tick 501
    /// takes a branch below. A gathering rally then only stops ticking and stays open for a push,
    /// while a marching one closes the window.
    /// </summary>
    void OnUpdateEvent(int serverTimeStamp)
    {
        if (mVO == null)
            return;
        if (mVO.TimeStamp >= serverTimeStamp)
            RefreshProgress(serverTimeStamp);
        else if (mVO.MarchState == MassMarchStateEnum.MassAttack)
            EndTimer();
        else if (mVO.MarchState == MassMarchStateEnum.MarchAttack)
            OnBackBtnClick();
        else
            Debuger.LogError("MassDetailWnd OnUpdateEvent Step Error {0}", mVO.MarchState);
    }

    public void OnBackBtnClick() => UIMgr.Instance.PopUI(this);

    void OnCloseBtnClick() => AppFacade.Instance.SendNotification(NotifyPublic.SHOW_MAIN_WIN);

    protected override void OnInit() => SetPopUpTitleText("top/nameLbl", UIUtil.XLAT("Mass"));

    protected override void OnInitEvent()
    {
        Trans["top/closeBtn"].onClick = OnCloseBtnClick;
        Trans["top/backBtn"].onClick = OnBackBtnClick;
        // The lambda reads bottomTap at the tap, so both buttons are wired once and follow each
        // later setup.
        Trans[Bottom].onClick = Trans[GoldBottom].onClick = () => bottomTap?.Invoke();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GlobalEventMgr.AddListener<TroopVO>(MapNotifyPublic.ShowMassDetailItem, OnShowItemMsg);
        GlobalEventMgr.AddListener<TroopVO>(MapNotifyPublic.HideMassDetailItem, OnHideItemMsg);
        GlobalEventMgr.AddListener(MapNotifyPublic.ClickJoinMassMsg, OnJoinMassMsg);
        GlobalEventMgr.AddListener<FightingReport>(MapNotifyPublic.MassFightPushMsg, HandlePush);
    }

    /// <summary>
    /// Mirrors OnEnabled listener by listener; one left out would keep reaching the disabled
    /// window, and be added again at the next enabling.
    /// </summary>
    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener<TroopVO>(MapNotifyPublic.ShowMassDetailItem, OnShowItemMsg);
        GlobalEventMgr.RemoveListener<TroopVO>(MapNotifyPublic.HideMassDetailItem, OnHideItemMsg);
        GlobalEventMgr.RemoveListener(MapNotifyPublic.ClickJoinMassMsg, OnJoinMassMsg);
        GlobalEventMgr.RemoveListener<FightingReport>(MapNotifyPublic.MassFightPushMsg, HandlePush);
        base.OnDisabled();
    }

    /// <summary>
    /// Unsubscribes from the time manager, whose event would otherwise go on calling this window
    /// after it closes.
    /// </summary>
    protected override void OnPreClose()
    {
        EndTimer();
        Broadcast(PreClose);
    }
}
