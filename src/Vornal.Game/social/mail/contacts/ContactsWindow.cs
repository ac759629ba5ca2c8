/// <summary>
/// Lords to write to, under two tabs: those who have written to the player, and the members of the player's
/// alliance. The chosen ones become the receivers of the mail being written.
/// </summary>
public class ContactsWindow : UIPopup
{
    /// <summary>An int: 1 for those who wrote, 2 for the alliance.</summary>
    public const string switchTab = "switchTab";

    public const string ensureBtn = "CtrlNode/grid/ensureBtn";

    /// <summary>A bool: every lord listed is chosen, or none.</summary>
    public const string allSelect = "CtrlNode/grid/allSelect";

    const string closeBtn = "closeBtn";
    const string loopToolPath = "scrollView/loopTool";
    const string emptyLabel = "scrollView/emptyLabel";
    const string allSelectLbl = "CtrlNode/grid/allSelect/Label";
    const string ensureLbl = "CtrlNode/grid/ensureBtn/Label";

    static readonly string[] Tabs = ["tabs/tab1", "tabs/tab2"];

    public bool AllSelectState { get; private set; }

    LoopTool loopTool => Trans[loopToolPath].loopTool;

    /// <summary>Lists the lords held from the first; an empty tab says why.</summary>
    public void RefreshView(int count, string emptyKey)
    {
        AllSelectState = false;
        Trans[emptyLabel].activeSelf = count == 0;
        Trans[emptyLabel].text = UIUtil.XLAT(emptyKey);
        loopTool.Init(count);
    }

    public void ChooseTab(int tab) => Trans[Tabs[tab - 1]].toggle.Value = true;

    protected override void OnInit()
    {
        SetPopUpTitle("Contacts");
        Trans[allSelectLbl].text = UIUtil.XLAT("All", isBold: true, isUpper: true);
        Trans[ensureLbl].text = UIUtil.XLAT("Confirm", isBold: true, isUpper: true);
    }

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = Ensure;
        Trans[ensureBtn].onClick = Ensure;
        Trans[allSelect].onClick = OnAllSelect;
        foreach (var (index, path) in Tabs.Index())
            ItemTabs.Bind(
                Trans[path],
                index == 0 ? "ContactsWrote" : "ContactsAlliance",
                () => Broadcast(switchTab, index + 1)
            );
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>Closing by its buttons hands over the lords chosen.</summary>
    void Ensure()
    {
        Broadcast(ensureBtn);
        UIMgr.Instance.PopUI(this);
    }

    void OnAllSelect()
    {
        AllSelectState = !AllSelectState;
        Broadcast(allSelect, AllSelectState);
        foreach (var row in loopTool.GetItemList<ContactsItem>().OfType<ContactsItem>())
            row.SetSelectedState(AllSelectState);
    }
}
