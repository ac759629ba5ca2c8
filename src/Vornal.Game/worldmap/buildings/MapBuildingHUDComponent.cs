/*
 * Hangs loaded parts on the named anchor nodes of a building's model and fills them from its VO.
 * Init takes the model from the entity, then either runs the whole castle Refresh or sets up a
 * field's level and occupation marker. Parts go through WithPart, whose callback runs once the
 * part is there, so name, level and marker are read at that moment and not when the part was asked
 * for. Later refreshes redo castles only; a field's marker changes through
 * ChangeResFieldOccupyStateHUD. Destroy drops the model, which makes late parts be ignored.
 */
using System.Globalization;
using Vornal.Entity;
using Vornal.ObjectPool;

namespace Vornal.Map;

/// <summary>What hangs over a castle (name, flag, level, shield, fire) or a resource field (level, gatherer's marker).</summary>
public class MapBuildingHUDComponent(MapBuildingEntity entityOwner) : IEntityComponent
{
    const string FlagPath = MapHUDPath.UnionFlag + "/TY_QiZhi0";
    const int LongestName = 20;
    const float FireDepth = -25;

    static readonly (ResFieldState State, string Name)[] Markers =
    [
        (ResFieldState.SelfCollecting, "SelfResFieldOccupyed"),
        (ResFieldState.EnemyCollecting, "EnemyResFieldOccupyed"),
        (ResFieldState.FriendCollecting, "FriendResFieldOccupyed"),
    ];

    SceneObject? model;
    /// <summary>
    /// Kept apart from the scene, so that a marker part that arrives after a change of state still
    /// shows the latest one.
    /// </summary>
    ResFieldState occupyState;
    /// <summary>
    /// Null until a flag has been looked at, which differs from 0, the value for no flag.
    /// </summary>
    int? shownFlag;

    public MapBuildingEntity EntityOwner => entityOwner;

    MapBuildingEntityVO VO => entityOwner.EntityVO;
    bool IsCastle => VO.WorldProp.Type == (int)MapEntityType.Castle;

    public void Init()
    {
        model = entityOwner.EntityObj;
        if (IsCastle)
            Refresh();
        else if (model?.Find("hudOccupyState") == null)
            Debuger.LogError("hudOccupyState is not found");
        else
        {
            UpdateResFieldLevelHUD();
            WithPart("hudOccupyState", MapHUDPath.ResFieldOccupyStateHUD, ShowMarker);
        }
    }

    public void Refresh()
    {
        if (!IsCastle)
            return;
        entityOwner.ShowSide(model);
        UpdateCastleInfoHUD();
        UpdateCastleLevelHUD();
        UpdateShield();
        UpdateFire();
    }

    public void Update() { }

    public void Destroy(bool isDestroyData)
    {
        // The marker is reset while model is still set; after the next line the call would find
        // nothing to change.
        ChangeResFieldOccupyStateHUD(ResFieldState.IdleState);
        model = null;
    }

    public void UpdateCastleInfoHUD() =>
        WithPart(
            "hudInfo",
            MapHUDPath.CastleInfoHUD,
            info =>
            {
                NamePlate.Write(info.Find("PlayerName"), DisplayName());
                LoadFlag(info.Find("Flag"));
            }
        );

    public void UpdateCastleLevelHUD() => ShowLevel(MapHUDPath.CastleLevelHUD, "CastleLevelBg/TextLevel");

    public void UpdateResFieldLevelHUD() => ShowLevel(MapHUDPath.ResFieldLevelHUD, "ResFieldLevelBg/TextLevel");

    public void UpdateShield() => Switch("shield", MapEntityPath.ShieldBlue, VO.IsProtected(), depth: 0);

    public void UpdateFire() => Switch("fire", EffectName.BattleFire, VO.IsBurning(), FireDepth);

    public void ChangeResFieldOccupyStateHUD(ResFieldState state)
    {
        occupyState = state;
        if (model.OrNull()?.Find("hudOccupyState")?.Children is [var markers, ..])
            ShowMarker(markers);
    }

    /// <summary>A part that arrives after the building has gone is left as it is.</summary>
    void WithPart(string anchor, string path, Action<SceneObject> update) =>
        MapAssets.Attach(
            model?.Find(anchor),
            path,
            part =>
            {
                if (model != null)
                    update(part);
            }
        );

    void ShowLevel(string path, string label) =>
        WithPart(
            "hudLevel",
            path,
            level =>
            {
                NamePlate.Write(level.Find(label), VO.WorldProp.lv.ToString(CultureInfo.InvariantCulture));
                entityOwner.ShowSide(level);
            }
        );

    /// <summary>An effect is loaded only once it is needed.</summary>
    void Switch(string anchor, string path, bool isOn, float depth)
    {
        // Switching off matters only if an effect hangs there already: with no child under the
        // anchor, nothing is loaded just to be hidden.
        if (!isOn && model?.Find(anchor) is not { Children.Count: > 0 })
            return;
        WithPart(
            anchor,
            path,
            effect =>
            {
                effect.Transform.LocalPosition = new Vector3(0, 0, depth);
                effect.Active = isOn;
            }
        );
    }

    void ShowMarker(SceneObject markers)
    {
        // IdleState matches none of the three, so it hides them all.
        foreach (var (state, name) in Markers)
        {
            if (markers.Find(name) is { } marker)
                marker.Active = state == occupyState;
            else
                Debuger.LogError(
                    state == ResFieldState.SelfCollecting ? "selfOccupy is not found" : "enemyOccupy is not found"
                );
        }
    }

    string DisplayName()
    {
        if (VO.PlayerInfo is not { } owner)
        {
            Debuger.LogError("玩家信息为 null");
            return "";
        }
        var name = DataUtil.TaggedName(
            owner.union_name,
            string.IsNullOrEmpty(owner.name) ? owner.id.ToString(CultureInfo.InvariantCulture) : owner.name
        );
        // The length counts the union's tag too: a name of 21 chars is cut to its first 17 plus
        // three dots, which makes 20.
        return name.Length > LongestName ? name[..(LongestName - 3)] + "..." : name;
    }

    void LoadFlag(SceneObject? anchor)
    {
        var icon = VO.PlayerInfo?.union_icon ?? 0;
        if (anchor == null || icon == shownFlag)
            return;
        shownFlag = icon;
        // The old flag goes back to the pool before a new one is attached, and with icon 0 the
        // anchor stays empty. The children are copied into a new list, so the release may alter
        // the original while it runs.
        PoolMgr.Instance.ReleasePool([.. anchor.Children], PoolType.Entity);
        if (icon > 0)
            MapAssets.Attach(anchor, FlagPath + icon.ToString(CultureInfo.InvariantCulture), _ => { });
    }
}
