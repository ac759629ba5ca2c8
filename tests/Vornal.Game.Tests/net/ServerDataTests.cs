/*
 * Checks the client's model of what the server reports: items, land and soldiers. The item tests
 * feed `ServerDataMgr` full lists and pushes, then compare the events its listeners heard with the
 * counts it holds. The others register small tables first and read the outcome through the
 * getters. Each test gets its own `Runtime` on a fake clock, made before the model is fetched and
 * disposed after the test.
 */
using Microsoft.Extensions.Time.Testing;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class ServerDataTests : IDisposable
{
    const int Food = (int)ItemBaseType.Food;
    const int Sword = 7;

    readonly Runtime runtime = new(new FakeTimeProvider());
    readonly ServerDataMgr model = ServerDataMgr.Instance;

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(true, Food, 5, 0, "removed 0 -5, changed 0 -5", null)]
    [InlineData(true, Food, 5, 5, "changed 5 0", 5)]
    [InlineData(true, Food, null, 0, "added 0 0, changed 0 0", 0)]
    [InlineData(false, Food, 5, 2, "changed 7 2", 7)]
    [InlineData(false, Food, 5, -7, "removed 0 -7, changed 0 -7", null)]
    [InlineData(false, Food, null, -3, "added -3 -3, changed -3 -3", -3)]
    [InlineData(false, Sword, null, 1, "", null)]
    public void Item_pushes_change_the_count_and_tell_the_listeners(
        bool isAbsolute,
        int id,
        int? held,
        int pushed,
        string events,
        int? after
    )
    {
        TableRig.Add<ItemTable>(
            new ItemData
            {
                itemPB =
                {
                    new ItemPB { ID = Food },
                    new ItemPB { ID = Sword, PosType = 2 },
                },
            }
        );
        // Filled in before the listeners are attached, so `heard` can only contain what the push
        // caused.
        if (held is { } count)
            model.UpdateItemInfoDic([new ItemsField { item_id = id, count = count }]);
        List<string> heard = [];
        model.OnItemAdded += (_, count, change) => heard.Add(FormattableString.Invariant($"added {count} {change}"));
        model.OnItemRemoved += (_, count, change) =>
            heard.Add(FormattableString.Invariant($"removed {count} {change}"));
        model.OnItemChanged += (_, count, change) =>
            heard.Add(FormattableString.Invariant($"changed {count} {change}"));

        List<ItemsField> push = [new() { item_id = id, count = pushed }];
        if (isAbsolute)
            model.ResetItemInfoDic(push);
        else
            model.RegulateItemInfoDic(push);

        Assert.Equal(events, string.Join(", ", heard));
        Assert.Equal(after, model.GetItemInfo(id)?.count);
        // The base number never shows a debt: a stored -3 reads as 0.
        Assert.Equal(Math.Max(0, after ?? 0), model.GetItemInfoBaseNum(ItemBaseType.Food));
    }

    /// <summary>A reload after a reconnect is told as pushes of what changed; that of a first entry is told to nobody.</summary>
    [Theory]
    [InlineData(true, "1 removed 0 -4, 1 changed 0 -4, 3 changed 5 3, 4 added 2 2, 4 changed 2 2", "1 -4, 3 3, 4 2")]
    [InlineData(false, "", "")]
    public void A_reload_tells_the_listeners_what_changed_since_they_were_last_told(
        bool announce,
        string events,
        string changes
    )
    {
        model.UpdateItemInfoDic([
            new() { item_id = 1, count = 4 },
            new() { item_id = 2, count = 1 },
            new() { item_id = 3, count = 2 },
        ]);
        // Settling makes these counts the baseline that the next settled reload is compared with.
        model.SettleReload(announce: false);
        model.ClearAll(keepsBuildings: true);
        model.UpdateItemInfoDic([new() { item_id = 2, count = 1 }, new() { item_id = 3, count = 5 }]);
        // This reload was never settled, so the baseline must stay 4, 1 and 2. If it moved here,
        // the loss of item 1 and the gain of item 3 would go untold.
        model.ClearAll(keepsBuildings: true); // the connection died again before the entry
        model.UpdateItemInfoDic([
            new() { item_id = 2, count = 1 },
            new() { item_id = 3, count = 5 },
            new() { item_id = 4, count = 2 },
        ]);
        List<string> heard = [];
        model.OnItemAdded += (id, count, change) =>
            heard.Add(FormattableString.Invariant($"{id} added {count} {change}"));
        model.OnItemRemoved += (id, count, change) =>
            heard.Add(FormattableString.Invariant($"{id} removed {count} {change}"));
        model.OnItemChanged += (id, count, change) =>
            heard.Add(FormattableString.Invariant($"{id} changed {count} {change}"));

        // Against the baseline, item 1 lost 4, item 2 is unchanged and left out, item 3 went from
        // 2 to 5 and item 4 is new. The returned counts are these changes, not the totals.
        var settled = model.SettleReload(announce);
        // The first call has used up the difference, even when it announced nothing. This runs
        // before `heard` is checked, so an event raised twice would be caught too.
        Assert.Empty(model.SettleReload(announce: true));

        Assert.Equal(events, string.Join(", ", heard));
        Assert.Equal(
            changes,
            string.Join(", ", settled.Select(item => FormattableString.Invariant($"{item.item_id} {item.count}")))
        );
    }

    [Fact]
    public void A_loss_pushed_before_the_bag_is_known_leaves_no_debt()
    {
        model.RegulateItemInfoDic([new() { item_id = (int)ItemBaseType.Food, count = -16 }]);

        // Before this the loss stands as a negative entry; a full list must clear it even when
        // that list is empty.
        model.UpdateItemInfoDic([]);

        Assert.Null(model.GetItemInfo((int)ItemBaseType.Food));
    }

    [Fact]
    public void Land_is_open_without_a_price_or_when_reported_up_to_the_first_unknown_group()
    {
        // The index is the slot's id and the value its group, so slots 2 and 4 share group 3.
        // Groups 0 and 1 get no row in the group table.
        int[] groupOfSlot = [0, 1, 3, 4, 3, 6];
        var (slots, groups) = (new BuildPositionData(), new BuildPositionGroupData());
        slots.buildPositionPB.AddRange(
            groupOfSlot.Select((group, slot) => new BuildPositionPB { ID = slot, Group = group })
        );
        groups.buildPositionGroupPB.AddRange(
            new[] { 3, 4, 6 }.Select(id => new BuildPositionGroupPB { ID = id, AreaId = 1 })
        );
        TableRig.Add<BuildPositionTable>(slots);
        TableRig.Add<BuildPositionGroupTable>(groups);

        model.InitLandGroup();
        // Groups 3 and 6 open slots 2, 4 and 5. The unknown 99 ends the pass, so group 4 behind it
        // stays closed; slot 1 is open without being reported.
        model.EnableLandGroups([3, 6, 99, 4]);

        Assert.Equal([1, 2, 4, 5], model.GetEnabledPosIDLst());
        Assert.Equal([4], model.GetDisabledLandGroupLst());
        Assert.Equal(1, model.GetExtraLandGroupOpenAmt());
        Assert.Equal(-1, model.GetGridNumByLandGroupID(99));
    }

    [Fact]
    public void Only_ready_soldiers_of_the_type_are_counted()
    {
        TableRig.Add<SoldierTable>(
            new SoldierData
            {
                soldierPB =
                {
                    new SoldierPB { ID = 1, Type = 2 },
                    new SoldierPB { ID = 2, Type = 2 },
                    new SoldierPB { ID = 3, Type = 1 },
                },
            }
        );
        // Each count is a different power of ten, so the sum shows which entries went in: 11 is 1
        // + 10, without the other type's 100 or the 1000 in hospital.
        model.UpdateSoliderInfoLst([
            new() { cfg_id = 1, num = 1 },
            new() { cfg_id = 2, num = 10 },
            new() { cfg_id = 3, num = 100 },
            new()
            {
                cfg_id = 1,
                num = 1000,
                soldier_state = SoldierInfo.Soldier_State.HOSPITAL,
            },
        ]);

        Assert.Equal(11, model.GetNormalSoldier(SoldierType.Infantry));
    }
}
