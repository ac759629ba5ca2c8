namespace Vornal.LocalServer;

/// <summary>What all hostile marches share: who may be attacked, what it costs the aggressor, and the fight itself.</summary>
public sealed class FightFeature : Feature
{
    /// <summary>The attribute table's names for the soldier types, from <see cref="SoldierType.Cavalry"/> on.</summary>
    static readonly string[] Arms = ["Cavalry", "Infantry", "Bowman", "Vehicle", "Trap"];
    static readonly string[] Virtues = ["AtkUp", "DefUp", "HpUp"];

    MarchFeature Marches => Use<MarchFeature>();
    BuffFeature Buffs => Use<BuffFeature>();

    public static bool AreFriends(Player one, Player other) =>
        one == other
        || (one.Get<Lord>().AllianceId is var alliance and not 0 && alliance == other.Get<Lord>().AllianceId);

    /// <summary>Why the player may not attack or scout what a lord holds; null when they may.</summary>
    public MarchError? Objection(Player player, MapObject target)
    {
        var world = Use<WorldFeature>();
        var holder = Realm.Player(world.Get(target.Id).OwnerId);
        if (AreFriends(player, holder))
            return MarchError.TargetIsFriendly;
        var isShielded = world.KindOf(target) == MapKind.Castle && Buffs.Has(holder, BuffType.WarShield);
        return isShielded ? MarchError.TargetShielded : null;
    }

    /// <summary>Refuses a march against a friend or a shield. Any other costs the player their own shield for a while.</summary>
    public void DeclareWar(Player player, MapObject target)
    {
        if (Objection(player, target) is { } objection)
            throw new Refusal(objection);
        Buffs.Remove(player, BuffType.WarShield);
        Buffs.Remove(player, BuffType.Anti_WarShield);
        Buffs.Apply(player, Tables.All<BuffPB>().First(row => row.Type == (int)BuffType.Anti_WarShield));
    }

    /// <summary>The soldiers' power, raised by the mean of their lord's bonuses to attack, defence and health.</summary>
    /// <param name="lord">Null for a monster's troops.</param>
    public double MightOf(Troops troops, Player? lord, bool isGarrison = false)
    {
        var attributes = lord == null ? null : Attributes.Of(lord);
        double Bonus(string whose) =>
            attributes == null ? 0 : Virtues.Average(virtue => attributes[whose + virtue]) / 10_000;

        var common = 1 + Bonus("Troop") + (isGarrison ? Bonus("Garrison") : 0);
        return troops.Sum(kind =>
        {
            var row = Tables.Row<SoldierPB>(kind.Key);
            return (double)kind.Value * row.Fight * (common + Bonus(Arms[row.Type - 1]));
        });
    }

    /// <summary>Fights, shows it on the map and wounds the attackers. The defenders' casualties are the caller's to count.</summary>
    public Battle Fight(Expedition march, Troops defenders, double defence)
    {
        var attack = MightOf(march.Soldiers, Realm.Player(march.OwnerId));
        var battle = Battle.Between(march.Soldiers, attack, defenders, defence);
        Marches.Announce(march, MapEvent.MapEventType.FIGHTING, isLost: !battle.IsWon);
        march.Suffer(battle.AttackerCasualties);
        return battle;
    }

    /// <summary>
    /// A castle's defence: its lord's garrison and the troops that allies station in it fight as one, with the might of
    /// each lord's soldiers; the casualties are shared by what each brought. The lord's go to the hospital, the guests'
    /// stay wounded with their march.
    /// </summary>
    public Battle DefendCastle(Troops attackers, double attack, Player lord)
    {
        var garrison = lord.Get<Army>().Ready;
        var guests = Use<ReinforceFeature>().StationedWith(lord).ToList();
        var everyone = new Troops(garrison.Concat(guests.SelectMany(guest => guest.Soldiers)));
        var defence =
            MightOf(garrison, lord, isGarrison: true)
            + guests.Sum(guest => MightOf(guest.Soldiers, Realm.Player(guest.OwnerId)));
        var battle = Battle.Between(attackers, attack, everyone, defence);
        var shares = RallyFeature.Split(
            battle.DefenderCasualties,
            [new Troops(garrison), .. guests.Select(guest => guest.Soldiers)]
        );
        garrison.Part(shares[0]);
        for (var i = 0; i < guests.Count; i++)
            guests[i].Suffer(shares[i + 1]);
        return battle with { DefendersLost = Use<SoldierFeature>().Admit(lord, shares[0]) };
    }

    /// <summary>Fights the troops who hold a field or a tent. When beaten they leave for home.</summary>
    public Battle Dislodge(Expedition march, Expedition holders)
    {
        var battle = Fight(march, holders.Soldiers, MightOf(holders.Soldiers, Realm.Player(holders.OwnerId)));
        holders.Suffer(battle.DefenderCasualties);
        if (battle.IsWon)
            Marches.SendHome(holders);
        return battle;
    }
}
