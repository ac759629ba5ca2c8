/*
 * Checks the counts drawn for one kind of soldier in a fight's details. The test loads one
 * soldier, builds the FightTeam template under the UI root, copies a unit part into its table and
 * lets the part draw. The labels of the resulting row are then compared.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class FightDetailTests : RunningGame
{
    /// <summary>A kind of soldier's share of its side in a fight's details is written in plain digits, as 12345.</summary>
    [Fact]
    public void A_soldiers_counts_in_a_fights_details_are_plain_digits()
    {
        InEnglish();
        TableRig.Add<SoldierTable>(
            new SoldierData
            {
                soldierPB =
                {
                    new SoldierPB
                    {
                        // The same id ties together this row, the unit's rate record and the
                        // record that holds the counts.
                        ID = 1001,
                        Name = "Infantry",
                        Model = "",
                        Icon = "",
                        Lv = 1,
                    },
                },
            }
        );
        var team = new UITransContainer(
            Assets.Current.Load<Template>("social/FightTeam")!.Create(UIMgr.Instance.uiRoot.Node)
        );
        var unit = team["MailFightDetailUnitPart"].CopyInto<MailFightDetailUnitPart>(team["table"]);

        unit.DrawPart(
            new FightUnit
            {
                name = "Aldric",
                soldier_record =
                {
                    new SoldierRecordRate { cfg_id = 1001, factor = 1 },
                },
            },
            [
                new SoldierRecord
                {
                    cfg_id = 1001,
                    kill_num = 12345,
                    dead_num = 1000,
                    hurt_num = 2500,
                    alive_num = 999,
                },
            ]
        );

        // Single also checks that one record makes exactly one row.
        var row = unit.Node.Require("itemGrid").Children.Single();
        // The labels stand in the order killed, dead, hurt, alive. The first three counts have
        // four digits or more, so a thousands separator would show in them.
        Assert.Equal(
            ["12345", "1000", "2500", "999"],
            row.Require("gridLab").Children.Select(count => count.Require<Label>().Text)
        );
    }
}
