using System.Globalization;
using static MailContentType;

namespace Vornal.LocalServer;

// The reports that a fight or a gathering leaves, written as it is settled.
public sealed partial class MailFeature
{
    WorldFeature World => Use<WorldFeature>();

    void RegisterReports()
    {
        On<FightEnded>(ReportFight);
        On<StageFought>(ReportStage);
        On<TargetScouted>(ReportScouting);
        On<FieldGathered>(ReportGathering);
        On<CastleAttacked>(AnswerAttack);
    }

    /// <summary>How many threats a lord whom the server plays writes to whoever attacked the castle: "RaidThreat1" and on.
    /// The last speaks of what the raiders carried off, so only a breached castle writes it.</summary>
    const int Threats = 3;

    void AnswerAttack(Player lord, CastleAttacked attack)
    {
        if (!lord.Get<Rival>().IsPlayedByServer)
            return;
        var attacker = Realm.Player(attack.Attacker.OwnerId);
        var choices = attack.IsBreached ? Threats : Threats - 1;
        var key = string.Create(CultureInfo.InvariantCulture, $"RaidThreat{attack.Attacker.Id % choices + 1}");
        Deliver(attacker, Letter(lord, Use<SettingsFeature>().InLanguageOf(attacker, key)));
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
        // A rally's report tells the whole host's fight, with a unit for each member, under the name, portrait and
        // castle of its leader, whose part comes first: every member's copy has the same head.
        var (commander, fallen) = ended.Host is []
            ? (attacker, battle.AttackerCasualties)
            : (Realm.Player(ended.Host[0].PlayerId), new Troops(ended.Host.SelectMany(part => part.Casualties)));
        var report = new FightMailReport
        {
            win_user_id = battle.IsWon ? commander.Id : defender?.Id ?? 0,
            attack = Fighter(
                commander,
                new Side(battle.Attackers, fallen, [], battle.DefenderCasualties),
                battle.Attack,
                ended.Host
            ),
            defence =
                defender == null
                    ? Monster(target, battle)
                    : Fighter(
                        defender,
                        new Side(
                            battle.Defenders,
                            battle.DefenderCasualties,
                            battle.DefendersLost,
                            battle.AttackerCasualties
                        ),
                        battle.Defence
                    ),
        };
        report.attack.pos = Use<CastleFeature>().CastleOf(commander).Tile;
        report.defence.pos = target.Tile;
        // A lion fights with the march that took it, and in the castle where it stays.
        var lions = Use<LionFeature>();
        if (ended.March.LionId != 0)
            report.attack.petinfo = lions.PetOf(attacker);
        if (defender != null && kind == MapKind.Castle && lions.IsHome(defender))
            report.defence.petinfo = lions.PetOf(defender);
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
        if (defender == null || !ended.TellsDefender)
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

    /// <summary>A campaign fight's report, in the campaign's folder: the lord against the stage's enemy.</summary>
    void ReportStage(Player lord, StageFought fought)
    {
        var (stage, battle) = (fought.Stage, fought.Battle);
        var report = new FightMailReport
        {
            win_user_id = battle.IsWon ? lord.Id : 0,
            attack = Fighter(
                lord,
                new Side(battle.Attackers, battle.AttackerCasualties, fought.Fallen, battle.DefenderCasualties),
                battle.Attack
            ),
            defence = Enemy(stage.BattleName, CampaignFeature.LeaderOf(stage), battle),
        };
        report.attack.pos = Use<CastleFeature>().CastleOf(lord).Tile;
        if (battle.IsWon)
            report.attack.reward = Goods(fought.Won.Select(item => new Amount(item.item_id, item.count)));
        Deliver(lord, Report(MailCategory.PVEReport, battle.IsWon ? PVE_LevelWin : PVE_LevelLose, report));
    }

    void ReportGathering(Player player, FieldGathered gathered)
    {
        var report = new MailResourceReport
        {
            cfg_id = gathered.Field.ConfigId,
            pos = gathered.Field.Tile,
            time = gathered.Seconds,
            reward = Goods([gathered.Yield]),
            remain_res = World.StockOf(gathered.Field),
            petinfo = gathered.Lion,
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

    /// <summary>
    /// One side of a battle: its soldiers as they met, its casualties, those of them lost for good (the others are
    /// wounded), and what it did to the other side.
    /// </summary>
    sealed record Side(Troops Before, Troops Casualties, Troops Lost, Troops Inflicted);

    /// <summary>
    /// A lord's side: its soldiers and losses by kind, its bonuses, and its units: a rally's members, each with its part of
    /// every kind, or else the one unit that is all of it.
    /// </summary>
    MailFighterInfo Fighter(Player lord, Side side, double might, IReadOnlyList<HostPart>? host = null)
    {
        var who = lord.Get<Lord>();
        var fighter = new MailFighterInfo
        {
            id = lord.Id,
            name = who.Name,
            union_name = ShortNameOf(lord),
            icon = who.Icon,
            pos = new Position(),
            power = (int)Math.Round(might),
        };
        fighter.army_attrs.AddRange(Attributes.BattleBonuses(lord, isResearch: false));
        Tally(fighter, side);
        if (host is null or [])
            fighter.units.Add(Unit(lord.Id, who.Name, side.Before, side.Before));
        else
            fighter.units.AddRange(
                host.Select(part =>
                    Unit(part.PlayerId, Realm.Player(part.PlayerId).Get<Lord>().Name, part.Brought, side.Before)
                )
            );
        return fighter;
    }

    /// <summary>A unit of a side, with its part of each kind of soldier that it brought.</summary>
    static FightUnit Unit(int id, string name, Troops part, Troops side)
    {
        var unit = new FightUnit { pid = id, name = name };
        foreach (var (kind, count) in part)
            if (side.CountOf(kind) > 0)
                unit.soldier_record.Add(
                    new SoldierRecordRate { cfg_id = kind, factor = (float)count / side.CountOf(kind) }
                );
        return unit;
    }

    /// <summary>A monster's side, whose id is 0 and whose name is its row's text. A monster's casualties are lost.</summary>
    MailFighterInfo Monster(MapObject monster, Battle battle) =>
        Enemy(World.RowOf(monster).Name, monster.ConfigId, battle);

    /// <summary>A side with no lord, by the key of its name and the row that stands for it.</summary>
    MailFighterInfo Enemy(string name, int configId, Battle battle)
    {
        var fighter = new MailFighterInfo
        {
            id = 0,
            name = name,
            union_name = "",
            cfg_id = configId,
            pos = new Position(),
            power = (int)Math.Round(battle.Defence),
        };
        var side = new Side(
            battle.Defenders,
            battle.DefenderCasualties,
            battle.DefenderCasualties,
            battle.AttackerCasualties
        );
        Tally(fighter, side);
        fighter.units.Add(Unit(0, name, side.Before, side.Before));
        return fighter;
    }

    /// <summary>
    /// Counts the side's soldiers apart from its traps. What each kind killed is its part of the side's might, and the
    /// parts add up to what the side killed.
    /// </summary>
    void Tally(MailFighterInfo fighter, Side side)
    {
        var isTrap = side.Before.Keys.ToDictionary(
            id => id,
            id => Tables.Row<SoldierPB>(id).Type == (int)SoldierType.Trap
        );
        var kills = Split(
            side.Inflicted.Total,
            side.Before.ToDictionary(
                kind => kind.Key,
                kind => kind.Value * (double)Tables.Row<SoldierPB>(kind.Key).Fight
            )
        );
        foreach (var (id, count) in side.Before)
        {
            var (fallen, lost) = (side.Casualties.CountOf(id), side.Lost.CountOf(id));
            if (isTrap[id])
                fighter.trap_losted += fallen;
            else
            {
                fighter.losted += lost;
                fighter.harm += fallen - lost;
                fighter.alive += count - fallen;
            }
            fighter.soldier_record.Add(
                new SoldierRecord
                {
                    cfg_id = id,
                    kill_num = kills[id],
                    alive_num = count - fallen,
                    hurt_num = fallen - lost,
                    dead_num = lost,
                }
            );
        }
        fighter.destoryed = (int)side.Inflicted.Total;
    }

    /// <summary>
    /// A whole number parted by weight: each part is rounded down, and what that leaves goes one by one to the parts
    /// that rounding cut most, so the parts add up to the whole. Without weight, every part is 0.
    /// </summary>
    internal static Dictionary<int, int> Split(long total, IReadOnlyDictionary<int, double> weights)
    {
        var all = weights.Values.Sum();
        if (all <= 0)
            return weights.Keys.ToDictionary(key => key, _ => 0);
        var exact = weights.ToDictionary(weight => weight.Key, weight => total * weight.Value / all);
        var parts = exact.ToDictionary(part => part.Key, part => (int)Math.Floor(part.Value));
        var left = total - parts.Values.Sum(part => (long)part);
        foreach (var key in exact.OrderByDescending(part => part.Value - parts[part.Key]).Select(part => part.Key))
            if (left-- > 0)
                parts[key]++;
        return parts;
    }

    MailMonsterInfo Hunt(MapObject monster, Battle battle, Expedition march) =>
        new()
        {
            is_win = battle.IsWon,
            is_frist = battle.FirstKill != null,
            pos = monster.Tile,
            monster_id = monster.ConfigId,
            lost_power = (int)
                Math.Round(battle.Attack * battle.AttackerCasualties.Total / Math.Max(1, battle.Attackers.Total)),
            lost_soldier = 0,
            total_soldier = (int)battle.Attackers.Total,
            injured_soldier = (int)battle.AttackerCasualties.Total,
            alive_solider = (int)(battle.Attackers.Total - battle.AttackerCasualties.Total),
            reward = battle.IsWon ? Goods(march.Cargo.Where(goods => goods != battle.FirstKill)) : null,
            first_reward = battle.FirstKill is { } first ? Goods([first]) : null,
        };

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
