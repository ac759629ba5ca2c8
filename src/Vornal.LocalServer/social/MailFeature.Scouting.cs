/*
 * Turns a scouting into two battle reports: one shows the scout what it made out of the city, the
 * other tells the city's holder who looked. ReportScouting derives a scout level from the
 * watchtower and fetches that level's row, and Spy fills the report part by part, with a column of
 * the row for the sight of each blurred part. Spy only reads the holder's state. Both mails leave
 * through Deliver, which numbers them and keeps none for a lord whom the server plays.
 */
using static MailContentType;

namespace Vornal.LocalServer;

// The reports of a scouting: what the scout makes out of a city, by its watchtower's level, and the warning to the city.
public sealed partial class MailFeature
{
    const int LevelsAScoutLevel = 6;
    const int ScoutLevels = 5;

    /// <summary>
    /// The report lists one entry for each of these, in this order.
    /// </summary>
    static readonly ItemBaseType[] Stores =
    [
        ItemBaseType.Food,
        ItemBaseType.Wood,
        ItemBaseType.Iron,
        ItemBaseType.Silver,
    ];

    void ReportScouting(Player scout, TargetScouted scouted)
    {
        // Without a holder to be found there is nobody to describe or to warn, so neither mail is
        // sent.
        if (Realm.FindPlayer(scouted.Target.OwnerId) is not { } holder)
            return;
        var watch = Use<CityFeature>().LevelOf(scout, BuildType.WatchTower);
        // Whole division: watchtower levels 0 to 5 give 1, level 13 gives 1 + 2 = 3, and 24 or
        // more stay at 5. The clamp keeps the row asked for below within 1 to 5.
        var level = Math.Clamp(1 + watch / LevelsAScoutLevel, 1, ScoutLevels);
        var seen = Spy(holder, scouted.Target.Tile, Tables.Row<ReconItemPB>(level));
        var report = new Mail
        {
            from_user = holder.Get<Lord>().Name,
            from_user_id = holder.Id,
            from_user_icon = holder.Get<Lord>().Icon,
            type = (int)MailCategory.BattleReport,
            content = new MailContent { type = (int)SeeSuccess, spy_report = seen },
        };
        Deliver(scout, report);

        var lord = scout.Get<Lord>();
        // The warning carries the scout's level, wall and castle tile, but nothing of what the
        // scout saw.
        var warned = new Mail
        {
            from_user = lord.Name,
            from_user_id = scout.Id,
            from_user_icon = lord.Icon,
            type = (int)MailCategory.BattleReport,
            content = new MailContent
            {
                type = (int)BeSeeSuccess,
                be_spy_report = new MailBeSpied
                {
                    name = lord.Name,
                    gname = ShortNameOf(scout),
                    icon_url = lord.Icon,
                },
                spy_report = new MailSpyInfo
                {
                    lv = level,
                    player_info = Seen(scout, Use<CastleFeature>().CastleOf(scout).Tile),
                },
            },
        };
        Deliver(holder, warned);
    }

