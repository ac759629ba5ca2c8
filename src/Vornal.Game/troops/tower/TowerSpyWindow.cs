/*
 * Shows the warnings as pooled rows, or a notice when there are none. Each refresh gives the old
 * rows back, switches between the notice and the ignore bar, then spawns a row per warning and
 * lays out the grid. The ignore button only broadcasts its event, and the listener added by
 * TowerSpyMediator does the work.
 */
using Vornal.PB.Proto;

/// <summary>Lists the marches that are heading for the player.</summary>
public class TowerSpyWindow : UIFullScreen
{
    /// <summary>The button's path, and the event that it raises.</summary>
    public const string IgnoreBtn = "ignore/ignoreBtn";

    const string IgnoreBar = "ignore";
    const string List = "scrollViewBg/scrollView";
    const string Rows = List + "/grid";
    const string NoInfo = List + "/noInfo";
    const string Seal = "Seal";

    public void RefreshView(List<WarnPlayer> list)
    {
        ReleaseToPool();
        _SetNode(list.Count > 0);
        foreach (var warning in list)
            UIUtil.Spawn<TowerSpyItem>(GameDefine.UIPathDefine.TowerSpyItem, Trans[Rows])?.RefreshView(warning, true);
        Trans[Rows].grid.Reposition();
        Trans[List].scrollView.ResetPosition();
    }

    protected override void OnInit()
    {
        SetTitleName("Top/NameLabel", "WatchTower");
        Trans[NoInfo + "/Label"].text = UIUtil.XLAT("TowerNoInfo");
        Trans[IgnoreBtn].text = UIUtil.XLAT("TowerIgnoreAll", isBold: true, isUpper: true);
        // Shows the notice until the first answer calls RefreshView.
        _SetNode(false);
    }

    protected override void OnInitEvent()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans[IgnoreBtn].onClick = () => Broadcast(IgnoreBtn);
    }

    protected override void OnPreClose()
    {
        ReleaseToPool();
        Broadcast(PreClose);
    }

    void _SetNode(bool hasInfo)
    {
        Trans[NoInfo].activeSelf = !hasInfo;
        Trans[IgnoreBar].activeSelf = hasInfo;
        // The quiet tower's notice already shows the spyglass: the seal covers only what warnings leave.
        Trans[List].scrollView.Aside = hasInfo ? Seal : "";
        // A seal left up by an earlier list would otherwise stay beside the notice.
        if (!hasInfo)
            Trans[List + "/" + Seal].activeSelf = false;
    }

    void ReleaseToPool()
    {
        // The children are copied to a list first, because releasing a row may change the
        // collection being walked.
        foreach (var row in Trans[Rows].gameObject.Children.Reverse().ToList())
            ResourceMgr.Instance.ReleaseObj(row);
    }
}
