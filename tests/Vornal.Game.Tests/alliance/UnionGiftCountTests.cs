using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class UnionGiftCountTests : RunningGame
{
    [Fact]
    public void The_badge_counts_only_the_alliance_gifts_with_a_share_left_whichever_list_came_last()
    {
        TableRig.Add<UnionGiftTable>(
            new UnionGiftData
            {
                unionGiftPB =
                {
                    new UnionGiftPB
                    {
                        ID = 5,
                        Num = 3,
                        Condition = "",
                        GiftName = "",
                        GiftNote = "",
                    },
                },
            }
        );
        var gifts = UnionGiftDataCenter.Instance;

        gifts.SetUnionGiftNum([
            new UnionGiftItem
            {
                gift_id = 5,
                received_player_num = 3,
                player_name = "",
            },
            new UnionGiftItem
            {
                gift_id = 5,
                received_player_num = 1,
                player_name = "",
            },
            new UnionGiftItem
            {
                gift_id = 5,
                received_player_num = 1,
                received_state = true,
                player_name = "",
            },
            new UnionGiftItem { gift_id = 9, player_name = "" },
        ]);
        Assert.Equal(1, gifts.GetUnionGiftNum());

        gifts.SetPersonalGiftNum(2);
        Assert.Equal(3, gifts.GetUnionGiftNum());
    }
}
