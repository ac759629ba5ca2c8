/*
 * Lays out one row for each march and places the fold button beneath them. The first frame,
 * updates and removals all go through UpdateMarchQueueListView, which sets TotalCount; a tap on
 * the button only changes how many of those rows are shown. A change in a single march arrives by
 * the manager's event and rewrites that row's label alone. OnInit subscribes to the event and
 * OnPreClose unsubscribes.
 */
namespace Vornal.Map.UI;

/// <summary>The player's marches at the edge of the map, with a button that folds a long list.</summary>
public class MarchQueueWindow : UIBase
{
    const string Grid = "MarchQueueScrollView/Grid";
    const string SpriteExtra = "SpriteExtra";
    const string LabelExtra = "SpriteExtra/LabelExtra";
    const string Anchor = "Anchor";

    /// <summary>The rows of a folded list.</summary>
    const int MaxShowQueueNum = 2;
    const int LimitMaxShowQueueNum = 10;

    /// <summary>From one row to the next.</summary>
    float height;

    /// <summary>True while the list is folded.</summary>
    public bool SpriteExtraState { get; private set; }
    public int TotalCount { get; private set; }

    static MapMarchQueueMgr Queues => MapMarchQueueMgr.Instance;

    LoopTool loopTool => Trans[Grid].loopTool;

    public void UpdateMarchQueueListView(int count)
    {
        loopTool.Init(TotalCount = count);
        UpdateSpriteExtra();
    }

    public void RemoveOneMarchQueue(int maxNum) => UpdateMarchQueueListView(maxNum);

    protected override void OnInit()
    {
        // Measured on the grid's first child, so the grid must already hold a row at this point.
        height = Trans[Grid].gameObject.Children[0].Require<MarchQueueItemView>().Height + loopTool.gap;
        Trans[SpriteExtra].onClick = OnClickSpriteExtra;
        Queues.OnMarchStateChanged += UpdateOneItem;
    }

    protected override void OnFirstFrame() => UpdateMarchQueueListView(Queues.GetMarchQueueCountAndClear());

    protected override void OnPreClose()
    {
        SpriteExtraState = false;
        Queues.RemoveMarchQueueEventAll();
        // Otherwise the manager would keep hold of the closed window and go on calling it.
        Queues.OnMarchStateChanged -= UpdateOneItem;
        Broadcast(PreClose);
    }

    /// <summary>
    /// Rows count from 1, hence the 1 added to the list position. If the list tool returns no row
    /// for it, nothing is drawn.
    /// </summary>
    void UpdateOneItem(MapMarchQueueVO queue) =>
        (loopTool.GetItemByIndex(Queues.GetMarchQueueAll().IndexOf(queue) + 1) as MarchQueueItemView)?.UpdateOneState(
            queue
        );

    void OnClickSpriteExtra()
    {
        SpriteExtraState = !SpriteExtraState;
        UpdateSpriteExtra();
    }

    void UpdateSpriteExtra()
    {
        var button = Trans[SpriteExtra];
        // One or two marches need no folding, so the button is hidden and the layout from Init
        // stays.
        button.activeSelf = TotalCount > MaxShowQueueNum;
        if (!button.activeSelf)
            return;
        // Of 12 marches a folded list shows 2 and an unfolded one 10; of 5, it is 2 or all 5.
        var shown = SpriteExtraState ? MaxShowQueueNum : Math.Min(TotalCount, LimitMaxShowQueueNum);
        loopTool.Refresh(shown);
        // Keeps the button under the last row: with a step of 60 and 2 rows shown, it sits 120
        // below the anchor.
        button.transform.LocalXY = button.transform.LocalXY with
        {
            Y = Trans[Anchor].transform.LocalXY.Y - height * shown,
        };
        // The number is that of the hidden rows: 12 marches with 2 shown give 10.
        Trans[LabelExtra].text = SpriteExtraState
            ? UIUtil.XLAT("UnfoldTips", isBold: true) + ((TotalCount - shown).ToString(LanguageTag.CurrCultureInfo))
            : UIUtil.XLAT("ShrinkTips", isBold: true);
    }
}
