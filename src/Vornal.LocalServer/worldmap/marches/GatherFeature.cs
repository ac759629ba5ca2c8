/*
 * Runs a gathering march from the check of the field to the yield it carries off. Arrive drives
 * off a hostile holder if it can, and Begin then fixes the quota and the length of the stay. Leave
 * works out what was gathered, loads it and frees the field, while Report shows viewers the stay
 * in progress. Each errand step first hands super mines over to SuperMineFeature, whose rules
 * differ.
 */
using static Vornal.PB.Proto.MapEvent;

namespace Vornal.LocalServer;

/// <summary>Marches that gather at a resource field, after driving off whoever is there.</summary>
public sealed class GatherFeature : Feature, IErrand, IMapReporter
{
    const int SecondsAnHour = 3600;

    public MarchActionType Action => MarchActionType.Collection;

    WorldFeature World => Use<WorldFeature>();
    MarchFeature Marches => Use<MarchFeature>();
    FightFeature Fights => Use<FightFeature>();

    SuperMineFeature SuperMines => Use<SuperMineFeature>();

    public void Prepare(Player player, Expedition march, MapObject? target)
    {
        if (SuperMines.IsSuperMine(target))
        {
            SuperMines.Prepare(player, target!);
            return;
        }
        Require(target != null && World.KindOf(target) == MapKind.Field);
        var castleLevel = Use<CityFeature>().LevelOf(player, BuildType.Castle);
        Require(castleLevel >= RowOf(target).LevelLimit, ErrorCode.RequirementNotMet);
        // Only a held field means war; marching to an empty one leaves the player's shield alone.
        if (target.OwnerId != 0)
            Fights.DeclareWar(player, target);
    }

    public void Arrive(Player player, Expedition march, MapObject? target)
    {
        if (SuperMines.IsSuperMine(target))
        {
            SuperMines.Arrive(player, march, target!);
            return;
        }
        // When there is an objection no fight takes place and the holder stays, so the check below
        // finds an owner and sends the march home.
        if (target != null && Marches.StationedAt(target) is { } holders && Fights.Objection(player, target) == null)
            Raise(player, new FightEnded(march, target, Fights.Dislodge(march, holders)));

        // Read anew: those who left have taken their share.
        if (World.Find(march.TargetId) is { OwnerId: 0 } field)
            Begin(player, march, field);
        else
            Marches.SendHome(march);
    }

    public void Leave(Player player, Expedition march, Stay stay)
    {
        if (SuperMines.IsSuperMine(World.Find(march.TargetId)))
        {
            SuperMines.Leave(march, stay);
            return;
        }
        var field = World.Get(march.TargetId);
        var gathered = stay.GatheredBy(Now);
        var yield = new Amount(RowOf(field).Type, gathered);
        march.Cargo.Add(yield);
        Marches.Announce(march, MapEventType.QUIT);
        // Frees the field and books the amount in one update. The returned record is kept because
        // StockOf must see the new Spent to tell whether the field is exhausted.
        field = World.Update(field with { OwnerId = 0, Spent = field.Spent + gathered });
        if (World.StockOf(field) == 0)
            World.Remove(field);
        Raise(player, new FieldGathered(field, yield, SecondsAt(stay), LionOf(march)));
    }

    public void Report(MapObject field, ReadFieldResp reading)
    {
        // Without a stationed march the reading is left as it came.
        if (Marches.StationedAt(field) is not { Stay: { } stay } march)
            return;
        reading.time = stay.Since;
        // A quota of 3600 over 7200 seconds shows as 0.5 a second; the cast keeps integer division
        // from making it 0.
        reading.produce_speed = stay.Quota / (float)stay.Seconds;
        reading.soldiers.AddRange(march.Soldiers.ToRecords(SoldierInfo.Soldier_State.BATTLE));
        reading.petinfo = LionOf(march);
    }

    /// <summary>The lion that gathers with the march, as its reports show it.</summary>
    PetInfo? LionOf(Expedition march) =>
        march.LionId == 0 ? null : Use<LionFeature>().PetOf(Realm.Player(march.OwnerId));

    static AttrID PaceOf(ItemBaseType resource) =>
        resource switch
        {
            ItemBaseType.Food => AttrID.FoodGatherSpeed,
            ItemBaseType.Wood => AttrID.WoodGatherSpeed,
            ItemBaseType.Iron => AttrID.StoneGatherSpeed,
            ItemBaseType.Silver => AttrID.IronGatherSpeed,
            _ => AttrID.GoldGatherSpeed,
        };

    WorldResPB RowOf(MapObject field) => Tables.Row<WorldResPB>(field.ConfigId);

    void Begin(Player player, Expedition march, MapObject field)
    {
        // The stay is sized by whichever runs out first, the field's stock or the room in the
        // march.
        var quota = Math.Min(World.StockOf(field), Marches.LoadOf(march));
        var anHour = Attributes.Of(player)[PaceOf((ItemBaseType)RowOf(field).Type)];
        // A quota of 3000 at 1200 an hour takes 9000 seconds. Fractions round up, so the stay is
        // not too short for the quota.
        var seconds = (int)Math.Ceiling((double)quota * SecondsAnHour / anHour);
        World.Update(field with { OwnerId = player.Id });
        Marches.Announce(march, MapEventType.ENTER);
        // At least one second, even for a quota of zero, because Report divides by the length of
        // the stay.
        Marches.Station(march, field, new Stay(Now, Math.Max(1, seconds), quota));
    }

    /// <summary>How long the march has gathered: no longer than its stay was to last.</summary>
    int SecondsAt(Stay? stay) =>
        stay == null ? 0
        : stay.Seconds == Stay.Endless ? Now - stay.Since
        : Math.Min(Now - stay.Since, stay.Seconds);
}
