/*
 * Takes orders for soldiers and traps at a building whose type has a BarracksKind. Train checks
 * the order and prices it, then either charges for it at once and enlists the soldiers within the
 * same request, or takes the cost and starts a job on the building. Collect ends that job later.
 * Both ways lead to Enlist, which adds to the army's ready troops and raises SoldiersTrained.
 */
namespace Vornal.LocalServer;

/// <summary>Trains soldiers and traps, in a barracks' job or at once for gold, and hands them over when collected.</summary>
public sealed class TrainingFeature : Feature
{
    CityFeature City => Use<CityFeature>();

    protected internal override void Register()
    {
        Answer<CreateSoldierReq, CreateSoldierResp>(Train);
        Answer<FinishTrainSoldierReq, FinishTrainSoldierResp>(Collect);
    }

    CreateSoldierResp Train(Player player, CreateSoldierReq request)
    {
        var barracks = City.Get(player, request.build_id);
        var kind = BarracksKind.Of(barracks.Type) ?? throw new Refusal(ErrorCode.InvalidRequest);
        var (soldier, count) = (Tables.Row<SoldierPB>(request.soldier_id), request.num);
        // Holds for an order at once too, although that one starts no job.
        Require(barracks.Job == null, CityError.BuildingBusy);
        CheckOrder(player, barracks, kind, soldier, count);

        var attributes = Attributes.Of(player);
        var workers = TroopCosts.WorkerSpeed(Tables.Arg<int>("speed_train"), barracks.Workers);
        var seconds = TroopCosts.SecondsToTrain(soldier.DrillConTime, count, attributes[kind.Speed], workers);
        var cost = CostOf(soldier, count, attributes[AttrID.TrainExpendDown]);
        if (request.IsAtOnce)
        {
            Use<PriceFeature>().PayAtOnce(player, cost, seconds);
            return new CreateSoldierResp { soldierInfo = Enlist(player, soldier.ID, count) };
        }
        Items.Pay(player, cost);
        // Collect takes the kind and number from this job, not from its own request.
        var job = new Job(JobKind.Train)
        {
            ProductId = soldier.ID,
            Count = count,
            Paid = cost,
        };
        Use<JobFeature>().Start(player, barracks, job, seconds);
        return new CreateSoldierResp();
    }

    void CheckOrder(Player player, Building barracks, BarracksKind kind, SoldierPB soldier, int count)
    {
        var attributes = Attributes.Of(player);
        var unlocked = City.RowOf(barracks).AddAttribute?.Attributes.Find(each => each.Name == kind.Unlock)?.Value;
        Require(soldier.Type == (int)kind.Soldiers && count > 0);
        // When the building's row lacks the unlock attribute, unlocked is null and the comparison
        // is false, so soldiers of every level are refused.
        Require(soldier.Lv <= unlocked && count <= attributes[kind.OrderLimit], ErrorCode.RequirementNotMet);
        // Traps that the player already has count towards the limit: with 90 of them and a limit
        // of 100, an order for 10 passes and one for 11 is refused.
        if (kind.Soldiers == SoldierType.Trap)
            Require(Use<MusterFeature>().Traps(player) + count <= attributes[AttrID.TrapLimit], TroopError.TrapLimit);
    }

    static List<Amount> CostOf(SoldierPB soldier, int count, int bonus) =>
        [
            .. TroopCosts.Resources.Select(resource => new Amount(
                resource,
                TroopCosts.ToTrain(TroopCosts.Listed(soldier.DrillNeedItem, resource), count, bonus)
            )),
        ];

    FinishTrainSoldierResp Collect(Player player, FinishTrainSoldierReq request)
    {
        var job = Use<JobFeature>().Collect(player, City.Get(player, request.build_id));
        return new FinishTrainSoldierResp { soldierInfo = Enlist(player, job.ProductId, job.Count) };
    }

    SoldierInfo Enlist(Player player, int soldierId, int count)
    {
        // The army changes before the event is raised, so its handlers find the new soldiers
        // counted.
        player.Get<Army>().Ready.Change(soldierId, count);
        Raise(player, new SoldiersTrained(soldierId, count));
        return new SoldierInfo { cfg_id = soldierId, num = count };
    }
}
