/*
 * Checks what the mail windows work out before they show a message: the side a battle report puts
 * on the left, a unit's part of a count, the order of teams, the spoils of a monster fight and the
 * sentence of a notice. The static window methods are called directly with messages built by hand,
 * so no window is opened. xUnit makes a new instance for each case; the constructor therefore
 * loads the tables through TableRig and chooses English each time, and Dispose ends that runtime.
 */
using Vornal.PB.Proto;
using static MailContentType;
using Side = MailFightReportWnd2.FightReportType;

namespace Vornal.Game.Tests;

public sealed class ReportTests : IDisposable
{
    readonly TableRig rig = new();

    public ReportTests()
    {
        // The notice cases expect words such as R3 and Diplomat for bare ids, so the tables must
        // be in place before a sentence is built.
        rig.Load();
        LocalizationMgr.Type = LanguageType.English;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The side can't be read off the end of the type's name: PVE_LevelLose expects AttackWin.
    /// </summary>
    [Theory]
    [InlineData(AttackCityWin, Side.AttackWin)]
    [InlineData(AttackLose, Side.AttackLose)]
    [InlineData(DefenseCityWin, Side.DefenceWin)]
    [InlineData(UnionDefencekMineLose, Side.DefenceLose)]
    [InlineData(PVE_LevelLose, Side.AttackWin)]
    public void A_battle_report_puts_the_readers_side_on_the_left(MailContentType type, Side side) =>
        Assert.Equal(
            side,
            MailFightReportWnd2.HandleType(
                new MailBase { mail = new Mail { content = new MailContent { type = (int)type } } }
            )
        );

    /// <summary>
    /// 3 * 0.5 = 1.5 shows as 2 and 10 * 0.25 = 2.5 shows as 3, while a factor of 0 stays at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 2)]
    [InlineData(7, 0f, 0)]
    [InlineData(1234, 1f, 1234)]
    [InlineData(10, 0.25f, 3)]
    public void A_units_part_of_a_sides_count_is_rounded_up(int total, float factor, int shown) =>
        Assert.Equal(shown, MailFightDetailSoldierPart.Share(total, factor));

    [Fact]
    public void The_commanders_own_troops_come_first_and_then_the_units_of_fewest_kinds()
    {
        // Enumerable.Repeat hands out one and the same record several times, which is enough
        // because the order depends on the number of records and not on their content.
        static FightUnit Unit(int pid, int kinds)
        {
            var unit = new FightUnit { pid = pid, name = "" };
            unit.soldier_record.AddRange(Enumerable.Repeat(new SoldierRecordRate(), kinds));
            return unit;
        }
        List<FightUnit> units = [Unit(8, 2), Unit(7, 5), Unit(9, 1)];

        // By number of kinds alone, unit 7 with its 5 would come last; being the commander's it
        // leads, and then 9 with 1 kind precedes 8 with 2.
        units.Sort((one, other) => MailFightDetailTeamPart.Order(one, other, commander: 7));

        Assert.Equal([7, 9, 8], units.Select(unit => unit.pid));
    }

    [Fact]
    public void A_first_kills_items_come_first_and_are_counted_only_when_they_came()
    {
        static Reward Items(params int[] ids)
        {
            var reward = new Reward();
            reward.items.AddRange(ids.Select(id => new ItemsField { item_id = id, count = 1 }));
            return reward;
        }
        // A first win with both rewards: items 1 and 2 go ahead of 3, 4 and 5, and FirstNum is 2.
        var first = new MailMonsterInfo
        {
            is_win = true,
            is_frist = true,
            first_reward = Items(1, 2),
            reward = Items(3, 4, 5),
        };
        // Flagged as a first win but without a first_reward, so FirstNum must be 0 and not fail on
        // the missing reward.
        var named = new MailMonsterInfo
        {
            is_win = true,
            is_frist = true,
            reward = Items(3),
        };
        // Here is_frist is unset, so the first_reward is left out although it is present, and only
        // item 3 remains.
        var later = new MailMonsterInfo
        {
            is_win = true,
            first_reward = Items(1),
            reward = Items(3),
        };

        var (items, count) = MailMonsterWnd.Spoils(first);
        Assert.Equal([1, 2, 3, 4, 5], items.Select(item => item.item_id));
        Assert.Equal(2, count);
        Assert.Equal(0, MailMonsterWnd.Spoils(named).FirstNum);
        Assert.Equal([3], MailMonsterWnd.Spoils(later).Items.Select(item => item.item_id));
    }

    /// <summary>
    /// An empty third value makes rank 103 read as R3, while Captain in that place wins over it. A
    /// value that is no number is shown as it stands. Rank 999, or one value for two placeholders,
    /// leaves the whole sentence unfilled, but the unknown office 7 turns into nothing.
    /// </summary>
    [Theory]
    [InlineData(UnionMemberLvUp, "MailRankUpText", "Ann|103|", "Ann raised you to the rank of R3.")]
    [InlineData(UnionMemberLvDown, "MailRankDownText", "Ann|103|Captain", "Ann lowered you to the rank of Captain.")]
    [InlineData(UnionMemberLvUp, "MailRankUpText", "Ann|R3", "Ann raised you to the rank of R3.")]
    [InlineData(UnionMemberLvUp, "MailRankUpText", "Ann|x|", "Ann raised you to the rank of x.")]
    [InlineData(UnionMemberLvUp, "MailRankUpText", "Ann|999|", "{0} raised you to the rank of {1}.")]
    [InlineData(UnionGradeGet, "MailOfficeText", "Ann|202", "Ann named you to the office of Diplomat.")]
    [InlineData(UnionGradeGet, "MailOfficeText", "Ann|x2", "Ann named you to the office of x2.")]
    [InlineData(UnionGradeGet, "MailOfficeText", "Ann|7", "Ann named you to the office of .")]
    [InlineData(UnionResAidSuccess, "MailOfficeText", "Ann", "{0} named you to the office of {1}.")]
    [InlineData(UnionQuit, "MailOfficeLostText", "[ff0000]Bob", "[ff0000]Bob relieved you of your office.")]
    public void A_notice_names_ranks_and_offices_in_the_readers_words(
        MailContentType type,
        string key,
        string values,
        string sentence
    )
    {
        var notice = new MailParamsReport { content = key };
        notice.@params.AddRange(values.Split('|'));

        // Strip takes away the sentence's own markup; brackets that arrive inside a value must
        // survive as plain text, which the case of [ff0000]Bob checks.
        Assert.Equal(sentence, Markup.Strip(MailParamsReportWnd.Sentence(type, notice)));
    }
}
