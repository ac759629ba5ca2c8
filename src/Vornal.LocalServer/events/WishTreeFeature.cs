namespace Vornal.LocalServer;

/// <summary>The wishing tree, as far as its stones: each gives a wish, which is kept as an item.</summary>
public sealed class WishTreeFeature : Feature
{
    const int Wishes = 1100019;

    protected internal override void Register() => Answer<UseWishTreePropReq, UseWishTreePropResp>(UseStones);

    UseWishTreePropResp UseStones(Player player, UseWishTreePropReq request)
    {
        Require(request.item_id == (int)ItemBaseType.WishTreeProp);
        Use<ItemUseFeature>().Open(player, Tables.Row<ItemPB>(request.item_id), request.count);
        return new() { count = Items.Count(player, Wishes) };
    }
}
