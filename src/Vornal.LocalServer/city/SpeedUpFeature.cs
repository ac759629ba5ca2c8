/*
 * Cuts the time left on a building's running job, either by items or by paying for all of it. The
 * handlers find their building through Busy, which refuses if the running job is not the one
 * meant, so nothing is paid for a wrong request. The item handlers then pass the seconds from
 * Spend to JobFeature, while the others let Finish charge for the time left and end the job.
 * Replies are built last, so they show the state after the change.
 */
using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>Shortens the buildings' jobs for speed-up items, and finishes them for gold.</summary>
public sealed class SpeedUpFeature : Feature
{
    CityFeature City => Use<CityFeature>();

    JobFeature Jobs => Use<JobFeature>();

    /// <summary>Takes speed-up items and returns the seconds that they save.</summary>
    /// <param name="usableKinds">The named constant that lists the items allowed, as "type,subtype|...".</param>
    public long Spend(Player player, string usableKinds, params IEnumerable<ItemsField?> items)
    {
        // Entries are compared as whole strings: an item of type 3 and subtype 2 is usable only if
        // the constant has the entry "3,2".
        var usable = Tables.Arg(usableKinds).Split('|');
        var seconds = 0L;
        foreach (var item in items)
        {
            // The pattern also fails for null, and for a zero or negative count, which would
            // otherwise take seconds away from the sum.
            if (item is not { count: > 0 })
                throw new Refusal(ErrorCode.InvalidRequest);
            var row = Tables.Row<ItemPB>(item.item_id);
            Require(usable.Contains(string.Create(CultureInfo.InvariantCulture, $"{row.Type},{row.Subtypes}")));
            Items.Pay(player, item);
            // The cast makes the product 64 bits wide: 3,600 seconds times 1,000,000 items is
            // 3,600,000,000, more than an int holds.
            seconds += (long)row.ItemVal * item.count;
        }
        // An empty list of items ends up here with 0 seconds and is refused, as are items whose
        // value is 0.
        Require(seconds > 0);
        return seconds;
    }

    protected internal override void Register()
    {
        Answer<UseItemofSpeedUpBuildingHouseReq, UseItemofSpeedUpBuildingHouseResp>(ShortenConstruction);
        Answer<TrainAtOnceByItemReq, TrainAtOnceByItemResp>(ShortenTraining);
        Answer<UseItemofSpeedUpHealingSolidersReq, UseItemofSpeedUpHealingSolidersResp>(ShortenHealing);
        Answer<UseItemOfSpeedUpResearchReq, UseItemOfSpeedUpResearchResp>(ShortenResearch);

        Answer<BuildAtOnceReq, BuildAtOnceResp>(FinishConstruction);
        Acknowledge<TrainAtOnceReq, TrainAtOnceResp>(
            (player, request) => Finish(player, Busy(player, request.build_id, job => job.Kind == JobKind.Train))
        );
        Acknowledge<HealSoldierAtOnceReq, HealSoldierAtOnceResp>(
            (player, request) => Finish(player, Busy(player, request.build_id, job => job.Kind == JobKind.Heal))
        );
        Acknowledge<ResearchAtOnceReq, ResearchAtOnceResp>(
            (player, request) => Finish(player, Researching(player, request.build_id, request.tech_id))
        );
    }

    UseItemofSpeedUpBuildingHouseResp ShortenConstruction(Player player, UseItemofSpeedUpBuildingHouseReq request)
    {
        var site = Busy(player, request.id, job => job.IsConstruction);
        // Spend is an argument, so it runs before Shorten: the items are checked and paid before
        // the job is touched.
        Jobs.Shorten(player, site, Spend(player, "quick_produce_item", request.iteminfo));
        return new() { buildinfo = City.Describe(player, site) };
    }

    TrainAtOnceByItemResp ShortenTraining(Player player, TrainAtOnceByItemReq request)
    {
        var barracks = Busy(player, request.build_id, job => job.Kind == JobKind.Train);
        Jobs.Shorten(player, barracks, Spend(player, "trace_at_once_item_type", request.use_item));
        return new() { build_id = barracks.Id };
    }

    UseItemofSpeedUpHealingSolidersResp ShortenHealing(Player player, UseItemofSpeedUpHealingSolidersReq request)
    {
        var hospital = Busy(player, request.build_id, job => job.Kind == JobKind.Heal);
        Jobs.Shorten(player, hospital, Spend(player, "heal_item_type", request.iteminfo));
        // The job is looked at again after shortening. If it is gone, no time is left to ask for
        // and the reply says 0.
        return new() { last_time = hospital.Job == null ? 0 : Jobs.SecondsLeft(hospital) };
    }

    UseItemOfSpeedUpResearchResp ShortenResearch(Player player, UseItemOfSpeedUpResearchReq request)
    {
        var university = Researching(player, request.build_id, request.tech_id);
        Jobs.Shorten(player, university, Spend(player, "research_item_type", request.item_info));
        return new() { tech_info = Use<ResearchFeature>().Describe(player, request.tech_id) };
    }

    BuildAtOnceResp FinishConstruction(Player player, BuildAtOnceReq request)
    {
        var site = Busy(player, request.id, job => job.IsConstruction);
        Finish(player, site);
        return new() { buildinfo = City.Describe(player, site) };
    }

    void Finish(Player player, Building building)
    {
        // The price must be taken first, since it is worked out from the seconds left on the job
        // that the next line ends.
        Items.Pay(player, Use<PriceFeature>().OfTime(Jobs.SecondsLeft(building)));
        Jobs.Finish(player, building);
    }

    /// <summary>
    /// The technology has to match too: a request for technology 12 is refused while the university
    /// works on 15.
    /// </summary>
    Building Researching(Player player, int buildingId, int techId) =>
        Busy(player, buildingId, job => job.Kind == JobKind.Research && job.ProductId == techId);

    /// <summary>The building, if its running job is the one that the request means.</summary>
    Building Busy(Player player, int buildingId, Func<Job, bool> isMeant)
    {
        var building = City.Get(player, buildingId);
        // BuildingIdle is thus also the answer for a building that is busy with another kind of
        // job.
        Require(isMeant(Jobs.Running(building)), CityError.BuildingIdle);
        return building;
    }
}
