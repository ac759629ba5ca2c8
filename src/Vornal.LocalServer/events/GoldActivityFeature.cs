namespace Vornal.LocalServer;

/// <summary>A run of the gold activity that the player earned points in is over.</summary>
sealed record GoldRunOver(int Run);

/// <summary>
/// The gold activity, one run after another: each lasts as long as its row says, then waits a day before the next. A
/// run earns points in one way (the sub-activity, in turn), opens three stage boxes at their thresholds, and ranks the
/// world's lords and alliances by their points from 1. The lords whom the server plays earn theirs as the run goes on.
/// </summary>
public sealed class GoldActivityFeature : Feature
{
    public const int ActivityId = 1;

    /// <summary>The wait between two runs.</summary>
    public const int Pause = 86_400;

    /// <summary>As many rows as a ranking sends.</summary>
    public const int RankingRows = 100;

    /// <summary>The ways of earning points, one a run in this order.</summary>
    static readonly int[] Ways = [104, 101, 103, 102, 105];

    protected internal override void Register()
    {
        Answer<ActivityListReq, ActivityListResp>((player, _) => List());
        Answer<GoldActivityReq, GoldActivityResp>((player, _) => Describe(player));
        Answer<GoldActivityBoxDrawReq, GoldActivityBoxDrawResp>(Draw);
        Answer<GoldIntegralRankReq, GoldIntegralRankResp>((player, _) => Individual(player));
        Answer<GoldUnionRankReq, GoldUnionRankResp>((player, _) => OfAlliances(player));
        On<DeedDone>(Count);
        On<GoldRunOver>((player, over) => SettleOnce(player, over.Run));
        On<FightEnded>(
            (player, fight) =>
            {
                if (fight.Battle.IsWon && Use<WorldFeature>().KindOf(fight.Target) == MapKind.Castle)
                    Earn(player, 105, 1);
            }
        );
    }

    /// <summary>The run's length in seconds: the last value of the row's duration, in hours.</summary>
    int Length =>
        3600 * (Tables.Find<ActivityDataPB>(ActivityId)?.Duration?.Kv is { Count: > 0 } kv ? kv[^1].Value : 72);

    int Period => Length + Pause;

    int FirstStart
    {
        get
        {
            var clock = Realm.Get<GoldActivityClock>();
            if (clock.FirstStart == 0)
                clock.FirstStart = Now - Now % 3600;
            return clock.FirstStart;
        }
    }

    /// <summary>The run under way or the last one, from 0.</summary>
    public int RunAt(int time) => Math.Max(0, (time - FirstStart) / Period);

    public int StartOf(int run) => FirstStart + run * Period;

    public bool IsRunning => Now - StartOf(RunAt(Now)) < Length;

    /// <summary>The way of earning points of the run under way.</summary>
    public int Way => Ways[RunAt(Now) % Ways.Length];

    ActivityListResp List()
    {
        var reply = new ActivityListResp();
        var run = RunAt(Now);
        if (IsRunning)
            reply.start_activity_list.Add(new ActivityInfo { activity_id = ActivityId, satrt_time = StartOf(run) });
        else
            reply.quiet_activity_list.Add(new ActivityInfo { activity_id = ActivityId, satrt_time = StartOf(run + 1) });
        return reply;
    }

    /// <summary>The player's record of the run under way, begun afresh at a new run.</summary>
    GoldActivity Current(Player player)
    {
        var mine = player.Get<GoldActivity>();
        var run = RunAt(Now);
        if (mine.Run == run)
            return mine;
        SettleOnce(player, mine.Run);
        (mine.Run, mine.Points, mine.Settled) = (run, 0, false);
        mine.Progress.Clear();
        mine.DrawnBoxes.Clear();
        return mine;
    }

    GoldActivityResp Describe(Player player)
    {
        var mine = Current(player);
        var reply = new GoldActivityResp { my_integral = IsRunning ? mine.Points : 0, subactivity = Way };
        reply.box_draw_info.AddRange(mine.DrawnBoxes);
        return reply;
    }

    void Count(Player player, DeedDone deed)
    {
        var way = deed.Deed switch
        {
            Deed.Train => 104,
            Deed.Gather => 101,
            Deed.Hunt => 103,
            Deed.Build or Deed.Research => 102,
            _ => 0,
        };
        if (way != 0)
            Earn(player, way, deed.Count);
    }

    /// <summary>Each goal of the run's way gives its points for every so many done; the rest counts towards the next.</summary>
    public void Earn(Player player, int way, long count)
    {
        if (!IsRunning || way != Way)
            return;
        var mine = Current(player);
        var before = mine.Points;
        foreach (var goal in Tables.All<GoldActivityPB>().Where(row => row.Type == way && row.TargetNumber > 0))
        {
            var done = mine.Progress.GetValueOrDefault(goal.ID) + count;
            mine.Points = (int)Math.Min(int.MaxValue, mine.Points + done / goal.TargetNumber * goal.TargetPoint);
            mine.Progress[goal.ID] = done % goal.TargetNumber;
        }
        if (before == 0 && mine.Points > 0)
            Schedule(player, new GoldRunOver(mine.Run), StartOf(mine.Run) + Length);
    }

    GoldActivityBoxDrawResp Draw(Player player, GoldActivityBoxDrawReq request)
    {
        var box = Tables.Find<GoldActivityRewardPB>(request.box_id);
        Require(box is { Type: 1 });
        Require(IsRunning, ActivityError.NotRunning);
        var mine = Current(player);
        Require(!mine.DrawnBoxes.Contains(box.ID), ActivityError.BoxDrawn);
        Require(mine.Points >= box.RequiredPoint, ActivityError.BoxShut);
        mine.DrawnBoxes.Add(box.ID);
        Items.Grant(player, Amount.Of(box.Reward));
        return new GoldActivityBoxDrawResp();
    }

