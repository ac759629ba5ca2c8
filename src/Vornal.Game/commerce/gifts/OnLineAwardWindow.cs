using Vornal.PB.Table;

/// <summary>The online gift: its rewards, the time left, and a button that draws it once the countdown has ended.</summary>
public class OnLineAwardWindow : UIPopup
{
    public const string GetAward = "get_award";
    public const int MaxRewards = 6;

    const string Grid = "bgSpr/Rewards/Grid";
    const string GetBtn = "bgSpr/getBtn";
    const string TimeLabel = "bgSpr/residueTimeLbl";

    /// <summary>The row whose rewards are shown.</summary>
    public OnLineGiftPB? OnlineInfo { get; private set; }

    TimeInfo onLineTimeInfo = new();

    // Which display the popup may still switch to, so that each switch happens once.
    bool already_received = true,
        not_received = true;

    /// <summary>The new day starts again from the first online gift.</summary>
    public void UpdateView()
    {
        onLineTimeInfo = GiftBagDataMgr.Instance.onLineTimeInfo;
        ReleaseToPool();
        UpdateItem();
    }

    protected override void OnInit()
    {
        Trans["bgSpr/titleLbl"].text = UIUtil.XLAT("OnlineGift", isBold: true, isUpper: true);
        onLineTimeInfo = GiftBagDataMgr.Instance.onLineTimeInfo;
        TimeDataMgr.Instance.GetProgress(onLineTimeInfo);
        UpdateBtn();
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
        UpdateItem();
    }

    protected override void OnInitEvent() => Trans[GetBtn].onClick = () => Broadcast(GetAward);

    protected override void OnPreClose()
    {
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
        ReleaseToPool();
        Broadcast(PreClose);
    }

    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        func(ref onLineTimeInfo);
        UpdateBtn();
    }

    void UpdateBtn()
    {
        if (onLineTimeInfo.IsTimeEnd)
            RevealGetBtnView();
        else
            GrayGetBtnView(onLineTimeInfo.RemainTime);
    }

    void RevealGetBtnView()
    {
        if (!not_received)
            return;
        (already_received, not_received) = (true, false);
        Trans[TimeLabel].activeSelf = false;
        Trans[$"{GetBtn}/Label"].text = UIUtil.XLAT("Receive", isBold: true, isUpper: true);
        UIUtil.SetBtnGray(Trans[GetBtn], false);
    }

    void GrayGetBtnView(int residueTime)
    {
        Trans[TimeLabel].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("CountdownReward"),
            DataUtil.SecondsFormat(residueTime)
        );
        if (!already_received)
            return;
        (already_received, not_received) = (false, true);
        Trans[TimeLabel].activeSelf = true;
        Trans[$"{GetBtn}/Label"].text = UIUtil.XLAT("Receive", isUpper: true);
        UIUtil.SetBtnGray(Trans[GetBtn], true);
    }

    /// <summary>The row of the server's gift, shifted by the castle's level; at most six of its rewards.</summary>
    void UpdateItem()
    {
        OnlineInfo = GiftBagDataMgr.Instance.OnLineGiftShown();
        if (OnlineInfo == null)
            return;
        foreach (var reward in OnlineInfo.Gift.Kv.Take(MaxRewards))
            AddItem(reward, GameDefine.UIPathDefine.OnLineAwardItem);
        Trans[Grid].grid.Reposition();
    }

    void AddItem(KvField kvField, string prefabsItems)
    {
        if (ResourceMgr.Instance.LoadObject(prefabsItems) is not { } cell)
            return;
        ComUtil.AttachIdentity(Trans[Grid], cell);
        cell.Require<OnLineAwardItem>().UpdateView(kvField);
    }

    void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[Grid]);
}
