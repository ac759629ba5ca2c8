/*
 * Builds the alliance's plan under one table in a scroll view, with a title and a list copied from
 * templates for each entry of Sections, in that order. A click on a title toggles its list and
 * sends RefreshTerritoryItem, which TerritoryMediator answers by calling RepositionItem.
 */
namespace Vornal.Map;

/// <summary>The alliance's planned buildings in three sections, with what each row's building is doing now.</summary>
public class TerritoryWindow : UIFullScreen
{
    const string back_btn = "top/BackButton";
    const string close_btn = "top/CloseButton";
    const string name_lbl = "top/NameLabel";
    const string scrollview = "scrollview";
    const string table = "scrollview/table";
    const string title_item = table + "/itemTypeTitle";
    const string list_item = table + "/table";

    static readonly UnionBuildType[] Sections =
    [
        UnionBuildType.Territory,
        UnionBuildType.Functionality,
        UnionBuildType.Res,
    ];

    /// <summary>Fills the sections anew: a second answer while the window is open replaces the first.</summary>
    public void UpdateView()
    {
        foreach (var section in Trans[table].gameObject.Children.Where(child => child.Active).ToList())
            section.Destroy();
        foreach (var type in Sections)
            UpdateViewByType((int)type);
        Reposition();
    }

    public void UpdateViewByType(int Type)
    {
        var title = Trans[title_item].CopyInto<TerritoryTitleItem>(Trans[table].gameObject);
        var list = Trans[list_item].CopyInto<TerritoryItem>(Trans[table].gameObject);
        list.Refresh(Type);
        // The title counts its list as closed at first, so the list has to be hidden here; were it
        // visible, the first click would leave it open.
        list.Node.Active = false;
        title.Refresh(Type, list.Node);
    }

    public void Reposition()
    {
        RepositionItem();
        Trans[scrollview].scrollView.ResetPosition();
    }

    /// <summary>
    /// Lays the table out without touching the scroll position, so that opening a section does not
    /// throw the player back to the start, as Reposition would.
    /// </summary>
    public void RepositionItem() => Trans[table].table.Reposition();

    protected override void OnInit() => SetTitleName(name_lbl, "UnionTerritory");

    protected override void OnInitEvent()
    {
        Trans[back_btn].onClick = OnBackBtnClick;
        Trans[close_btn].onClick = OnCloseBtnClick;
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        Broadcast(PreClose);
    }
}
