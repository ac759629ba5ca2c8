/*
 * Checks that WishTreeDataMgr takes its set of wishes from the list answer and that later wish
 * answers change the numbers of those wishes only.
 */
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public sealed class WishTreeDataTests : IDisposable
{
    readonly TableRig rig = new();

    static WishTreeDataMgr Tree => WishTreeDataMgr.Instance;

    public void Dispose() => rig.Dispose();

    static WishTreeItemInfo Info(int id, int num) => new() { item_id = id, num = num };

    [Fact]
    public void A_list_names_the_wishes_and_a_wish_replaces_only_a_named_one()
    {
        var list = new WishTreeListResp
        {
            remain_total_num = 9,
            remain_free_num = 2,
            remain_prop_num = 1,
        };
        // The list names wishes 1 and 3. FreeNum is the free and the item wishes together, 2 + 1 =
        // 3, and leaves out the total of 9.
        list.useGoldInfo.AddRange([Info(1, 4), Info(3, 1)]);
        Tree.InitWishTreeData(list);
        Assert.Equal((3, true), (Tree.FreeNum, Tree.HasFreeNum));

        // Wish 2 was not in the list, so its numbers are not taken in and read 0.
        Tree.UpdateWishTreeData(
            new()
            {
                useGoldInfo = Info(2, 1),
                itemClickInfo = Info(2, 1),
                item_reward = new(),
            }
        );
        Assert.Equal((0, 0), (Tree.GetUseGoldNumData(2), Tree.GetItemClickNumData(2)));
        Tree.UpdateWishTreeData(
            new()
            {
                useGoldInfo = Info(1, 5),
                itemClickInfo = Info(1, 1),
                item_reward = new(),
            }
        );
        Assert.Equal(5, Tree.GetUseGoldNumData(1));
        // Neither wish answer sets a remaining number, which leaves no free wish.
        Assert.Equal((0, false), (Tree.FreeNum, Tree.HasFreeNum));
    }
}
