/*
 * Keeps the hospital's rules, prices and moves between the wounded and the ready. A request passes
 * Objection and PriceOf; then it is either paid at once and discharged, or Treat starts a job
 * whose end brings EndTreatment to Discharge. Patients under treatment stay in the army's Wounded
 * and are also named in Treatment, so the wounded who are free to be healed or dismissed are the
 * difference, which Waiting works out. Lords whom the server plays use the same Objection, PriceOf
 * and Treat.
 */
namespace Vornal.LocalServer;

/// <summary>Heals the wounded, in the hospital's job or at once for gold.</summary>
public sealed partial class HospitalFeature : Feature
{
    public int Beds(Player player) => Attributes.Of(player)["WoundedLimit"];

    /// <summary>The wounded who are not being healed.</summary>
    public Troops Waiting(Player player)
    {
        // Works on a new Troops, as Part takes soldiers out of the one it is called on. With 100
        // wounded of a kind and 30 of them in treatment, 70 are waiting.
        var waiting = new Troops(player.Get<Army>().Wounded);
        waiting.Part(player.Get<Treatment>().Patients);
        return waiting;
    }

    /// <summary>
    /// Compares kind by kind, so a surplus of one kind does not cover a lack of another. Empty
    /// troops pass.
    /// </summary>
    public bool AreWaiting(Player player, Troops soldiers)
    {
        var waiting = Waiting(player);
        return soldiers.All(kind => kind.Value <= waiting.CountOf(kind.Key));
    }

    protected internal override void Register()
    {
        Answer<HospitalSoldierReq, HospitalSoldierResp>((player, _) => Describe(player));
        Answer<HealSoldierReq, HealSoldierResp>(Heal);
        On<JobFinished>(EndTreatment);
        OnWorld<ComputersHealDue>(_ => ComputersHeal());
    }

    HospitalSoldierResp Describe(Player player)
    {
        var reply = new HospitalSoldierResp { hospital_people_max = Beds(player) };
        reply.hospital_soldiers.AddRange(Waiting(player).ToRecords(SoldierInfo.Soldier_State.HOSPITAL));
        return reply;
    }

    HealSoldierResp Heal(Player player, HealSoldierReq request)
    {
        var hospital = Use<CityFeature>().Get(player, request.build_id);
        var patients = Troops.Of(request.InHospitalSoldires);
        // Refuses before anything is paid or moved.
        if (Objection(player, hospital, patients) is { } objection)
            throw new Refusal(objection);

        var (cost, seconds) = PriceOf(request.InHospitalSoldires, Attributes.Of(player));
        if (request.isAtOnce)
        {
            // Healing at once leaves the hospital's job and Treatment untouched. Payment comes
            // first, so that a payment that throws leaves the wounded as they were.
            Use<PriceFeature>().PayAtOnce(player, cost, seconds);
            Discharge(player, patients);
            return new HealSoldierResp();
        }
        Treat(player, hospital, patients, cost, seconds);
        return new HealSoldierResp { last_time = seconds };
    }

    /// <summary>
    /// Why the hospital cannot take these patients, or null: it must be idle, and they must be waiting and fit its beds.
    /// A player's request and a computer lord's turn keep the same rules.
    /// </summary>
    Enum? Objection(Player player, Building hospital, Troops patients)
    {
        // Empty patients must be caught here, since the check for waiting soldiers lets them pass.
        if (hospital.Type != BuildType.Hospital || patients.Count == 0)
            return ErrorCode.InvalidRequest;
        if (hospital.Job != null)
            return CityError.BuildingBusy;
        if (!AreWaiting(player, patients))
            return TroopError.NotEnoughSoldiers;
        // Patients who fill the beds exactly are still taken.
        return patients.Total <= Beds(player) ? null : TroopError.NotEnoughBeds;
    }

    /// <summary>Pays, and keeps the patients in their beds for the hospital's job.</summary>
    void Treat(Player player, Building hospital, Troops patients, List<Amount> cost, int seconds)
    {
        Items.Pay(player, cost);
        // The patients are noted before the job starts, because EndTreatment learns from here whom
        // to discharge. They are not taken out of Wounded yet.
        player.Get<Treatment>().Patients = patients;
        var job = new Job(JobKind.Heal) { Count = (int)patients.Total, Paid = cost };
        Use<JobFeature>().Start(player, hospital, job, seconds);
    }

    /// <summary>Summed in the order of the request, as the window sums it.</summary>
    (List<Amount> Cost, int Seconds) PriceOf(List<SoldierInfo> patients, AttributeSet attributes)
    {
        // Records are not merged: two of the same kind make two batches.
        var batches = patients.ConvertAll(each => (Row: Tables.Row<SoldierPB>(each.cfg_id), Count: each.num));
        var times = batches.Select(batch => (batch.Row.CureConTime, batch.Count));
        return (
            [.. TroopCosts.Resources.Select(resource => new Amount(resource, Total(resource)))],
            TroopCosts.SecondsToHeal(times, attributes[AttrID.WoundedSoldierCureSpeedup])
        );

        // Two reductions apply in turn: Each lowers the price of one soldier by TrainExpendDown,
        // then the sum over all batches is lowered by CureExpendDown.
        long Total(ItemBaseType resource) =>
            TroopCosts.ToHealAll(
                batches.Sum(batch => Each(batch.Row, resource) * batch.Count),
                attributes[AttrID.CureExpendDown]
            );

        long Each(SoldierPB row, ItemBaseType resource) =>
            TroopCosts.ToHealOne(TroopCosts.Listed(row.CureNeedItem, resource), attributes[AttrID.TrainExpendDown]);
    }

    void EndTreatment(Player player, JobFinished finished)
    {
        // Jobs of other kinds finish through the same event and must not empty the hospital.
        if (finished.Job.Kind != JobKind.Heal)
            return;
        var patients = player.Get<Treatment>().Patients;
        // Cleared along with the discharge; otherwise Waiting would go on subtracting patients who
        // are no longer among the wounded.
        player.Get<Treatment>().Patients = [];
        Discharge(player, patients);
    }

    /// <summary>
    /// Both ways of healing end here. The event is raised last, so its listeners find the army
    /// already changed.
    /// </summary>
    void Discharge(Player player, Troops patients)
    {
        player.Get<Army>().Wounded.Part(patients);
        player.Get<Army>().Ready.Join(patients);
        Raise(player, new SoldiersHealed(patients));
    }
}
