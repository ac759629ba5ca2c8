using System.Text.RegularExpressions;
using System.Threading;
using Vornal.Net;
using Vornal.PB.Table;
using Vornal.PVEStage;

namespace Vornal.Journeys;

/// <summary>
/// A seeded player who taps, drags, types and waits at random over a connection that fails now and then. After each
/// round it finds its way back to the main screen, and compares what the game holds with what the server does.
/// </summary>
public sealed partial class Monkey
{
    const int ActionsInARound = 125;

    /// <summary>Long frames make an action cheap; they stay below the length at which a frame counts as a stall.</summary>
    static readonly TimeSpan Stride = TimeSpan.FromSeconds(0.2);

    static readonly Regex RequestLine = new(@" (\w+)Req ID=");

    /// <summary>An answer, which a refusal logged just after it takes back.</summary>
    static readonly Regex AnswerLine = new(@" (\w+)Resp ID=");
    static readonly Regex RefusalLine = new(@"ServerError ProtoType=(\w+)Resp ");

    /// <summary>Where the map asks to look, and a connection made again: what the audit of the map's view follows.</summary>
    static readonly Regex ViewLine = new(@"SendUpdateViewReq=+>+(-?\d+):(-?\d+)");
    const string ReconnectedLine = "断线重连成功";

    static readonly BuildType[] Haunts =
    [
        BuildType.Castle,
        BuildType.University,
        BuildType.Hospital,
        BuildType.Infantry,
        BuildType.Farm,
        BuildType.Walls,
        BuildType.LionThrone,
        BuildType.EventCenter,
        BuildType.Prison,
        BuildType.Tavern,
        BuildType.WishingTree,
    ];

    readonly Journey game;
    readonly Random random;
    readonly Outing outing;
    readonly Action[] repertoire;

    /// <summary>The kind of building that this monkey keeps coming back to, so that it gets to the bottom of it.</summary>
    readonly BuildType haunt;

    /// <summary>Set apart from the others' in a world that several monkeys share.</summary>
    readonly string suffix;

    /// <summary>The games that share this one's world, this one among them.</summary>
    IReadOnlyList<Journey> world;
    string account;

    Monkey(Journey game, Outing outing, string account = Journey.Account, string suffix = "")
    {
        (this.game, this.outing, random) = (game, outing, new Random(outing.Seed));
        (this.account, this.suffix, world) = (account, suffix, [game]);
        haunt = Pick(Haunts);
        (int Share, Action Act)[] shares =
        [
            (700, TapSomething),
            (60, TapAnywhere),
            (20, TapTwice),
            (90, Drag),
            (15, Wheel),
            (15, Type),
            (40, Wait),
            (10, LeaveWindows),
            (60, Visit),
            (10, Travel),
            (8, Campaign),
            (20, Serve),
            (15, ReadMail),
            (15, SpeedUp),
            (10, TendLand),
            (15, Manage),
            (5, MeetFate),
            (6, CutConnection),
            (1, Restart),
        ];
        repertoire = [.. shares.SelectMany(each => Enumerable.Repeat(each.Act, each.Share))];
    }

    /// <summary>The seed also picks the language and the lord: a new one, a modest one or, if it is odd, a rich one.</summary>
    public static Outing Play(int seed, int actions)
    {
        var outing = new Outing(seed);
        try
        {
            using var game = Journey.BehindRelay(player => Endow(player, seed));
            game.Relay.TampersWithNewestOnly = true;
            game.Watch.Tolerate("The server has no answer to");
            new Monkey(game, outing).Play(actions);
        }
        catch (Exception error)
        {
            outing.Failure = error is JourneyFailure ? error.Message : error.ToString();
        }
        return outing;
    }

    /// <summary>
    /// Has the seed's monkey go one of its errands for the lord or the alliance, by name, in a game at the main screen.
    /// </summary>
    public static Outing GoOnErrand(Journey game, string errand, int seed = 1)
    {
        var monkey = new Monkey(game, new Outing(seed));
        if (Array.Find(LordErrands, each => each.Errand == errand) is { Way: { } own })
            monkey.GoOnLordErrand(errand, own);
        else
            monkey.GoOnAllianceErrand(errand, Array.Find(Errands, each => each.Errand == errand).Way);
        return monkey.outing;
    }

    static void Endow(Player player, int seed, string? alliance = null)
    {
        LanguageType[] languages = [LanguageType.English, LanguageType.Turkish, LanguageType.Chinese];
        Preferences.Current.SetString(LocalizationMgr.PreferenceKey, $"{languages[seed % 3]}");
        if (seed % 2 == 0)
            // A charter unlocks the gold mine, which a modest city keeps locked.
            player.Build(BuildType.Castle, 4).Stock(60_000).Enlist(SoldierType.Infantry, 300).Own(MineCharter, 1);
        else
            MakeRich(player, level: seed % 4 == 1 ? 9 : 24, alliance);
        if (alliance != null)
            player.JoinsAlliance(alliance);
    }

