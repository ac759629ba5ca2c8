/*
 * Follows the player's lion through levelling, skills, renaming, a change of character and
 * marching. Requests go through client, Read looks at the player's state on the server, and List
 * asks for the lion as a client sees it. Many checks concern the order of messages, since pushes
 * about a change must reach the client before or after certain others. Tests that restart the
 * server must replace client with the one from server.Return before they ask anything more.
 */
namespace Vornal.LocalServer.Tests;

public sealed class LionTests : IDisposable
{
    /// <summary>
    /// Items that stand in for a price: a collar pays for a new name, and ResetAll is used up by
    /// resetting the skills.
    /// </summary>
    const int LionCollar = 1103045;
    const int ResetAll = 1103046;
    const int LionTotem = 1103075;

    /// <summary>
    /// The configuration id of infantry, as the soldiers in a march order are given by id and not
    /// by type.
    /// </summary>
    static readonly int Militia = SoldierFeature.IdOf(SoldierType.Infantry);

    readonly TestServer server = new();
    /// <summary>
    /// Not readonly, because a restart needs a new connection, which the test stores here so that
    /// Read and List go on working.
    /// </summary>
    TestClient client;

    /// <summary>
    /// Runs before each test. The 1000 gold pays for changes made without an item, and the 500
    /// infantry fill the marches.
    /// </summary>
    public LionTests() =>
        client = server.Play(player => player.Own(ItemBaseType.Gold, 1000).Enlist(SoldierType.Infantry, 500));

    public void Dispose() => server.Dispose();

    T Read<T>(Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);

    /// <summary>
    /// Single also checks that the player has exactly one lion.
    /// </summary>
    LionInfo List() => client.Ask<LionListRsp>(new LionListReq()).lion_list.Single();

    [Fact]
    public void A_new_lion_is_level_one_with_ten_free_claims_and_only_its_first_skill_learned()
    {
        var lion = List();
        // A where of 0 means the lion is at home; the march test relies on the same value.
        Assert.Equal((1, 1, 10, 0, 201), (lion.lion_id, lion.level, lion.free_times, lion.where, lion.character_id));
        // A learned skill has level 1 and the unlocked state, while one still to come has level 0
        // and is locked.
        Assert.Equal(
            [
                (1, 1, LionSkillInfo.LionSkillState.LionSkillState_Unlock),
                (2, 0, LionSkillInfo.LionSkillState.LionSkillState_Lock),
            ],
            lion.skill_list.Take(2).Select(skill => (skill.skill_id, skill.level, skill.state))
        );
        Assert.True(lion.power > 0);
    }

    [Fact]
    public void Free_claims_level_the_lion_announcing_the_level_before_the_info_and_unlocking_skills_at_their_level()
    {
        List();
        var pushes = new List<IProtoMessage>();
        // Ten claims use up the day's allowance, so the eleventh is refused. The pushes are
        // gathered after each claim to keep their order across the whole run.
        for (var claim = 0; claim < 10; claim++)
        {
            client.Ask<LionUseFreeExpResp>(new LionUseFreeExpReq { lion_id = 1 });
            pushes.AddRange(client.Take());
        }
        client.AssertRefused(new LionUseFreeExpReq { lion_id = 1 }, LionError.NoFreeUses);

        var upgrades = pushes.OfType<LionUpgradePush>().ToList();
        Assert.NotEmpty(upgrades);
        // Looks from the first level-up onwards: the next info push must already carry the new
        // level, so the announcement comes before the info that shows it.
        var first = pushes.IndexOf(upgrades[0]);
        Assert.Equal(
            upgrades[0].level,
            Assert.IsType<LionInfoChangePush>(pushes.Skip(first).First(each => each is LionInfoChangePush)).level
        );
        var info = pushes.OfType<LionInfoChangePush>().Last();
        Assert.Equal((0, upgrades[^1].level), (info.free_times, info.level));
        Assert.True(info.level >= 3);
        // No skill points are spent here, so skill 2 reaches level 1 purely through the lion's own
        // level.
        Assert.Contains(pushes.OfType<LionSkillInfoChangePush>(), push => push.skill_info is { skill_id: 2, level: 1 });

        // A day later the ten free claims are back, while the level gained must survive the
        // restart.
        server.Clock.Advance(TimeSpan.FromDays(1));
        server.Restart();
        client = server.Return();
        Assert.Equal((10, info.level), (List().free_times, List().level));
    }

    [Fact]
    public void Midnight_pushes_the_lion_with_its_free_claims_back_to_a_player_in_the_game()
    {
        List();
        client.Ask<LionUseFreeExpResp>(new LionUseFreeExpReq { lion_id = 1 });
        Assert.Equal(9, client.Take().OfType<LionInfoChangePush>().Last().free_times);

        // Stops one second before midnight. If 30,000 seconds of the day have passed, the clock
        // moves 86,400 - 30,000 - 1 = 56,399 seconds, to second 86,399, and nothing may be pushed
        // yet.
        server.Clock.Advance(TimeSpan.FromSeconds(86_400 - server.Now % 86_400 - 1));
        Assert.DoesNotContain(client.Take(), message => message is LionInfoChangePush);
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        // Crossing midnight brings exactly one info push, with the claims back from 9 to 10.
        Assert.Equal(10, Assert.Single(client.Take().OfType<LionInfoChangePush>()).free_times);

        // The next day rolls over too, though nothing else happened in between.
        client.Ask<LionUseFreeExpResp>(new LionUseFreeExpReq { lion_id = 1 });
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(10, client.Take().OfType<LionInfoChangePush>().Last().free_times);
    }

