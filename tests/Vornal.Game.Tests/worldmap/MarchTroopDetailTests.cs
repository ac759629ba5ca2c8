using Vornal.Map.UI;
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public sealed class MarchTroopDetailTests
{
    [Theory]
    [InlineData("OAK", "Aldric", 7, "[OAK]Aldric")]
    [InlineData("", "Aldric", 7, "Aldric")]
    [InlineData("OAK", "", 7, "[OAK]7")]
    public void A_leader_stands_behind_the_short_name_of_their_alliance(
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
