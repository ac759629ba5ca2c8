/*
 * Plays a new lord's opening session in the client and checks it against both the client's own
 * data and the server's. Play runs TheHour, then the language change, then a restart; FirstDay
 * calls the same three and puts its own steps between them. The steps hand nothing to each other
 * but the one Journey, so each relies on the screen, buildings and troops that the step before it
 * left. The extension methods at the end do the shared tapping and waiting, and a failed assertion
 * or a wait that runs out ends the journey.
 */
using Vornal.Map;

namespace Vornal.Journeys;

/// <summary>
/// A new player's first hour, by taps alone and with what a new lord has. The server is read, never arranged.
/// </summary>
public static class FirstHour
{
    /// <summary>
    /// Arrive registers with these, and ComeBack types the password again, because it expects the
    /// login to remember the account but not the password.
    /// </summary>
    const string Account = "brienne";
    const string Password = "evening-star";
    const string Name = "Brienne";
    const int Irrigation = 301;

    /// <summary>
    /// The client's view of the player, as opposed to what OnServer reads. In
    /// player.Get&lt;Lord&gt;() the same word means the server's type, since a type argument is
    /// looked up among types only.
    /// </summary>
    static UserDataMgr Lord => UserDataMgr.Instance;

    /// <summary>Plays from an empty data folder, and leaves the game running in the city. The caller disposes it.</summary>
    public static Journey Play() =>
        Journey.Begin(game =>
        {
            TheHour(game);
            ChangeTheLanguage(game);
            ComeBack(game, TimeSpan.FromMinutes(5));
        });

    /// <summary>From the registration to the first war and the healing of its wounded.</summary>
    internal static void TheHour(Journey game, Func<GameSettings, GameSettings>? configure = null)
    {
        // The order carries the hour: Research needs the university that BuildUp constructs, the
        // marches need the soldiers of RaiseAnArmy, and Heal needs the hospital and somebody
        // wounded.
        Arrive(game, configure);
        BuildUp(game);
        Research(game);
        RaiseAnArmy(game);
        Harvest(game);
        // Gather, Hunt and Raid all start from the map and do not go there themselves;
        // WeatherTheAnswer returns to the city.
        game.GoToMap();
        Gather(game);
        Hunt(game);
        Raid(game);
        WeatherTheAnswer(game);
        Heal(game);
    }

    static void Arrive(Journey game, Func<GameSettings, GameSettings>? configure)
    {
        game.WithoutKeyring().Launch(configure).WaitForLogin();
        game.Tap("RegBtn").Register(Account, Password, Password).Tap("LoginBtn");
        game.WaitFor("BeginCG Panel").WaitFor("RoleCreate Panel", seconds: 120);
        game.Tap("rightBtn").Type("input", Name).Tap("confirmBtn").WaitForScene(SceneType.City);
        // Taken once the city has loaded, and before WaitForJob, the first step here to ask the
        // server about this player.
        game.PlayerId = Lord.UserID;
        game.FollowGuide().WaitForJob(BuildType.Castle);
        Assert.Equal(2, game.Building(BuildType.Castle).EntityVO.Level);
    }

    static void BuildUp(Journey game)
    {
        // Each job is waited out before the next is ordered, so the builders never have two at
        // once.
        game.Construct(101, "university").WaitForJob(BuildType.University);
        game.Construct(102, "hospital").WaitForJob(BuildType.Hospital);
        game.TapBuilding(BuildType.Walls).TapText("Upgrade").Tap("ConfirmButton").WaitForJob(BuildType.Walls);
        Assert.Equal(2, game.Building(BuildType.Walls).EntityVO.Level);
    }

    static void Research(Journey game)
    {
        // Research counts as a job of the university, so that is the building to wait for.
        game.OpenTech(Irrigation).Tap("popBg/researchBtn").WaitForJob(BuildType.University).See("1/10");
        game.Tap("TechTree Panel/CloseButton");
    }

    static void RaiseAnArmy(Journey game)
    {
        game.TapBuilding(BuildType.Infantry);
        while (game.SoldiersAtHome(SoldierType.Infantry) < 200)
        {
            // WaitForJob also returns for a job that is done but still attached to its building,
            // so the barracks are tapped again before the loop recounts. With 150 at home after a
            // round, another round follows; at 200 it stops.
            game.OpenBarracks(BuildType.Infantry).Tap("ConfirmBtn");
            game.WaitForJob(BuildType.Infantry).TapBuilding(BuildType.Infantry);
        }
    }

    static void Harvest(Journey game)
    {
        var wood = Lord.GetItemInfo(ItemBaseType.Wood);
        game.WaitUntil(() => game.Bubble(BuildType.Sawmill) == TipType.Wood, "timber");
        game.TapBuilding(BuildType.Sawmill).Wait(3);
        Assert.True(Lord.GetItemInfo(ItemBaseType.Wood) > wood, "The sawmill gave no wood.");
    }

