/*
 * Checks how MarchTroopDetailWindow.GetName writes a player: the alliance runs straight into the
 * name inside brackets, the brackets go when the alliance is empty, and the id stands in for an
 * empty name.
 */
using Vornal.Map.UI;
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public sealed class MarchTroopDetailTests
{
    [Theory]
    [InlineData("OAK", "Aldric", 7, "[OAKAldric]")]
    [InlineData("", "Aldric", 7, "Aldric")]
    [InlineData("OAK", "", 7, "[OAK7]")]
    public void A_leader_and_their_alliance_stand_inside_one_pair_of_brackets(
        string alliance,
        string name,
        int id,
        string shown
    ) =>
        Assert.Equal(
            shown,
            MarchTroopDetailWindow.GetName(
                new BitPlayer
                {
                    union_name = alliance,
                    name = name,
                    id = id,
                }
            )
        );
}
