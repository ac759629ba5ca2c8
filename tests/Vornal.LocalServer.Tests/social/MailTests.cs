/*
 * Tests the mailbox and the reports that marches leave in it, by playing a lord on a test server
 * and moving the server's clock by hand. Send starts a march and throws away the pushes that
 * causes; Arrive then moves time to the end of the march's current leg or stay and returns what
 * was pushed meanwhile. A battle therefore takes one Arrive to reach the target, and a second one
 * to bring the march back before another is sent. Read and Host.Arrange look at or change a lord's
 * state on the server directly, to set a scene or to check a report against it.
 */
using static MarchActionType;

namespace Vornal.LocalServer.Tests;

public sealed class MailTests : IDisposable
{
    static readonly int Militia = SoldierFeature.IdOf(SoldierType.Infantry);
    static readonly int Farm = WorldRows.Field(ItemBaseType.Food, 1);

    readonly TestServer server = new();
    TestClient client;

    /// <summary>
    /// The marches below draw on these soldiers; the largest takes 1000 of them.
    /// </summary>
    public MailTests() => client = server.Play(player => player.Enlist(SoldierType.Infantry, 3000));

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_welcome_carries_supplies_that_are_handed_over_once_and_the_mailbox_outlives_a_restart()
    {
        var welcome = Page(MailCategory.System).mails.Single();
        Assert.Equal((201, 0, 3), (welcome.content.type, welcome.has_read, welcome.items.Count));
        Assert.Equal(3, welcome.content.params_report!.items.Count);
        Assert.Equal(1, Unread(MailCategory.System));
        // Taken before the supplies are claimed, so that the later check sees exactly one gain of
        // 5000 although two claims are sent.
        var food = Read(player => player.Owned(ItemBaseType.Food));

        var first = client.Ask<ReceiveAttachmentResp>(new ReceiveAttachmentReq { mail_ids = { welcome.id } });
        // A second claim is answered normally, only with an empty reward, so Ask still gets its
        // response.
        var again = client.Ask<ReceiveAttachmentResp>(new ReceiveAttachmentReq { mail_ids = { welcome.id } });
        client.Ask<SendChangeMarkResp>(new SendChangeMarkReq { mail_ids = { welcome.id } });
        Restart();

        Assert.Equal([welcome.id], first.mail_ids);
        Assert.Equal(3, first.reward!.items.Count);
        Assert.Empty(again.reward!.items);
        Assert.Equal(food + 5000, Read(player => player.Owned(ItemBaseType.Food)));
        var kept = Page(MailCategory.System).mails.Single();
        // No ReadMailReq is sent in this test, so has_read is 1 only through claiming or marking
        // the mail. The three flags are read after the restart and must have been stored.
        Assert.Equal((1, 1, 1), (kept.has_read, kept.received, kept.marked));
        Assert.Equal(0, Unread(MailCategory.System));
        // The id after the welcome's belongs to no mail in this box. It comes back in fail_ids,
        // and the request as a whole is not refused.
        Assert.Equal(
            [welcome.id + 1],
            client.Ask<SendChangeMarkResp>(new SendChangeMarkReq { mail_ids = { welcome.id + 1 } }).fail_ids
        );
    }

    [Fact]
    public void Letters_reach_the_lords_named_and_a_delete_sends_the_mail_that_moves_up()
    {
        var other = server.Play(account: "berengar");
        var sent = client.Ask<PlayerMailResp>(
            new PlayerMailReq { names = { "berengar", " ", "nobody" }, message = "Hello [b]there" }
        );
        // The blank name is dropped without being reported; only the name that matches no lord
        // counts as failed.
        Assert.Equal(["nobody"], sent.failed_names);
        var letter = other.Take().OfType<NotificationNewMail>().Single().mail_envelope;
        Assert.Equal(
            (101, "Hello [b]there", "aldric"),
            (letter.content.type, letter.content.str_info, letter.from_user)
        );

        // With the first letter this makes PageSize + 2 mails, two more than a page holds.
        for (var i = 0; i < MailFeature.PageSize + 1; i++)
            client.Ask<PlayerMailResp>(new PlayerMailReq { names = { "berengar" }, message = "note " + i });
        var page = Page(MailCategory.Message, other);
        Assert.Equal((MailFeature.PageSize + 2, MailFeature.PageSize), (page.total, page.mails.Count));

        // The count tells the server how many mails the game holds. The page runs from the newest,
        // note PageSize, down to note 1, so deleting one makes room for the next older mail, note
        // 0, which comes back as the tail.
        var deleted = other.Ask<DeleteMailResp>(
            new DeleteMailReq { mail_ids = { page.mails[0].id }, client_count = page.mails.Count }
        );
        Assert.Equal([page.mails[0].id], deleted.mail_ids);
        Assert.Equal("note 0", deleted.tail_mails.Single().content.str_info);
        client.AssertRefused(new PlayerMailReq { names = { "berengar" }, message = "  " }, MailError.EmptyMail);
    }