    /// <param name="joining">The alliance that the lord is to join, if not one of its own.</param>
    static void MakeRich(Player player, int level, string? joining)
    {
        player.OpenLand(1, 2, 3).BuildEverything(level).Stock(50_000_000).Own(ItemBaseType.Gold, 2_000_000);
        // A lord of some levels, whose talent points are there to study.
        player.AtLordLevel(level);
        foreach (var item in player.Realm.Tables.All<ItemPB>().Where(item => item.PosType is 1 or 3))
            player.Own(item.ID, 3);
        // A lion with skills to raise, and the fangs and manes to raise them.
        player.LionAtLevel(12).Own(ItemBaseType.LionAtkPoint, 50_000).Own(ItemBaseType.LionDefPoint, 50_000);
        // The active skills to use, fragments to combine and a teleport to the unknown.
        player.Studied(201, 3).Studied(203, 3).Studied(205, 1).Own(1103061, 13).Own(1103062, 9).Own(1102028, 2);
        // A new name for the lord, and wishing stones to use from the bag.
        player.Own(NameScroll, 1).Own(ItemBaseType.WishTreeProp, 2);
        // Speed-ups of a minute, and of five minutes for each kind of job: building, training, research, healing and
        // forging, which the speed-up errand offers before gold as often as not.
        foreach (var speedUp in new[] { 1102001, 1102006, 1102007, 1102008, 1102009, 1102010 })
            player.Own(speedUp, 3);
        if (level >= 24)
            player.Studied(301, 3).Studied(303, 1);
        // Pieces to wear and take off, and one to forge the next from.
        player.OwnsPieces(1106101, 1106101, 1106201, 1106401);
        foreach (
            var type in Enum.GetValues<SoldierType>()
                .Where(type => type is >= SoldierType.Cavalry and <= SoldierType.Trap)
        )
            player.Enlist(type, 2000).Enlist(type, 500, tier: 2);
        player.Wound(SoldierType.Infantry, 200).Wound(SoldierType.Cavalry, 50, tier: 2);
        // Stages won with three stars, to sweep, and the next to fight.
        foreach (var stage in new[] { 1, 2, 3 })
            player.Get<Campaign>().Stars[stage] = 3;
        // A tower to build, and an active mine to invest in.
        if (joining != null)
            return;
        if (level == 24 && player.Leads().HoldsLand() is [var castle, var mine, _])
        {
            // Three lords of the world join, which opens more of the plan to lay out, and the first is an R4 whom
            // the leader may appoint to an office.
            var alliance = player.Alliance()!;
            var recruits = player
                .Realm.Players.Where(lord => lord != player && lord.Get<Lord>().AllianceId == 0)
                .Take(3)
                .ToList();
            foreach (var recruit in recruits)
                player.Use<AllianceFeature>().Join(alliance, recruit);
            alliance.Members.First(member => member.PlayerId != player.Id).Grade = AllianceFeature.R4;
            // The last keeps troops in the alliance's castle, whom the leader may send home.
            recruits[^1].Garrisons(castle, 200);
            // A fourth asks to join, as lords ask an alliance that approves them, and waits to be taken in or refused.
            alliance.CheckApply = true;
            if (
                player.Realm.Players.FirstOrDefault(lord => lord != player && lord.Get<Lord>().AllianceId == 0) is
                { } asking
            )
                alliance.Applicants.Add(asking.Id);
            player.ActivatesMine(mine).LaysOutTower(castle);
        }
        else if (level != 24)
            // Its computer members lead rallies that it may join.
            player.JoinsAlliance("IWF");
    }

    void Play(int actions)
    {
        try
        {
            Begin();
            while (outing.Actions < actions)
                Turn(actions);
        }
        finally
        {
            outing.Remarks.AddRange(game.Watch.Remarks);
        }
    }

    void Begin()
    {
        game.Runtime.MakeCurrent();
        NoteRequests();
        if (outing.Seed % 4 == 0)
            Register();
        LogIn();
        if (outing.Seed % 2 == 1)
        {
            game.PlayerId = UserDataMgr.Instance.UserID;
            StartBusyDay();
        }
    }

