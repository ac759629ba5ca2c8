// The three gift buttons and their countdowns.
public partial class MainWindow
{
    /// <summary>Whether the ended countdown has been reported. It outlives the window.</summary>
    static readonly PerRun<bool> isDraw = new();

    readonly TimeInfo _rechargeTimeInfo = new();
    TimeInfo? onLineTimeInfo;

    int _rechargeGiftID { get; set; }

    public void UpdateOnLineGiftTimeInfo()
    {
        onLineTimeInfo = GiftBagDataMgr.Instance.onLineTimeInfo;
        OnLineTime(TimeDataMgr.Instance.GetProgress);
    }

    public void UpdateUnionGiftNum(int n)
    {
        ShowUnionGiftBtn();
        ShowBadge(UnionGiftNumBg, UnionGiftNumLabel, n);
    }

    public void HideUnionGiftNumLbl() => Trans[UnionGiftNumBg].activeSelf = false;

    public void ShowUnionGiftBtn() => Trans[UnionGiftBtn].activeSelf = true;

    public void HideUnionGiftBtn() => Trans[UnionGiftBtn].activeSelf = false;

    public void HideRechargeGiftBtn() => Trans[RechargeGiftBtn].activeSelf = false;

    public bool IsCommendGiftBtnActive() => Trans[RechargeGiftBtn].activeSelf;

    /// <summary>The recommended gift is switched off: this and the next are there for a script patch to fill.</summary>
    public void ShowCommendGiftBtn(int id) { }

    public void UpdateRechargeGiftRemainTime(int id) { }

    void OnLineTime(TimeDataMgr.TimerProgress func)
    {
        // Until the server has answered, the record only looks like a countdown that has ended.
        if (onLineTimeInfo is not { StartTime: > 0 } time)
            return;
        func(ref time);
        if (time.IsTimeEnd && !isDraw.Value)
            GiftBagDataMgr.Instance.AddDrawGift((int)GiftBagType.OnLineGift);
        isDraw.Value = time.IsTimeEnd;

        SetBold(OnLineGiftTimeLabel, time.IsTimeEnd ? UIUtil.XLAT("Receive") : DataUtil.SecondsFormat(time.RemainTime));
        Trans[OnLineGiftTimeLabel].color = time.IsTimeEnd ? ConstColor.LightGreen : ConstColor.LightYellow;
        ShowBadge(OnLineGiftNumBg, OnLineGiftNumLabel, GiftBagDataMgr.Instance.CountDrawGift());
    }

    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        var time = _rechargeTimeInfo;
        func(ref time);
        if (!time.IsTimeEnd)
            SetBold(RechargeGiftTimeLabel, DataUtil.SecondsFormat(time.RemainTime));
        else if (IsCommendGiftBtnActive())
        {
            RechargeGiftDataCenter.Instance.RemoveData(_rechargeGiftID);
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_CHILD_GIFT);
        }
    }
}