    [Fact]
    public void A_lord_whom_the_server_plays_answers_a_letter_a_little_later_in_the_writers_language()
    {
        client.Ask<SystemSetResp>(new SystemSetReq { system_set = new SystemSetInfo { using_language = 3 } });
        var lord = Read(player => player.Neighbour().Get<Lord>().Name);
        client.Ask<PlayerMailResp>(new PlayerMailReq { names = { lord }, message = "Shall we march together?" });
        client.Take();

        // The clock stops one second short of the answer to show that nothing comes early, then
        // moves that last second.
        server.Clock.Advance(TimeSpan.FromSeconds(MailFeature.AnswerSeconds - 1));
        Assert.Empty(client.Take().OfType<NotificationNewMail>());
        server.Clock.Advance(TimeSpan.FromSeconds(1));

        var answer = client.Take().OfType<NotificationNewMail>().Single().mail_envelope;
        Assert.Equal(((int)MailCategory.Message, lord), (answer.type, answer.from_user));
        var answers = TestServer
            .Tables.All<LanguagePB>()
            .Where(row => row.Key.StartsWith("LetterAnswer", StringComparison.Ordinal));
        // Language 3, set at the start, is the one whose texts stand in the TraditionalChinese
        // column. Which of the answers is picked is left open.
        Assert.Contains(answer.content.str_info, answers.Select(row => row.TraditionalChinese));
    }

    [Fact]
    public void A_full_category_lets_only_its_oldest_read_and_unmarked_mails_go_when_the_game_connects_again()
    {
        var other = server.Play(account: "berengar");
        void Write(int count)
        {
            for (var i = 0; i < count; i++)
                other.Ask<PlayerMailResp>(new PlayerMailReq { names = { "aldric" }, message = "note" });
        }

        // Going over the limit removes nothing by itself: all CategoryLimit + 5 letters are still
        // there and unread.
        Write(MailFeature.CategoryLimit + 5);
        Assert.Equal(MailFeature.CategoryLimit + 5, Unread(MailCategory.Message));

        var held = Letters().Select(mail => mail.id).ToList();
        var reading = new ReadMailReq();
        reading.mail_ids.AddRange(held);
        client.Ask<ReadMailResp>(reading);
        // The mailbox lists the newest first, so the last id is the oldest letter. Marking it
        // protects the one that would otherwise be first to go.
        client.Ask<SendChangeMarkResp>(new SendChangeMarkReq { mail_ids = { held[^1] } });
        // Written after the others were read, so this is the one unread letter that the final
        // check expects.
        Write(1);
        // The game holds what it fetched until it connects again, and so does the server.
        Assert.Equal(MailFeature.CategoryLimit + 6, Letters().Count);
        client = server.Return();

        var kept = Letters();
        // Of CategoryLimit + 6 letters five go. The marked one stays although it is the oldest,
        // which leaves one more than the limit.
        Assert.Equal(MailFeature.CategoryLimit + 1, kept.Count);
        Assert.Equal((1, held[^1]), (kept.Count(mail => mail.has_read == 0), kept[^1].id));
        Assert.Equal(1, Unread(MailCategory.Message));
    }