    /// <summary>One action, and at the end of a round the way back to the main screen and the audit.</summary>
    void Turn(int actions)
    {
        // In a shared world the others' games have played in between.
        game.Runtime.MakeCurrent();
        outing.Actions++;
        Act();
        if (outing.Actions % ActionsInARound == 0 || outing.Actions == actions)
            EndRound();
        if (outing.Actions % ActionsInARound == 0 && outing.Seed % 2 == 1)
            StartBusyDay();
    }

    /// <summary>
    /// Most of the day's chests to claim at the tavern, with the gathering and the wishes still to do; again after each
    /// round, as a long wait may have begun another day. What is done already counts no more.
    /// </summary>
    void StartBusyDay()
    {
        game.OnServer(player =>
        {
            foreach (var deed in (Deed[])[Deed.Build, Deed.Train, Deed.Research, Deed.Heal, Deed.Hunt])
                Enumerable.Range(0, 5).ToList().ForEach(_ => player.Did(deed));
            return player;
        });
    }

    /// <summary>The cutscene, the role and the guide then lie ahead.</summary>
    void Register()
    {
        account = "brienne" + suffix;
        game.Tap("RegBtn").Register(account, Journey.Password, Journey.Password);
    }

    void Act()
    {
        // What the server does next must not hang on how fast it answered the last action.
        game.AwaitIdle();
        // Chance would never get past the login, and hardly through the guide.
        if (IsAtLogin && OneIn(8) || IsGuided && !OneIn(3))
            StepTowardsMainScreen();
        else
            Pick(repertoire)();
        game.Frames(OneIn(5) ? 0 : 3, Stride);
        Look();
    }

    void Wait()
    {
        var seconds = Pick([1, 2, 5, 20, 60, 300, 1800, 30_000]);
        outing.Note($"wait {seconds} s");
        game.Frames(8, TimeSpan.FromSeconds(seconds / 8.0));
    }

    void Travel()
    {
        LeaveWindows();
        if (Control.InWindows().Find(control => control.Node.Name == "WorldBtn") is { } button)
            Tap(button);
    }

    /// <summary>
    /// Goes into the campaign from the prison, and fights or sweeps its stages: from the city to a fight's march takes
    /// six steps, and a later turn finds the result or the stage scene where this one left it.
    /// </summary>
    void Campaign()
    {
        for (var step = 0; step < 8 && CampaignStep(); step++)
            game.Rest();
    }

    /// <summary>The buttons around a tapped building.</summary>
    const string Ring = "BuildFunction Panel";

    bool CampaignStep()
    {
        var controls = Control.InWindows();
        Control? Named(string name) =>
            controls.Find(control =>
                control.Node.Name == name && control.Node.Get<Button>() is not { Interactable: false }
            );

        // The stage scene takes its moment to load, through which a finger would only wait.
        for (var frame = 0; frame < 150 && (SceneMgr.Instance.IsSwitching || IsOpen("Loading Panel")); frame++)
            game.Frames(1, Stride);
        var isInStage = SceneMgr.Instance is { CurrSceneType: SceneType.PVEStage, IsSwitching: false };
        if (isInStage && (IsOpen("MessageBoxNoTitle") || IsOpen("MessageBoxNoTitleTwoButton")))
        {
            // Whether to sweep, or why not.
            if (Named("BtnConfirm") is not { } confirm)
                return false;
            Tap(confirm);
        }
        else if (isInStage && PVEStageDataMgr.Instance.isMarching && OneIn(2))
        {
            outing.Note("watch the troops reach the stage");
            for (var frame = 0; frame < 300 && PVEStageDataMgr.Instance.isMarching; frame++)
                game.Frames(1, Stride);
        }
        else if (isInStage && Named("ButtonStartMarch") is { } start)
            Tap(start);
        else if (((OneIn(2) ? Named("BatchingFightButton") : null) ?? Named("ButtonFight")) is { } fight)
            Tap(fight);
        else if (Named("EnterButton") is { } enter)
            Tap(enter);
        else if (isInStage)
        {
            var stages = Control.InScene().FindAll(control => control.Node.Tag == PVEStageMediator.MissionTag);
            if (stages.Count == 0)
                return false;
            TapInScene(stages);
        }
        else if (
            SceneMgr.Instance is { CurrSceneType: SceneType.City, IsSwitching: false }
            && CityMgr.GetEntitySingle(BuildType.Prison) != null
        )
        {
            LeaveWindows();
            // A reply that is awaited, or a connection being made again, covers the city. The indicator's window
            // stays open between replies, and shows one of its parts only then. A window asked for before the
            // connection was made again opens once its answer comes.
            game.AwaitIdle();
            game.Frames(2, Stride);
            if (
                !IsConnected
                || !IsAtMainScreen
                || game.Has("Network Panel/Waiting")
                || game.Has("Network Panel/Reconnect")
            )
                return false;
            outing.Note("look for the campaign at the prison");
            // With the monkey's own strokes, which a window that opens meanwhile stops without a fault.
            if (!GoToBuilding(BuildType.Prison))
                return false;
            game.Rest();
            // The prison's ring, not the task tip that may ask for a campaign stage.
            if (!IsOpen(Ring) || !game.Shows("Campaign", Ring))
                return false;
            game.TapText("Campaign", Ring);
        }
        else
            return false;
        return true;
    }