    /// <summary>As much of a city as a scout of that level makes out: each part not at all, roughly or as it is.</summary>
    MailSpyInfo Spy(Player holder, Tile tile, ReconItemPB sight)
    {
        // Only those ready in the city count here, so wounded and marching soldiers stay out of
        // the report. Ready holds traps as well, which is why it is split in two before anything
        // is summed.
        var army = holder.Get<Army>().Ready;
        var (traps, soldiers) = (Only(army, isTrap: true), Only(army, isTrap: false));
        // Name, wall and lord's level are given at every scout level. The lion is looked up only
        // if the row lets the scout see it; otherwise its level reads 0.
        var seen = new MailSpyInfo
        {
            lv = sight.ID,
            player_info = Seen(holder, tile),
            player_lv = holder.Get<Lord>().Level,
            pet_lv = sight.PetLv > 0 ? Use<LionFeature>().LionOf(holder).Level : 0,
            soldier_num = WarningFeature.Seen((int)soldiers.Total, sight.SoldierNum),
            trap_num = WarningFeature.Seen((int)traps.Total, sight.TrapNum),
        };
        // With no sight of the stores the list stays empty, rather than holding four entries.
        if (sight.ResourceNum > 0)
            seen.base_res.AddRange(
                Stores.Select(store => new ItemsField
                {
                    item_id = (int)store,
                    count = WarningFeature.Seen((int)Items.Count(holder, store), sight.ResourceNum),
                })
            );
        // The kinds need both columns above zero, so that a breakdown cannot give away a total
        // that the scout may not see. Traps and reinforcements follow the same rule.
        if (sight.SoldierNum > 0 && sight.SoldierInfo > 0)
            seen.soldiers.AddRange(Blurred(soldiers, sight.SoldierInfo));
        if (sight.TrapNum > 0 && sight.TrapInfo > 0)
            seen.traps.AddRange(Blurred(traps, sight.TrapInfo));
        // The allies' troops stationed in the city, who defend it with its own.
        var guests = new Troops(Use<ReinforceFeature>().StationedWith(holder).SelectMany(march => march.Soldiers));
        seen.reinforcement_num = WarningFeature.Seen((int)guests.Total, sight.Aids);
        if (sight.Aids > 0 && sight.AidsInfo > 0)
            seen.reinforcements.AddRange(Blurred(guests, sight.AidsInfo));
        // The lord's own bonuses, apart from those of research, the lion and the pieces worn, which have blocks of their own.
        seen.hero_attrs.AddRange(
            WarningFeature.Seen(
                Attributes.BattleBonuses(
                    holder,
                    source => source is not (ResearchFeature or LionFeature or EquipmentFeature)
                ),
                sight.HeroAttr
            )
        );
        // Research is picked by a flag, the lion and the pieces worn by their source. A bonus from
        // any further feature passes the filter above and so lands in hero_attrs.
        seen.technology_attrs.AddRange(
            WarningFeature.Seen(Attributes.BattleBonuses(holder, isResearch: true), sight.ScieAttr)
        );
        seen.beast_attrs.AddRange(
            WarningFeature.Seen(Attributes.BattleBonuses(holder, source => source is LionFeature), sight.PetAttr)
        );
        seen.equipment_attrs.AddRange(
            WarningFeature.Seen(Attributes.BattleBonuses(holder, source => source is EquipmentFeature), sight.EquipAttr)
        );
        return seen;
    }

    /// <summary>
    /// The comparison reads from the left: first whether the kind is a trap, then whether that
    /// equals isTrap. With false it keeps each kind that is not a trap.
    /// </summary>
    Troops Only(Troops army, bool isTrap) =>
        new(army.Where(kind => Tables.Row<SoldierPB>(kind.Key).Type == (int)SoldierType.Trap == isTrap));

    /// <summary>
    /// Each kind is blurred on its own and by another column than the total, so the kinds need not
    /// add up to the total shown.
    /// </summary>
    static IEnumerable<SoldierInfo> Blurred(Troops troops, int sight) =>
        new Troops(
            troops.Select(kind => KeyValuePair.Create(kind.Key, WarningFeature.Seen(kind.Value, sight)))
        ).ToRecords(SoldierInfo.Soldier_State.FLAG);

    /// <summary>
    /// Serves both sides: the caller passes the tile, the scouted one for the holder and the
    /// castle's for the scout. The wall's figures are not blurred.
    /// </summary>
    MailSpyPlayerInfo Seen(Player lord, Tile tile)
    {
        var wall = Use<WallFeature>().Describe(lord);
        return new MailSpyPlayerInfo
        {
            name = lord.Get<Lord>().Name,
            pos = tile,
            wall_hp = wall.wall_durable_num,
            wall_hp_max = wall.wall_durable_max,
            icon = lord.Get<Lord>().Icon,
        };
    }
}