    /// <summary>
    /// Thirty soldiers beat the monster and get a report of type 315, twenty lose and get 316. The
    /// comparisons of type with 315 below therefore ask whether the attack was won.
    /// </summary>
    [Theory]
    [InlineData(30, 315)]
    [InlineData(20, 316)]
    public void A_mailleaves_a_report_with_both_sides_their_wounded_and_what_each_kind_killed(int soldiers, int type)
    {
        var monster = Read(player => player.Nearest(WorldRows.Monster(1)));
        Send(Attack, monster, soldiers);

        var mail = Arrive().OfType<NotificationNewMail>().Single().mail_envelope;

        Assert.Equal(((int)MailCategory.NpcReport, type), (mail.type, mail.content.type));
        Assert.Equal(
            (type == 315, monster.ConfigId),
            (mail.content.monster_report!.is_win, mail.content.monster_report!.monster_id)
        );
        var (attack, defence) = (mail.content.fight_report!.attack, mail.content.fight_report!.defence);
        Assert.Equal((client.PlayerId, 0), (attack.id, defence.id));
        // The attackers' casualties are wounded, to be healed at home; a monster's are lost.
        Assert.Equal((soldiers, 0), (attack.alive + attack.harm + attack.losted, attack.losted));
        Assert.Equal(0, defence.harm);
        // What one side destroyed is what the other side suffered: wounded for the attackers,
        // losses for the monster. The kills of the single kinds must add up to the same figure.
        Assert.Equal(attack.harm, defence.destoryed);
        Assert.Equal(defence.losted, attack.destoryed);
        Assert.Equal(attack.destoryed, attack.soldier_record.Sum(kind => kind.kill_num));
        // Each side is one unit, which holds all of each kind.
        Assert.All(attack.units.Single().soldier_record, rate => Assert.Equal(1f, rate.factor));
        Assert.Equal(
            defence.soldier_record.Select(kind => kind.cfg_id),
            defence.units.Single().soldier_record.Select(rate => rate.cfg_id)
        );
        var hunt = mail.content.monster_report!;
        // The server is new for each case, so a win here is the lord's first kill. After a defeat
        // first_reward may be absent, which counts as no items.
        Assert.Equal(type == 315, hunt.is_frist);
        Assert.Equal(type == 315 ? 1 : 0, hunt.first_reward?.items.Count ?? 0);
    }

    /// <summary>Three kinds of one might that killed two: rounded each, they had killed three between them.</summary>
    [Theory]
    [InlineData(2, new[] { 1.0, 1.0, 1.0 }, new[] { 1, 1, 0 })]
    [InlineData(10, new[] { 1.0, 1.0, 1.0 }, new[] { 4, 3, 3 })]
    [InlineData(7, new[] { 3.0, 1.0 }, new[] { 5, 2 })]
    [InlineData(5, new[] { 0.0, 0.0 }, new[] { 0, 0 })]
    [InlineData(0, new[] { 2.0, 5.0 }, new[] { 0, 0 })]
    public void What_each_kind_killed_adds_up_to_what_the_side_killed(long total, double[] weights, int[] parts)
    {
        // Each weight's position serves as its id. For 7 killed with weights 3 and 1 the exact
        // shares are 5.25 and 1.75, which become 5 and 2. For 10 among three equal kinds each
        // share is 3.33, and the one left over goes to the first. If the weights are all zero
        // there is nothing to share by, and each part is 0.
        var split = MailFeature.Split(total, weights.Select((weight, id) => (id, weight)).ToDictionary());
        Assert.Equal(parts, Enumerable.Range(0, weights.Length).Select(id => split[id]));
    }

    [Fact]
    public void Only_the_first_monster_of_a_level_that_a_lord_slays_is_a_first_kill()
    {
        bool IsFirst()
        {
            Send(Attack, Read(player => player.PlaceNearby(WorldRows.Monster(1))), 30);
            var report = Arrive().OfType<NotificationNewMail>().Single().mail_envelope.content.monster_report!;
            // Brings the march back, so that the next call's Arrive does not follow this one on
            // its way home.
            Arrive();
            return report.is_frist;
        }

        // C# evaluates a tuple from left to right, so the first value belongs to the first kill.
        Assert.Equal((true, false), (IsFirst(), IsFirst()));
        Assert.Equal(1, Read(player => player.Get<Lord>().KillLevel));
    }

