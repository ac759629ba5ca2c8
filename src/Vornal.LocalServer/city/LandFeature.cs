/*
 * Opens groups of plots for a price and remembers them in the player's Land. Clear checks the
 * group and the castle's level, pays what PriceOf asks and then adds the group; the same list is
 * sent when the player enters. Both the deed price and the limit on buying deeds rest on the count
 * in OpenedWithDeeds.
 */
namespace Vornal.LocalServer;

/// <summary>Clears the forests outside the walls, for resources or for land deeds.</summary>
public sealed class LandFeature : Feature
{
    const int LastOrdinaryGroup = 9;
    const int DeedArea = 1;

    protected internal override void Register()
    {
        Answer<OpenPosGroupReq, OpenPosGroupResp>(Clear);
        On<ItemBought>(RefuseSpareDeeds);
    }

    protected internal override void OnEntering(Player player, EnterGameServerResp reply) =>
        reply.ext_pos_group.AddRange(player.Get<Land>().OpenGroups);

    OpenPosGroupResp Clear(Player player, OpenPosGroupReq request)
    {
        var (land, group) = (player.Get<Land>(), Tables.Row<BuildPositionGroupPB>(request.group_id));
        Require(!land.OpenGroups.Contains(group.ID), LandError.OpenAlready);
        Require(Use<CityFeature>().LevelOf(player, BuildType.Castle) >= group.OpenLv, LandError.CastleTooLow);
        // Paying comes before adding, because PriceOf counts the open groups: added first, a deed
        // group would be charged the following entry.
        Items.Pay(player, PriceOf(group, land));
        land.OpenGroups.Add(group.ID);
        return new OpenPosGroupResp { new_group_id = group.ID };
    }

    /// <summary>An ordinary group costs its whole list; an advanced one a single entry, further down for each that is open.</summary>
    List<Amount> PriceOf(BuildPositionGroupPB group, Land land)
    {
        var needs = group.OpenNeed.ConvertAll(need => (Amount)need);
        if (group.ID <= LastOrdinaryGroup)
            return needs;
        // The count of opened deed groups is the index of the entry due: with two open it is
        // needs[2], whichever deed group is asked for.
        var opened = OpenedWithDeeds(land);
        Require(opened < needs.Count);
        return [needs[opened]];
    }

    int OpenedWithDeeds(Land land) =>
        land.OpenGroups.Count(id => Tables.Row<BuildPositionGroupPB>(id).AreaId == DeedArea);

    void RefuseSpareDeeds(Player player, ItemBought bought)
    {
        var prices = Tables.All<BuildPositionGroupPB>().First(group => group.AreaId == DeedArea).OpenNeed;
        if (!prices.Exists(price => price.ItemID == bought.ItemId))
            return;
        // Entries already used are skipped: with counts of 1, 2 and 3 and one group open, up to 5
        // may be held.
        var stillDue = prices.Skip(OpenedWithDeeds(player.Get<Land>())).Sum(price => price.Count);
        Require(Items.Count(player, bought.ItemId) <= stillDue, ShopError.NoUseForMore);
    }
}