    static void Gather(Journey game)
    {
        var (wood, reports) = (Lord.GetItemInfo(ItemBaseType.Wood), Unread(MailCategory.GatherReport));
        game.Tap("SearchWorldBtn").Tap("FaMuChang").TapWhatIsFound().Choose("Gather").StartMarch().WaitForMarches();
        // A lower bound, so wood from elsewhere does no harm: starting from 5000, 7000 passes and
        // 6999 fails.
        Assert.True(Lord.GetItemInfo(ItemBaseType.Wood) >= wood + 2000, "The gatherers came back short.");
        Assert.True(Unread(MailCategory.GatherReport) > reports, "No report of the gathering came.");
        game.OpenNewestReport(MailCategory.GatherReport, "MailGather Panel").See("Resources gained");
        game.CloseReport("MailGather Panel");
    }

    static void Hunt(Journey game)
    {
        var reports = Unread(MailCategory.NpcReport);
        game.Tap("SearchWorldBtn").Tap("YeWaiDiBing").TapWhatIsFound();
        game.Tap("Monster Panel/attackBtn").StartMarch().WaitForMarches();
        Assert.Equal(1, game.OnServer(player => player.Get<Lord>().KillLevel));
        Assert.True(Unread(MailCategory.NpcReport) > reports, "No report of the hunt came.");
        game.OpenNewestReport(MailCategory.NpcReport, "MailMonster Panel").See("Victory");
        game.CloseReport("MailMonster Panel");
    }

    static void Raid(Journey game)
    {
        var (food, reports) = (Lord.GetItemInfo(ItemBaseType.Food), Unread(MailCategory.BattleReport));
        game.TapTile(game.NearestRival()).Choose("Attack").StartMarch().WaitForMarches();
        Assert.True(Lord.GetItemInfo(ItemBaseType.Food) > food, "The raid brought no plunder.");
        Assert.True(Unread(MailCategory.BattleReport) > reports, "No report of the raid came.");
        game.OpenNewestReport(MailCategory.BattleReport, "MailFightReport Panel2").See("City Stormed");
        game.CloseReport("MailFightReport Panel2");
    }

    static void WeatherTheAnswer(Journey game)
    {
        // Counted before the enemy arrives, so that the last wait can tell the defence's report
        // from those already unread.
        var reports = Unread(MailCategory.BattleReport);
        game.BackToCity().WaitLong(game.IsAlarmed, "the alarm");
        game.OpenWarnings().See("Attack").Tap("TowerSpy Panel/CloseButton");
        // This means something only after the alarm has been seen: before that the condition
        // already holds, and the wait would end with no battle fought.
        game.WaitLong(() => !game.IsAlarmed(), "the enemy");
        game.WaitUntil(() => Unread(MailCategory.BattleReport) > reports, "the report of the defence");
    }

    /// <summary>The reports that have come and wait to be read.</summary>
    internal static int Unread(MailCategory category) => MailDataCenter.Instance.GetGroupData((int)category)!.UnreadNum;

    static void Heal(Journey game)
    {
        var fit = game.SoldiersAtHome(SoldierType.Infantry);
        game.OpenHospital().Tap("ButtonHeal").WaitForJob(BuildType.Hospital);
        Assert.True(game.SoldiersAtHome(SoldierType.Infantry) > fit, "Nobody was healed.");
    }

    internal static void ChangeTheLanguage(Journey game)
    {
        // Turkish changes to English and any other language to Turkish, so the choice always
        // differs from the current one.
        var before = LocalizationMgr.Type;
        game.OpenSettings().Tap("languageBgBtn");
        game.Tap(game.Row("LanguageItem", before == LanguageType.Turkish ? "English" : "Türkçe"));
        game.TapText("Confirm").WaitForScene(SceneType.City);
        Assert.NotEqual(before, LocalizationMgr.Type);
    }

