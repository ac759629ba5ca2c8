/// <summary>Counts a timer down beside the gold that would end it.</summary>
public class GoldCoinAcceWindow : CountdownPopup
{
    public const string ACCELERATE = "accelerate";
    public const string COMPLETE = "complete";

    const string DESC_LABEL = "SpriteBottomBG/LabelDesc";
    const string ACCE_BUTTON = "SpriteBottomBG/ButtonTrainAcce";
    const string ACCELERATE_LABEL = "SpriteBottomBG/ButtonTrainAcce/LabelAccelerate";
    const string NUM_LABEL = "SpriteBottomBG/ButtonTrainAcce/LabelNum";
    const string REMAINING_TIME_DESC_LABEL = "SpriteBottomBG/LabelRemainingTimeDesc";
    const string REMAINING_TIME_LABEL = "SpriteBottomBG/LabelRemainingTime";
    const string COMPLETE_BUTTON = "SpriteBottomBG/ButtonComplete";

    int m_remainingTime;

    public void SetDescLabel(string text) => Trans[DESC_LABEL].text = text;

    public void SetAccelerateBtnLabel(string text) => Trans[ACCELERATE_LABEL].text = text;

    public void SetGoldCoinNumLabel(int price) => GoldPrice.Show(Trans[NUM_LABEL], price, plain: true);

    /// <summary>
    /// Can be called again on an open window: RestartTimer closes the running countdown first, so
    /// two never count at once.
    /// </summary>
    public void InitTimer(int seconds)
    {
        m_remainingTime = seconds;
        // False even for 0 seconds: the first tick then takes the count to -1 and brings up the
        // complete button.
        ShowTime(isOver: false);
        RestartTimer();
    }

    protected override void OnInit()
    {
        Trans[REMAINING_TIME_DESC_LABEL].text = UIUtil.Format("{0} :", UIUtil.XLAT("TimeRemaining"));
        Trans[ACCE_BUTTON].onClick = () => Broadcast(ACCELERATE);
        Trans[COMPLETE_BUTTON].onClick = () => Broadcast(COMPLETE);
        Trans["SpriteBottomBG/Close"].onClick = OnMaskClick;
    }

    protected override void TimerCallback()
    {
        // Lowers the count before the test: from 2, the first tick gives 1 and goes on, the second
        // gives 0 and is over. Only the countdown stops then; the window stays, with its complete
        // button in place of the paying one.
        var isOver = --m_remainingTime < 1;
        ShowTime(isOver);
        if (isOver)
            CloseTimer();
    }

    void ShowTime(bool isOver)
    {
        // A start at 0 reaches -1 on its first tick, which is shown as 0.
        Trans[REMAINING_TIME_LABEL].text = DataUtil.SecondsFormat(Math.Max(0, m_remainingTime));
        Trans[ACCE_BUTTON].activeSelf = !isOver;
        Trans[COMPLETE_BUTTON].activeSelf = isOver;
    }
}
