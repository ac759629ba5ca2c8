namespace Vornal.LocalServer;

// The host's fight at its target, against a castle or an alliance building's garrison, and what each member takes home.
public sealed partial class RallyFeature
{
    /// <summary>The first of the host to arrive fights for all of it; all then go home, each to their own gates.</summary>
    public void Settle(Expedition arrived)
    {
        if (Find(arrived.HostId) is not { } rally)
        {
            Marches.SendHomeAlone(arrived);
            return;
        }
        var host = HostOf(rally).Where(march => march.IsOutbound).ToList();
        var target = TargetInPlace(rally);
        var defender = target == null ? null : Realm.FindPlayer(target.OwnerId);
        if (
            target == null
            || defender == null
            || Use<FightFeature>().Objection(Realm.Player(rally.LauncherId), target) != null
        )
        {
            host.ForEach(Marches.SendHomeAlone);
            Finish(rally);
            return;
        }
        if (World.KindOf(target) == MapKind.AllianceBuilding)
            Besiege(rally, host, target, defender);
        else
            Fight(rally, host, target, defender);
        Finish(rally);
    }

    /// <summary>
    /// The host meets the troops that garrison an alliance building, and if it gets through harms the building by its
    /// number, as a single attack does; every member's march then goes home with its report.
    /// </summary>
    void Besiege(Rally rally, List<Expedition> host, MapObject target, Player defender)
    {
        var holders = Marches.StationedAt(target);
        var garrison = holders?.Soldiers ?? [];
        var defence = holders == null ? 0 : Use<FightFeature>().MightOf(garrison, Realm.Player(holders.OwnerId));
        var (battle, leader) = Meet(
            host,
            (attackers, attack) => Battle.Between(attackers, attack, new Troops(garrison), defence)
        );
        holders?.Suffer(battle.DefenderCasualties);
        var shares = Share(host, leader, battle);
        if (battle.IsWon)
        {
            if (holders != null)
                Marches.SendHome(holders);
            var harm = host.Sum(march => march.Soldiers.Total) * TerritoryFeature.HarmASoldier;
            Use<TerritoryFeature>().Damage(target, (int)Math.Min(int.MaxValue, harm));
        }
        Disperse(host, leader, target, battle, shares);
        Remember(rally, defender, battle.IsWon);
    }

    /// <summary>The host meets the castle's defenders and, if it wins, shares the plunder by what each march carries.</summary>
    void Fight(Rally rally, List<Expedition> host, MapObject target, Player defender)
    {
        var (battle, leader) = Meet(
            host,
            (attackers, attack) => Use<FightFeature>().DefendCastle(attackers, attack, defender)
        );
        var shares = Share(host, leader, battle);
        if (battle.IsWon)
            ShareLoot(host, Use<AttackFeature>().Plunder(defender, host.Sum(Marches.LoadOf)));
        Disperse(host, leader, target, battle, shares);
        // The lords whom the server plays avenge an attack with a greater one: a rally that one of them led against
        // another would set them against each other without end.
        if (!Realm.Player(rally.LauncherId).Get<Rival>().IsPlayedByServer || !defender.Get<Rival>().IsPlayedByServer)
            Raise(defender, new CastleAttacked(leader, battle.IsWon));
        Remember(rally, defender, battle.IsWon);
    }

    /// <summary>
    /// The whole host fights as one, by the might of each member's soldiers, led by its first march that is no rider's;
    /// the map is told of the fight.
    /// </summary>
    (Battle Battle, Expedition Leader) Meet(List<Expedition> host, Func<Troops, double, Battle> against)
    {
        var fights = Use<FightFeature>();
        var attackers = new Troops(host.SelectMany(march => march.Soldiers));
        var attack = host.Sum(march => fights.MightOf(march.Soldiers, Realm.Player(march.OwnerId)));
        var battle = against(attackers, attack);
        var leader = host.Find(march => !march.IsRider) ?? host[0];
        Marches.Announce(leader, MapEvent.MapEventType.FIGHTING, isLost: !battle.IsWon);
        return (battle, leader);
    }

    /// <summary>
    /// Every member's march goes home with a report of its own casualties and of the host's parts; only the leader's
    /// tells the defender.
    /// </summary>
    void Disperse(
        List<Expedition> host,
        Expedition leader,
        MapObject target,
        Battle battle,
        (List<Troops> Shares, List<HostPart> Parts) shares
    )
    {
        for (var i = 0; i < host.Count; i++)
        {
            Marches.SendHomeAlone(host[i]);
            Raise(
                Realm.Player(host[i].OwnerId),
                new FightEnded(host[i], target, battle with { AttackerCasualties = shares.Shares[i] })
                {
                    Host = shares.Parts,
                    TellsDefender = host[i] == leader,
                }
            );
        }
    }

    /// <summary>
    /// Shares the host's casualties out by what each march brought and lays them on it; and what each member brought and
    /// lost, the leader's first, for the reports.
    /// </summary>
    static (List<Troops> Shares, List<HostPart> Parts) Share(List<Expedition> host, Expedition leader, Battle battle)
    {
        var shares = Split(battle.AttackerCasualties, [.. host.Select(march => march.Soldiers)]);
        var parts = host.Select((march, i) => new HostPart(march.OwnerId, new Troops(march.Soldiers), shares[i]))
            .OrderBy(part => part.PlayerId != leader.OwnerId)
            .ToList();
        for (var i = 0; i < host.Count; i++)
            host[i].Suffer(shares[i]);
        return (shares, parts);
    }

    void Remember(Rally rally, Player defender, bool isWon)
    {
        State.Logs.Add(
            new RallyLog(rally.LauncherId, rally.AllianceId, defender.Id, defender.Get<Lord>().AllianceId, isWon, Now)
        );
        if (State.Logs.Count > MostLogs)
            State.Logs.RemoveAt(0);
    }

    /// <summary>Each side's part of the casualties, by its part of each kind; what rounding leaves goes to the first.</summary>
    public static List<Troops> Split(Troops casualties, List<Troops> sides)
    {
        var shares = sides.Select(_ => new Troops()).ToList();
        foreach (var (id, count) in casualties)
        {
            var total = sides.Sum(side => (long)side.CountOf(id));
            var left = count;
            for (var i = 0; i < sides.Count && total > 0; i++)
            {
                var part = (int)(count * (long)sides[i].CountOf(id) / total);
                if (part > 0)
                    shares[i].Change(id, part);
                left -= part;
            }
            for (var i = 0; i < sides.Count && left > 0; i++)
            {
                var extra = Math.Min(left, sides[i].CountOf(id) - shares[i].CountOf(id));
                if (extra > 0)
                    shares[i].Change(id, extra);
                left -= Math.Max(0, extra);
            }
        }
        return shares;
    }

    void ShareLoot(List<Expedition> host, List<Amount> loot)
    {
        var loads = host.Select(Marches.LoadOf).ToList();
        var load = Math.Max(1L, loads.Sum(each => (long)each));
        foreach (var amount in loot)
        {
            var left = amount.Count;
            for (var i = 1; i < host.Count; i++)
            {
                var part = amount.Count * loads[i] / load;
                host[i].Cargo.Add(amount with { Count = part });
                left -= part;
            }
            host[0].Cargo.Add(amount with { Count = left });
        }
    }
}
