/*
 * Tests the equipment data: forge recipes, the bag and its order, worn pieces, item pushes and the
 * texts and icons shown for a piece. The constructor fills small tables through the rig, and the
 * tests then work on the EquipDataMgr singleton reached through Data. Numbers in the tests refer
 * to those rows: recipes 1 to 3 belong to part 201 at levels 1, 6 and 11, recipes 4 and 9 to part
 * 202. Piece and Change build the server's messages to match.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class EquipDataTests : IDisposable
{
    readonly TableRig rig = new();

    public EquipDataTests()
    {
        var parts = new EquipPartData();
        foreach (var id in (int[])[201, 202, 203, 204, 205, 206])
            parts.equipPartPB.Add(new EquipPartPB { ID = id, Type = id });
        TableRig.Add<EquipPartTable>(parts);
        // Needs are written as id,count pairs joined by a bar: recipe 3 takes one piece of 1 and
        // one of 2, recipe 1 takes two of item 5 and one of item 6. Recipe 9 needs nothing, and
        // recipe 3 has no attributes.
        TableRig.Add<EquipLvTable>(
            new EquipLvData
            {
                equipLvPB =
                {
                    Level(1, 201, 1, "", "5,2|6,1", "Atk,1500|Def,-250|Hp,0"),
                    Level(2, 201, 6, "1,1", "5,3", "Plain, 500|Minus,-500|Signed,+500"),
                    Level(3, 201, 11, "1,1|2,1", "", ""),
                    Level(4, 202, 6, "", "5,1"),
                    Level(9, 202, 1, "", ""),
                },
            }
        );
        var items = new ItemData();
        // The pieces have PosType 2 and the materials 5 and 6 have 3; a push for item 5 must not
        // land in the equipment bag.
        foreach (var (id, place) in (ValueTuple<int, int>[])[(1, 2), (2, 2), (3, 2), (4, 2), (9, 2), (5, 3), (6, 3)])
            items.itemPB.Add(
                new ItemPB
                {
                    ID = id,
                    PosType = place,
                    Name = "",
                    Icon = "",
                    Txt = "",
                    ArtFont = "",
                }
            );
        TableRig.Add<ItemTable>(items);
        var attributes = new AttributeData();
        // Minus and Signed are left out on purpose of the lookup: recipe 2 uses them as names that
        // have no attribute row.
        foreach (var (index, percent) in (ValueTuple<string, int>[])[("Atk", 1), ("Def", 1), ("Hp", 1), ("Plain", 0)])
            attributes.attributePB.Add(
                new AttributePB
                {
                    ID = attributes.attributePB.Count + 1,
                    Index = index,
                    IsPercent = percent,
                }
            );
        TableRig.Add<AttributeTable>(attributes);
    }

    static EquipDataMgr Data => EquipDataMgr.Instance;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Lord 4 is offered only the level 1 recipe, lord 5 also the one of level 6, and lord 10 also
    /// the one of level 11. An entry carries its recipe's ID as ser_id, and one of a wrong part
    /// would gain a question mark and fail the comparison.
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(4, "1")]
    [InlineData(5, "1 2")]
    [InlineData(9, "1 2")]
    [InlineData(10, "1 2 3")]
    public void The_forge_offers_the_recipes_up_to_the_next_band_of_five_above_the_lords_level(int lord, string ids) =>
        Assert.Equal(
            ids,
            string.Join(
                ' ',
                Data.GetForgeItemsList(lord, 201)!.Select(entry => $"{entry.ser_id}{(entry.type == 201 ? "" : "?")}")
            )
        );

    [Fact]
    public void A_new_piece_sorts_first_until_its_mark_is_fetched_and_keeps_its_place_until_the_bag_changes()
    {
        // Higher levels come first: 11 has level 11, 13 and 12 have level 6 with part 201 before
        // 202, and 10 and 14 share level 1 and go by serial.
        Data.AddToEquipBag([Piece(10, 1), Piece(11, 3), Piece(12, 4), Piece(13, 2), Piece(14, 1)]);
        Assert.Equal("11 13 12 10 14", Order());

        Data.AddNewArrive(14);
        Assert.Equal("14 11 13 12 10", Order());
        // Fetching the mark uses it up, so the second call returns false, yet the order stays
        // until a piece leaves the bag.
        Assert.True(Data.FetchNewArrive(14));
        Assert.False(Data.FetchNewArrive(14));
        Assert.Equal("14 11 13 12 10", Order());

        Data.RemoveFromEquipBag(Piece(12, 4));
        Assert.Equal("11 13 10 14", Order());
        // Blocks count from 1 and hold two cells here: 11 and 13, then 10 and 14. Skipping one
        // leaves the three serials expected.
        Assert.Equal(
            [13, 10, 14],
            Data.GetBlockData(1, 2).Concat(Data.GetBlockData(2, 2)).Skip(1).Select(cell => cell?.SerId ?? 0).Take(3)
        );
        // A block past the end still has cells, which are null.
        Assert.Null(Data.GetBlockData(3, 2)[0]);
    }

    [Fact]
    public void Wearing_replaces_the_piece_of_the_same_part_type_and_another_lords_pieces_are_kept_apart()
    {
        Data.InitActiveEquips([Piece(10, 1)]);
        Data.AddToActiveEquips(Piece(11, 2));
        Data.AddToActiveEquips(Piece(11, 2));
        Data.AddToActiveEquips(Piece(12, 4));
        // An empty list does not take off what is worn: 11, which replaced 10 on part 201, and 12
        // on part 202 both stay.
        Data.InitActiveEquips([]);
        Assert.Equal([11, 12], Data.ActiveEquips.Keys.Order());

        Data.InitOthersActiveEquips([Piece(20, 1), Piece(21, 2), Piece(22, 4)]);
        // Pieces 20 and 21 share a part, so the later one wins.
        Assert.Equal([21, 22], Data.OthersActiveEquips.Keys.Order());
        Assert.Equal(2, Data.GetCfgID(21, otherLord: true));
        // A serial that is not among the lord's own pieces comes back unchanged as the config id.
        Assert.Equal(21, Data.GetCfgID(21, otherLord: false));
        // Unlike the empty list for the lord's own pieces, null empties the other lord's.
        Data.InitOthersActiveEquips((List<EquipVO>?)null);
        Assert.Empty(Data.OthersActiveEquips);
    }

    [Fact]
    public void An_item_push_adds_or_removes_one_piece_and_ignores_what_it_cannot_mean()
    {
        Data.UpdateItem([Change(1, 30, 1), Change(2, 31, 1), Change(5, 0, 4)]);
        // In turn: a serial already held, a count other than one, the removal of a piece not held,
        // and a proper removal. Only the last changes the bag, leaving 30.
        Data.UpdateItem([Change(1, 30, 1), Change(2, 31, 2), Change(3, 99, -1), Change(2, 31, -1)]);

        Assert.Equal([30], Data.EquipsBag.Keys);
        // The push carries no part type; 201 comes from the row of piece 1.
        Assert.Equal(201, Data.EquipsBag[30].type);
        Assert.Contains(rig.Complaints, line => line.Contains("ser_id:31", StringComparison.Ordinal));
        Assert.Contains(rig.Complaints, line => line.Contains("serID:30", StringComparison.Ordinal));
    }

    [Fact]
    public void A_recipe_lists_its_pieces_before_its_materials_and_passes_only_when_every_stock_suffices()
    {
        ServerDataMgr.Instance.UpdateItemInfoDic([new() { item_id = 5, count = 3 }]);
        Data.AddToEquipBag([Piece(10, 1)]);

        // Recipe 2 needs one piece of 1 and three of item 5, exactly the stock, so equal amounts
        // suffice.
        Assert.True(Data.CheckForgeDependency(2));
        Assert.False(Data.CheckForgeDependency(3));
        // Each entry reads id:needed/in stock; the missing piece 2 shows as 1/0.
        Assert.Equal(
            "1:1/1 2:1/0",
            string.Join(' ', Data.ForgeDependency[3].Select(d => $"{d.cfgId}:{d.needNum}/{d.stockNum}"))
        );
        Assert.False(Data.CheckForgeDependency(1));
        Assert.Equal(
            "5:2/3 6:1/0",
            string.Join(' ', Data.ForgeDependency[1].Select(d => $"{d.cfgId}:{d.needNum}/{d.stockNum}"))
        );
        // A recipe with no needs at all fails the check and leaves no entry behind.
        Assert.False(Data.CheckForgeDependency(9));
        Assert.False(Data.ForgeDependency.ContainsKey(9));

        // A new connection forgets the checks while the forge's window may still ask for them.
        Data.Clear();
        Assert.Null(Data.GetItemDependInfor(1, 0));
        Assert.Null(Data.GetItemDependInfor(9, 0));
    }

    [Fact]
    public void Attribute_values_are_signed_and_percentages_read_in_ten_thousandths()
    {
        // 1500 reads as 15.00% and -250 as 2.50% with its sign set apart; a value of zero leaves
        // an empty line.
        Assert.Equal("+ 15.00%\n- 2.50%\n\n", Data.GetLowerInfoBySvrId(1, false)!.attributeNumbers);
        // Spaces around a number are dropped, and a value that already has a plus sign is shown as
        // written.
        Assert.Equal("+ 500\n- 500\n+500\n", Data.GetLowerInfoBySvrId(2, false)!.attributeNumbers);
        Assert.Null(Data.GetLowerInfoBySvrId(3, false));
        // No piece is held, so the numbers act as config ids. Item 5 has no level row and gets
        // level -1.
        Assert.Equal(
            (-1, true),
            (Data.GetUpperInfoBySvrId(5, false)!.equipLvl, Data.GetUpperInfoBySvrId(4, false)!.IsEquip)
        );
    }

    /// <summary>
    /// The level is rounded up to a multiple of five, with five as the least: 13 gives 15, 50 stays
    /// 50, and 0 gives 5.
    /// </summary>
    [Theory]
    [InlineData(204, 13, "ZB_WQLv15")]
    [InlineData(201, 1, "ZB_TKLv5")]
    [InlineData(206, 50, "ZB_XLLv50")]
    [InlineData(201, 0, "ZB_TKLv5")]
    public void An_icon_shows_the_band_of_five_levels_that_the_piece_lies_in(int part, int level, string icon) =>
        Assert.Equal(icon, EquipUtl.FormatIconName(part, level));

    [Fact]
    public void An_empty_slot_has_its_shadow_and_an_unknown_quality_falls_back()
    {
        // Level 0 stands for the empty slot of a known part; part 7 is unknown and gets the
        // default icon.
        Assert.Equal("ZB_TK0", EquipUtl.GetEquipIcon(201, 0));
        Assert.Equal("item_default", EquipUtl.GetEquipIcon(7, 0));
        Assert.Equal(new Color(1, 0, 0, 1), EquipUtl.GetQualityColor(8));
        Assert.Equal("[717171]{0}[-]", EquipUtl.GetQualityColorString(0));
        Assert.Equal("", EquipUtl.GetQualitySpriteName(0));
    }

    string Order() => string.Join(' ', Data.GetEquipsBagData().Select(item => item.SerId));

    /// <summary>
    /// The part type follows the level rows above, where 4 and 9 belong to part 202; change both
    /// together.
    /// </summary>
    static EquipVO Piece(int serId, int cfgId) =>
        new()
        {
            ser_id = serId,
            cfg_id = cfgId,
            type = cfgId is 4 or 9 ? 202 : 201,
        };

    static ItemsField Change(int id, int serId, int count) =>
        new()
        {
            item_id = id,
            ser_id = serId,
            count = count,
        };

    static EquipLvPB Level(int id, int part, int lv, string equip, string items, string attrs = "Atk,1") =>
        new()
        {
            ID = id,
            PartType = part,
            Lv = lv,
            SubType = 1,
            NeedEquip = equip,
            NeedItems = items,
            Attrs = attrs,
            EquipPower = new AddAttributeField { Name = "", Value = 0 },
        };
}
