using static MailContentType;

namespace Vornal.LocalServer;

// The reports that a fight, a scouting or a gathering leaves, written as it is settled.
public sealed partial class MailFeature
{
    const int LevelsAScoutLevel = 6;
    const int ScoutLevels = 5;

    static readonly ItemBaseType[] Stores =
    [
        ItemBaseType.Food,
        ItemBaseType.Wood,
        ItemBaseType.Iron,
        ItemBaseType.Silver,
    ];

    WorldFeature World => Use<WorldFeature>();

    void RegisterReports()
    {
        On<FightEnded>(ReportFight);
        On<TargetScouted>(ReportScouting);
        On<FieldGathered>(ReportGathering);
        On<CastleAttacked>(AnswerAttack);
    }

    /// <summary>What a lord whom the server plays writes to whoever attacked the castle.</summary>
    static readonly string[] Threats =
    [
        "You will pay for this raid. My riders are already saddled.",
        "A bold move. Let us see how bold you are when I come calling.",
        "Take what you can carry. I will take it back, and more.",
    ];

    void AnswerAttack(Player lord, CastleAttacked attack)
    {
        if (!lord.Get<Rival>().IsPlayedByServer)
            return;
        var attacker = Realm.Player(attack.Attacker.OwnerId);
        Deliver(attacker, Letter(lord, Threats[attack.Attacker.Id % Threats.Length]));
    }

    /// <summary>The realm's welcome, with supplies to collect, once for each lord who has a name.</summary>
    protected internal override void OnEntered(Player player)
    {
        var box = player.Get<Mailbox>();
        if (box.IsWelcomed || !player.Get<Lord>().HasRole || player.Get<Rival>().IsPlayedByServer)
            return;
        box.IsWelcomed = true;
        var supplies = new[]
        {
            new Amount(ItemBaseType.Food, 5000),
            new Amount(ItemBaseType.Wood, 5000),
            Amount.Gold(100),
        };
        var mail = Notice(
            MailCategory.System,
            (int)MailContentType.System,
            "MailWelcomeText",
            [player.Get<Lord>().Name],
            supplies
        );
        mail.title = "MailWelcomeTitle";
        Deliver(player, mail);
    }

    void ReportFight(Player attacker, FightEnded ended)
    {
        var (target, battle) = (ended.Target, ended.Battle);
        var kind = World.KindOf(target);
        var defender = kind == MapKind.Monster ? null : Realm.FindPlayer(target.OwnerId);
        var report = new FightMailReport
        {
            win_user_id = battle.IsWon ? attacker.Id : defender?.Id ?? 0,
            attack = Fighter(
                attacker,
                battle.Attackers,
                battle.AttackerCasualties,
                battle.DefenderCasualties,
                battle.Attack
            ),
            defence =
                defender == null
                    ? Monster(target, battle)
                    : Fighter(
                        defender,
                        battle.Defenders,
                        battle.DefenderCasualties,
                        battle.AttackerCasualties,
                        battle.Defence
                    ),
        };
        report.attack.pos = Use<CastleFeature>().CastleOf(attacker).Tile;
        report.defence.pos = target.Tile;
        if (battle.IsWon)
            report.attack.reward = Goods(ended.March.Cargo);

        if (kind == MapKind.Monster)
        {
            var hunt = Report(MailCategory.NpcReport, battle.IsWon ? AttackMonsterWin : AttackMonsterLose, report);
            hunt.content.monster_report = Hunt(target, battle, ended.March);
            Deliver(attacker, hunt);
            return;
        }
        var isCastle = kind == MapKind.Castle;
        var (won, lost) = isCastle ? (AttackCityWin, AttackCityLose) : (AttackWin, AttackLose);
        Deliver(attacker, Report(MailCategory.BattleReport, battle.IsWon ? won : lost, report));
        if (defender == null)
            return;
        var (held, fell) = isCastle ? (DefenseCityWin, DefenseCityLose) : (DefenseWin, DefenseLose);
        Deliver(
            defender,
            Report(
                MailCategory.BattleReport,
                battle.IsWon ? fell : held,
                Codec.Decode<FightMailReport>(Codec.Encode(report))
            )
        );
    }

