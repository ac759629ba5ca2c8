using System.Globalization;
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>Asks the server where the map's objects of one kind and level stand.</summary>
public class SearchWorldProxy : BaseProxy<SearchWorldProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<FindEntityReq, FindEntityResp>(HandleFindEntityResp);
    }

    readonly AwaitedReply search = new();

    public void SendFindEntityReq(int cfgId)
    {
        search.Expect();
        SendRequest(new FindEntityReq { cfg_id = cfgId });
    }

    /// <summary>Takes the view to what was found, or says that nothing was; a reply that no search waits for does neither.</summary>
    public void HandleFindEntityResp(FindEntityResp resp)
    {
        if (!search.Take())
            return;
        if (resp.result != 0 || resp.postions.Count == 0)
        {
            SendNotification(NotifyPublic.COULD_NOT_FIND);
            return;
        }
        var all = new FoundEntityVO { positions = resp.postions.ConvertAll(position => position.ToTile()) };
        var found = SearchWorldDataMgr.Instance.GetOneTimeSearchVO(all);
        var tile = found.positions[0].ToPosition();
        Runtime.Current.Log(
            LogLevel.Warning,
            string.Create(CultureInfo.InvariantCulture, $"<color=#980000>Found entity,x:{tile.x},y:{tile.y}</color>")
        );
        SendNotification(NotifyPublic.QUERY_FIND_ENTITY_RESP, found);
    }
}
