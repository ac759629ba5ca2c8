/*
 * Carries an attack from departure to its outcome. Prepare takes stamina for a monster and
 * declares war for any other target. Arrive has FightFor choose the kind of fight, sends the march
 * home, then settles what the outcome changes on the map and raises the events. A null battle
 * means that nobody fought, which a missing target, a friendly or shielded holder and an empty
 * site all lead to. Hunt and Storm load their gains into the march's cargo.
 */
namespace Vornal.LocalServer;

/// <summary>Marches against monsters, castles and the troops in a tent or a field.</summary>
public sealed class AttackFeature : Feature, IErrand
{
    const int RoamingMonster = 1;

    /// <summary>Of each store, the part above its protection that one raid can take.</summary>
    const double PlunderShare = 0.25;

    /// <summary>
    /// Pairs each store with the attribute that protects it. Iron goes with StoneProtect and Silver
    /// with IronProtect, the same shift in names as in GatherFeature.PaceOf.
    /// </summary>
    static readonly (ItemBaseType Resource, string Protection)[] Stores =
    [
        (ItemBaseType.Food, "FoodProtect"),
        (ItemBaseType.Wood, "WoodProtect"),
        (ItemBaseType.Iron, "StoneProtect"),
        (ItemBaseType.Silver, "IronProtect"),
    ];

    public MarchActionType Action => MarchActionType.Attack;

    WorldFeature World => Use<WorldFeature>();
    MarchFeature Marches => Use<MarchFeature>();
    FightFeature Fights => Use<FightFeature>();

    public void Prepare(Player player, Expedition march, MapObject? target)
    {
        Require(target != null);
        if (World.KindOf(target) == MapKind.Monster)
            PrepareHunt(player, march, target);
        else
            Fights.DeclareWar(player, target);
    }

    public void Arrive(Player player, Expedition march, MapObject? target)
    {
        var battle = target == null ? null : FightFor(player, march, target);
        // Casualties and loot are settled by now, so the march turns back with what it really has.
        Marches.SendHome(march);
        // The comparison with false lets a null battle through as well, so a building without a
        // garrison is besieged just like one whose garrison was beaten.
        if (target != null && battle?.IsWon != false && IsHostileAllianceBuilding(player, target))
            Use<TerritoryFeature>().Besiege(march, World.Get(target.Id));
        if (target == null || battle == null)
            return;

        // After the line has ended: the client lets the monster fight back before it dies.
        if (battle.IsWon && World.KindOf(target) == MapKind.Monster)
            World.Remove(target);
        if (World.KindOf(target) == MapKind.Castle)
            Raise(Realm.Player(target.OwnerId), new CastleAttacked(march, battle.IsWon));
        Raise(player, new FightEnded(march, target, battle));
    }

    /// <summary>Another alliance's building, which an attack that meets no garrison, or beats it, harms.</summary>
    bool IsHostileAllianceBuilding(Player player, MapObject target) =>
        Use<TerritoryFeature>().Find(target.Id) != null && Fights.Objection(player, target) == null;

    /// <summary>The stamina travels as cargo, so that a march that never fights brings it back.</summary>
    void PrepareHunt(Player player, Expedition march, MapObject monster)
    {
        var row = Tables.Row<MonsterPB>(monster.ConfigId);
        // With a KillLevel of 4, a roaming monster of level 5 is accepted and one of level 6
        // refused. Other monster types have no such limit.
        var isInReach = row.Type != RoamingMonster || World.RowOf(monster).lv <= player.Get<Lord>().KillLevel + 1;
        Require(isInReach, MarchError.MonsterTooStrong);
        march.Cargo = [new Amount(ItemBaseType.LordPhysical, row.Enargy)];
        Items.Pay(player, march.Cargo);
    }

    Battle? FightFor(Player player, Expedition march, MapObject target)
    {
        if (World.KindOf(target) == MapKind.Monster)
            return Hunt(player, march, target);
        // Ownerless targets drop out first, because Objection looks up the owner as a player. It
        // is asked again on arrival, since a shield or an alliance may have changed on the way.
        if (target.OwnerId == 0 || Fights.Objection(player, target) != null)
            return null;
        if (World.KindOf(target) == MapKind.Castle)
            return Storm(march, Realm.Player(target.OwnerId));
        return Marches.StationedAt(target) is { } holders ? Fights.Dislodge(march, holders) : null;
    }

    Battle Hunt(Player player, Expedition march, MapObject monster)
    {
        var row = Tables.Row<MonsterPB>(monster.ConfigId);
        var pack = new Troops(row.Troops.Select(kind => KeyValuePair.Create(kind.SoldierID, kind.Count)));
        var battle = Fights.Fight(march, pack, Fights.MightOf(pack, lord: null));
        // Replaces the cargo, including the stamina that PrepareHunt loaded: once the fight has
        // taken place, won or lost, the stamina is spent.
        march.Cargo = battle.IsWon ? [.. row.ViewDrop.Select(itemId => new Amount(itemId, 1))] : [];
        var (lord, level) = (player.Get<Lord>(), World.RowOf(monster).lv);
        if (!battle.IsWon || row.Type != RoamingMonster || level <= lord.KillLevel)
            return battle;
        // KillLevel rises even when the row has no first drop, so the next level comes within
        // reach either way.
        lord.KillLevel = level;
        if (row.FirstDrop == 0)
            return battle;
        var firstKill = new Amount(row.FirstDrop, 1);
        march.Cargo.Add(firstKill);
        return battle with { FirstKill = firstKill };
    }

    Battle Storm(Expedition march, Player defender)
    {
        var attack = Fights.MightOf(march.Soldiers, Realm.Player(march.OwnerId));
        var battle = Fights.DefendCastle(march.Soldiers, attack, defender);
        Marches.Announce(march, MapEvent.MapEventType.FIGHTING, isLost: !battle.IsWon);
        march.Suffer(battle.AttackerCasualties);
        // The load is asked for after Suffer has taken the casualties out of Soldiers, so the
        // fallen carry nothing.
        if (battle.IsWon)
            march.Cargo.AddRange(Plunder(defender, Marches.LoadOf(march)));
        return battle;
    }

    /// <summary>Takes from each store in proportion, no more in all than the load.</summary>
    public List<Amount> Plunder(Player victim, int load)
    {
        var attributes = Attributes.Of(victim);
        // A store below its protection counts as zero, not as a negative amount that would shrink
        // the total.
        var exposed = Array.ConvertAll(
            Stores,
            store => new Amount(
                store.Resource,
                Math.Max(0, Items.Count(victim, store.Resource) - attributes[store.Protection])
            )
        );
        // With 4000 exposed and a load of 500 the share is 0.125; with a load of 2000 it stops at
        // 0.25, and 1000 is taken. The floor of 1.0 avoids dividing by zero when nothing is
        // exposed, and the cast below rounds down, which keeps the sum within the load.
        var share = Math.Min(PlunderShare, load / Math.Max(1.0, exposed.Sum(store => store.Count)));
        var loot = exposed.Select(store => store with { Count = (long)(store.Count * share) }).ToList();
        Items.Pay(victim, loot);
        return loot;
    }
}
