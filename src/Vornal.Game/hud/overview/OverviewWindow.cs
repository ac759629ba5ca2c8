/*
 * Builds a popup that lists the player's timed queues, one section per kind of queue. InitWindow
 * loads an OverviewItem for each section, gives it its title id and lets the matching delegate in
 * Sections fill it, then lays out the table. The march section is remembered so that
 * UpdateMarchQueueData can refresh it without rebuilding the rest. Closing the window releases the
 * loaded items and then broadcasts PreClose.
 */
using System.Globalization;

/// <summary>Lists, section by section, what each of the player's timed queues is doing.</summary>
public class OverviewWindow : UIPopup
{
    const string titleNameLabel = "TitleBG/TitleNameLabel";
    const string scrollview = "ScrollView";
    const string uitable = "ScrollView/Table";
    const string openButton = "OpenButton";

    /// <summary>The table's title rows only say how many of these there are.</summary>
    static readonly (OverviewType Title, Action<OverviewItem> Fill)[] Sections =
    [
        (OverviewType.WorkerManage, section => section.InitWorkerQueue()),
        (OverviewType.Troops, section => section.InitTroopQueue()),
        (OverviewType.Technology, section => section.InitTechQueue()),
        (OverviewType.March, section => section.InitMarchQueue()),
        (OverviewType.OnlineGift, section => section.InitOnlineGiftQueue()),
        (OverviewType.UnionAffair, section => section.InitUnionAffairsQueue()),
        (OverviewType.FreeWish, section => section.InitWishTreeQueue()),
    ];

    OverviewItem? marchItem;

    public void InitWindow()
    {
        // The order of Sections is the order on screen, and the title rows only cut it short: with
        // three of them, just WorkerManage, Troops and Technology are made. More rows than
        // sections add nothing, since Take stops at the end.
        foreach (
            var (index, (title, fill)) in Sections.Take(OverviewDataMgr.RowsOf(OverviewRowType.Title).Count).Index()
        )
        {
            var node = ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.OverviewItem);
            ComUtil.AttachIdentity(Trans[uitable], node);
            if (node?.Get<OverviewItem>() is not { } section)
            {
                Debuger.LogError(string.Create(CultureInfo.InvariantCulture, $"item{index} is null"));
                return;
            }
            section.InitItem((int)title);
            fill(section);
            if (title == OverviewType.March)
                marchItem = section;
        }
        Reposition();
    }

    /// <summary>
    /// Does nothing until InitWindow has made the march section.
    /// </summary>
    public void UpdateMarchQueueData() => marchItem?.UpdateMarchQueueItem();

    public void Reposition()
    {
        // The table goes first, so that the scroll view is reset against the new layout.
        Trans[uitable].table.Reposition();
        Trans[scrollview].scrollView.ResetPosition();
    }

    public void OnOpenButtonClick() => UIMgr.Instance.PopUI(this);

    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[uitable], nesting: true);

    protected override void OnInit()
    {
        Trans[titleNameLabel].text = UIUtil.XLAT("Overview", isBold: true);
        Trans[openButton].onClick = OnOpenButtonClick;
    }

    protected override void OnPreClose()
    {
        ReleaseToPool();
        Broadcast(PreClose);
    }
}