    /// <summary>
    /// Quits, and logs in again after being away: the lord is as left, and the stores and the soldiers at home are the
    /// server's. They are as left too unless the world may have changed them meanwhile, as in a night away.
    /// </summary>
    internal static void ComeBack(Journey game, TimeSpan away, bool storesKept = true)
    {
        var (left, language) = (Standing(), LocalizationMgr.Type);
        game.Restart(away).WaitForLogin();
        // The login comes before the server's settings, so it is in the language chosen last time only if that was kept.
        Assert.Equal((Account, "", language), (game.Typed("User"), game.Typed("Password"), LocalizationMgr.Type));
        game.Type("Password", Password).Press(Key.Enter).WaitForScene(SceneType.City);
        // Standing runs once before the restart and once after, and the two tuples are compared by
        // value.
        Assert.Equal(left, Standing());
        // Checked even after a night away, when the stores may differ from the evening's but
        // client and server must still agree.
        Assert.Equal(
            game.OnServer(player =>
                (
                    player.Owned(ItemBaseType.Food),
                    player.Get<Army>().Ready.CountOf(SoldierFeature.IdOf(SoldierType.Infantry))
                )
            ),
            (Lord.GetItemInfo(ItemBaseType.Food), game.SoldiersAtHome(SoldierType.Infantry))
        );
        Assert.False(game.Has(GuideSteps.Window));

        // With storesKept false both store figures are 0 on either side and cannot differ, which
        // leaves the name, the language and the walls' level to compare.
        object Standing() =>
            (
                Lord.UserName,
                LocalizationMgr.Type,
                game.Building(BuildType.Walls).EntityVO.Level,
                storesKept ? Lord.GetItemInfo(ItemBaseType.Food) : 0,
                storesKept ? game.SoldiersAtHome(SoldierType.Infantry) : 0
            );
    }

    internal static Journey Construct(this Journey game, int plot, string building)
    {
        game.TapPlot(plot);
        // Pages through the buildings until the wanted one can be tapped, at most ten times; after
        // that the next tap has to cope without it.
        for (var turn = 0; turn < 10 && !game.CanTap($"{building}/Background"); turn++)
            game.Tap("RightButton");
        return game.Tap($"{building}/Background").Tap("ConstructButton").Tap("ConfirmButton");
    }

    /// <summary>
    /// Goes home on the map and picks out the nearest castle of a stranger, by default of a level no higher than one's
    /// own, as a player looking for an easy target reads the badges.
    /// </summary>
    internal static Tile NearestRival(this Journey game, bool weaker = true)
    {
        var grid = TileGridDataMgr.Instance;
        var home = new Tile((int)grid.SelfCastlePos.X, (int)grid.SelfCastlePos.Y);
        game.PanToTile(home).Wait(2);
        // A lord without an alliance has id 0 and skips the alliance test, or others with 0 would
        // pass for allies. With weaker set, a level 2 castle admits level 2 but not 3. Squared
        // distance ranks like distance: offsets (3,4) give 25 and beat (5,1) with 26.
        var rival = MapEntityMgr
            .Instance.GetMapResEntityList()
            .Select(building => building.EntityVO)
            .Where(vo => vo.Type == (int)MapEntityType.Castle && vo.ServerID != grid.SelfCastleID)
            .Where(vo => Lord.UnionID == 0 || vo.PlayerInfo?.union_id != Lord.UnionID)
            .Where(vo => !weaker || vo.WorldProp.lv <= Lord.CastleLv)
            .MinBy(vo => Vector2.DistanceSquared(vo.TilePosition, grid.SelfCastlePos));
        return rival == null
            ? throw game.Failure("The map shows no castle of a stranger near home that is weaker than ours.")
            : new Tile((int)rival.TilePosition.X, (int)rival.TilePosition.Y);
    }

    internal static Journey TapWhatIsFound(this Journey game)
    {
        game.Tap("SearchBtn");
        // The search is taken to centre the map on its find, so the centre must be read after the
        // tap.
        var middle = TileGridDataMgr.Instance.CurrentCenterPos;
        return game.TapTile(new Tile((int)middle.X, (int)middle.Y));
    }

    /// <summary>
    /// A building that is not there keeps the wait going, but one with no job ends it at once, so
    /// the job must be started before this is called.
    /// </summary>
    internal static Journey WaitForJob(this Journey game, BuildType type) =>
        game.WaitLong(
            () =>
                game.OnServer(player =>
                    player.Use<CityFeature>().Find(player, type) is { Job: null or { IsDone: true } }
                ),
            $"the work at the {type}"
        );

    internal static Journey WaitForMarches(this Journey game)
    {
        // Proves that exactly one march set out; with none, the wait below would succeed at once.
        // Call it only when no other troops are away.
        Assert.Single(game.QueueRows());
        return game.WaitLong(() => game.OnServer(player => player.Marches().Count == 0), "the troops");
    }

    /// <summary>Looks every few seconds, for as long as a new player would put up with.</summary>
    internal static Journey WaitLong(this Journey game, Func<bool> condition, string what, int minutes = 10)
    {
        // The limit runs on the game's clock. The condition is tested before the deadline, so it
        // is looked at once even with a limit of zero, and a late success still counts.
        var end = game.Clock.GetUtcNow() + TimeSpan.FromMinutes(minutes);
        while (!condition())
        {
            if (game.Clock.GetUtcNow() > end)
                throw game.Failure($"Waited {minutes} minutes for {what}.");
            game.Wait(10);
        }
        return game.Rest();
    }
}
