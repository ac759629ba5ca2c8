using Vornal.PB.Proto;

/// <summary>Keeps the player's VIP level and points.</summary>
public class VIPDataMgr : Singleton<VIPDataMgr>
{
    public const int MaxVipLevel = 15;

    public VIPInfo VipInfo { get; } = new();

    /// <summary>The player has asked for the VIP window, which opens when the query is answered.</summary>
    public bool isOpenVipWindow { get; set; }

    /// <summary>The VIP time, while it runs.</summary>
    public GlobalBuff? ActiveBuff => GlobalBuffMgr.Instance.GetGlobalBuffByType((int)BuffType.Vip);

    public void UpdateVipInfo(RoleVipInfo? info) => Set(info?.vip ?? 0, info?.vip_point ?? 0);

    public void UpdateVipInfo(QueryVipResp info) => Set(info.vip_level, info.vip_point);

    public void UpdateVipInfo(VipInfoPush info) => Set(info.vip_level, info.vip_point);

    void Set(int level, int point) => (VipInfo.level, VipInfo.point) = (level, point);
}
