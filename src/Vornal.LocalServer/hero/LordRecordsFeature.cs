/*
 * Adds to the running totals in a player's LordRecords as each event arrives, so that a profile
 * request only has to read them. The handlers touch no one but the player the event is raised for:
 * an ended fight counts as the attacker's, an attacked castle as the defender's. A lord that the
 * server awakens gets totals computed from its castle level instead, and later events add to
 * those.
 */
namespace Vornal.LocalServer;

/// <summary>Keeps the lord's battle records as fights, scoutings and heals are settled, and answers for them.</summary>
public sealed class LordRecordsFeature : Feature
{
    protected internal override void Register()
    {
        Answer<HeroRecordReq, HeroRecordResp>(Describe);
        On<FightEnded>((player, fight) => Fought(player, fight));
        On<CastleAttacked>((player, attack) => Defended(player, attack.IsBreached));
        On<TargetScouted>((player, _) => player.Get<LordRecords>().Scoutings++);
        On<SoldiersHealed>((player, healed) => player.Get<LordRecords>().Healed += healed.Healed.Total);
        On<LordAwakened>((lord, awakened) => Invent(lord, awakened.CastleLevel));
    }

    /// <summary>The records of any lord, the player's own or another's.</summary>
    HeroRecordResp Describe(Player player, HeroRecordReq request)
    {
        var lord = request.id == player.Id ? player : Realm.FindPlayer(request.id);
        // An unknown id and a player without a role are both refused here, before any records are
        // read.
        Require(lord != null && lord.Get<Lord>().HasRole);
        var records = lord.Get<LordRecords>();
        return new HeroRecordResp
        {
            id = lord.Id,
            win_times = records.Wins,
            lose_times = records.Losses,
            atk_win_times = records.AttackWins,
            atk_lose_times = records.AttackLosses,
            def_win_times = records.DefenceWins,
            def_win_rate = records.DefenceWinRate,
            recon_times = records.Scoutings,
            kill_num = Clamp(records.Killed),
            dead_num = Clamp(records.Dead),
            heal_num = Clamp(records.Healed),
        };
    }

    /// <summary>
    /// The minimum is taken before the cast, which would otherwise wrap: 3,000,000,000 is sent as
    /// 2,147,483,647, not as a negative number.
    /// </summary>
    static int Clamp(long count) => (int)Math.Min(count, int.MaxValue);

    static void Fought(Player player, FightEnded fight)
    {
        var records = player.Get<LordRecords>();
        var won = fight.Battle.IsWon;
        if (won)
            records.Wins++;
        else
            records.Losses++;
        // A target without an owner counts in the overall wins or losses only.
        if (fight.Target.OwnerId != 0)
        {
            if (won)
                records.AttackWins++;
            else
                records.AttackLosses++;
        }
        records.Killed += fight.Battle.DefenderCasualties.Total;
        records.Dead += fight.Battle.AttackerCasualties.Total;
    }

    static void Defended(Player player, bool isBreached)
    {
        var records = player.Get<LordRecords>();
        records.Defences++;
        if (isBreached)
            records.Losses++;
        else
        {
            records.Wins++;
            records.DefenceWins++;
        }
    }

    /// <summary>A lord whom the server awakens has fought before the player came: a past that grows with the castle.</summary>
    static void Invent(Player lord, int level)
    {
        var records = lord.Get<LordRecords>();
        // Gives 0 to 6 from the id, so lords of one level differ while the same lord always gets
        // the same past.
        var seed = lord.Id % 7;
        records.AttackWins = level * 2 + seed;
        records.AttackLosses = level / 2 + seed % 3;
        records.Defences = level + seed;
        // Stays at or below Defences, which keeps the win rate within 100: level 10 with seed 3
        // gives 9 of 13, or 69 percent.
        records.DefenceWins = level - level / 4 + seed / 2;
        records.Wins = records.AttackWins + records.DefenceWins + level * 3;
        records.Losses = records.AttackLosses + records.Defences - records.DefenceWins;
        records.Scoutings = level + seed * 2;
        records.Killed = 120L * level * level + seed * 37;
        records.Dead = 40L * level * level + seed * 11;
        records.Healed = 30L * level * level;
    }
}
