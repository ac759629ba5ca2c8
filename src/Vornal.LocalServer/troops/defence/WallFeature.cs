/*
 * Keeps a wall's damage as a number that is brought up to date on demand, not by a ticking timer.
 * Settled turns the time since LastLoss and LastGain into points, and the other methods call it
 * before they judge or change the wall. Fire changes go through BurnUntil, which sets the end
 * time, the castle's visible state and the next WallInspection together. Inspect then either books
 * another look or lets the castle fall.
 */
namespace Vornal.LocalServer;

/// <summary>
/// The wall mends by itself, and burns after a lost defence. Both are worked out when someone looks. When it has burnt
/// down, the castle is rebuilt somewhere else behind a whole one.
/// </summary>
public sealed class WallFeature : Feature
{
    public const int FreeRepairPoints = 200;
    public const int FreeRepairPause = 30 * 60;

    BuffFeature Buffs => Use<BuffFeature>();
    BuffPB FireBuff => Buffs.RowNamed("GainWallFire");
    BuffType FireType => (BuffType)FireBuff.Type;
    int SecondsALoss => Math.Max(1, Tables.Arg<int>("wall_fire_reduce_time"));

    /// <summary>Sets the wall on fire, or makes its fire last longer.</summary>
    public void Ignite(Player player)
    {
        // Settling must come before FireEnd moves, or the time between an old fire and this one
        // would be charged as burning.
        var wall = Settled(player);
        if (wall.FireEnd <= Now)
            wall.LastLoss = Now;
        Buffs.Apply(player, FireBuff);
        BurnUntil(player, Buffs.Find(player, FireType)?.End ?? Now);
    }

    /// <summary>The wall, with all that it has lost and regained until now.</summary>
    public Wall Settled(Player player)
    {
        var wall = player.Get<Wall>();
        // A whole wall with no fire left to charge restarts both clocks, so that time spent whole
        // does not mend later damage.
        if (wall.Damage == 0 && wall.FireEnd <= wall.LastLoss)
            wall.LastLoss = wall.LastGain = Now;

        // Only whole intervals count. With 10 seconds a loss, LastLoss 100 and FireEnd 135,
        // looking at 128 gives 2 losses and moves LastLoss to 120, keeping the 8 seconds over.
        // Looking at 200 gives 3 losses, and LastLoss becomes 200 because the fire is out.
        var losses = Math.Max(0, Math.Min(Now, wall.FireEnd) - wall.LastLoss) / SecondsALoss;
        var secondsAGain = Tables.Arg<int>("wall_recovery_time");
        var gains = secondsAGain > 0 ? (Now - wall.LastGain) / secondsAGain : 0;
        wall.Damage = Math.Max(0, wall.Damage + losses - gains);
        wall.LastLoss = wall.FireEnd > Now ? wall.LastLoss + losses * SecondsALoss : Now;
        wall.LastGain += gains * secondsAGain;
        return wall;
    }

    protected internal override void Register()
    {
        Answer<WallReq, WallResp>((player, _) => new WallResp { wall = Describe(player) });
        Answer<RecoveryWallReq, RecoveryWallResp>(Repair);
        Answer<OutFireReq, OutFireResp>(PutOut);
        On<CastleAttacked>(OnAttacked);
        On<WallInspection>((player, _) => Inspect(player));
    }

    /// <summary>
    /// At least 1, so that an undamaged wall never counts as fallen.
    /// </summary>
    int Limit(Player player) => Math.Max(1, Attributes.Of(player)["WallDurability"]);

    void OnAttacked(Player player, CastleAttacked attack)
    {
        if (attack.IsBreached)
            Ignite(player);
    }

    void BurnUntil(Player player, int end)
    {
        player.Get<Wall>().FireEnd = end;
        Use<CastleFeature>().SetState(player, CastleState.Burning, end);
        ScheduleInspection(player);
    }

    /// <summary>For the first moment at which the wall could be gone, if the fire lasts that long.</summary>
    void ScheduleInspection(Player player)
    {
        var wall = player.Get<Wall>();
        // Mending is left out, so this may be too early but not too late for the present damage
        // and limit: with 60 points left, 10 seconds a loss and LastLoss 1000, it is 1600.
        var earliestFall = wall.LastLoss + Math.Max(1, Limit(player) - wall.Damage) * SecondsALoss;
        if (earliestFall <= wall.FireEnd)
            Schedule(player, new WallInspection(), earliestFall);
        else
            Cancel(player, new WallInspection());
    }

    void Inspect(Player player)
    {
        var wall = Settled(player);
        if (wall.Damage < Limit(player))
        {
            ScheduleInspection(player);
            return;
        }
        // Cleared before the castle moves, so that the new site starts with a whole wall.
        wall.Damage = 0;
        Quench(player);
        Use<CastleFeature>().Fall(player);
    }

    void Quench(Player player)
    {
        Buffs.Remove(player, FireType);
        // An end of Now counts as no fire: it lifts the castle's burning state and cancels the
        // inspection.
        BurnUntil(player, Now);
    }

    OutFireResp PutOut(Player player, OutFireReq request)
    {
        Require(Settled(player).FireEnd > Now, WallError.NotBurning);
        Items.Pay(player, Amount.Gold(Tables.Arg<int>("wall_outfire_pay")));
        Quench(player);
        return new OutFireResp { wall = Describe(player) };
    }

    RecoveryWallResp Repair(Player player, RecoveryWallReq request)
    {
        var wall = Settled(player);
        Require(wall.Damage > 0, WallError.NothingToRepair);
        // A paid repair neither waits for the masons' pause nor starts one.
        if (request.is_pay)
            Items.Pay(player, Amount.Gold(Tables.Arg<int>("wall_recovery_pay")));
        else
        {
            Require(wall.NextFreeRepair <= Now, WallError.MasonsResting);
            wall.NextFreeRepair = Now + FreeRepairPause;
        }
        var points = request.is_pay ? Tables.Arg<int>("wall_pay_recovery_num") : FreeRepairPoints;
        // A booked inspection may now come too early; Inspect finds the wall standing and books a
        // later one.
        wall.Damage = Math.Max(0, wall.Damage - points);
        return new RecoveryWallResp { wall = Describe(player) };
    }

    public WallInfo Describe(Player player)
    {
        var (wall, limit) = (Settled(player), Limit(player));
        return new WallInfo
        {
            user_id = player.Id,
            is_fire = wall.FireEnd > Now,
            wall_durable_num = limit - wall.Damage,
            wall_durable_max = limit,
            fire_end_time = wall.FireEnd,
            next_free_recovery_time = wall.NextFreeRepair,
            last_fire_update_time = wall.LastLoss,
            last_recovery_update_time = wall.LastGain,
        };
    }
}

/// <summary>
/// Carries no data, so any two are equal, and ScheduleInspection can hand Cancel a new one.
/// </summary>
sealed record WallInspection;