    void ReportScouting(Player scout, TargetScouted scouted)
    {
        if (Realm.FindPlayer(scouted.Target.OwnerId) is not { } holder)
            return;
        var watch = Use<CityFeature>().LevelOf(scout, BuildType.WatchTower);
        var level = Math.Clamp(1 + watch / LevelsAScoutLevel, 1, ScoutLevels);
        var seen = new MailSpyInfo
        {
            lv = level,
            player_info = Seen(holder, scouted.Target.Tile),
            player_lv = holder.Get<Lord>().Level,
            soldier_num = (int)holder.Get<Army>().Ready.Total,
        };
        seen.base_res.AddRange(
            Stores.Select(store => new ItemsField { item_id = (int)store, count = Items.Count(holder, store) })
        );
        seen.soldiers.AddRange(holder.Get<Army>().Ready.ToRecords(SoldierInfo.Soldier_State.FLAG));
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

    void ReportGathering(Player player, FieldGathered gathered)
    {
        var report = new MailResourceReport
        {
            cfg_id = gathered.Field.ConfigId,
            pos = gathered.Field.Tile,
            time = Now,
            reward = Goods([gathered.Yield]),
            remain_res = World.StockOf(gathered.Field),
        };
        Deliver(
            player,
            new Mail
            {
                from_user = "",
                type = (int)MailCategory.GatherReport,
                content = new MailContent { type = (int)Collection, resource_report = report },
            }
        );
    }

    static Mail Report(MailCategory category, MailContentType type, FightMailReport report) =>
        new()
        {
            from_user = "",
            type = (int)category,
            content = new MailContent { type = (int)type, fight_report = report },
        };

    /// <summary>One side of a battle: its soldiers before, its losses, what it killed, and each kind's share of its might.</summary>
    MailFighterInfo Fighter(Player lord, Troops before, Troops lost, Troops killed, double might)
    {
        var who = lord.Get<Lord>();
        var side = new MailFighterInfo
        {
            id = lord.Id,
            name = who.Name,
            union_name = ShortNameOf(lord),
            icon = who.Icon,
            pos = new Position(),
            power = (int)Math.Round(might),
        };
        Tally(side, before, lost, killed);
        var unit = new FightUnit { pid = lord.Id, name = who.Name };
        unit.soldier_record.AddRange(Shares(before));
        side.units.Add(unit);
        return side;
    }

    /// <summary>A monster's side, whose id is 0 and whose name is its row's text.</summary>
    MailFighterInfo Monster(MapObject monster, Battle battle)
    {
        var row = World.RowOf(monster);
        var side = new MailFighterInfo
        {
            id = 0,
            name = row.Name,
            union_name = "",
            cfg_id = monster.ConfigId,
            pos = new Position(),
            power = (int)Math.Round(battle.Defence),
        };
        Tally(side, battle.Defenders, battle.DefenderCasualties, battle.AttackerCasualties);
        var unit = new FightUnit { pid = 0, name = row.Name };
        unit.soldier_record.AddRange(Shares(battle.Defenders));
        side.units.Add(unit);
        return side;
    }

    static void Tally(MailFighterInfo side, Troops before, Troops lost, Troops killed)
    {
        side.losted = (int)lost.Total;
        side.destoryed = (int)killed.Total;
        side.alive = (int)(before.Total - lost.Total);
        side.harm = (int)killed.Total;
        var kills = killed.Total;
        foreach (var (id, count) in before)
        {
            var share = before.Total == 0 ? 0 : (double)count / before.Total;
            side.soldier_record.Add(
                new SoldierRecord
                {
                    cfg_id = id,
                    kill_num = (int)Math.Round(kills * share),
                    alive_num = count - lost.CountOf(id),
                    hurt_num = lost.CountOf(id),
                    dead_num = 0,
                }
            );
        }
    }

    /// <summary>Each kind's part of the side's might, from 0 to 1.</summary>
    IEnumerable<SoldierRecordRate> Shares(Troops side)
    {
        var fight = side.ToDictionary(
            kind => kind.Key,
            kind => (double)kind.Value * Tables.Row<SoldierPB>(kind.Key).Fight
        );
        var total = fight.Values.Sum();
        return fight.Select(kind => new SoldierRecordRate
        {
            cfg_id = kind.Key,
            factor = total == 0 ? 0 : (float)(kind.Value / total),
        });
    }

    MailMonsterInfo Hunt(MapObject monster, Battle battle, Expedition march) =>
        new()
        {
            is_win = battle.IsWon,
            is_frist = false,
            pos = monster.Tile,
            monster_id = monster.ConfigId,
            lost_power = (int)
                Math.Round(battle.Attack * battle.AttackerCasualties.Total / Math.Max(1, battle.Attackers.Total)),
            lost_soldier = (int)battle.AttackerCasualties.Total,
            total_soldier = (int)battle.Attackers.Total,
            injured_soldier = (int)battle.AttackerCasualties.Total,
            alive_solider = (int)(battle.Attackers.Total - battle.AttackerCasualties.Total),
            reward = battle.IsWon ? Goods(march.Cargo) : null,
        };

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

    string ShortNameOf(Player lord) => Use<AllianceFeature>().AllianceOf(lord)?.ShortName ?? "";

    static Reward Goods(IEnumerable<Amount> amounts)
    {
        var reward = new Reward();
        reward.items.AddRange(
            amounts
                .Where(amount => amount.Count > 0)
                .Select(amount => new ItemsField { item_id = amount.ItemId, count = (int)amount.Count })
        );
        return reward;
    }
}
