using System.Globalization;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>Lets the player drag the map under a castle or an alliance building until it stands on a fit site.</summary>
public class PlaceWindow : UIBase
{
    public const string ButtonMoveCity = "ButtonMoveCity";
    public const string LabelMoveCity = "ButtonMoveCity/LabelMoveCity";
    public const string SpriteItemIconMoveCity = "ButtonMoveCity/SpriteItemIcon";
    public const string LabelItemCountMoveCity = "ButtonMoveCity/SpriteItemIcon/LabelItemCount";
    public const string ButtonMoveCityGold = "ButtonMoveCityGold";
    public const string LabelMoveCityGold = "ButtonMoveCityGold/LabelMoveCity";
    public const string SpriteItemIconGold = "ButtonMoveCityGold/SpriteItemIcon";
    public const string LabelItemCountGold = "ButtonMoveCityGold/SpriteItemIcon/LabelItemCount";
    public const string ButtonPlace = "ButtonPlace";
    public const string ButtonCancel = "ButtonCancel";
    public const string LabelPlace = "ButtonPlace/LabelPlace";
    public const string LabelCancel = "ButtonCancel/LabelCancel";
    public const string MessageMoveCity = "MessageMoveCity";
    public const string MessagePlace = "MessagePlace";

    const int MoveCityItem = 1102029;

    static readonly string[] ActionButtons = [ButtonMoveCity, ButtonMoveCityGold, ButtonPlace];

    PlacePreview? preview;
    bool isEnough = true;

    /// <summary>Every cell is green.</summary>
    public bool IsPlacedSuccess { get; private set; }

    /// <param name="id">The object's row of the world table.</param>
    public void LoadObject(int id)
    {
        ReleasePreview();
        if (TableDataMgr.GetTable<WorldTable>().GetData(id) is not { } row)
            Debuger.LogError(
                "ID为" + id.ToString(CultureInfo.InvariantCulture) + "的建筑在 WorldTypeData 配置表中不存在"
            );
        else if (row.Type == (int)MapEntityType.UnionBuilding)
        {
            Offer(ButtonPlace);
            preview = new PlacePreview(row, MapPlaceType.PlaceUnionBuilding);
            MoveToFitSite(preview);
        }
        else if (OfferMove())
            preview = new PlacePreview(row, MapPlaceType.MoveCity);
        TestSite();
    }

    protected override void OnInit()
    {
        Trans[LabelPlace].text = UIUtil.XLAT("Button14");
        Trans[LabelMoveCity].text = Trans[LabelMoveCityGold].text = UIUtil.XLAT("Button13");
        Trans[LabelCancel].text = UIUtil.XLAT("Cancel");
    }

    protected override void OnInitEvent()
    {
        foreach (var button in ActionButtons)
            Trans[button].onClick = () => Broadcast(button == ButtonPlace ? MessagePlace : MessageMoveCity);
        Trans[ButtonCancel].onClick = () => Broadcast(ButtonCancel);
    }

    // On this layer the window swallows taps, but lets drags reach the map.
    protected override void OnFirstFrame() => Node.Layer = GameCamera.PlaceLayer;

    protected override void OnLateFrame() => TestSite();

    protected override void OnPreClose()
    {
        ReleasePreview();
        Broadcast(PreClose);
    }

    static int? MovePrice()
    {
        var item = TableDataMgr.GetTable<ItemTable>().GetData(MoveCityItem);
        var offer = item == null ? null : TableDataMgr.GetTable<ShopTable>().GetData(item.ShopID);
        if (offer == null)
            Debuger.LogError(
                "ItemPB ID=" + ((item?.ShopID ?? MoveCityItem).ToString(CultureInfo.InvariantCulture)) + "Not Find"
            );
        return offer?.NeedItem.Count;
    }

    void Offer(string button)
    {
        foreach (var each in ActionButtons)
            Trans[each].activeSelf = each == button;
    }

    /// <summary>Shows the item, or without one its price. False if the tables give no price.</summary>
    bool OfferMove()
    {
        var owned = ServerDataMgr.Instance.GetItemInfoNum(MoveCityItem);
        Offer(owned > 0 ? ButtonMoveCity : ButtonMoveCityGold);
        if (owned > 0)
        {
            Trans[LabelItemCountMoveCity].text = string.Create(LanguageTag.CurrCultureInfo, $"{owned}");
            return true;
        }
        if (MovePrice() is not { } price)
            return false;
        isEnough = GoldPrice.CanPay(price);
        Trans[LabelItemCountGold].text = DataUtil.NumberFormat(price);
        Trans[LabelItemCountGold].color = GoldPrice.OnButton(price);
        return true;
    }

    /// <summary>
    /// An alliance building starts on the fit site nearest to the middle of the view, where that is taken: the view
    /// opens on the alliance's castle or on home, whose own tiles never take it. The objects around are known by then.
    /// </summary>
    static void MoveToFitSite(PlacePreview preview)
    {
        var origin = TileGridDataMgr.Instance.CurrentCenterTopPos;
        if (preview.NearestFitSite(origin) is not { } site || site == origin)
            return;
        var centre = site + Vector2.One;
        GlobalEventMgr.Broadcast<int, int, Action?>(
            MapNotifyPublic.GlobalTransmitCoordinate,
            (int)centre.X,
            (int)centre.Y,
            null
        );
    }

    void TestSite()
    {
        IsPlacedSuccess = preview?.Test() ?? false;
        foreach (var button in ActionButtons)
            Trans[button].button.Interactable = isEnough && IsPlacedSuccess;
    }

    void ReleasePreview()
    {
        preview?.Dispose();
        (preview, isEnough) = (null, true);
    }
}