    [Fact]
    public void A_skill_upgrade_pays_the_discounted_points_and_a_reset_pushes_the_skill_before_it_answers()
    {
        // A throne of level 10 brings the discount checked below, and 300 points pay for the first
        // upgrade but not for the second.
        server.Host.Arrange(
            client.PlayerId,
            player => player.Build(BuildType.LionThrone, 10).Own(ItemBaseType.LionAtkPoint, 300)
        );
        List();

        var raised = client.Ask<LionUpgradeSkillRsp>(
            new LionUpgradeSkillReq
            {
                lion_id = 1,
                skill_id = 1,
                level = 2,
            }
        );
        Assert.Equal((1, 2), (raised.skill_id, raised.level));
        // 40 x 2^1.6 is 120 as a nice number; the throne of level 10 takes a tenth off.
        Assert.Equal(300 - 108, Read(player => player.Owned(ItemBaseType.LionAtkPoint)));
        client.Take();

        // The lion is still level 1, so skill 2 is locked, and that is the reason given.
        client.AssertRefused(
            new LionUpgradeSkillReq
            {
                lion_id = 1,
                skill_id = 2,
                level = 1,
            },
            LionError.SkillLocked
        );
        // 192 points are left. By the same formula level 3 costs about 40 x 3^1.6 = 232, or some
        // 209 after the discount, so the upgrade is refused.
        client.AssertRefused(
            new LionUpgradeSkillReq
            {
                lion_id = 1,
                skill_id = 1,
                level = 3,
            },
            LionError.NotEnoughPoints
        );

        server.Host.Arrange(client.PlayerId, player => player.Own(ResetAll, 1));
        client.Ask<LionResetSkillRsp>(new LionResetSkillReq { lion_id = 1 });
        var told = client.Take();
        // Takes whichever of the two messages comes first and requires it to be the skill push, so
        // the client knows the new level before the reply.
        var push = Assert.IsType<LionSkillInfoChangePush>(
            told.First(each => each is LionSkillInfoChangePush or LionResetSkillRsp)
        );
        Assert.Equal((1, 1), (push.skill_info.skill_id, push.skill_info.level));
        Assert.Contains(told, each => each is LionResetSkillRsp);
        // The reset gives back the 108 points actually paid, 192 + 108 = 300, and uses up the
        // item.
        Assert.Equal(
            (300, 0),
            (Read(player => player.Owned(ItemBaseType.LionAtkPoint)), Read(player => player.Owned(ResetAll)))
        );
    }

    [Fact]
    public void A_new_name_and_character_take_the_item_else_its_price_and_outlast_a_restart()
    {
        List();
        server.Host.Arrange(client.PlayerId, player => player.Own(LionCollar, 1));
        Assert.Equal("Ember", client.Ask<LionRenameRsp>(new LionRenameReq { lion_id = 1, name = "Ember" }).name);
        // The collar pays for the name, so the gold stays at 1000.
        Assert.Equal(
            (0, 1000),
            (Read(player => player.Owned(LionCollar)), Read(player => player.Owned(ItemBaseType.Gold)))
        );
        Assert.Equal("Ember", client.Take().OfType<LionInfoChangePush>().Single().name);

        // No item for this change was given to the player, so it is paid for in gold.
        client.Ask<LionChangecharacterResp>(new LionChangecharacterReq { lion_id = 1, character_id = 204 });
        Assert.True(Read(player => player.Owned(ItemBaseType.Gold)) < 1000);
        Assert.Equal(204, client.Take().OfType<LionInfoChangePush>().Single().character_id);
        // Choosing the current character again is refused, as is a name with a space inside.
        client.AssertRefused(new LionChangecharacterReq { lion_id = 1, character_id = 204 }, LionError.SameCharacter);
        client.AssertRefused(new LionRenameReq { lion_id = 1, name = "a b" }, LionError.NameInvalid);

        server.Restart();
        client = server.Return();
        Assert.Equal(("Ember", 204), (List().name, List().character_id));
    }

    [Fact]
    public void A_lion_that_joins_a_march_is_away_until_it_returns_and_rides_on_its_line()
    {
        List();
        client.Ask<UpdateViewResp>(new UpdateViewReq { center = Read(player => player.Castle().Tile) });
        client.Take();
        var monster = Read(player => player.Nearest(WorldRows.Monster(1)));

        // Sends 200 of the 500 infantry with the lion. The 300 left at home matter for the second
        // order below.
        client.Ask<ConquestResp>(Order(monster, 200, lion: 1));
        var told = client.Take();
        var away = told.OfType<LionInfoChangePush>().Single().where;
        Assert.NotEqual(0, away);
        Assert.Equal(201, told.OfType<NewLineResp>().Last().lines.Single().pet!.character_cfg_id);
        // Enough soldiers remain for these 100, so the lion's absence is what the order fails on.
        client.AssertRefused(Order(monster, 100, lion: 1), LionError.LionAway);

        // Two hours are enough for the march to go out and come back. The last info push then
        // shows the lion at home again.
        server.Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(0, client.Take().OfType<LionInfoChangePush>().Last().where);
        Assert.Equal(0, List().where);
    }

    /// <summary>
    /// Builds an attack on the target with infantry alone. The lion is given by its id, as
    /// take_pet_id.
    /// </summary>
    static ConquestReq Order(MapObject target, int soldiers, int lion)
    {
        var order = new ConquestReq
        {
            id = target.Id,
            client_action = (int)MarchActionType.Attack,
            take_pet_id = lion,
        };
        order.soldiers.Add(new SoldierInfo { cfg_id = Militia, num = soldiers });
        return order;
    }
}
