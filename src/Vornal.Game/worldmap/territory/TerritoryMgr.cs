/*
 * Joins the server's answer about the alliance's plans with the plan table and derives from both
 * the state that a row shows. The answer is kept by plan_id: a plan that is absent is not open,
 * one without an entity can be placed, and one with an entity stands on the map. UpdateData only
 * adds, so ResetData has to run first if a newer answer is to replace the old entries. Other
 * methods look up rows, icons and section texts for the window's items.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>Which of its planned buildings the alliance has opened, and which of them stand on the map.</summary>
public class TerritoryMgr : Singleton<TerritoryMgr>
{
    /// <summary>What a plan's row shows, from <see cref="GetState"/>.</summary>
    public const int NotOpen = 1,
        CanPlace = 2,
        Placed = 3,
        NoGarrison = 4,
        Garrisoned = 5;

    /// <summary>The key of the garrison among a building's state pairs.</summary>
    const int GarrisonKey = (int)MapUnionBuildingState.Garrison;

    readonly Dictionary<int, UnionBuildPlan> dicData = [];

    static UnionCityPlanTable Plans => TableDataMgr.GetTable<UnionCityPlanTable>();

    public void ResetData() => dicData.Clear();

    /// <summary>A plan that the answer names twice keeps the first.</summary>
    public void UpdateData(List<UnionBuildPlan> dataLst) => dataLst.ForEach(plan => dicData.TryAdd(plan.plan_id, plan));

    public bool CheckExistData(int planID) => dicData.ContainsKey(planID);

    public UnionBuildPlan? GetDataByPlanID(int id) => dicData.GetValueOrDefault(id);

    /// <summary>The tile of the alliance's standing building nearest to <paramref name="tile"/>; none while none stands.</summary>
    public Vector2? NearestStanding(Vector2 tile) =>
        dicData
            .Values.Select(plan => plan.entity)
            .OfType<MapEntity>()
            .Select(building => new Vector2(building.pos.x, building.pos.y))
            .OrderBy(site => Vector2.DistanceSquared(site, tile))
            .Cast<Vector2?>()
            .FirstOrDefault();

    /// <summary>
    /// The order matters, as each test needs what the one before it found. With a row whose BuildID
    /// is 10, a standing entity with cfg_id 10 gives Placed. With cfg_id 11 the state pairs decide:
    /// a pair whose id is GarrisonKey gives Garrisoned, whatever its value, and none gives
    /// NoGarrison.
    /// </summary>
    public int GetState(int PlanID)
    {
        if (GetDataByPlanID(PlanID) is not { } plan)
            return NotOpen;
        if (plan.entity is not { } building)
            return CanPlace;
        if (GetTableDataByPlanID(PlanID)?.BuildID == building.cfg_id)
            return Placed;
        return building.state_pairs.Exists(pair => pair.id == GarrisonKey) ? Garrisoned : NoGarrison;
    }

    public List<UnionCityPlanPB> GetTableDataByType(int type) => Plans.GetDataLstByType(type);

    public UnionCityPlanPB? GetTableDataByPlanID(int planID) => Plans.GetData(planID);

    /// <summary>
    /// A building without a row is logged and gives -1, so a caller has to check for that before
    /// using the result as a plan's id.
    /// </summary>
    public int GetPlanIDByBuildID(int buildID)
    {
        if (Plans.GetDataByBuildID(buildID) is { } row)
            return row.ID;
        Debuger.LogError(buildID.ToString(CultureInfo.InvariantCulture) + "在配置表中不存在");
        return -1;
    }

    /// <summary>
    /// Reorders the caller's own list. List.Sort is not stable, so rows with equal Sort values may
    /// come out in either order.
    /// </summary>
    public void Sort(List<UnionCityPlanPB> lst) => lst.Sort((a, b) => a.Sort.CompareTo(b.Sort));

    public string GetIconNameByBuildID(int buildID) => TableDataMgr.GetTable<WorldTable>().GetData(buildID)?.Icon ?? "";

    public string? GetTypeName(int Type) =>
        (UnionBuildType)Type switch
        {
            UnionBuildType.Territory => UIUtil.XLAT("FortBuilding"),
            UnionBuildType.Functionality => UIUtil.XLAT("FunctionalityBuilding"),
            UnionBuildType.Res => UIUtil.XLAT("ResBuilding"),
            _ => Missing("Territory GetTypeName No Find Type {0}", Type),
        };

    public string? GetTypeDesc(int Type) =>
        (UnionBuildType)Type switch
        {
            UnionBuildType.Territory => UIUtil.XLAT("FortBuildingDesc"),
            UnionBuildType.Functionality => UIUtil.XLAT("FunctionalityBuildingDesc"),
            UnionBuildType.Res => UIUtil.XLAT("ResBuildingDesc"),
            _ => Missing("Territory GetTypeDesc No Find Type {0}", Type),
        };

    /// <summary>
    /// The null goes back through GetTypeName or GetTypeDesc, and the items show an empty text for
    /// it.
    /// </summary>
    static string? Missing(string complaint, int type)
    {
        Debuger.LogError(complaint, type);
        return null;
    }
}
