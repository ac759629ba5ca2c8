/// <summary>Asks quick buy-and-use to offer the packs of one subtype.</summary>
/// <param name="sub_type">An <see cref="ItemSubType"/>.</param>
/// <param name="levelUpItem">Whether the packs fill an experience bar.</param>
public class QuickBuyMsgBody(int sub_type, bool levelUpItem = false)
{
    public int subType { get; set; } = sub_type;

    /// <summary>The name of what the packs give.</summary>
    public string? title { get; set; } = QuickBuyUseDataMgr.Instance.GetSubjectForSubType(sub_type);

    /// <summary>The id of what the packs give; negative when it is not known.</summary>
    public int ItemDataID { get; set; } = QuickBuyUseDataMgr.Instance.GetBaseResID(sub_type);

    /// <summary>0 when there is no target.</summary>
    public int needNum { get; set; }
    public int ownNum { get; set; }
    public LevelUpVO? lvlUpVO { get; set; } = levelUpItem ? new() : null;
}
