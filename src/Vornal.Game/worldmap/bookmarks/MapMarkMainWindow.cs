/*
 * Shows the bookmarks it is handed and turns taps into events, leaving tab choice and selection to
 * its mediator. A tap on a tab or a selection control is broadcast, and the mediator answers
 * through RefreshBySwitch or ShowSelect, or by ticking the rows. The loop tool is given only a
 * count, as rows fetch their bookmarks by index, so the holder they read must be filled
 * beforehand.
 */
using System.Globalization;

/// <summary>The list of bookmarks, with a tab for each kind and a mode for selecting and deleting.</summary>
public class MapMarkMainWindow : UIFullScreen
{
    public const string switchTab = "switchTab";
    public const string multiselectBtn = "multiselectBtn";
    /// <summary>
    /// Both the path of the toggle and the name of the event that it raises.
    /// </summary>
    public const string allSelect = CtrlPanel + "/bg/allSelect";
    public const string deleteBtn = CtrlPanel + "/bg/deleteBtn";

    const string closeBtn = "Top/CloseButton";
    const string backBtn = "Top/BackButton";
    const string titleSpr = "Top/NameLabel";
    const string CtrlPanel = "scrollViewBg/CtrlPanel";
    const string loopTool = "scrollViewBg/scrollView/loopTool";
    const string EmptyNote = "scrollViewBg/Empty";
    const string Hint = "scrollViewBg/Hint";
    const string CountLabel = "Count";

    public bool MultiSelectState { get; private set; }

    public bool AllSelectState
    {
        get => Trans[allSelect].toggle.Value;
        private set => Trans[allSelect].toggle.Value = value;
    }

    /// <summary>The rows that exist, which are those near the view.</summary>
    public List<MapMarkLoopItem?> Rows => Trans[loopTool].loopTool.GetItemList<MapMarkLoopItem>();

    public void RefreshBySwitch(List<MapMarkItemVO> list)
    {
        // The old rows go first: they would report their boxes to the new list.
        Trans[loopTool].loopTool.Reset();
        AllSelectState = false;
        // Ticks lie on the bookmarks, which tabs share: one ticked under All would still be ticked
        // under Friend. They are cleared before Init builds rows from them.
        Broadcast(allSelect, false);
        Trans[loopTool].loopTool.Init(list.Count);
        ShowCount(list);
    }

    public void Refresh(List<MapMarkItemVO> list)
    {
        Trans[loopTool].loopTool.Refresh(list.Count);
        AllSelectState = false;
        ShowCount(list);
    }

    public void ShowSelect(bool show)
    {
        AllSelectState = false;
        SetControlNode(show);
        Rows.ForEach(row => row?.ShowSelect = show);
    }

    public void SetControlNode(bool v) => Trans[CtrlPanel].activeSelf = MultiSelectState = v;

    protected override void OnInit()
    {
        SetTitleName(titleSpr, "Mark");
        SetControlNode(false);
    }

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
        // Asks for the opposite mode; MultiSelectState itself changes when the mediator answers
        // with ShowSelect.
        Trans[multiselectBtn].onClick = () => Broadcast(multiselectBtn, !MultiSelectState);
        Trans[allSelect].toggleOnChange = () => Broadcast(allSelect, AllSelectState);
        Trans[deleteBtn].onClick = () => Broadcast(deleteBtn);
        // Prepending the All tab makes the index equal the bookmark type: All is 0 on tab1, Enemy
        // is 3 on tab4.
        foreach (var (index, key) in MapMarkLook.Kinds.Select(kind => kind.Key).Prepend("Mark_All").Index())
            ItemTabs.Bind(
                Trans[string.Create(CultureInfo.InvariantCulture, $"Toggle/tab{index + 1}")],
                key,
                () => Broadcast(switchTab, index)
            );
    }

    /// <summary>
    /// Sent without an argument, to match the listener that WindowMediator adds for a window that
    /// is no UIFullScreenStep.
    /// </summary>
    protected override void OnPreClose() => Broadcast(PreClose);

    void ShowCount(List<MapMarkItemVO> shown)
    {
        // An empty tab's notice stands alone: the word on tapping a bookmark has none to tap.
        Trans[EmptyNote].activeSelf = shown.Count == 0;
        Trans[Hint].activeSelf = shown.Count > 0;
        // Counts all bookmarks, not the tab's: with 3 friends among 12 bookmarks, the Friend tab
        // shows 12/100.
        Trans[CountLabel].text = string.Create(
            LanguageTag.CurrCultureInfo,
            $"{MapMarkDataCenter.Instance.GetDataList().Count}/{MapMarkDataCenter.MaxCollectionNum}"
        );
    }
}
