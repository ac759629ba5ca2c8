using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>
/// Compares the items, buildings, soldiers, cleared land, the alliance buildings in view and the land of the alliance,
/// the lord's name, level, experience and portrait, alliance, own rank, rights and honour, the alliance's level,
/// experience and honour, its names, flag, language, announcement, declaration, size, leader and entry conditions, the
/// members' ranks, the
/// unread mail of each category, the state of every mail held, the pieces of equipment owned and worn and the
/// forge's state, the talents studied in each group and the group in effect, the lion's name, level, experience,
/// character, whereabouts, skills and free claims, the alliance's technologies and the donations' cool-down, the
/// buildings that may ask the alliance for help and the player's own requests, every task with its progress, the day's
/// chests claimed and the wishes made, the daily gifts drawn and the month card, the rallies that hold the
/// player's soldiers, the campaign's stars and attempts, when the city's and the forge's jobs end, the city's
/// technologies, the buffs in force, the lord's VIP, power and stamina, its other marches and its bookmarks, that the
/// game holds with the server's.
/// </summary>
static partial class Audit
{
    public static List<string> Differences(Journey game)
    {
        var (onServer, inGame) = Facts(game);
        return
        [
            .. inGame.Except(onServer).Select(fact => $"Only in the game: {fact}"),
            .. onServer.Except(inGame).Select(fact => $"Only on the server: {fact}"),
        ];
    }

    /// <summary>Where the view and the mailbox stood, beside differences in what they hold, to tell how they came.</summary>
    public static IEnumerable<string> Circumstances(Journey game, List<string> differences)
    {
        if (differences.Any(difference => difference.Contains("alliance building")) && IsOnMap)
        {
            var centre = game.OnServer(player => player.Use<ViewFeature>().CentreOf(player));
            var controller = MapScenceController.Instance;
            yield return $"The server's view of the lord: {centre?.ToString() ?? "none"}; the map asked last for "
                + $"{controller.LastUpdateViewTile} and shows {TileGridDataMgr.Instance.CurrentCenterPos}, "
                + $"{(MapProxy.Instance.IsViewPending ? "awaiting a view" : "awaiting none")}, "
                + $"{(MapEntityMgr.Instance.HasMissedPushes ? "having missed pushes" : "having missed none")}, "
                + $"holding {MapEntityMgr.Instance.GetUnionBuildingEntityList().Count} alliance buildings.";
        }
        if (
            differences.Any(difference =>
                difference.Contains(" in the march queues") || difference.Contains(": march ")
            )
        )
        {
            yield return "The server at "
                + game.OnServer(player => player.Realm.Now)
                + " holds rallies "
                + game.OnServer(player =>
                    string.Join(
                        ", ",
                        player
                            .Use<RallyFeature>()
                            .QueuesOf(player)
                            .Select(queue =>
                                $"{queue.id} passed {queue.progress.pass_time} of {queue.progress.total_time} since {queue.progress.last_update_time}"
                            )
                    )
                )
                + "; marches "
                + game.OnServer(player =>
                    string.Join(
                        ", ",
                        player
                            .Use<MarchFeature>()
                            .Of(player)
                            .Select(march =>
                                $"{march.Id} {march.Action} host {march.HostId} returning {march.IsReturning} stay {march.Stay != null} leg {march.Leg.ProgressAt(player.Realm.Now).pass_time} of {march.Leg.ProgressAt(player.Realm.Now).total_time} since {march.Leg.Since} until {march.Leg.Arrival}"
                            )
                    )
                )
                + $"; the game at {TimeDataMgr.Instance.ServerTime} holds queues "
                + string.Join(
                    ", ",
                    MapMarchQueueMgr
                        .Instance.GetMarchQueueAll()
                        .Select(queue =>
                            $"{queue.QueueID} {queue.ActionType} {queue.TargetType} passed {queue.Progress?.pass_time} of {queue.Progress?.total_time}, counted from {queue.QueueTimeInfo.StartTime}"
                        )
                );
        }
        if (!differences.Any(difference => difference.Contains(" unread of ")))
            yield break;
        foreach (var (category, group) in MailDataCenter.Instance.GetGroupDataAll())
        {
            var onServer = game.OnServer(player =>
                player.Get<Mailbox>().Mails.Where(mail => mail.type == category).ToList()
            );
            yield return $"Mail of {(MailCategory)category}: the game holds {group.mails.Count} of "
                + $"{group.ServerTotalNum} ({(group.BNetInit ? "paged" : "not paged")}), "
                + $"{group.mails.Count(entry => !entry.GetReaded())} unread; the server "
                + $"{onServer.Count}, {onServer.Count(mail => mail.has_read == 0)} unread: "
                + string.Join(", ", onServer.Select(mail => $"{mail.id}{(mail.has_read == 0 ? "*" : "")}"));
        }
    }

