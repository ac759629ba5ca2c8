/*
 * Gives the rest of the game one static entry to three managers: CityEntityMgr for buildings,
 * AreaMgr for plots and AreaGroupMgr for the covers over groups of plots. It keeps no state and
 * hands each call straight on. A building is found by its server ID or by the number of its plot,
 * and the two must not be mixed, since both are plain integers. Lookups of a single object may
 * give null, which callers have to handle.
 */
using Vornal.PB.Proto;

/// <summary>The door to the city's buildings, plots and covers. Outside the city scene there are none.</summary>
public static class CityMgr
{
    /// <summary>
    /// Read anew on each call, so no manager is held on to here.
    /// </summary>
    static CityEntityMgr Entities => CityEntityMgr.Instance;

    public static void CreateEntity(BuildInfo info) => Entities.CreateCityEntity(info);

    public static void UpdateEntity(BuildInfo info) => Entities.UpdateCityEntity(info);

    public static void ForceRefreshComponent() => Entities.ForceRefreshComponent();

    /// <summary>
    /// Takes the ID from the server's record, as in BuildInfo.id.
    /// </summary>
    public static CityEntity? GetEntityBySID(int serverID) => Entities.GetCityEntityBySID(serverID);

    /// <summary>
    /// Takes the plot's number, as in BuildInfo.build_position, which is also what a tap on a
    /// building yields.
    /// </summary>
    public static CityEntity? GetEntityByPID(int positionID) => Entities.GetCityEntityByPID(positionID);

    /// <inheritdoc cref="CityEntityMgr.GetCityEntitySingle(BuildType)"/>
    public static CityEntity? GetEntitySingle(BuildType buildType) => Entities.GetCityEntitySingle(buildType);

    public static CityEntity? GetEntitySingle(BuildType buildType, int lv) =>
        Entities.GetCityEntitySingle(buildType, lv);

    /// <inheritdoc cref="CityEntityMgr.GetCityEntitySingle(BuildType, bool)"/>
    public static CityEntity? GetEntitySingle(BuildType buildType, bool isMaxLv) =>
        Entities.GetCityEntitySingle(buildType, isMaxLv);

    /// <inheritdoc cref="CityEntityMgr.GetCityEntityMulti"/>
    public static List<CityEntity> GetEntityMulti(BuildType buildType) => Entities.GetCityEntityMulti(buildType);

    /// <inheritdoc cref="CityEntityMgr.GetAllResEntity"/>
    public static List<CityEntity> GetAllResEntity() => Entities.GetAllResEntity();

    public static List<CityEntity> GetAllEntity() => Entities.GetAllCityEntity();

    /// <summary>
    /// Judges the type alone, so no building of that type need exist.
    /// </summary>
    public static bool IsBarrack(BuildType buildType) => Entities.IsBarrack(buildType);

    public static bool IsResField(BuildType buildType) => Entities.IsResField(buildType);

    public static void DestroyEntityBySID(int serverID) => Entities.DestroyCityEntityBySID(serverID);

    public static void DestroyEntityByPID(int positionID) => Entities.DestroyCityEntityByPID(positionID);

    public static void DestroyEntity(CityEntity? entity) => Entities.DestroyCityEntity(entity);

    public static void AddArea(int positionID, Area area) => AreaMgr.Instance.AddArea(positionID, area);

    public static void SetAreaActive(int positionID, bool isActive) =>
        AreaMgr.Instance.SetAreaActive(positionID, isActive);

    public static Area? GetArea(int positionID) => AreaMgr.Instance.GetArea(positionID);

    /// <summary>
    /// A missing plot gives the origin, which looks like a real place; use GetArea where the
    /// difference matters.
    /// </summary>
    public static Vector3 GetAreaPosition(int positionID) => GetArea(positionID)?.Transform.Position ?? Vector3.Zero;

    /// <inheritdoc cref="AreaMgr.GetAreaActive"/>
    public static Area? GetAreaActive(int about) => AreaMgr.Instance.GetAreaActive(about);

    public static void AddAreaGroup(string name, AreaGroup group) => AreaGroupMgr.Instance.AddAreaGroup(name, group);

    public static void SetAreaGroupActive(string name, bool isActive) =>
        AreaGroupMgr.Instance.SetAreaGroupActive(name, isActive);

    public static AreaGroup? GetAreaGroup(string name) => AreaGroupMgr.Instance.GetAreaGroup(name);
}
