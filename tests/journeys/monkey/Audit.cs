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
/// player's soldiers, and the campaign's stars and attempts, that the game holds with the server's.
/// </summary>
static class Audit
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
        if (differences.Any(difference => difference.Contains(" in the march queues")))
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
                                $"{march.Id} {march.Action} host {march.HostId} returning {march.IsReturning} stay {march.Stay != null} leg {march.Leg.ProgressAt(player.Realm.Now).pass_time} of {march.Leg.ProgressAt(player.Realm.Now).total_time}"
                            )
                    )
                )
                + $"; the game at {TimeDataMgr.Instance.ServerTime} holds queues "
                + string.Join(
                    ", ",
                    MapMarchQueueMgr
                        .Instance.GetMarchQueueAll()
                        .Select(queue =>
                            $"{queue.QueueID} {queue.ActionType} {queue.TargetType} passed {queue.Progress?.pass_time} of {queue.Progress?.total_time}"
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

    static IEnumerable<string> Campaign(Campaign campaign) =>
        [
            $"campaign attempts {campaign.Attempts}",
            .. campaign
                .Stars.Where(stage => stage.Value > 0)
                .Select(stage => $"stage {stage.Key}: {stage.Value} stars"),
        ];

    static IEnumerable<string> Campaign(PVEStageDataMgr stages) =>
        [
            $"campaign attempts {stages.RemainNum}",
            .. stages
                .starDic.Where(stage => stage.Value > 0)
                .Select(stage => $"stage {stage.Key}: {stage.Value} stars"),
        ];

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

    static IEnumerable<string> Equipment(Player player)
    {
        var armory = player.Get<Armory>();
        foreach (var (serial, cfgId) in armory.Pieces)
            yield return Piece(serial, cfgId, armory.IsWorn(serial));
        yield return Forge(
            armory.Forge switch
            {
                null => 0,
                { IsFinished: true } => 2,
                _ => 1,
            },
            armory.Forge?.CfgId ?? 0
        );
    }

    static IEnumerable<string> Equipment()
    {
        var equipment = EquipDataMgr.Instance;
        foreach (var piece in equipment.ActiveEquips.Values)
            yield return Piece(piece.ser_id, piece.cfg_id, true);
        foreach (var piece in equipment.EquipsBag.Values)
            yield return Piece(piece.ser_id, piece.cfg_id, false);
        yield return Forge(equipment.GetSvrPush()?.state ?? 0, equipment.GetSvrPush()?.equip.cfg_id ?? 0);
    }

    static IEnumerable<string> Gifts(Player player)
    {
        var gifts = player.Get<Gifts>();
        yield return SignIn(gifts.SignedIn, gifts.SignedInToday);
        yield return Newcomer(gifts.NewcomerDrawn < GiftFeature.LastDay ? gifts.NewcomerDrawn : null);
        // The server counts today among the card's days also once it is drawn.
        yield return Card(gifts.OwnsCard, gifts.CardDays - (gifts.CardDrawnToday ? 1 : 0), gifts.CardDrawnToday);
    }

    static IEnumerable<string> Gifts()
    {
        var gifts = GiftBagDataMgr.Instance;
        yield return SignIn(gifts.signIngift.drawNum, gifts.signIngift.isDraw == 1);
        var offered = gifts.giftInfo.ContainsKey((int)GiftBagType.NewPlayerGift);
        yield return Newcomer(offered ? gifts.newGiftBagInfo.drawNum : null);
        var card = gifts.monthCardInfo;
        yield return Card(card.isBuy == 1, card.remainingDays, card.isDraw == 1);
    }

    static string SignIn(int days, bool today) => $"signed in {days} days, today {today}";

    static string Newcomer(int? drawn) => drawn is { } days ? $"newcomer gift drawn {days} days" : "newcomer gift done";

    static string Card(bool owned, int days, bool today) =>
        owned ? $"month card with {days} days, drawn today {today}" : "no month card";

    static IEnumerable<string> Talents(Player player)
    {
        var talents = player.Get<Talents>();
        yield return Talents(talents.ActiveGroup);
        for (var group = 1; group <= 3; group++)
            foreach (var (talent, level) in talents.Group(group).Levels.Where(pair => pair.Value > 0))
                yield return Talent(group, talent, level);
    }

    static IEnumerable<string> Talents()
    {
        var store = LordTalentDataCenter.Instance;
        yield return Talents(store.activeGroupID);
        for (var group = 1; group <= 3; group++)
            foreach (var talent in store.GetGroupTalentDataList(group).Where(talent => talent.level > 0))
                yield return Talent(group, talent.tech_id, talent.level);
    }

    static IEnumerable<string> LionFacts(Lion lion)
    {
        yield return LionFact(lion.Name, lion.Level, lion.Exp, lion.Character, lion.MarchId);
        foreach (var (skill, level) in lion.Skills.Where(pair => pair.Value > 0))
            yield return LionSkill(skill, level);
    }

    static IEnumerable<string> LionFacts(LionData lion)
    {
        yield return LionFact(lion.name, lion.level, lion.exp, lion.roleCfgId, lion.location);
        foreach (var skill in lion.skillMap.Values.Where(skill => skill.CurLevel > 0))
            yield return LionSkill(skill.SkillId, skill.CurLevel);
    }

    static string LionFact(string name, int level, int exp, int character, int location) =>
        $"lion {name} at level {level} with {exp} experience, character {character}, at {location}";

    static string FreeClaims(int left) => $"lion with {left} free claims left";

    static string LionSkill(int skill, int level) => $"lion skill {skill} at level {level}";

    static IEnumerable<string> Tasks()
    {
        var tasks = TaskDataCenter.Instance;
        return Enumerable
            .Range(0, tasks.GetDataCount())
            .Select(tasks.GetItemDataByIndex)
            .Prepend(tasks.GetMainlineData())
            .Select(data => Task(data!.task!));
    }

    static IEnumerable<string> Chests(DailyTasks today) =>
        Enumerable.Range(1, 8).Select(box => Chest(box, today.ClaimedChests.Contains(box)));

    static IEnumerable<string> Chests() =>
        Enumerable.Range(1, 8).Select(box => Chest(box, DailyTaskDataCenter.Instance.GetBoxState(box)));

    static IEnumerable<string> GoldChests(GoldActivity run) =>
        Enumerable.Range(0, 3).Select(k => GoldChest(k, run.DrawnBoxes.Contains(1001 + k)));

    static IEnumerable<string> GoldChests() =>
        Enumerable.Range(0, 3).Select(k => GoldChest(k, ActivityDataMgr.Instance.BoxDrawState[k] == 3));

    static string GoldChest(int k, bool drawn) => $"gold chest {k + 1}, drawn {drawn}";

    static string Chest(int box, bool claimed) => $"chest {box} of the day, claimed {claimed}";

    static IEnumerable<string> Wishes(WishTree tree) =>
        Enumerable
            .Range(1, 4)
            .Select(wish => Wish(wish, tree.Wishes.GetValueOrDefault(wish), tree.GoldWishes.GetValueOrDefault(wish)))
            .Append($"{tree.FromStones} wishes from stones");

    static IEnumerable<string> Wishes()
    {
        var tree = WishTreeDataMgr.Instance;
        return Enumerable
            .Range(1, 4)
            .Select(wish => Wish(wish, tree.GetItemClickNumData(wish), tree.GetUseGoldNumData(wish)))
            .Append($"{tree.RemainPropNum} wishes from stones");
    }

    static string Wish(int wish, int made, int forGold) => $"wish {wish} made {made} times, {forGold} for gold";

    static string Task(PB.Proto.Task task) => $"task {task.cfg_id} at {task.times} of {task.max_times}, {task.state}";

    static string Talents(int active) => $"talent group {active} in effect";

    static string Talent(int group, int talent, int level) => $"talent {talent} of group {group} at level {level}";

    static string Lord(string name, int level, int exp, int icon) =>
        $"lord {name} at level {level} with {exp} experience, portrait {icon}";

    static string Castle(int x, int y) => $"the castle at {x}:{y}";

    static string Piece(int serial, int cfgId, bool worn) => $"piece {serial} of {cfgId}, worn {worn}";

    static string Forge(int state, int cfgId) => $"the forge in state {state} with {cfgId}";

    static IEnumerable<string> Alliance(Player player)
    {
        yield return $"alliance {player.Get<Lord>().AllianceId}";
        if (player.Alliance() is not { } alliance || alliance.MemberOf(player.Id) is not { } own)
            yield break;
        var alliances = player.Use<AllianceFeature>();
        var rights = alliances.RightsOf(alliance, own);
        yield return Place(own.Grade, own.Office, rights);
        yield return Honour(own.Score);
        yield return Standing(alliance.Level, alliance.Exp, alliance.Score);
        yield return Identity(
            alliance.Name,
            alliance.ShortName,
            alliance.Flag,
            alliance.Lang,
            alliances.Said(player, alliance.Announcement),
            alliances.Said(player, alliance.Declaration),
            (alliance.Members.Count, alliance.Leader.PlayerId),
            (alliance.CityLevel, alliance.Power)
        );
        foreach (var member in alliance.Members)
            yield return Rank(member.PlayerId, member.Grade);
    }

    static IEnumerable<string> Alliance()
    {
        var members = UnionMemberDataCenter.Instance;
        yield return $"alliance {UserDataMgr.Instance.UnionID}";
        if (members.MyNormalGrade == 0)
            yield break;
        yield return Place(members.MyNormalGrade, members.MySpecialGrade, members.MyPermissions);
        yield return Honour(UnionDataMgr.Instance.BasicData.PlayerScore);
        if (UnionDataMgr.Instance.BasicData.info is { } info)
        {
            yield return Standing(info.level, info.exp, info.union_score);
            yield return Identity(
                info.name,
                info.short_name,
                info.flag,
                info.lang,
                info.announce,
                info.bugle,
                (info.cur_num, info.boss?.id ?? 0),
                (info.need_city_level, info.need_power)
            );
        }
        foreach (var (id, grade) in PrivilegeMgr.Instance.mDict)
            yield return Rank(id, grade);
    }

    static IEnumerable<string> Research(Player player)
    {
        yield return DonationCooldown(player.Get<Donations>().End);
        if (player.Alliance() is not { } alliance)
            yield break;
        var research = player.Use<AllianceResearchFeature>();
        foreach (var type in player.Realm.Tables.All<UnionTechTypePB>())
        {
            var tech = research.ProgressOf(alliance, type.TechID);
            yield return Tech(type.TechID, tech.Level, tech.Exp, research.StateOf(alliance, type.TechID));
        }
    }

    static IEnumerable<string> Research()
    {
        var research = UnionDataMgr.Instance.TechDataMgr;
        yield return DonationCooldown(research.DonateEndTime);
        foreach (var tech in research.GetTechesByTree(UnionTechTreeWindow.Tree))
            yield return Tech(tech.TechID, tech.CurLevel, tech.CurExp, tech.state);
    }

    static string DonationCooldown(int end) => $"donations cool down until {end}";

    static string Tech(int id, int level, int exp, UnionTechState state) =>
        $"alliance technology {id} at level {level} with {exp} experience, {state}";

    /// <summary>The buildings that may ask the alliance for help, and the player's own open requests.</summary>
    static IEnumerable<string> OwnHelp(Player player)
    {
        var help = player.Use<AllianceHelpFeature>();
        foreach (var building in player.Get<City>().Buildings)
        {
            if (help.MayAsk(player, building))
                yield return MayAsk(building.Slot);
            if (help.RequestOf(player.Id, building.Slot) is { IsOpen: true } request)
                yield return Asking(building.Slot, request.Helpers.Count, request.Most);
        }
    }

    static IEnumerable<string> OwnHelp()
    {
        var help = UnionHelpDataMgr.Instance;
        foreach (var slot in help.UnionHelpQualifyLst)
            yield return MayAsk(slot);
        foreach (var (slot, pack) in help.MyHelpInfoDic)
            yield return Asking(slot, pack.proportion.num, pack.proportion.max);
    }

    static string MayAsk(int slot) => $"building {slot} may ask for help";

    static string Asking(int slot, int helped, int most) => $"building {slot} asks for help, helped {helped}/{most}";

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

    static bool IsOnMap => SceneMgr.Instance is { CurrSceneType: SceneType.Map, IsSwitching: false };

    /// <summary>The alliance buildings that stand on the map, whose land it draws.</summary>
    static HashSet<int> ShownBuildings() =>
        IsOnMap
            ?
            [
                .. MapEntityMgr
                    .Instance.GetUnionBuildingEntityList()
                    .Where(building => building.EntityObj.IsAlive())
                    .Select(building => building.EntityVO.ServerID),
            ]
            : [];

    /// <summary>
    /// The records of alliance buildings that the map holds, and their tiles: those out of sight keep their records
    /// but not their scene objects.
    /// </summary>
    static Dictionary<int, Tile> HeldBuildings() =>
        IsOnMap
            ? MapEntityMgr
                .Instance.GetUnionBuildingEntityList()
                .Where(building => building.EntityVO != null)
                .ToDictionary(
                    building => building.EntityVO.ServerID,
                    building => new Tile((int)building.EntityVO.TilePosition.X, (int)building.EntityVO.TilePosition.Y)
                )
            : [];

    /// <summary>
    /// The alliance buildings within the view that the map last asked for, whose every change the server sends: those
    /// that the server holds there, and those that the map shows there, which it must hold too.
    /// </summary>
    static HashSet<int> InView(Player player, Dictionary<int, Tile> held)
    {
        if (player.Use<ViewFeature>().CentreOf(player) is not { } centre)
            return [];
        bool IsNear(Tile tile) => tile.DistanceTo(centre) <= ViewFeature.Radius;
        var world = player.Use<WorldFeature>();
        return
        [
            .. player.Realm.Get<Territories>().ById.Keys.Where(id => world.Find(id) is { } thing && IsNear(thing.Tile)),
            .. held.Where(each => IsNear(each.Value)).Select(each => each.Key),
        ];
    }

    static IEnumerable<string> AllianceBuildings(Player player, HashSet<int> inView)
    {
        var world = player.Use<WorldFeature>();
        foreach (var id in player.Realm.Get<Territories>().ById.Keys.Where(inView.Contains))
        {
            var entity = world.Describe(world.Get(id));
            yield return AllianceBuilding(
                id,
                entity.cfg_id,
                entity.state_pairs.Select(pair => pair.id),
                entity.pp,
                entity.acplayer?.id ?? 0
            );
        }
    }

    static IEnumerable<string> AllianceBuildings(HashSet<int> inView) =>
        from building in MapEntityMgr.Instance.GetUnionBuildingEntityList()
        where building.EntityVO != null && inView.Contains(building.EntityVO.ServerID)
        let vo = building.EntityVO
        select AllianceBuilding(
            vo.ServerID,
            vo.ConfigID,
            vo.StateKVS.Keys,
            vo.PowerPoint ?? 0,
            vo.ExecutorPlayerInfo?.id ?? 0
        );

    /// <summary>
    /// The bounds of the player's alliance's land, as its castle and towers claim it, once the map shows them all and no
    /// other alliance's land meets it, which the map would take away.
    /// </summary>
    static string? Land(Player player, HashSet<int> shown)
    {
        var (world, territory) = (player.Use<WorldFeature>(), player.Use<TerritoryFeature>());
        var alliance = player.Get<Lord>().AllianceId;
        var squares = player
            .Realm.Get<Territories>()
            .ById.Values.Select(building => (building, square: territory.SquareOf(world.Get(building.Id))))
            .Where(each => each.square != null)
            .Select(each => (each.building, square: each.square!.Value))
            .ToList();
        var ours = squares.Where(each => each.building.AllianceId == alliance).ToList();
        if (alliance == 0 || ours.Count == 0 || !ours.All(each => shown.Contains(each.building.Id)))
            return null;
        var bounds = (
            X0: ours.Min(each => each.square.Low.X),
            X1: ours.Max(each => each.square.High.X) + 1,
            Y0: ours.Min(each => each.square.Low.Y),
            Y1: ours.Max(each => each.square.High.Y) + 1
        );
        var touched = squares.Any(each =>
            each.building.AllianceId != alliance
            && each.square.Low.X <= bounds.X1
            && each.square.High.X + 1 >= bounds.X0
            && each.square.Low.Y <= bounds.Y1
            && each.square.High.Y + 1 >= bounds.Y0
        );
        return touched ? null : LandOf(bounds.X0, bounds.X1, bounds.Y0, bounds.Y1);
    }

    static string Land() =>
        ManorMgr.Instance.GetManorPolygon(UserDataMgr.Instance.UnionID)?.TotalPieces.SelectMany(piece => piece).ToList()
            is { Count: > 0 } corners
            ? LandOf(
                corners.Min(corner => corner.X),
                corners.Max(corner => corner.X),
                corners.Min(corner => corner.Y),
                corners.Max(corner => corner.Y)
            )
            : "no land";

    static string LandOf(float x0, float x1, float y0, float y1) =>
        FormattableString.Invariant($"land from {x0},{y0} to {x1},{y1}");

    static string AllianceBuilding(int id, int config, IEnumerable<int> states, int points, int actor) =>
        $"alliance building {id}: {config} in {string.Join(',', states.Order())} at {points}, acted on by {actor}";

    /// <summary>
    /// The rallies that hold the player's soldiers, each a march queue of the player's: while a rally gathers, and then
    /// the march of each member on the way and home, the launcher's by the rally's id.
    /// </summary>
    static IEnumerable<string> Rallies(Player player) =>
        player
            .Use<RallyFeature>()
            .QueuesOf(player)
            .Select(queue => Rally(queue.id, (MarchActionType)queue.client_action))
            .Concat(
                player
                    .Use<MarchFeature>()
                    .Of(player)
                    .Where(march => IsRallying(march.Action))
                    .Select(march => Rally(march.Id, march.Action))
            );

    static IEnumerable<string> Rallies() =>
        from queue in MapMarchQueueMgr.Instance.GetMarchQueueAll()
        where
            queue.TargetType == MarchTargetType.FootPrint
            && IsRallying(queue.ActionType)
            && MapMarchQueueVO.IsRunning(queue.Progress)
        select Rally(queue.QueueID, queue.ActionType);

    static bool IsRallying(MarchActionType action) =>
        action
            is MarchActionType.LaunchRallyAttack
                or MarchActionType.PartakeRally
                or MarchActionType.PartakeRallyAttack;

    static string Rally(int id, MarchActionType action) => $"rally {id} in the march queues, as {action}";

    static string Unread(MailCategory category, int count) => $"{count} unread of {category}";

    static string Held(int id, bool read, bool received, bool marked) =>
        $"mail {id}, read {read}, received {received}, marked {marked}";

    static string Place(int grade, int office, IEnumerable<int> rights) =>
        $"rank {grade}, office {office}, rights {string.Join(" ", rights)}";

    static string Standing(int level, int exp, int honour) =>
        $"the alliance at level {level} with {exp} experience and {honour} honour";

    static string Identity(
        string name,
        string shortName,
        string flag,
        int language,
        string announcement,
        string declaration,
        (int Count, int LeaderId) members,
        (int CityLevel, int Power) recruiting
    ) =>
        $"the alliance [{shortName}] {name} under flag {flag} in language {language}, announcing \"{announcement}\" "
        + $"and declaring \"{declaration}\", of {members.Count} members led by {members.LeaderId}, asking for a castle "
        + $"of level {recruiting.CityLevel} and {recruiting.Power} power";

    static string Honour(int score) => $"{score} honour of the member's own";

    static string Rank(int id, int grade) => $"member {id} of rank {grade}";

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
