using Vornal.PB.Table;

/// <summary>What quick buy-and-use was last asked for, and the offers that answer it.</summary>
public class QuickBuyUseDataMgr : Singleton<QuickBuyUseDataMgr>
{
    const int NoSuchSubType = -1;
    const int GivesNothing = -2;

    /// <summary>The request of the last opening or refresh. It is kept after the window closes.</summary>
    public QuickBuyMsgBody? msg { get; set; }

    static ItemTable Items => TableDataMgr.GetTable<ItemTable>();

    /// <summary>The name of what the packs of a subtype give.</summary>
    public string? GetSubjectForSubType(int subType)
    {
        var id = BaseItemOf(subType, nameof(GetSubjectForSubType));
        if (id < 0)
            return null;
        if (Items.GetDataByID(id)?.Name is { Length: > 0 } name)
            return UIUtil.XLAT(name);
        Debuger.LogError("GetSubjectForSubType TableDataMgr.GetTable<ItemTable>().GetDataByID:{0} returned null", id);
        return null;
    }

    /// <summary>The id of what the packs of a subtype give; negative when there is none.</summary>
    public int GetBaseResID(int subType) => BaseItemOf(subType, nameof(GetBaseResID));

    static int BaseItemOf(int subType, string caller)
    {
        if (Items.GetAllData().FirstOrDefault(row => row.Subtypes == subType) is not { } pack)
        {
            Debuger.LogError("{0} get data from ItemTable where subType = {1} returned null", caller, subType);
            return NoSuchSubType;
        }
        if (pack.Params?.Items is [var given, ..])
            return given.ItemID;
        Debuger.LogError(caller + " data.Params.Items is null or zero data.");
        return GivesNothing;
    }
}