    [Fact]
    public void A_storm_leaves_its_report_with_both_lions_and_the_lord_of_the_castle_writes_back()
    {
        var rival = Read(player => player.Neighbour().Id);
        Send(Attack, server.Host.Arrange(rival, lord => lord.Castle()), 1000, withLion: true);

        var mails = Arrive().OfType<NotificationNewMail>().Select(push => push.mail_envelope).ToList();

        var storm = Assert.Single(mails, mail => mail.type == (int)MailCategory.BattleReport);
        // Either type passes, because the checks that follow hold for both.
        Assert.Contains(storm.content.type, new[] { 306, 307 });
        Assert.Equal(rival, storm.content.fight_report!.defence.id);
        // The lion that went with the march, and the one that stayed in the castle.
        var (own, theirs) = (storm.content.fight_report.attack.petinfo, storm.content.fight_report.defence.petinfo);
        Assert.Equal(Read(player => player.Get<Lion>().Name), own?.name);
        Assert.Equal(
            server.Host.Arrange(rival, lord => (lord.Get<Lion>().Level, lord.Get<Lion>().Name)),
            (theirs!.lv, theirs.name)
        );
        // Different names make sure that the two checks above could not pass with the same lion
        // shown on both sides.
        Assert.NotEqual(own!.name, theirs.name);
        var letter = Assert.Single(mails, mail => mail.type == (int)MailCategory.Message);
        Assert.Equal((101, rival), (letter.content.type, letter.from_user_id));
        // A lord whom the server plays keeps no mail of his own, neither a report nor a copy of
        // his letter.
        Assert.Empty(server.Host.Arrange(rival, lord => lord.Get<Mailbox>().Mails));
    }

    [Fact]
    public void A_lord_who_beat_off_a_raid_never_taunts_the_raider_with_what_was_carried_off()
    {
        var rival = Read(player => player.Neighbour().Id);
        var carried = Read(player => player.Use<SettingsFeature>().InLanguageOf(player, "RaidThreat3"));
        // Three raids of one soldier each, so that the march ids pass every threat.
        for (var raid = 0; raid < 3; raid++)
        {
            Send(Attack, server.Host.Arrange(rival, lord => lord.Castle()), 1);
            var mails = Arrive().OfType<NotificationNewMail>().Select(push => push.mail_envelope).ToList();
            Arrive();
            var storm = Assert.Single(mails, mail => mail.type == (int)MailCategory.BattleReport);
            // Makes sure that the raid really was beaten off, since the check on the letter only
            // means something then.
            Assert.Equal(rival, storm.content.fight_report!.win_user_id);
            var letter = Assert.Single(mails, mail => mail.type == (int)MailCategory.Message);
            Assert.NotEqual(carried, letter.content.str_info);
        }
    }

    /// <summary>
    /// Without a watchtower the report has level 1, the lowest; a tower of level 24 gives level 5,
    /// which shows the lion's bonuses too.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(24, 5)]
    public void A_scouting_sees_as_much_as_the_scouts_watchtower_lets_it(int watchtower, int level)
    {
        if (watchtower > 0)
            Read(player => player.Build(BuildType.WatchTower, watchtower));
        var rival = Read(player => player.Neighbour().Id);
        // Done before the scouts leave, because the report is compared with this army, this store
        // of food and this lion.
        server.Host.Arrange(
            rival,
            lord =>
            {
                lord.Get<Lion>().Character = 204;
                return lord.Enlist(SoldierType.Infantry, 1234).Own(ItemBaseType.Food, 123_456);
            }
        );
        Send(Recon, server.Host.Arrange(rival, lord => lord.Castle()), 0);
        var spied = Arrive().OfType<NotificationNewMail>().Single().mail_envelope.content;
        Arrive();

        Assert.Equal(303, spied.type);
        var report = spied.spy_report!;
        Assert.Equal(level, report.lv);
        Assert.Equal(server.Host.Arrange(rival, lord => lord.Get<Lord>().Name), report.player_info!.name);
        var (food, soldiers) = server.Host.Arrange(
            rival,
            lord => ((int)lord.Owned(ItemBaseType.Food), (int)lord.Get<Army>().Ready.Total)
        );
        var seenFood = report.base_res.Single(store => store.item_id == (int)ItemBaseType.Food).count;
        if (level == 1)
        {
            // A low tower sees the stores to two digits, and no soldiers.
            Assert.Equal(WarningFeature.Seen(food, 1), seenFood);
            Assert.Equal((0, 0), (report.soldier_num, report.soldiers.Count));
        }
        else
        {
            Assert.Equal((food, soldiers), (seenFood, report.soldier_num));
            Assert.Equal(soldiers, report.soldiers.Sum(kind => kind.num));
        }
        // Only the highest tower sees what the lion adds, in a block of its own.
        var lion = server.Host.Arrange(
            rival,
            lord => lord.Use<AttributeFeature>().BattleBonuses(lord, source => source is LionFeature).ToList()
        );
        // With no lion bonuses the two checks below would pass without testing anything.
        Assert.NotEmpty(lion);
        Assert.Equal(level == 5 ? lion.Select(bonus => bonus.id) : [], report.beast_attrs.Select(bonus => bonus.id));
        // This holds at both levels: the lion's bonuses are not mixed in with the heroes', even
        // when the scouts may not see them.
        Assert.DoesNotContain(report.hero_attrs, bonus => lion.Any(own => own.id == bonus.id));
    }