    /// <summary>What the server holds of all that is compared.</summary>
    public static List<string> Compared(Journey game) => Facts(game).OnServer;

    static (List<string> OnServer, List<string> InGame) Facts(Journey game)
    {
        var held = MailDataCenter.Instance.GetGroupDataAll().Values.SelectMany(group => group.mails).ToList();
        var ids = held.Select(entry => entry.mail!.id).ToHashSet();
        var shown = ShownBuildings();
        var records = HeldBuildings();
        HashSet<int> inView = IsOnMap ? game.OnServer(player => InView(player, records)) : [];
        var onServer = game.OnServer(player =>
            Facts(player)
                .Concat(Mail(player, ids))
                .Concat(AllianceBuildings(player, inView))
                .Concat(Rallies(player))
                .ToList()
        );
        var inGame = Facts(ServerDataMgr.Instance)
            .Concat(Mail(held))
            .Concat(AllianceBuildings(inView))
            .Concat(Rallies())
            .ToList();
        // The tasks are known from their first list on, which the connection asks for.
        if (TaskDataCenter.Instance.GetMainlineData().task != null)
        {
            onServer.AddRange(
                game.OnServer(player => player.Use<TaskFeature>().Describe(player).Select(Task).ToList())
            );
            inGame.AddRange(Tasks());
        }
        // The chests and the wishes are known from their lists on, once the server has begun the day.
        if (
            DailyTaskDataCenter.Instance.HasBoxStates
            && game.OnServer(player => player.Get<DailyTasks>().Day == player.Realm.Now / 86_400)
        )
        {
            onServer.AddRange(game.OnServer(player => Chests(player.Get<DailyTasks>()).ToList()));
            inGame.AddRange(Chests());
        }
        if (
            WishTreeDataMgr.Instance.IsListed
            && game.OnServer(player => player.Get<WishTree>().Day == player.Realm.Now / 86_400)
        )
        {
            onServer.AddRange(game.OnServer(player => Wishes(player.Get<WishTree>()).ToList()));
            inGame.AddRange(Wishes());
        }
        // The gold activity's chests are known from its first answer on, while the run that it told of goes on.
        var way = ActivityDataMgr.Instance.MyGoldActivityInfo.subactivity;
        if (
            way != 0
            && game.OnServer(player =>
                player.Get<GoldActivity>().Run == player.Use<GoldActivityFeature>().RunAt(player.Realm.Now)
                && player.Use<GoldActivityFeature>().IsRunning
                && player.Use<GoldActivityFeature>().Way == way
            )
        )
        {
            onServer.AddRange(game.OnServer(player => GoldChests(player.Get<GoldActivity>()).ToList()));
            inGame.AddRange(GoldChests());
        }
        // The gifts are known once they are pushed, after the city is shown, and the server has begun the day.
        if (
            GiftBagDataMgr.Instance.giftInfo.ContainsKey((int)GiftBagType.SignInGift)
            && game.OnServer(player => player.Get<Gifts>().Day == player.Realm.Now / GiftFeature.SecondsInADay)
        )
        {
            onServer.AddRange(game.OnServer(player => Gifts(player).ToList()));
            inGame.AddRange(Gifts());
        }
        if (game.OnServer(player => Land(player, shown)) is { } land)
        {
            onServer.Add(land);
            inGame.Add(Land());
        }
        // The talents are known from their first list on, which the talent window asks for.
        if (LordTalentDataCenter.Instance.activeGroupID != 0)
        {
            onServer.AddRange(game.OnServer(player => Talents(player).ToList()));
            inGame.AddRange(Talents());
        }
        // The alliance's technologies are known from their first list on, which the tree asks for.
        if (UnionDataMgr.Instance.TechDataMgr.IsListed)
        {
            onServer.AddRange(game.OnServer(player => Research(player).ToList()));
            inGame.AddRange(Research());
        }
        onServer.AddRange(game.OnServer(player => OwnHelp(player).ToList()));
        inGame.AddRange(OwnHelp());
        onServer.AddRange(game.OnServer(player => Jobs(player).ToList()));
        inGame.AddRange(Jobs());
        onServer.AddRange(game.OnServer(player => Technologies(player).ToList()));
        inGame.AddRange(Technologies());
        onServer.AddRange(game.OnServer(player => Buffs(player).ToList()));
        inGame.AddRange(Buffs());
        onServer.AddRange(game.OnServer(player => Standing(player).ToList()));
        inGame.AddRange(Standing());
        var marches = game.OnServer(MarchEnds);
        onServer.AddRange(game.OnServer(player => Marches(player, marches).ToList()));
        inGame.AddRange(Marches(marches));
        onServer.AddRange(game.OnServer(player => Bookmarks(player).ToList()));
        inGame.AddRange(Bookmarks());
        // The lion is known from its first list on, which every connection asks for.
        if (LionDataCenter.Instance.GetCurLion() is { } lion)
        {
            onServer.AddRange(game.OnServer(player => LionFacts(player.Get<Lion>()).ToList()));
            inGame.AddRange(LionFacts(lion));
            // The free claims are known once the server has begun the lion's day, which it pushes at midnight.
            if (game.OnServer(player => player.Get<Lion>().FreeDay == player.Realm.Now / 86_400))
            {
                onServer.Add(
                    game.OnServer(player => FreeClaims(LionFeature.FreeUsesADay - player.Get<Lion>().FreeUsed))
                );
                inGame.Add(FreeClaims(lion.freeTimes));
            }
        }
        // The campaign is known from its first stage list on, and again from the one asked for after a reconnect, and
        // between fights: a result reaches the stages only once its march has arrived.
        if (PVEStageDataMgr.Instance is { IsListed: true, isMarching: false } stages)
        {
            onServer.AddRange(game.OnServer(player => Campaign(player.Get<Campaign>()).ToList()));
            inGame.AddRange(Campaign(stages));
        }
        return (onServer, inGame);
    }

