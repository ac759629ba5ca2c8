/*
 * Draws a building's status on an overlay and tints the building's own sprites while it is locked.
 * Init collects those sprites and hands over to the base class; OnLoaded then finds the overlay's
 * parts and runs the first Refresh. Later refreshes read the entity's current data, either all
 * together or one aspect at a time. Destroy takes the tint off again before the base class cleans
 * up.
 */
using Vornal.PB.Table;

/// <summary>A building's level badge, the arrow that says it can be upgraded now, and the look of being locked.</summary>
public class CityHUDComponent(CityEntity entity) : CityOverlay(entity, "HudPos", "Prefabs/Scene/City/HUD/HUD", -0.5f)
{
    const string Badges = "Prefabs/Scene/City/HUD/HUDRes";

    static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    List<SpriteView> _build = [];
    SpriteView? _level;
    SceneObject? _upgradeObj;
    SceneObject? _lockedObj;

    public override void Init()
    {
        if (!HasLevels)
            return;
        // Gathered before base.Init, since the refresh in OnLoaded tints this list. Inactive
        // sprites are included so that they have the right colour when shown later; those tagged
        // Tip are left out and keep their own.
        _build = Entity.EntityObj?.GetAllInTree<SpriteView>(includeInactive: true) ?? [];
        _build.RemoveAll(picture => picture.Node.Tag == CityTags.Tip);
        base.Init();
    }

    public override void Refresh()
    {
        if (Overlay == null)
            return;
        RefreshLevel();
        RefreshUpgrade();
        RefreshLocked();
    }

    public override void Destroy(bool isDestroyData)
    {
        // The tint lies on the building's sprites, not on the overlay, so it would outlast the
        // overlay if it were not reset here.
        Tint(Color.White);
        base.Destroy(isDestroyData);
    }

    public void RefreshLevel()
    {
        _level?.Node.Active = VO.Level >= 1;
        // Badges are stored from index 0, so level 1 takes the first sprite. Level 0 asks for
        // index -1, which yields null, and the badge is hidden anyway.
        _level?.Sprite = CitySceneRes.Instance.GetSprite(Badges)?.ElementAtOrDefault(VO.Level - 1);
    }

    public void RefreshUpgrade() => _upgradeObj?.Active = CheckActive();

    public void RefreshLocked()
    {
        Tint(VO.IsLocked ? LockedTint : Color.White);
        _lockedObj?.Active = VO.IsLocked;
        // Only a gold mine in production goes on to report its lock: locked, it is removed from
        // the resource field data; unlocked, it is added or updated.
        if (VO is not { Type: BuildType.GoldMine, State: CityState.Product })
            return;
        Debuger.Log("Name={0} State={1}", VO.BuildData.Name, VO.State);
        var change = VO.IsLocked ? NotifyPublic.REMOVE_RES_FIELD_DATA : NotifyPublic.ADD_MODEIFY_RES_FIELD_DATA;
        AppFacade.Instance.SendNotification(change, VO);
    }

    /// <summary>Whether the building is free for its next level, and the player has all that it takes.</summary>
    public bool CheckActive() =>
        VO is { Level: >= 1, State: CityState.Normal or CityState.Product or CityState.Harvest }
        && VO.NextLvData is { ConItem: { } cost } next
        && next.NeedBuild.All(IsBuilt)
        && cost.Items.All(item => ServerDataMgr.Instance.GetItemInfoNum(item.ItemID) >= item.Count);

    protected override void OnLoaded(SceneObject overlay)
    {
        _level = Part<SpriteView>("LevelUp/Level", "HUD->Level Component");
        _upgradeObj = Part("LevelUp/Upgrade", "HUD->Upgrade Component");
        _lockedObj = Part("Locked", "HUD->Locked Component");
        // Needs the three parts found above; Refresh does nothing while there is no overlay.
        Refresh();
    }

    static bool IsBuilt(int levelId)
    {
        if (TableDataMgr.GetTable<BuildLvTable>().GetData(levelId) is { } needed)
            return CityMgr.GetEntitySingle((BuildType)needed.BuildType, isMaxLv: true)?.EntityVO.Level >= needed.lv;
        Debuger.LogError("BuildLvTable Not Find ID={0} Data", levelId);
        return false;
    }

    void Tint(Color color)
    {
        foreach (var picture in _build)
            picture.Color = color;
    }
}
