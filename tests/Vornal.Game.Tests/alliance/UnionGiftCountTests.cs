/*
 * Checks the alliance gift store and the number on its badge. The store keeps a list of alliance
 * gifts, a list of personal gifts and a separate count for each kind, and the badge shows the sum
 * of the two counts. Lists and counts are set by different calls, so a test that looks at both
 * must make both. StoreWithOneKind registers the single gift kind the table knows and has to run
 * before gifts are handed in.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class UnionGiftCountTests : RunningGame
{
    const int Kind = 5;

    [Fact]
    public void The_badge_counts_only_the_alliance_gifts_with_a_share_left_whichever_list_came_last()
    {
        var gifts = StoreWithOneKind();

        // Gift 1 has all 3 of its shares taken, gift 3 is already claimed and kind 9 is not in the
        // table, which leaves gift 2 as the one that counts.
        gifts.SetUnionGiftNum([
            Gift(1, taken: 3),
            Gift(2, taken: 1),
            Gift(3, taken: 1, claimed: true),
            new UnionGiftItem { gift_id = 9, player_name = "" },
        ]);
        Assert.Equal(1, gifts.GetUnionGiftNum());

        // A personal count replaces the earlier personal count and leaves the alliance count
        // alone: 1 + 2 = 3, then 1 + 0 = 1.
        gifts.SetPersonalGiftNum(2);
        Assert.Equal(3, gifts.GetUnionGiftNum());
        gifts.SetPersonalGiftNum(0);
        Assert.Equal(1, gifts.GetUnionGiftNum());
    }

    [Fact]
    public void The_store_keeps_the_gifts_that_the_table_knows_in_the_list_s_order_and_forgets_one_that_ended()
    {
        var gifts = StoreWithOneKind();

        List<UnionGiftItem> list =
        [
            Gift(7, taken: 0),
            new()
            {
                gift_id = 9,
                unique_id = 8,
                player_name = "",
            },
            Gift(6, 1),
        ];
        // The gift of kind 9 is dropped for lack of a table row, and 7 stays ahead of 6 because
        // the list's order is kept, not sorted.
        gifts.ResetData(list);
        gifts.SetUnionGiftNum(list);
        gifts.ResetPersonalGift([Kind, Kind, 2]);
        gifts.SetPersonalGiftNum(3);

        Assert.Equal(
            [7, 6],
            Enumerable.Range(0, gifts.GetDataCount()).Select(i => gifts.GetItemDataByIndex(i)!.unionGiftItem.unique_id)
        );
        // An index just past the end gives null and does not throw.
        Assert.Null(gifts.GetItemDataByIndex(2));
        Assert.Equal([Kind, Kind, 2], gifts.GetPersonalGiftData());
        // Gifts 7 and 6 both have shares left, which with the personal count of 3 makes 5.
        Assert.Equal(5, gifts.GetUnionGiftNum());

        // Deleting closes the gap, so 6 moves to index 0. The badge stays at 5, since its number
        // comes from the counts that were set and not from the list.
        gifts.DeleteUnionGiftDicData(7);
        Assert.Equal(6, gifts.GetItemDataByIndex(0)!.unionGiftItem.unique_id);
        Assert.Equal(5, gifts.GetUnionGiftNum());
    }

    [Fact]
    public void A_gifts_shares_are_counted_in_plain_digits()
    {
        // The expected text is English, so the language must be chosen before the text is made.
        InEnglish();
        Assert.Equal("1200/25000 claimed", UnionGiftWindow.SharesTaken(1200, 25000));
    }

    static UnionGiftDataCenter StoreWithOneKind()
    {
        TableRig.Add<UnionGiftTable>(
            new UnionGiftData
            {
                unionGiftPB =
                {
                    new UnionGiftPB
                    {
                        // Num is the number of shares against which a gift's received_player_num
                        // is weighed.
                        ID = Kind,
                        Num = 3,
                        Condition = "",
                        GiftName = "",
                        GiftNote = "",
                    },
                },
            }
        );
        return UnionGiftDataCenter.Instance;
    }

    static UnionGiftItem Gift(int id, int taken, bool claimed = false) =>
        new()
        {
            gift_id = Kind,
            unique_id = id,
            received_player_num = taken,
            received_state = claimed,
            player_name = "",
        };
}