    /// <summary>An alliance of the world that asks lords in by letter.</summary>
    const string InvitingAlliance = "IWF";

    /// <summary>What befalls a lord through no doing of their own.</summary>
    void MeetFate()
    {
        if (!SceneMgr.Instance.IsGameScene())
            return;
        game.PlayerId = UserDataMgr.Instance.UserID;
        var (attackers, fate) = (Pick([10, 500, 20_000]), random.Next(5));
        // An invitation comes only to a lord outside an alliance; one inside is scouted in its place.
        if (fate == 4 && UserDataMgr.Instance.UnionID != 0)
            fate = 3;
        outing.Note(
            (
                (string[])
                    [
                        $"be attacked by {attackers}",
                        "be given resources",
                        "have marches gather and hunt",
                        "be scouted",
                        "be invited into an alliance",
                    ]
            )[fate]
        );
        try
        {
            game.OnServer<object>(player =>
                fate switch
                {
                    0 => player.ComeUnderAttack(attackers),
                    1 => player.Stock(attackers * 100),
                    // Points of the day's tasks, for a chest at the tavern.
                    2 => player.Did(Deed.Gather).Did(Deed.Hunt),
                    3 => player.Neighbour().SendMarch(MarchActionType.Recon, player.Castle().Tile),
                    _ => player.InvitedBy(InvitingAlliance),
                }
            );
        }
        catch (Refusal)
        {
            // The castle is shielded.
        }
    }

    void CutConnection()
    {
        var relay = game.Relay;
        if (OneIn(2) && LoseNextReply(game))
        {
            outing.Note("lose the next reply, and the connection with it");
            return;
        }

        var isOutage = OneIn(3);
        outing.Note(isOutage ? "lose the server for a while" : "cut the connection");
        // In a shared world the others' games have all that the server sent them first, so that no cut falls in it.
        foreach (var other in world)
            other.AwaitIdle();
        relay.Cut();
        SpinWait.SpinUntil(
            () => NetController.Instance.Sockets.All(socket => socket.HasEnded),
            TimeSpan.FromMinutes(1)
        );
        if (!isOutage)
            return;
        relay.ServerPort = 1;
        game.Frames(random.Next(40, 130), Stride);
        game.AwaitIdle();
        relay.ServerPort = game.Server.Port;
    }

    /// <summary>
    /// Has the next reply to the current game lost, and its connection with it, if it is connected. Only the game's own
    /// connection, and no other: where the lost reply stood in the others' traffic as it came, which differs from one
    /// play to the next, would decide what else was cut off.
    /// </summary>
    internal static bool LoseNextReply(Journey game)
    {
        if (NetController.Instance[ConnectType.Game] is not { IsConnected: true, LocalPort: var port })
            return false;
        game.Relay.LoseNextRead(port);
        return true;
    }

    void Restart()
    {
        outing.Note("quit and come back");
        game.Restart(TimeSpan.FromMinutes(Pick([0, 10, 2000]))).WaitForLogin();
        NoteRequests();
    }

    void NoteRequests() =>
        game.Runtime.Logged += (level, line) =>
        {
            if (ViewLine.Match(line) is { Success: true } view)
                outing.Note($"the map asks for the view at ({view.Groups[1].Value}, {view.Groups[2].Value})");
            else if (line.Contains(ReconnectedLine, StringComparison.Ordinal))
                outing.Note("the connection is made again");
            if (RequestLine.Match(line) is { Success: true } request)
                outing.Requests.Add(request.Groups[1].Value);
            else if (AnswerLine.Match(line) is { Success: true } answer)
                Count(answer.Groups[1].Value, 1);
            else if (RefusalLine.Match(line) is { Success: true } refusal)
                Count(refusal.Groups[1].Value, -1);
            // A miss is mostly written as information, and the table's own warning of it may not come with it.
            else if (level == LogLevel.Warning || level == LogLevel.Info && line.Contains("Not Find"))
                outing.Warnings.Add(line.Split('\n')[0]);
        };

    void Count(string kind, int change) => outing.Done[kind] = outing.Done.GetValueOrDefault(kind) + change;

    bool OneIn(int chances) => random.Next(chances) == 0;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
