/*
 * Runs a chain of scheduled events, each giving one point and booking the next until the limit is
 * reached. Spending stamina starts the chain. The lord's IsRecovering flag tells whether one is
 * under way.
 */
namespace Vornal.LocalServer;

/// <summary>Gives spent stamina back, a point at a time, up to the lord's limit.</summary>
public sealed class StaminaFeature : Feature
{
    const int SecondsPerPoint = 6 * 60;

    protected internal override void Register()
    {
        On<ItemChanged>(OnItemChanged);
        On<StaminaRecovered>((player, _) => Recover(player));
    }

    void OnItemChanged(Player player, ItemChanged changed)
    {
        // Spending again during recovery must not start a second chain, which would give points
        // back twice as fast.
        if (changed is ((int)ItemBaseType.LordPhysical, < 0) && !player.Get<Lord>().IsRecovering)
            AwaitNextPoint(player);
    }

    void Recover(Player player)
    {
        // Checked again because stamina may have reached the limit by other means during the wait.
        if (IsBelowLimit(player))
            Items.Grant(player, new Amount(ItemBaseType.LordPhysical, 1));
        AwaitNextPoint(player);
    }

    void AwaitNextPoint(Player player)
    {
        var lord = player.Get<Lord>();
        lord.IsRecovering = IsBelowLimit(player);
        if (lord.IsRecovering)
            Schedule(player, new StaminaRecovered(), Now + SecondsPerPoint);
    }

    bool IsBelowLimit(Player player) =>
        Items.Count(player, ItemBaseType.LordPhysical) < Attributes.Of(player)[AttrID.StrengthRestoreLimit];

    sealed record StaminaRecovered;
}
