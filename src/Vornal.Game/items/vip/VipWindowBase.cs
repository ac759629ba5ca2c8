using Vornal.PB.Table;

/// <summary>What the VIP window and the VIP shop share: the countdown of the VIP time, and the way to the next level.</summary>
public abstract class VipWindowBase : UIFullScreen
{
    protected const int MaxVipLevel = VIPDataMgr.MaxVipLevel;

    TimeInfo? timeInfo;

    /// <param name="buff">The running VIP time, if any.</param>
    public void SetTimer(GlobalBuff? buff)
    {
        timeInfo = buff == null ? null : new TimeInfo(buff.mProgress);
        Tick();
    }

    protected static VipPB? RowOf(int level) => TableDataMgr.GetTable<VipTable>().GetData(level);

    /// <param name="remaining">The time left as a text; null while VIP is not active.</param>
    protected abstract void ShowTime(string? remaining);

    protected override void OnInit()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
    }

    protected override void OnEnabled()
    {
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
        Tick();
    }

    protected override void OnDisabled() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;

    protected override void OnPreClose() => Broadcast(PreClose);

    protected void ShowProgress(UITransform group, VIPInfo info)
    {
        var next = Math.Min(info.level + 1, MaxVipLevel);
        group["CurVipSpr/CurVipLevel"].text = string.Create(LanguageTag.CurrCultureInfo, $"{info.level}");
        group["NextVipSpr/NextVipLevel"].text = string.Create(LanguageTag.CurrCultureInfo, $"{next}");
        if (RowOf(next)?.UpgradeExp is not { } goal)
        {
            Debuger.LogError("vipData is null");
            return;
        }
        group["VipSlider"].progressBarValue = (double)info.point / Math.Max(1, goal);
        group["VipSlider/Foreground/VipSliderLabel"].text = string.Create(
            LanguageTag.CurrCultureInfo,
            $"{info.point}/{goal}"
        );
    }

    void OnTimer(TimeDataMgr.TimerProgress progress)
    {
        if (timeInfo is { IsTimeEnd: false })
            Tick();
    }

    void Tick()
    {
        if (timeInfo != null)
            TimeDataMgr.Instance.GetProgress(timeInfo);
        ShowTime(timeInfo is { IsTimeEnd: false } ? DataUtil.SecondsFormat(timeInfo.RemainTime) : null);
    }
}
