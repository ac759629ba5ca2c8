/*
 * Fills a list row from the bookmark at its index and passes taps on. The row keeps no bookmark
 * itself: InitView and both handlers look it up through MapMarkMgr, so the mediator has to hand
 * over the list before rows are built. Ticks are written back to the bookmark, from which a row
 * built later restores them.
 */
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>One bookmark in the list. A tap goes to its tile.</summary>
public class MapMarkLoopItem : LoopItem
{
    const string SelectBox = "view/selectBox";
    const string Icon = "view/icon";
    const string Sender = "view/sender";
    const string Theme = "view/theme";
    const string GoMark = "view/go";

    public bool ShowSelect
    {
        get => Trans[SelectBox].activeSelf;
        set => (Trans[SelectBox].activeSelf, Trans[GoMark].activeSelf) = (value, !value);
    }

    MapMarkItemVO? Mark => MapMarkMgr.Instance.Ldh.GetDataByIndex(Index);

    public static string FormatPos(Position pos) => MapMarkLook.Place(MapMarkLook.Kingdom, pos.ToTile());

    public override void InitView(int index)
    {
        if (Mark is not { } mark)
            return;
        Trans[Icon].spriteName = MapMarkLook.SpriteOf(mark.Info.type);
        Trans[Sender].text = mark.Info.name;
        Trans[Theme].text = FormatPos(mark.Info.position);
        SetSelectedState(mark.IsSelected);
        // A row built after selection mode was switched on takes the mode from the mediator, as
        // the window's ShowSelect reaches only rows that exist.
        ShowSelect = MapMarkMgr.Instance.mMapMarkMainMediator.CurCtrlNodeFlag;
    }

    public void SetSelectedState(bool select) => Trans[SelectBox].toggle.Value = select;

    protected override void OnInitEvent()
    {
        UITransEvent.Get(Node).onClick = OnItemClick;
        Trans[SelectBox].toggleOnChange = OnSelectBtnClick;
    }

    void OnItemClick()
    {
        if (Mark is not { } mark)
            return;
        MapMarkMgr.Instance.OnPosLabelEVent(mark.Info.position);
        AppFacade.Instance.SendNotification(MapMarkPublic.CloseMapMarkMainWindow);
    }

    void OnSelectBtnClick() => Mark?.IsSelected = Trans[SelectBox].toggle.Value;
}
