/*
 * Shows a tile that is to be bookmarked, and lets the player edit its proposed name and pick a
 * kind. The mediator calls Review on opening, which stores the tile and fills the fields; each
 * edit of the name then greys or restores the confirm button. Confirming broadcasts ensureBtn with
 * a new MapLabel, which the mediator passes to MapMarkProxy before it closes the window.
 */
using System.Globalization;
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>Asks for the name and the kind of a new bookmark.</summary>
public class MapMarkPopupWindow : UIPopup
{
    /// <summary>Also the event that carries the new bookmark.</summary>
    public const string ensureBtn = "widget/ensureBtn";

    const string closeBtn = "widget/closeBtn";
    const string posLabel = "widget/posLabel";
    const string desInput = "widget/desInput";
    const string chooseLab = "widget/chooseLab";
    const string popupTitle = "widget/PopUpTop/LabelPopUpTitle";

    Vector2 tile;

    /// <summary>
    /// The kinds are tried in the order of the table and the first whose toggle is on wins; with
    /// none on, the last kind is taken, so the bookmark still gets a type.
    /// </summary>
    int ChosenType =>
        MapMarkLook.Kinds.FirstOrDefault(kind => ToggleOf(kind.Type).toggle.Value, MapMarkLook.Kinds[^1]).Type;

    public void Review(MapMarkPopupMediator.MapMarkInfo info)
    {
        tile = info.tilePos;
        Trans[desInput].input.Value = info.describe;
        Trans[posLabel].text = MapMarkLook.Place(info.serverId, tile);
        ShowWhetherNamed();
    }

    protected override void OnInit()
    {
        SetPopUpTitleText(popupTitle, UIUtil.XLAT("Mark", isBold: true, isUpper: true));
        Trans[chooseLab].text = UIUtil.XLAT("Mark_Choose");
        Trans[ensureBtn].text = UIUtil.XLAT("Confirm", isBold: true, isUpper: true);
        foreach (var (type, sprite, key) in MapMarkLook.Kinds)
        {
            ToggleOf(type)["icon"].spriteName = sprite;
            ToggleOf(type).text = UIUtil.XLAT(key);
        }
    }

    protected override void OnInitEvent()
    {
        Trans[ensureBtn].onClick = OnEnsureBtnClick;
        Trans[closeBtn].onClick = OnMaskClick;
        Trans[desInput].inputOnChange = ShowWhetherNamed;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    UITransform ToggleOf(int type) =>
        Trans[string.Create(CultureInfo.InvariantCulture, $"widget/Toggle/toggle_{type}")];

    /// <summary>A bookmark needs a name: without one the button greys.</summary>
    void ShowWhetherNamed() => UIUtil.SetButtonGray(Trans[ensureBtn], Trans[desInput].input.Value.Length == 0);

    void OnEnsureBtnClick()
    {
        // The name is tested again here, so a press with an empty box broadcasts nothing and the
        // window stays open.
        if (Trans[desInput].input.Value is { Length: > 0 } name)
            Broadcast(
                ensureBtn,
                new MapLabel
                {
                    name = name,
                    type = ChosenType,
                    position = tile.ToPosition(),
                }
            );
    }
}