    /// <summary>A city that is being left or entered has taken down, or not yet put up, what stands in it.</summary>
    static bool IsInCity => SceneMgr.Instance is { CurrSceneType: SceneType.City, IsSwitching: false };

    static IEnumerable<string> Facts(Player player)
    {
        var city = player.Use<CityFeature>();
        var buildings = player.Get<City>().Buildings.ConvertAll(building => city.Describe(player, building));
        var cleared = player.Get<Land>().OpenGroups;
        return Facts(player.Owned, buildings, player.Use<SoldierFeature>().Describe(player), cleared)
            .Concat(IsInCity ? buildings.Select(each => Drawn(each.id, each.build_position, each.config_id)) : [])
            .Concat(IsInCity ? cleared.Select(Bare) : [])
            .Concat(Alliance(player))
            .Concat([
                Lord(
                    player.Get<Lord>().Name,
                    player.Get<Lord>().Level,
                    player.Get<Lord>().Exp,
                    player.Get<Lord>().Icon
                ),
                Castle(player.Castle().Tile.X, player.Castle().Tile.Y),
            ])
            .Concat(Equipment(player));
    }

    static string Lord(string name, int level, int exp, int icon) =>
        $"lord {name} at level {level} with {exp} experience, portrait {icon}";

    static string Castle(int x, int y) => $"the castle at {x}:{y}";