    /// <summary>
    /// What a lord has earned in the run under way. The player's points are counted; a lord whom the server plays earns
    /// steadily towards a sum of its own, and one in four takes no part.
    /// </summary>
    public int PointsOf(Player lord) =>
        IsRunning ? PointsOf(lord, RunAt(Now), Math.Min(1.0, (Now - StartOf(RunAt(Now))) / (double)Length)) : 0;

    /// <param name="share">How much of the run has passed, from 0 to 1.</param>
    int PointsOf(Player lord, int run, double share)
    {
        if (!lord.Get<Rival>().IsPlayedByServer)
            return lord.Get<GoldActivity>().Run == run ? lord.Get<GoldActivity>().Points : 0;
        var seed = (lord.Id * 7919 + run * 104_729) % 1000;
        if (seed % 4 == 0)
            return 0;
        return (int)((120 + seed * 1.1) * (0.15 + 0.85 * share));
    }

    /// <summary>The rank rewards of a run that the player earned points in, once: when it ends, or when a later one begins.</summary>
    void SettleOnce(Player player, int run)
    {
        var mine = player.Get<GoldActivity>();
        if (mine.Run != run || run < 0 || mine.Points <= 0 || mine.Settled)
            return;
        mine.Settled = true;
        Settle(player, run, mine.Points);
    }

    /// <summary>
    /// A run that the player took part in is over: the rank rewards of the player's place, and of the alliance's, come by
    /// mail, worked out from where everyone ended that run.
    /// </summary>
    void Settle(Player player, int run, int points)
    {
        var lords = Realm.Players.Where(lord => lord.Get<Lord>().HasRole && lord != player);
        var place = 1 + lords.Count(lord => PointsOf(lord, run, 1) > points);
        Reward(player, 2, place, "MailGoldRankText");
        if (Use<AllianceFeature>().AllianceOf(player) is not { } own)
            return;
        int Final(Alliance alliance) =>
            alliance.Members.Sum(member =>
                member.PlayerId == player.Id ? points : PointsOf(Realm.Player(member.PlayerId), run, 1)
            );
        var sum = Final(own);
        var rank = 1 + Realm.Get<Alliances>().ById.Values.Count(alliance => alliance != own && Final(alliance) > sum);
        Reward(player, 3, rank, "MailGoldUnionRankText");
    }

    void Reward(Player player, int type, int place, string text)
    {
        var row = Tables
            .All<GoldActivityRewardPB>()
            .FirstOrDefault(row =>
                row.Type == type
                && row.RequiredRanking.Count >= 2
                && place >= row.RequiredRanking[0]
                && place <= row.RequiredRanking[1]
            );
        if (row == null)
            return;
        var mail = MailFeature.Notice(
            MailCategory.Activity,
            (int)MailContentType.System,
            text,
            [place.ToString(System.Globalization.CultureInfo.InvariantCulture)],
            Amount.Of(row.Reward)
        );
        mail.title = "MailGoldRankTitle";
        Use<MailFeature>().Deliver(player, mail);
    }

    /// <summary>The lords with points, most first; ties go to the earlier lord.</summary>
    public List<(Player Lord, int Points)> Lords() =>
        [
            .. Realm
                .Players.Where(lord => lord.Get<Lord>().HasRole)
                .Select(lord => (Lord: lord, Points: PointsOf(lord)))
                .Where(entry => entry.Points > 0)
                .OrderByDescending(entry => entry.Points)
                .ThenBy(entry => entry.Lord.Id),
        ];

    /// <summary>The alliances by the points of their members together.</summary>
    public List<(Alliance Alliance, int Points)> Alliances() =>
        [
            .. Realm
                .Get<Alliances>()
                .ById.Values.Select(alliance =>
                    (
                        Alliance: alliance,
                        Points: alliance.Members.Sum(member => PointsOf(Realm.Player(member.PlayerId)))
                    )
                )
                .Where(entry => entry.Points > 0)
                .OrderByDescending(entry => entry.Points)
                .ThenBy(entry => entry.Alliance.Id),
        ];

    GoldIntegralRankResp Individual(Player player)
    {
        Use<AllianceFeature>().Seed();
        var lords = Lords();
        var place = lords.FindIndex(entry => entry.Lord == player);
        var reply = new GoldIntegralRankResp { integral_rank = place + 1, my_integral = PointsOf(player) };
        reply.rangk_info.AddRange(
            lords
                .Take(RankingRows)
                .Select(
                    (entry, at) =>
                        new GoldActivityInfo
                        {
                            rank = at + 1,
                            name = entry.Lord.Get<Lord>().Name,
                            icon = entry.Lord.Get<Lord>().Icon,
                            integral = entry.Points,
                        }
                )
        );
        return reply;
    }

    GoldUnionRankResp OfAlliances(Player player)
    {
        Use<AllianceFeature>().Seed();
        var alliances = Alliances();
        var own = player.Get<Lord>().AllianceId;
        var place = own == 0 ? -1 : alliances.FindIndex(entry => entry.Alliance.Id == own);
        var reply = new GoldUnionRankResp
        {
            integral_rank = place + 1,
            union_integral = place < 0 ? 0 : alliances[place].Points,
        };
        reply.rank_info.AddRange(
            alliances
                .Take(RankingRows)
                .Select(
                    (entry, at) =>
                        new GoldActivityInfo
                        {
                            rank = at + 1,
                            name = entry.Alliance.Name,
                            icon = entry.Alliance.FlagNumber,
                            integral = entry.Points,
                        }
                )
        );
        return reply;
    }
}
