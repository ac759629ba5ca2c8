/*
 * Fills one row of the city gains list and keeps its cool-down running. InitView looks up the data
 * by index, gives the active buff to a BuffTimeBar, which counts by itself, and starts the
 * cool-down if a blocking buff is present. While the row is enabled, OnTimer redraws that
 * cool-down.
 */
using System.Globalization;

/// <summary>One kind of buff: its time left or, for the war shield, the cool-down in which it cannot be raised.</summary>
public class CityGainLoopItem : LoopItem
{
    const string icon = "icon";
    const string mainText = "mainText";
    const string subText = "subText";
    const string progress = "progress";
    const string seeBtn = "seeBtn";
    const string coolDown = "coolDown";

    BuffType buffType = BuffType.None;
    TimeInfo coolDownTime = new();

    public override void InitView(int index)
    {
        // Without data the row is logged and left showing what it showed before.
        if (CityGainMainWindow.dataHolder.GetDataByIndex(index) is not { cfgTable: var gain } data)
        {
            Runtime.Log(
                LogLevel.Error,
                "citygain get buffitem null?? index--->" + index.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }
        buffType = (BuffType)gain.ID;
        Trans[icon].spriteName = gain.Icon;
        Trans[mainText].text = UIUtil.XLAT(gain.Name);
        Trans[subText].text = UIUtil.XLAT(gain.Desc);

        var buffs = GlobalBuffMgr.Instance;
        var active = buffs.GetGlobalBuff(data.curBuffId);
        // Other kinds have no blocker, so their cool-down stays hidden.
        var blocker = buffType == BuffType.WarShield ? buffs.GetGlobalBuffByType((int)BuffType.Anti_WarShield) : null;
        if (active != null && blocker != null)
            Runtime.Log(LogLevel.Error, "buff  and debuff share at the same time!!!check");
        Trans[progress].gameObject.Require<BuffTimeBar>().Show(active);
        // A running buff takes precedence: the cool-down is then given no progress, even if a
        // blocker exists.
        coolDownTime = new(active == null ? blocker?.mProgress : null);
        // Draws at once, so the row does not show stale text until the next timer event.
        ShowCoolDown(TimeDataMgr.Instance.GetProgress);
    }

    protected override void OnInit()
    {
        Trans[seeBtn].text = UIUtil.XLAT("Check");
        // Reads buffType at the click, so a row filled again with other data sends its current
        // kind.
        Trans[seeBtn].onClick = () =>
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_CITY_GAIN_USEPROP, buffType);
    }

    protected override void OnEnabled() => TimeDataMgr.Instance.OnTimerEvent += OnTimer;

    protected override void OnDisabled() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;

    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        // Tests the state before this tick. The tick on which the time runs out is therefore still
        // drawn, which hides the label and frees the button; later ones are skipped.
        if (!coolDownTime.IsTimeEnd)
            ShowCoolDown(func);
    }

    void ShowCoolDown(TimeDataMgr.TimerProgress func)
    {
        func(ref coolDownTime);
        Trans[coolDown].activeSelf = !coolDownTime.IsTimeEnd;
        Trans[coolDown].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("Cool_Down_Time"),
            DataUtil.SecondsFormat(coolDownTime.RemainTime)
        );
        UIUtil.SetBtnGray(Trans[seeBtn], !coolDownTime.IsTimeEnd, inScrollView: true);
    }
}
