namespace Vornal.LocalServer;

/// <summary>VIP points come from items and from each day's first visit. A level's bonuses hold while the VIP buff runs.</summary>
public sealed class VipFeature : Feature
{
    const int SecondsInADay = 86_400;

    public VipPB LevelOf(Player player) => Tables.All<VipPB>().Last(row => row.UpgradeExp <= player.Get<Vip>().Points);

    protected internal override void Register() =>
        Answer<QueryVipReq, QueryVipResp>(
            (player, _) => new() { vip_level = LevelOf(player).Level, vip_point = player.Get<Vip>().Points }
        );

    protected internal override void OnPlayerCreated(Player player) =>
        player.Get<Vip>().RewardedDay = Now / SecondsInADay;

    // Before the enter-game reply is filled, since a new level changes the attributes.
    protected internal override void OnConnected(Player player)
    {
        var vip = player.Get<Vip>();
        if (vip.RewardedDay >= Now / SecondsInADay)
            return;
        vip.RewardedDay = Now / SecondsInADay;
        AddPoints(player, LevelOf(player).DayExp);
    }

    protected internal override void OnEntering(Player player, EnterGameServerResp reply) =>
        reply.role_vip_info = new RoleVipInfo
        {
            vip = LevelOf(player).Level,
            vip_point = player.Get<Vip>().Points,
            vip_active_end = Use<BuffFeature>().Find(player, BuffType.Vip)?.End ?? 0,
        };

    protected internal override void AddAttributes(Player player, AttributeSet attributes)
    {
        // VIP time at level 0 gives the bonuses of level 1, as its page in the window shows.
        if (Use<BuffFeature>().Has(player, BuffType.Vip))
            attributes.Add(Tables.Row<VipPB>(Math.Max(1, LevelOf(player).Level)).IncreaseAttributes);
    }

    protected internal override bool TryReceive(Player player, ItemPB item, int count)
    {
        if (item.ID != (int)ItemBaseType.VIPExp)
            return false;
        AddPoints(player, count);
        player.Push(new VipInfoPush { vip_level = LevelOf(player).Level, vip_point = player.Get<Vip>().Points });
        return true;
    }

    void AddPoints(Player player, int points)
    {
        var vip = player.Get<Vip>();
        // Those who count production up to now must do so at the old level's bonuses.
        Raise(player, new BuffChanging(BuffType.Vip, 0));
        vip.Points = (int)Math.Min((long)vip.Points + points, int.MaxValue);
        Raise(player, new BuffChanged(BuffType.Vip, 0));
    }
}
