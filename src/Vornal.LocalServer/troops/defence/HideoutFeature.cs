/*
 * Moves one batch of soldiers from the army's ready troops into the player's Hideout and back
 * again. Hide checks the batch against the vale's room and highest tier, and CallBack returns all
 * of it. As an ISoldierKeeper it still reports them, so SoldierFeature counts them as away and in
 * the player's power.
 */
namespace Vornal.LocalServer;

/// <summary>Hides one batch of soldiers at a time, until their lord calls them back.</summary>
public sealed class HideoutFeature : Feature, ISoldierKeeper, IMusterReporter
{
    /// <summary>The vale's level from which it takes each tier of soldiers.</summary>
    static readonly int[] TierLevels = [1, 6, 14, 22];

    public Troops SoldiersOf(Player player) => player.Get<Hideout>().Soldiers;

    public void Report(Player player, SoldierListResp muster) => muster.pvt_prop.num = (int)SoldiersOf(player).Total;

    protected internal override void Register()
    {
        Answer<PrivateSoldierInfoReq, PrivateSoldierInfoResp>((player, _) => Describe(player));
        Acknowledge<PrivateSoldierReq, PrivateSoldierResp>(Hide);
        Acknowledge<RevokePrivateSoldierReq, RevokePrivateSoldierResp>((player, _) => CallBack(player));
    }

    int Room(Player player) => Attributes.Of(player)["HideSoldierLimit"];

    /// <summary>
    /// Counts the thresholds reached, which works because tiers start at 1 and have no gaps: level
    /// 13 gives tier 2, level 14 gives tier 3, and level 0 gives none.
    /// </summary>
    int HighestTier(Player player) =>
        TierLevels.Count(level => level <= Use<CityFeature>().LevelOf(player, BuildType.WonderLand));

    PrivateSoldierInfoResp Describe(Player player)
    {
        var reply = new PrivateSoldierInfoResp { max_grade = HighestTier(player), max_amt = Room(player) };
        reply.soldiers.AddRange(SoldiersOf(player).ToRecords(SoldierInfo.Soldier_State.FLAG));
        return reply;
    }

    void Hide(Player player, PrivateSoldierReq request)
    {
        var batch = Troops.Of(
            request.items.Select(item => new SoldierInfo { cfg_id = item.item_id, num = item.count })
        );
        var rows = batch.Keys.Select(Use<SoldierFeature>().RowOf).ToList();
        Require(SoldiersOf(player).Count == 0, ErrorCode.AlreadyDone);
        // An empty batch must be refused before the next check, where Max would throw on no rows.
        Require(rows.Count > 0 && rows.TrueForAll(row => row.CanMarch != 0));
        Require(
            batch.Total <= Room(player) && rows.Max(row => row.Lv) <= HighestTier(player),
            ErrorCode.RequirementNotMet
        );
        // Part refuses a batch that the army cannot supply, so the vale is filled only afterwards.
        player.Get<Army>().Ready.Part(batch);
        player.Get<Hideout>().Soldiers = batch;
    }

    void CallBack(Player player)
    {
        // Joined before the vale is emptied, or the soldiers would be lost.
        player.Get<Army>().Ready.Join(SoldiersOf(player));
        player.Get<Hideout>().Soldiers = [];
    }
}
