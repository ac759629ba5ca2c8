/*
 * Sums up a player's soldiers and dismisses those the player gives up. Muster builds the whole
 * count from the army, the soldiers away and the attributes, and both the soldier list and the
 * city totals take their figures from it, so the two agree. Traps lie among the ready soldiers and
 * are counted apart from them.
 */
using static Vornal.PB.Proto.SoldierInfo;

namespace Vornal.LocalServer;

/// <summary>Counts the army for the windows that sum it up, and strikes dismissed soldiers off.</summary>
public sealed class MusterFeature : Feature, ICityTotalsReporter
{
    SoldierFeature Soldiers => Use<SoldierFeature>();

    public int Traps(Player player) => player.Get<Army>().Ready.Where(IsTrap).Sum(kind => kind.Value);

    public void Report(Player player, CityTotalInfoResp totals)
    {
        var muster = Muster(player);
        totals.soldier_total_num = muster.totalNum;
        totals.city_soldier_num = muster.city_soldiers_num;
        totals.hospital_num = muster.hospitalNum;
        totals.trap_num = Traps(player);
    }

    protected internal override void Register()
    {
        Answer<SoldierListReq, SoldierListResp>((player, _) => Muster(player));
        Acknowledge<DemobilizedSoldiersReq, DemobilizedSoldiersResp>(Dismiss);
    }

    bool IsTrap(KeyValuePair<int, int> kind) => Soldiers.RowOf(kind.Key).Type == (int)SoldierType.Trap;

    SoldierListResp Muster(Player player)
    {
        var (army, attributes) = (player.Get<Army>(), Attributes.Of(player));
        var atHome = new Troops(army.Ready.Where(kind => !IsTrap(kind)));
        // Soldiers away from the city eat as well, so they join the upkeep and the total. The
        // wounded count in the total only.
        var healthy = new Troops(atHome.Concat(Soldiers.AwayOf(player)));
        var upkeep = healthy.Sum(kind => (decimal)Soldiers.RowOf(kind.Key).ConFood * kind.Value);
        // The food reduction is in ten-thousandths and the result is rounded up: an upkeep of 101
        // with a reduction of 500 gives 95.95, so 96.
        var muster = new SoldierListResp
        {
            totalNum = (int)(healthy.Total + army.Wounded.Total),
            city_soldiers_num = (int)atHome.Total,
            foodConsumption = (int)Math.Ceiling(upkeep * (10_000 - attributes["FoodConsumeReduce"]) / 10_000),
            hospitalNum = (int)army.Wounded.Total,
            hospitalMaxNum = Use<HospitalFeature>().Beds(player),
            totalUnit = attributes["MarchQueueNum"],
            trap_max = attributes[AttrID.TrapLimit],
            pvt_prop = new Proportion { max = attributes["HideSoldierLimit"] },
        };
        // Runs once the base figures are set, so each reporter can add its own to them.
        foreach (var reporter in Realm.Features.OfType<IMusterReporter>())
            reporter.Report(player, muster);
        return muster;
    }

    void Dismiss(Player player, DemobilizedSoldiersReq request)
    {
        var records = request.soldierInfo.ToLookup(record => record.soldier_state);
        var wounded = Troops.Of(records[Soldier_State.HOSPITAL]);
        Require(!records.Contains(Soldier_State.BATTLE));
        // Those under treatment do not count as waiting and cannot be dismissed, as Discharge will
        // still move them to the ready. If no wounded are named, the lookup gives an empty group,
        // which passes.
        Require(Use<HospitalFeature>().AreWaiting(player, wounded), TroopError.NotEnoughSoldiers);
        player.Get<Army>().Wounded.Part(wounded);
        player.Get<Army>().Ready.Part(Troops.Of(records[Soldier_State.FLAG]));
    }
}
