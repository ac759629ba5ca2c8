using System.Globalization;
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>
/// The label under an alliance building: its alliance and name, and what is happening to it. The texts are kept and
/// written again when the label arrives, which on its first use comes after them.
/// </summary>
public class UnionBuildingHUDComponent(UnionBuildingEntity entity) : IEntityComponent
{
    SceneObject? hud;
    SceneObject? hudObj;
    string stateText = "";

    public UnionBuildingEntity EntityOwner => entity;

    public void Init()
    {
        hud = entity.EntityObj?.Find("hudInfo");
        LoadHUD();
    }

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData) => (hud, hudObj) = (null, null);

    public void LoadHUD() => MapAssets.Attach(hud, MapHUDPath.UnionBuildingHUD, LoadHUDResComplete);

    public void LoadHUDResComplete(SceneObject label)
    {
        if (hud == null || !label.IsWithin(hud))
            return;
        hudObj = label;
        UpdateHUDName();
        Write("State", stateText);
    }

    /// <summary>
    /// "(alliance)building", in Chinese with full-width brackets as a lord's tag; an alliance without a name goes by its
    /// id.
    /// </summary>
    public void UpdateHUDName()
    {
        var owner = entity.EntityVO.PlayerInfo;
        var alliance = string.IsNullOrEmpty(owner?.union_name)
            ? (owner?.union_id ?? 0).ToString(CultureInfo.InvariantCulture)
            : owner.union_name;
        Write("Body/Name", DataUtil.TaggedName(alliance, UIUtil.XLAT(entity.EntityVO.WorldProp.Name)));
        Centre();
    }

    /// <summary>
    /// The plate grows to the right of its origin, which moves left by half of it. The label itself stays where the
    /// map's layout of labels puts it.
    /// </summary>
    void Centre()
    {
        if (hudObj.OrNull()?.Find("Body") is not { } body || body.Find("Plate")?.Get<SpriteView>() is not { } plate)
            return;
        body.Transform.LocalXY = new Vector2(-plate.Size.X * plate.Transform.LocalScale.X / 2, 0);
    }

    public void UpdateHUDState(MapUnionBuildingState state) => ShowState(MapDataUtil.GetUnionBuildingStateStr(state));

    public void UpdateMaginMineState(MapUnionBuildingGlobalState state) =>
        ShowState(MapDataUtil.GetUnionBuildingGlobalStateStr(state));

    void ShowState(string text)
    {
        stateText = UIUtil.Format("({0})", text);
        UpdateHUDName();
        Write("State", stateText);
    }

    void Write(string node, string text)
    {
        if (hudObj.OrNull()?.Find(node) is { } label)
            NamePlate.Write(label, text);
    }
}
