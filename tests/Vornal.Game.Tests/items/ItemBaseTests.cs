/*
 * Checks that an item id without a table row gets a readable placeholder name and description, and
 * that the gap is logged once however often the item is made.
 */
namespace Vornal.Game.Tests;

public sealed class ItemBaseTests : IDisposable
{
    readonly TableRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_item_that_the_table_lacks_shows_as_an_unknown_item_and_is_logged_once()
    {
        Assert.True(rig.Load());
        LocalizationMgr.Type = LanguageType.English;
        // Drops what loading logged, so that the complaints counted below come from making the
        // items.
        rig.Log.Clear();

        var gold = new ItemBase((int)ItemBaseType.Gold, ItemType.propItem);
        var unknown = Enumerable.Range(0, 3).Select(_ => new ItemBase(1_999_999, ItemType.propItem)).ToList();

        Assert.Equal("Gold", gold.displayName);
        Assert.All(
            unknown,
            item =>
                Assert.Equal(
                    ("Unknown item", "This item is not known to this version of the game."),
                    (item.displayName, item.displayDescribe)
                )
        );
        Assert.Equal("[717171]Unknown item[-]", unknown[0].GetColorDisplayName());
        Assert.Single(rig.Complaints, line => line.Contains("1999999"));
    }
}
