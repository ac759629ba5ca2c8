/// <summary>The tips that unfold inside the bag's list, below the row of the tapped cell.</summary>
public class BagItemTips2 : UIBase
{
    const string arrow = "arrow";
    const string itemName = "di/itemName";
    const string desc = "di/text/desc";
    const string useBtn = "di/useBtn";
    const string coolDown = "di/text/coolDown";
    /// <summary>
    /// The step from one column's arrow position to the next, in the units of LocalXY.
    /// </summary>
    const float ColumnWidth = 142;

    readonly TimeInfo timeInfo = new();

    ItemBase? data;
    /// <summary>
    /// True while a running buff blocks the item. It makes the timer's ticks count and greys the
    /// button.
    /// </summary>
    bool needCDTimer;
    /// <summary>
    /// The arrow's place for column 0, read once in OnInit before any refresh has moved the arrow.
    /// </summary>
    Vector2 leftPos;

    /// <summary>The lower edge, in the space of the list's scroll view.</summary>
    public float BottomY => Node.WidgetBounds(Node.GetInParents<ScrollView>()?.Node).Bottom;

    public void RefreshView(BlockView block)
    {
        // Assigned before the test, so an empty cell also clears the former item and UseBtnClick
        // then does nothing.
        if ((data = block.data) == null)
            return;
        Node.SiblingIndex = block.RowIndex;
        // Counted from the stored start and not from the arrow's present place, so that repeated
        // refreshes do not add up. Column 2 puts the arrow 284 to the right of leftPos.
        Trans[arrow].transform.LocalXY = leftPos + new Vector2(ColumnWidth * block.ColIndex, 0);
        Trans[itemName].text = UIUtil.GetBoldBBCodeString(data.displayName);
        Trans[desc].text = data.displayDescribe;
        // Must run before HandleBuffTimer, which ends in ShowCoolDown and greys the button only if
        // it is visible by then.
        ItemUse.ShowButton(Trans[useBtn], data);
        HandleBuffTimer(data);
    }

    protected override void OnInit()
    {
        // The cooldown stands under the description, however many lines that takes.
        Trans[coolDown].label.Anchors = new(Top: new(Trans[desc].gameObject, 0, -8));
        Trans[useBtn].onClick = UseBtnClick;
        leftPos = Trans[arrow].transform.LocalXY;
    }

    /// <summary>
    /// Paired with OnDisabled, so that the tips follow the timer only while they are enabled.
    /// </summary>
    protected override void OnEnabled() => TimeDataMgr.Instance.OnTimerEvent += OnTimer;

    protected override void OnDisabled() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;

    void UseBtnClick()
    {
        if (data != null)
            ItemUse.ProcessByType(data);
    }

    /// <summary>A buff cannot be used while one that excludes it is running.</summary>
    void HandleBuffTimer(ItemBase item)
    {
        // A MutexType of 0 excludes nothing and skips the lookup; otherwise any running buff of
        // that type blocks the item.
        var blocker = ItemUse.BuffOf(item) is { MutexType: not 0 } buff
            ? GlobalBuffMgr.Instance.GetGlobalBuffByType(buff.MutexType)
            : null;
        needCDTimer = blocker != null;
        // Without a blocker timeInfo keeps its old values, which has no effect, as needCDTimer is
        // already false and ShowCoolDown cannot set it.
        if (blocker != null)
            timeInfo.SetTime(blocker.mProgress);
        ShowCoolDown();
    }

    void OnTimer(TimeDataMgr.TimerProgress progress)
    {
        if (needCDTimer)
            ShowCoolDown();
    }

    void ShowCoolDown()
    {
        TimeDataMgr.Instance.GetProgress(timeInfo);
        // Can only turn the flag off. When the time ends, this same call hides the text and frees
        // the button, and later ticks are ignored.
        needCDTimer &= !timeInfo.IsTimeEnd;
        Trans[coolDown].activeSelf = needCDTimer;
        if (needCDTimer)
            Trans[coolDown].text = UIUtil.Format(
                "{0}:{1}",
                UIUtil.XLAT("Cool_Down_Time"),
                DataUtil.SecondsFormat(timeInfo.RemainTime)
            );
        if (Trans[useBtn].activeSelf)
            UIUtil.SetBtnGray(Trans[useBtn], needCDTimer);
    }
}
