/*
 * Checks that the list reports additions and removals with the item's index at that moment.
 */
namespace Vornal.Game.Tests;

public sealed class ObservableListTests : RunningGame
{
    [Fact]
    public void Changes_are_announced_with_their_place_and_removal_takes_the_very_item_asked_for()
    {
        var list = new ObservableList<string>(["a", "b"]);
        var heard = new List<string>();
        list.ItemAdded += (_, change) => heard.Add($"+{change.item}{change.index}");
        list.ItemRemoved += (_, change) => heard.Add($"-{change.item}{change.index}");

        list.Add("c");
        // A second "a" at the end tells removal by index from removal by equality: the event must
        // say 3, not 0. The failed removal of "z" must announce nothing.
        list.Insert(3, "a");
        list.RemoveAt(3);
        Assert.True(list.Remove(item => item == "b"));
        Assert.False(list.Remove("z"));

        Assert.Equal(["a", "c"], list);
        Assert.Equal(["+c2", "-a3", "-b1"], heard);
    }
}
