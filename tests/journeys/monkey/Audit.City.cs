/*
 * Puts the lord's city and standing into sentences, once from the server's player and once from
 * the game's own managers. The overloads that take a Player read the server, the parameterless
 * ones read the game, and both end in the same small formatters, so equal state gives equal text.
 * Facts gathers the two lists and Differences compares them as sets, so a sentence told by one
 * side alone becomes a difference. Wording belongs in the shared formatters, and both overloads of
 * a pair must leave out the same cases.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>
/// When the city's jobs and the forge's end, the city's technologies, the buffs in force, and the lord's VIP, power and
/// stamina.
/// </summary>
static partial class Audit
{
    static IEnumerable<string> Jobs(Player player)
    {
        var city = player.Use<CityFeature>();
        // Describe gives the server's building as a BuildInfo, the type the game holds too, so
        // both sides pass through the same overload below.
        foreach (var building in player.Get<City>().Buildings)
        foreach (var job in Jobs(city.Describe(player, building), building.IsResourceBuilding))
            yield return job;
        // A finished forge has no end to tell here; Equipment reports it as state 2.
        if (player.Get<Armory>().Forge is { IsFinished: false } forge)
            yield return ForgeEnd(forge.End);
    }

    static IEnumerable<string> Jobs()
    {
        var levels = TableDataMgr.GetTable<BuildLvTable>();
        foreach (var building in ServerDataMgr.Instance.GetBuildInfoDic().Values)
        {
            // The type is looked up in the level table by the building's row; a missing row counts
            // as type 0 instead of failing.
            var type = (BuildType)(levels.GetData(building.config_id)?.BuildType ?? 0);
            foreach (var job in Jobs(building, CityMgr.IsResField(type)))
                yield return job;
        }
        if (EquipDataMgr.Instance.GetSvrPush() is { progress: { } forge })
            yield return ForgeEnd(End(forge));
    }

    /// <summary>
    /// A resource building's working time tells only how far its store has filled, which the game counts on by itself
    /// from the rate it was told; the work of the others ends when the server said.
    /// </summary>
    static IEnumerable<string> Jobs(BuildInfo building, bool fills)
    {
        if (building.building_progress is { } construction)
            yield return JobEnd(building.id, "construction", End(construction));
        if (building.working_progress is { } work && !fills)
            yield return JobEnd(building.id, "work", End(work));
    }

    /// <summary>
    /// A job begun at 1000 that takes 300 ends at 1300. Comparing ends rather than time passed
    /// keeps the two readings from differing merely because they are taken at different moments.
    /// </summary>
    static int End(Progress progress) => progress.begin_time + progress.total_time;

    static string JobEnd(int building, string job, int end) => $"building {building}'s {job} ends at {end}";

    static string ForgeEnd(int end) => $"the forge's piece is done at {end}";

    static IEnumerable<string> Technologies(Player player)
    {
        var research = player.Use<ResearchFeature>();
        foreach (var row in player.Realm.Tables.All<TechTypePB>())
        {
            var tech = research.Describe(player, row.TechID);
            yield return Technology(tech.tech_id, tech.cur_level, tech.state);
        }
    }

    static IEnumerable<string> Technologies()
    {
        // A technology that the game does not hold gives no sentence, while the server tells one
        // for each row, so it comes out as found only on the server.
        foreach (var row in TableDataMgr.GetTable<TechTypeTable>().GetAllData())
            if (TechMgr.Instance.GetTech(row.TechID) is { } tech)
                yield return Technology(tech.TechID, tech.CurLevel, (int)tech.state);
    }

    static string Technology(int id, int level, int state) => $"city technology {id} at level {level}, state {state}";

    /// <summary>A buff that ends within the clock's slack may be gone on one side and not yet on the other.</summary>
    static IEnumerable<string> Buffs(Player player)
    {
        // With a slack of 1 and now at 1000, a buff ending at 1001 is left out and one ending at
        // 1002 is told.
        var now = player.Realm.Now;
        return player
            .Get<Buffs>()
            .Running.Where(buff => buff.End > now + ClockSlack)
            .Select(buff => Buff(buff.Id, buff.RowId, buff.BuildingId, buff.End));
    }

    static IEnumerable<string> Buffs()
    {
        var now = TimeDataMgr.Instance.ServerTime;
        // Two managers hold the buffs, so the first list is cast to the common base before the
        // second is joined to it.
        return GlobalBuffMgr
            .Instance.GetGlobalBuffAll()
            .Cast<BuffBase>()
            .Concat(EntityBuffMgr.Instance.GetBuffAll())
            .Where(buff => buff.canUpdate && buff.beginTime + buff.totalTime > now + ClockSlack)
            .Select(buff => Buff(buff.id, buff.configID, buff.entityID, buff.beginTime + buff.totalTime));
    }

    /// <summary>
    /// Building 0 stands for the lord, so both sides must give 0 for a buff bound to no building.
    /// </summary>
    static string Buff(int id, int row, int building, int end) =>
        $"buff {id} of row {row} {(building == 0 ? "on the lord" : $"on building {building}")} ends at {end}";

    static IEnumerable<string> Standing(Player player)
    {
        var attributes = player.Use<AttributeFeature>().Of(player);
        yield return Vip(player.Use<VipFeature>().LevelOf(player).Level, player.Get<Vip>().Points);
        yield return Power(attributes[AttrID.Power]);
        yield return Stamina(player.Owned((int)ItemBaseType.LordPhysical), attributes[AttrID.StrengthRestoreLimit]);
    }

    static IEnumerable<string> Standing()
    {
        var user = UserDataMgr.Instance;
        yield return Vip(VIPDataMgr.Instance.VipInfo.level, VIPDataMgr.Instance.VipInfo.point);
        yield return Power(user.Power);
        yield return Stamina(user.Physical, user.PhysicalMax);
    }

    static string Vip(int level, int points) => $"VIP level {level} with {points} points";

    static string Power(int power) => $"power {power}";

    static string Stamina(int stamina, int most) => $"stamina {stamina} of {most}";
}
