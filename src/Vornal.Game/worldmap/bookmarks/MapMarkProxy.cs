/*
 * Sends bookmark requests to the server and routes the replies into MapMarkDataCenter. OnRegister
 * pairs each request with the handler of its reply; sending changes nothing here, and the data
 * centre is updated only when the reply comes in.
 */
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>Fetches, adds and deletes the bookmarks, which the server keeps.</summary>
public class MapMarkProxy : BaseProxy<MapMarkProxy>
{
    static MapMarkDataCenter Marks => MapMarkDataCenter.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<FetchMarkReq, FetchMarkResp>(reply => Marks.NetMarkListInit(reply));
        AddMapping<MarkLocationReq, MarkLocationResp>(HandleMarkLocationResp);
        AddMapping<DeleteMarkReq, DeleteMarkResp>(HandleDeleteMarkResp);
    }

    public void SendFetchMarkReq() => SendRequest(new FetchMarkReq());

    public void SendMarkLocationReq(MapLabel info) => SendRequest(new MarkLocationReq { mark = info });

    public void SendMarkLocationReq(string name, int type, Vector2 pos) =>
        SendMarkLocationReq(
            new MapLabel
            {
                name = name,
                type = type,
                position = pos.ToPosition(),
            }
        );

    public void SendDeleteMarkReq(List<Position> poses)
    {
        var request = new DeleteMarkReq();
        // An empty list still goes out, as a request without ids.
        request.ids.AddRange(poses);
        SendRequest(request);
    }

    public void SendDeleteMarkReq(List<Vector2> tiles) =>
        SendDeleteMarkReq(tiles.ConvertAll(tile => tile.ToPosition()));

    static void HandleMarkLocationResp(MarkLocationResp reply)
    {
        // The toast needs both a mark in the reply and a true result from AddNewMark.
        if (reply.mark != null && Marks.AddNewMark(reply))
            UIMgr.Instance.Toast(UIUtil.XLAT("Mark_Success"));
    }

    void HandleDeleteMarkResp(DeleteMarkResp reply)
    {
        Marks.DeleteMark(reply);
        // Sent after the deletion, so that a view that redraws from the data centre no longer
        // finds the deleted marks.
        SendNotification(MapMarkPublic.RefreshMapMarkMainView);
    }
}