    [Fact]
    public void A_gathering_leaves_its_report()
    {
        Send(Collection, Read(player => player.Nearest(Farm)), 100);
        // The first Arrive brings the march to the field, and the second runs to the end of its
        // stay, when the report is sent.
        Arrive();
        var gathered = Arrive().OfType<NotificationNewMail>().Single().mail_envelope;
        Assert.Equal(((int)MailCategory.GatherReport, 317), (gathered.type, gathered.content.type));
        Assert.True(gathered.content.resource_report!.reward!.items.Single().count > 0);
        // How long the march stood at the field, not when it left.
        Assert.InRange(gathered.content.resource_report!.time, 1, 24 * 3600);
    }

    /// <summary>
    /// Reads the mailbox on the server itself, newest first, without a request from the game that
    /// might change it.
    /// </summary>
    List<Mail> Letters() =>
        Read(player => player.Get<Mailbox>().Mails.Where(mail => mail.type == (int)MailCategory.Message).ToList());

    /// <summary>
    /// A client_count of 0 says that the game holds no mails yet, so the answer starts with the
    /// newest.
    /// </summary>
    FetchMailResp Page(MailCategory category, TestClient? reader = null) =>
        (reader ?? client).Ask<FetchMailResp>(new FetchMailReq { type = (int)category, client_count = 0 });

    int Unread(MailCategory category) =>
        client.Ask<QueryRemindResp>(new QueryRemindReq()).remind.Single(each => each.type == (int)category).new_count;

    /// <summary>
    /// Runs the function on the server for the lord being played. It may change him as well, as the
    /// scouting test does when it builds a watchtower.
    /// </summary>
    T Read<T>(Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);

    /// <summary>
    /// Takes the first march found, so a test should have only one under way at a time. It is null
    /// when there is none.
    /// </summary>
    Expedition? March => Read(player => player.Marches().FirstOrDefault());

    /// <summary>
    /// Scouting has a request of its own that carries only the target, so soldiers and withLion
    /// have no effect for Recon. A lion id of 0 means that none goes along.
    /// </summary>
    void Send(MarchActionType action, MapObject target, int soldiers, bool withLion = false)
    {
        if (action == Recon)
            client.Ask<ReconResp>(new ReconReq { id = target.Id });
        else
            client.Ask<ConquestResp>(
                new ConquestReq
                {
                    id = target.Id,
                    client_action = (int)action,
                    take_pet_id = withLion ? Lion.Id : 0,
                    soldiers =
                    {
                        new SoldierInfo { cfg_id = Militia, num = soldiers },
                    },
                }
            );
        client.Take();
    }

    List<IProtoMessage> Arrive()
    {
        // A standing march is due when its stay ends, a moving one when its leg does. A stay of 50
        // seconds begun at 100 is due in 30 when the time is 120. With no march, or one already
        // due, the clock still moves one second.
        var due = March is { } march
            ? (march.Stay is { } stay ? stay.Since + stay.Seconds : march.Leg.Arrival) - server.Now
            : 0;
        server.Clock.Advance(TimeSpan.FromSeconds(Math.Max(1, due)));
        return client.Take();
    }

    void Restart()
    {
        server.Restart();
        // The field must be replaced along with the restart, since the helpers above send through
        // it.
        client = server.Return();
    }
}