    static IEnumerable<string> Mail(Player player, HashSet<int> held)
    {
        var box = player.Get<Mailbox>().Mails;
        foreach (var category in Enum.GetValues<MailCategory>())
            yield return Unread(category, box.Count(mail => mail.type == (int)category && mail.has_read == 0));
        foreach (var mail in box.Where(mail => held.Contains(mail.id)))
            yield return Held(mail.id, mail.has_read == 1, mail.received == 1, mail.marked != 0);
    }

    static IEnumerable<string> Mail(List<MailBase> held)
    {
        foreach (var (category, group) in MailDataCenter.Instance.GetGroupDataAll())
            yield return Unread((MailCategory)category, group.UnreadNum);
        foreach (var entry in held)
            yield return Held(entry.mail!.id, entry.GetReaded(), entry.GetRecieved(), entry.ServerMarked);
    }

    static string Unread(MailCategory category, int count) => $"{count} unread of {category}";

    static string Held(int id, bool read, bool received, bool marked) =>
        $"mail {id}, read {read}, received {received}, marked {marked}";

    static IEnumerable<string> Facts(ServerDataMgr model) =>
        Facts(
                model.GetItemInfoNum,
                model.GetBuildInfoDic().Values,
                model.GetSoldierInfoLst(),
                model.GetEnabledLandGroupLst().Intersect(Forests)
            )
            .Concat(
                IsInCity
                    ? CityMgr
                        .GetAllEntity()
                        .Select(each => each.EntityVO)
                        .Select(each => Drawn(each.ServerID, each.PositionID, each.ConfigID))
                    : []
            )
            .Concat(IsInCity ? Forests.Where(IsBare).Select(Bare) : [])
            .Concat(Alliance())
            .Concat([
                Lord(
                    UserDataMgr.Instance.UserName,
                    UserDataMgr.Instance.Level,
                    UserDataMgr.Instance.Exp,
                    UserDataMgr.Instance.IconID
                ),
                Castle((int)TileGridDataMgr.Instance.SelfCastlePos.X, (int)TileGridDataMgr.Instance.SelfCastlePos.Y),
            ])
            .Concat(Equipment());

    /// <summary>The land groups that a forest can cover, which are those that a row opens.</summary>
    static IEnumerable<int> Forests =>
        TableDataMgr.GetTable<BuildPositionGroupTable>().GetAllData().Select(row => row.ID);

    /// <summary>A forest that fades away once its land is cleared can no longer be tapped.</summary>
    static bool IsBare(int group) =>
        CityMgr.GetAreaGroup($"{group}") is not { Node.Active: true, Collider2D.Enabled: true };

    static IEnumerable<string> Facts(
        Func<int, int> countOf,
        IEnumerable<BuildInfo> buildings,
        IEnumerable<SoldierInfo> soldiers,
        IEnumerable<int> cleared
    ) =>
        [
            .. TableDataMgr.GetTable<ItemTable>().GetAllData().Select(item => $"{countOf(item.ID)} of {item.Name}"),
            .. buildings.Select(each =>
                $"building {each.id} on {each.build_position}, row {each.config_id}, {each.build_state} {each.produce_cfg_id}, {each.worker_num} workers"
            ),
            .. soldiers.Select(each => $"{each.num} soldiers {each.cfg_id}, {each.soldier_state}"),
            .. cleared.Select(group => $"land {group} cleared"),
        ];

    static string Drawn(int id, int slot, int row) => $"building {id} stands on {slot} as row {row}";

    static string Bare(int group) => $"no forest stands on land {group}";
}
