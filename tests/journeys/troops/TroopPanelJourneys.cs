/*
 * Shows the panel of troops gathered at one place, filled from a reply built here rather than
 * fetched from the server. The player's march is real, so that recalling it can be checked on the
 * server, while the other two troops exist only in the reply. Rows are read back in the table's
 * order, which proves both the sorting and where the detail row stands.
 */
using Vornal.Map;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class TroopPanelJourneys
{
    [Fact]
    public void The_own_troop_comes_first_and_one_detail_row_follows_the_unfolded_troop()
    {
        using var game = Journey.InCity(player => player.SendMarch(MarchActionType.Occupy, FreeTile(player)));
        game.Wait(TimeSpan.FromMinutes(5));
        // The panel is not opened from the map here, so the place it belongs to is set by hand, as
        // the march's target.
        SuperMineMgr.Instance.CurClickBuildID = game.OnServer(player => player.Marches()[0].TargetId);
        // The player's own troop is put second, so that its coming first is the panel's doing.
        var reply = new ReadBuildSoldierResp
        {
            troops =
            {
                Troop(7, "Isolde", 8, 100, 20, 50),
                Troop(game.PlayerId, "Aldric", 1, 30),
                Troop(8, "Tancred", 7, 5, 6),
            },
        };
        SoldierDataMgr.Instance.UpdateDict(reply.troops);
        var host = game.Show(GalleryJourneys.Load("TroopHost"));
        var panel = UIMgr.Instance.PushUI<SoldierWnd>(GameDefine.UIPathDefine.MapCommonTroopPanel)!;
        panel.RefreshView(reply);
        panel.Transform.LocalXY = host.Require("Slot").Require<Element>().RectInParent.Center;
        // One above the host, so that the panel is drawn over it.
        panel.Node.Require<Panel>().Depth = host.Require<Panel>().Depth + 1;
        // A row without a TroopItem is the detail row and is written as its number of soldier
        // kinds. The slice drops the three characters before the name and the four after it.
        IEnumerable<string> Rows() =>
            from row in game.Find("Troop Panel/table").Children
            where row.Active
            select row.Get<TroopItem>()?.Trans["nameLbl"].text[3..^4]
                ?? $"{row.GetAllInTree<SoldierItem>().Count} kinds";

        // Isolde's three kinds add up to 100 + 20 + 50 = 170.
        game.Rest()
            .Tap("detailBtn", game.Row("itemTroop", "Isolde"))
            .See(UIUtil.Format("{0} : {1}", UIUtil.XLAT("TroopAmt"), 170))
            .Picture("unfolded");
        // A turned arrow marks the troop that the detail row follows.
        IEnumerable<string> Unfolded() =>
            from row in game.FindAll("Troop Panel/table/itemTroop")
            where row.Require("detailBtn").Transform.LocalAngle != 0
            select row.Require<TroopItem>().Trans["nameLbl"].text[3..^4];
        Assert.Equal(["Aldric", "Isolde", "3 kinds", "Tancred"], Rows());
        Assert.Equal(["Isolde"], Unfolded());
        // Unfolding one troop folds the other, and the detail row moves along with it.
        game.Tap("detailBtn", game.Row("itemTroop", "Aldric"));
        Assert.Equal(["Aldric", "1 kinds", "Isolde", "Tancred"], Rows());
        Assert.Equal(["Aldric"], Unfolded());
        // The first tap unfolds Isolde in Aldric's place and the second folds her again, which
        // leaves no detail row.
        game.Tap("detailBtn", game.Row("itemTroop", "Isolde")).Tap("detailBtn", game.Row("itemTroop", "Isolde"));
        Assert.Equal(["Aldric", "Isolde", "Tancred"], Rows());
        Assert.Empty(Unfolded());

        // Single also proves that only one troop, the player's own, can be recalled.
        game.Tap(Assert.Single(game.FindAll("recallBtn")));
        Assert.True(game.OnServer(player => player.Marches()[0].IsReturning));
    }

    static Tile FreeTile(Player player) => player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile);

    /// <summary>
    /// Each count becomes the next soldier type from Cavalry on, so three counts give three
    /// different kinds.
    /// </summary>
    static TroopInfo Troop(int playerId, string name, int portrait, params int[] counts)
    {
        var troop = new TroopInfo
        {
            pinfo = new BitPlayer
            {
                id = playerId,
                name = name,
                icon = portrait,
            },
        };
        troop.soldiers.AddRange(
            counts.Select(
                (count, index) =>
                    new SoldierInfo { cfg_id = SoldierFeature.IdOf(SoldierType.Cavalry + index), num = count }
            )
        );
        return troop;
    }
}
