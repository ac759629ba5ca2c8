/*
 * Keeps the wall's record as the last answer gave it, and moves it on by the clock until the next.
 * Each request names the wall by BuildID, and each answer goes through Take, which replaces the
 * record and both defence figures, derives the state and then notifies. In between, the window's
 * timers call Recover and Burn, which change the defence by at most a point a call and derive the
 * state anew. CurWallState is thus a result: code that sets the record or the defence must call
 * UpdateCurWallState afterwards.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The wall's last known record, its requests, and the rules that carry the record on between answers.</summary>
public class WallProxy : BaseProxy<WallProxy>
{
    public const int WALL_TYPE = (int)BuildType.Walls;
    /// <summary>
    /// A value of the recovery time setting that means the wall does not mend by itself. Recover
    /// does not check for it, so callers ask IsNoRecovery first.
    /// </summary>
    public const int NO_RECOVERY = -1;

    const int SecondsAnHour = 3600;

    public WallState CurWallState { get; set; }
    public WallInfo? CurWallInfo { get; set; }
    public float DefTopLimit { get; set; } = 3000;
    public float CurDef { get; set; } = 3000;
    public int BuildID { get; set; } = 65;
    public int BuildLv { get; set; } = 2;
    public int BuildingType { get; set; } = WALL_TYPE;

    public static int GetFixConGoldCoinNum() => Arg("wall_recovery_pay");

    public static int GetFixConRecoverEnduranceNum() => Arg("wall_pay_recovery_num");

    public static int GetOutFireConGoldCoinNum() => Arg("wall_outfire_pay");

    public static int GetDefIncTimePerPoint() => Arg("wall_recovery_time");

    public static int GetDefDecTimePerPoint() => Arg("wall_fire_reduce_time");

    /// <summary>
    /// Whole-number division: 18 seconds a point gives 200 an hour, 7 gives 514, and anything above
    /// 3600 gives 0. A setting of 0 also yields 0 instead of a division by zero.
    /// </summary>
    public static int GetDefDecSpeedPerHour() =>
        GetDefDecTimePerPoint() is var seconds and not 0 ? SecondsAnHour / seconds : 0;

    public static bool IsNoRecovery() => GetDefIncTimePerPoint() == NO_RECOVERY;

    /// <summary>The question before a repair for gold, with its price and the defence that it gives.</summary>
    public static string FixQuestion() =>
        string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("WallText2"),
            DataUtil.NumberFormat(GetFixConGoldCoinNum()),
            DataUtil.NumberFormat(GetFixConRecoverEnduranceNum())
        );

    public override void OnRegister()
    {
        AddMapping<WallReq, WallResp>(HandleQueryWallResp);
        AddMapping<OutFireReq, OutFireResp>(HandleOutFireResp);
        AddMapping<RecoveryWallReq, RecoveryWallResp>(HandleRecoveryResp);
    }

    public void SendQueryWallReq() => SendRequest(new WallReq { build_id = BuildID });

    public void SendOutFireReq() => SendRequest(new OutFireReq { build_id = BuildID });

    public void SendFreeRecoveryReq() => SendRequest(new RecoveryWallReq { build_id = BuildID, is_pay = false });

    public void SendChargeRecoveryReq() => SendRequest(new RecoveryWallReq { build_id = BuildID, is_pay = true });

    /// <summary>Says so when the gold is short, rather than leave the player's tap without an answer.</summary>
    public void ChargeRecoveryIfAffordable()
    {
        if (GoldPrice.CanPay(GetFixConGoldCoinNum()))
        {
            SendChargeRecoveryReq();
            return;
        }
        Debuger.Log("gold coin not enough");
        Checkout.ShowShortage();
    }

    /// <summary>
    /// The order of the cases decides: a fire outranks the defence, so a burning wall at its limit
    /// still counts as fire. The exact comparison of floats works because Recover caps the defence
    /// at the very same value.
    /// </summary>
    public void UpdateCurWallState() =>
        CurWallState = CurWallInfo switch
        {
            null => WallState.no_data,
            { is_fire: true } => WallState.fire,
            _ => CurDef == DefTopLimit ? WallState.normal_full : WallState.normal_not_full,
        };

    /// <summary>Regains a point if one is due; never more, however long it has been.</summary>
    public void Recover(int now)
    {
        if (CurWallInfo is not { } wall)
            return;
        // The mark moves to now, so surplus time is dropped. At 60 seconds a point, a mark of 1000
        // and a call at 1090 give one point, and the next is due at 1150, not 1120.
        if (now - wall.last_recovery_update_time >= GetDefIncTimePerPoint())
            (CurDef, wall.last_recovery_update_time) = (CurDef + 1, now);
        CurDef = Math.Min(CurDef, DefTopLimit);
        UpdateCurWallState();
    }

    /// <summary>Loses a point if one fell due before the fire's end. A wall that burns down is rebuilt whole.</summary>
    public void Burn(int now)
    {
        if (CurWallInfo is not { } wall)
            return;
        // Time after the fire's end does not count. With 20 seconds a point, a mark of 990 and an
        // end at 1000, a call at 1015 sees only 10 seconds and takes nothing.
        if (Math.Min(now, wall.fire_end_time) - wall.last_fire_update_time >= GetDefDecTimePerPoint())
            (CurDef, wall.last_fire_update_time) = (CurDef - 1, now);
        // This must come before the refill below. Once the defence is back at its limit, the test
        // for > 0 would pass and the fire would burn on.
        wall.is_fire = CurDef > 0 && now < wall.fire_end_time;
        if (CurDef <= 0)
            CurDef = DefTopLimit;
        UpdateCurWallState();
    }

    static int Arg(string name) => TableDataMgr.GetTable<ArgsTable>().GetNumber(name);

    void HandleQueryWallResp(WallResp resp) => Take(resp.wall, NotifyPublic.QUERY_WALL_RESP);

    void HandleOutFireResp(OutFireResp resp) => Take(resp.wall, NotifyPublic.OUTFIRE_RESP);

    void HandleRecoveryResp(RecoveryWallResp resp) => Take(resp.wall, NotifyPublic.RECOVERY_RESP);

    void Take(WallInfo? wall, string notification)
    {
        // An answer without a wall leaves the old record in place and sends no notification, so
        // listeners do not react to it.
        if (wall == null)
            return;
        (CurWallInfo, CurDef, DefTopLimit) = (wall, wall.wall_durable_num, wall.wall_durable_max);
        // Derived before the notification goes out, so that listeners read a state that fits the
        // new record.
        UpdateCurWallState();
        SendNotification(notification);
    }
}
