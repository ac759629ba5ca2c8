namespace Vornal.LocalServer;

/// <summary>
/// The lords of the generated castles: their garrisons and stores, and their one answer to an attack, which their lion
/// joins.
/// </summary>
public sealed class RivalFeature : Feature
{
    public const int MusterSeconds = 90;

    /// <summary>A lord answers with up to this much more might than came at them, and keeps the rest at home.</summary>
    const double Spite = 1.25;

    static readonly SoldierType[] Arms = [SoldierType.Infantry, SoldierType.Cavalry, SoldierType.Archer];

    FightFeature Fights => Use<FightFeature>();

    protected internal override void Register()
    {
        On<LordAwakened>((lord, awakened) => Furnish(lord, awakened.CastleLevel));
        On<CastleAttacked>((lord, attack) => Resent(lord, attack.Attacker));
        On<StrikeBackDue>((lord, due) => StrikeBack(lord, Realm.Player(due.EnemyId)));
    }

    void Furnish(Player lord, int level)
    {
        lord.Get<Rival>().IsPlayedByServer = true;
        lord.Get<Army>().Ready.Join(Levy(lord, might: 60 * Math.Pow(1.32, level - 1)));
        var stock = 10_000L * level * level;
        Items.Grant(lord, new Amount(ItemBaseType.Food, stock), new Amount(ItemBaseType.Wood, stock));
        Items.Grant(lord, new Amount(ItemBaseType.Iron, level < 6 ? 0 : stock / 4));
        Items.Grant(lord, new Amount(ItemBaseType.Silver, level < 10 ? 0 : stock / 10));
        // An embassy of the castle's level, where allies' troops may stay, in a castle of any level.
        Erect(lord, BuildType.Embassy, level);
        Equip(lord, level);
    }

    /// <summary>A world saved before its lords were given their war lobby and hospital gives them those as it starts.</summary>
    protected internal override void OnStarted()
    {
        var city = Use<CityFeature>();
        foreach (var lord in Realm.Players.Where(lord => lord.Get<Rival>().IsPlayedByServer))
            Equip(lord, city.LevelOf(lord, BuildType.Castle));
    }

    /// <summary>
    /// A war lobby to lead rallies from and a hospital to heal in, of the castle's level, once the castle opens them as it
    /// would for a player.
    /// </summary>
    void Equip(Player lord, int level)
    {
        var city = Use<CityFeature>();
        foreach (var type in (BuildType[])[BuildType.WarLobby, BuildType.Hospital])
            if (level >= city.KindOf(type).OpnLv)
                Erect(lord, type, level);
    }

    void Erect(Player lord, BuildType type, int castleLevel)
    {
        var city = Use<CityFeature>();
        var level = Math.Max(1, castleLevel);
        while (level > 1 && city.RowOf(type, level) == null)
            level--;
        if (city.Find(lord, type) == null && city.FreeSlot(lord, city.KindOf(type)) is { } slot)
            city.Add(lord, type, slot, level).IsLocked = false;
    }

    /// <summary>Soldiers of about that might, in equal shares of each arm and of the tier that suits the castle.</summary>
    Troops Levy(Player lord, double might)
    {
        var tier = 1 + Use<CityFeature>().LevelOf(lord, BuildType.Castle) / 8;
        return new Troops(
            from arm in Arms
            let row = Tables.Row<SoldierPB>(SoldierFeature.IdOf(arm, tier))
            select KeyValuePair.Create(row.ID, (int)Math.Ceiling(might / Arms.Length / row.Fight))
        );
    }

    void Resent(Player lord, Expedition attacker)
    {
        if (!lord.Get<Rival>().IsPlayedByServer)
            return;
        var force = new Troops(attacker.Soldiers.Concat(attacker.Wounded));
        lord.Get<Rival>().Grudges[attacker.OwnerId] = Fights.MightOf(force, Realm.Player(attacker.OwnerId));
        Schedule(lord, new StrikeBackDue(attacker.OwnerId), Now + MusterSeconds);
    }

    /// <summary>
    /// The lord answers with the soldiers it has at home, as a player would, within a march's limits: a quarter more
    /// might than came at it, or all that it has if that is less. A lord with no free queue or nobody at home lets it go.
    /// </summary>
    void StrikeBack(Player lord, Player enemy)
    {
        var castle = Use<CastleFeature>().CastleOf(enemy);
        if (!lord.Get<Rival>().Grudges.Remove(enemy.Id, out var might) || Fights.Objection(lord, castle) != null)
            return;
        var marches = Use<MarchFeature>();
        // The lion goes too, unless it is out already: the watchtower and the reports show it with the army.
        var lion = Use<LionFeature>().IsHome(lord) ? Lion.Id : 0;
        var force = Muster(lord, might * Spite, marches.MostSoldiers(lord, lion));
        if (force.Count > 0 && marches.HasFreeQueue(lord))
            marches.Send(lord, MarchActionType.Attack, castle.Tile, force, lion);
    }

    /// <summary>
    /// The same share of each kind at home that can march, enough for the might wanted or all there is, and then no more
    /// than <paramref name="most"/> in all.
    /// </summary>
    Troops Muster(Player lord, double wanted, int most)
    {
        var home = new Troops(lord.Get<Army>().Ready.Where(kind => Tables.Row<SoldierPB>(kind.Key).CanMarch != 0));
        var might = Fights.MightOf(home, lord);
        var share = might <= wanted ? 1 : wanted / might;
        var force = new Troops(
            home.Select(kind =>
                KeyValuePair.Create(kind.Key, (int)Math.Min(kind.Value, Math.Ceiling(kind.Value * share)))
            )
        );
        if (force.Total <= most)
            return force;
        var cut = (double)Math.Max(0, most) / force.Total;
        return new Troops(
            force.Select(kind => KeyValuePair.Create(kind.Key, (int)(kind.Value * cut))).Where(kind => kind.Value > 0)
        );
    }
}
