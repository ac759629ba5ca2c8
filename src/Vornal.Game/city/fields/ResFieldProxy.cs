/*
 * Sends the harvest and boost requests and handles their replies, while the other half of the
 * class estimates the stocks. Which item boosts which type comes from the settings table, read
 * afresh at each lookup. A harvest names its buildings in the request, whereas a boost takes its
 * target from BuildID and ResBuildType, which must be set beforehand. Local stocks and start times
 * change when the harvest reply arrives, not when the request leaves.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Harvests and boosts the resource buildings, and estimates their stocks in between.</summary>
public partial class ResFieldProxy : BaseProxy<ResFieldProxy>
{
    /// <summary>The building at which the next boost is aimed.</summary>
    public int BuildID { get; set; } = 70;

    /// <inheritdoc cref="BuildID"/>
    public BuildType ResBuildType { get; set; } = BuildType.Sawmill;
    public CityEntityVO? VO { get; set; }

    /// <summary>The item that boosts a type of building; -1 when there is none.</summary>
    public static int GetResBuffItemIDByBuildType(int buildType)
    {
        // A missing argument is treated as an empty list and ends in the error below.
        foreach (var entry in Arg("resbuild_upspeed_items")?.Split('|') ?? [])
        {
            // A malformed entry ends the search, even if a later one would match; a match before
            // it is still found.
            if (Numbers(entry) is not [var type, var item, ..])
                return NoItem($"GetResBuffItemIDByBuildType() {entry} can not convert to Int!");
            if (type == buildType)
                return item;
        }
        return NoItem(
            string.Create(
                CultureInfo.InvariantCulture,
                $"GetResBuffItemIDByBuildType() No Find Matched BuildType and ItemID, buildType {buildType}"
            )
        );
    }

    /// <summary>How many of that item the player owns; -1 when there is no such item.</summary>
    public static int GetResBuffItemCountByBuildType(int buildType)
    {
        var itemId = GetResBuffItemIDByBuildType(buildType);
        if (itemId == -1)
            return NoItem("GetResBuffItemCountByBuildType() No Find Correct itemID");
        ServerDataMgr.Instance.GetItemInfo(itemId, out var owned);
        // A missing record gives -1, not 0. The mediator relies on the difference: 0 leads to an
        // offer to buy, -1 to nothing.
        return owned?.count
            ?? NoItem(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"GetResBuffItemCountByBuildType() itemsField is null! {itemId}"
                )
            );
    }

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<CollectResourceReq, CollectResourceResp>(HandleResGainResp);
        AddMapping<UseItemOfGetBuffReq, UseItemOfGetBuffResp>(HandleUseBuffResp);
    }

    public void SendResGainReq(List<int> ids)
    {
        var request = new CollectResourceReq();
        request.ids.AddRange(ids);
        SendRequest(request);
    }

    public void SendUseBuffReq()
    {
        // Looked up again from ResBuildType, because the caller passes on no item id.
        var itemId = GetResBuffItemIDByBuildType((int)ResBuildType);
        if (itemId == -1)
        {
            Debuger.LogError("ResFieldProxy SendUseBuffReq() no find matched ResBuildType!");
            return;
        }
        SendRequest(
            new UseItemOfGetBuffReq
            {
                item_id = itemId,
                object_type = (int)BuffObjectType.Entity,
                object_id = BuildID,
            }
        );
    }

    static string? Arg(string name) => TableDataMgr.GetTable<ArgsTable>().GetDataByName(name)?.Value;

    /// <summary>The numbers between the commas; null unless all are whole numbers.</summary>
    static int[]? Numbers(string entry)
    {
        // "12,5" gives 12 and 5. One bad part spoils the whole entry, so callers never see a
        // half-read one.
        var parts = entry.Split(',');
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!StrUtil.TryParseInt(parts[i], out numbers[i]))
                return null;
        }
        return numbers;
    }

    /// <summary>
    /// Returns -1 so that callers can log and give up in a single expression.
    /// </summary>
    static int NoItem(string error)
    {
        Debuger.LogError("ResFieldProxy " + error);
        return -1;
    }

    // The boost itself arrives as a buff push.
    static void HandleUseBuffResp(UseItemOfGetBuffResp resp) { }

    void HandleResGainResp(CollectResourceResp resp)
    {
        // Works on the ids in the reply, not on those requested. Stocks and start times are reset
        // before the notification, so its listeners find the buildings already emptied.
        CleanHarvestList(resp.ids);
        ResFieldMgr.Instance.UpdateDataAsNow(resp.ids);
        SendNotification(NotifyPublic.RES_FIELD_HARVEST_OVER, resp.ids);
    }
}
