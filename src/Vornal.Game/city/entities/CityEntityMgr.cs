/*
 * Keeps the city's buildings in step with the server's records and answers lookups by server id,
 * plot, type and level. Each record passes through Read, which rejects what the tables do not
 * know, and then either updates its building or creates one. Entities are stored by server id, so
 * lookups by plot or type first go through CityEntityMapping. A building and its empty plot take
 * turns: the plot is hidden once the building has loaded and shown again when the building is
 * destroyed. Changes are announced to the rest of the game by notification.
 */
using Vornal.Entity;
using Vornal.PB.Proto;

/// <summary>The buildings of the city scene; empty in every other scene.</summary>
public class CityEntityMgr : Singleton<CityEntityMgr>
{
    readonly EntityMgr<CityEntity, CityEntityVO> _cityEntityMgr = new();
    readonly List<CityEntity> _list = [];

    static CityEntityMapping Mapping => CityEntityMapping.Instance;

    public void CreateCityEntity(BuildInfo? buildInfo)
    {
        if (Read(buildInfo) is { } vo)
            Create(vo);
    }

    /// <summary>Hands the record to its building, or creates the building.</summary>
    public void UpdateCityEntity(BuildInfo? buildInfo)
    {
        if (Read(buildInfo) is not { } vo)
            return;
        // False means that no building took the record, as with the first record of a new one, so
        // it is created instead.
        if (_cityEntityMgr.UpdateOneEntity(vo.ServerID, vo))
            Announce(vo);
        else
            Create(vo);
    }

    public CityEntity? GetCityEntityBySID(int serverID) => _cityEntityMgr.GetEntity(serverID);

    /// <summary>
    /// An unknown plot maps to -1, and the lookup is then made with that id.
    /// </summary>
    public CityEntity? GetCityEntityByPID(int positionID) =>
        GetCityEntityBySID(Mapping.GetPositionIDMapping(positionID));

    /// <summary>The building of that type; of several, the first.</summary>
    public CityEntity? GetCityEntitySingle(BuildType buildType) =>
        IsSingleEntity(buildType)
            ? GetCityEntityBySID(Mapping.GetBuildTypeSingleMapping(buildType))
            : OfType(buildType).FirstOrDefault();

    /// <summary>
    /// With several buildings at that level, the first in the mapping's order is returned.
    /// </summary>
    public CityEntity? GetCityEntitySingle(BuildType buildType, int lv) =>
        OfType(buildType).FirstOrDefault(entity => entity.EntityVO.Level == lv);

    /// <summary>The highest or the lowest building of that type.</summary>
    public CityEntity? GetCityEntitySingle(BuildType buildType, bool isMaxLv) =>
        OfType(buildType).MaxBy(entity => isMaxLv ? entity.EntityVO.Level : -entity.EntityVO.Level);

    /// <summary>A shared list, valid until this or <see cref="GetAllResEntity"/> is called again.</summary>
    public List<CityEntity> GetCityEntityMulti(BuildType buildType) => Share(OfType(buildType));

    /// <summary>A shared list, valid until this or <see cref="GetCityEntityMulti"/> is called again.</summary>
    public List<CityEntity> GetAllResEntity() =>
        Share(_cityEntityMgr.EntityDict.Values.Where(static entity => CityMgr.IsResField(entity.EntityVO.Type)));

    /// <summary>
    /// A new list on each call, unlike the shared ones, so a caller may keep it or destroy
    /// buildings while walking through it.
    /// </summary>
    public List<CityEntity> GetAllCityEntity() => [.. _cityEntityMgr.EntityDict.Values];

    public void ForceRefreshComponent() => _cityEntityMgr.ForceRefreshComponent();

    /// <summary>
    /// This range and the one in IsResField depend on the order of the BuildType members, so a new
    /// member placed between the bounds joins the group.
    /// </summary>
    public bool IsBarrack(BuildType type) => type is >= BuildType.HallOfWar and <= BuildType.Chariot;

    public bool IsResField(BuildType type) =>
        type is (>= BuildType.Farm and <= BuildType.SilverMine) or BuildType.GoldMine;

    /// <summary>
    /// Military tents and resource fields may stand several times. This decides which dictionary
    /// OfType reads, so it has to match the way CityEntityMapping files the type.
    /// </summary>
    public bool IsSingleEntity(BuildType type) => type != BuildType.MilitaryTent && !IsResField(type);

    public void DestroyCityEntityBySID(int serverID) => DestroyCityEntity(GetCityEntityBySID(serverID));

    public void DestroyCityEntityByPID(int positionID) => DestroyCityEntity(GetCityEntityByPID(positionID));

    /// <summary>Takes the building away and shows its plot again.</summary>
    public void DestroyCityEntity(CityEntity? entity)
    {
        // The record is taken before the entity is destroyed, since its plot and type are needed
        // afterwards. If there is no entity or DestroyEntity returns false, the mapping and the
        // plot stay as they are.
        if (entity?.EntityVO is not { } vo || !_cityEntityMgr.DestroyEntity(entity))
            return;
        Mapping.RemoveMapping(vo);
        AreaMgr.Instance.SetAreaActive(vo.PositionID, true);
    }

    public void DestroyAll() => _cityEntityMgr.DestroyAll();

    static CityEntityVO? Read(BuildInfo? buildInfo)
    {
        if (buildInfo == null)
        {
            Debuger.LogError("CreateCityEntity BuildInfo Is Null");
            return null;
        }
        // The constructor works out the state by comparing with the building now on the plot, so
        // the record has to be made before that building is updated.
        var vo = new CityEntityVO(buildInfo);
        // Every entity's record passes this check, so BuildData and LvData can be read from it
        // without a null check.
        if (vo.HasRows)
            return vo;
        Debuger.LogError("CreateCityEntity CityEntityVO Data Error ConfigID={0}", buildInfo.config_id);
        return null;
    }

    static void Announce(CityEntityVO vo)
    {
        AppFacade.Instance.SendNotification(CityNotifyPublic.UPDATE_BUILD_PUSH, vo);
        // An embassy's record also triggers the notice about members' buildings that need help.
        if (vo.Type == BuildType.Embassy)
            AppFacade.Instance.SendNotification(UnionNotifyPublic.UPDATE_MEMBER_BUILD_NEED_HELP);
    }

    void Create(CityEntityVO vo)
    {
        // Mapped before the load begins, so code that runs during the load can already turn the
        // plot into the server id.
        Mapping.AddMapping(vo);
        _cityEntityMgr.CreateEntity(
            vo,
            (isLoaded, _) =>
            {
                if (!isLoaded)
                {
                    Debuger.LogError("CreateCityEntity Entity Error ConfigID={0}", vo.ConfigID);
                    return;
                }
                // The plot is hidden only now, so a failed load, which returns above, does not
                // hide it.
                AreaMgr.Instance.SetAreaActive(vo.PositionID, false);
                Announce(vo);
            }
        );
    }

    IEnumerable<CityEntity> OfType(BuildType type)
    {
        // A single type yields a list of one id, which is -1 if there is no such building. OfType
        // then drops the ids without an entity, so callers meet no nulls.
        var ids = IsSingleEntity(type)
            ? [Mapping.GetBuildTypeSingleMapping(type)]
            : Mapping.GetBuildTypeMultiMapping(type);
        return ids.Select(GetCityEntityBySID).OfType<CityEntity>();
    }

    List<CityEntity> Share(IEnumerable<CityEntity> entities)
    {
        // The list is cleared before the sequence is read, so the sequence must not draw on _list
        // itself.
        _list.Clear();
        _list.AddRange(entities);
        return _list;
    }
}
