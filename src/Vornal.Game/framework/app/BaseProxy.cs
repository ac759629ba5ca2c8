using Cordel.Patterns.Proxy;
using Vornal.Net;
using Vornal.PB;

/// <summary>The base of the game's proxies: named after its class, able to bind and send server messages.</summary>
public class BaseProxy<SubProxy>() : Proxy(NAME)
    where SubProxy : class
{
    public static new readonly string NAME = typeof(SubProxy).Name;

    static readonly PerRun<SubProxy?> _proxy = new();

    /// <summary>The registered proxy. Asking for one that is not registered is a mistake, which is logged and gives null.</summary>
    public static SubProxy Instance
    {
        get
        {
            _proxy.Value ??= AppFacade.Instance.RetrieveProxy(NAME) as SubProxy;
            if (_proxy.Value == null)
                Debuger.LogError(NAME + " Is Null");
            return _proxy.Value!;
        }
    }

    /// <summary>Where script patches keep state of their own.</summary>
    public Dictionary<string, object?> LuaExtendtionDic { get; } = [];

    /// <param name="refused">Called in the handler's place when the server refuses the request.</param>
    public void AddMapping<Request, Response>(Action<Response> handler, Action? refused = null)
        where Request : class, IProtoMessage, new()
        where Response : class, IProtoMessage, new() => NetMgr.Instance.AddMapping<Request, Response>(handler, refused);

    public void AddPushListen<Response>(Action<Response> handler)
        where Response : class, IProtoMessage, new() => NetMgr.Instance.AddPushListen(handler);

    /// <param name="isWaiting">Whether to show the waiting indicator, which the next response hides.</param>
    public void SendRequest<Request>(Request request, ConnectType socketType = ConnectType.Game, bool isWaiting = true)
        where Request : class, IProtoMessage, new()
    {
        if (isWaiting)
            AppFacade.Instance.SendNotification(NetNotifyPublic.SHOW_WAITING);
        SendSingleRequest(request, socketType);
    }

    /// <summary>
    /// Sends a request that must not go twice, unless it is on its way already: a second tap before the answer, as a
    /// frame longer than a button's pause lets through, would ask for what the first has had. The reply takes the mark
    /// off, and a refusal too, through the <c>refused</c> callback of <see cref="AddMapping"/>.
    /// </summary>
    public void SendOnce<Request>(AwaitedReply awaited, Request request)
        where Request : class, IProtoMessage, new()
    {
        if (awaited.IsAwaited)
            return;
        awaited.Expect();
        SendRequest(request);
    }

    /// <summary>Sends without the waiting indicator.</summary>
    public void SendSingleRequest<Request>(Request request, ConnectType socketType = ConnectType.Game)
        where Request : class, IProtoMessage, new() => NetMgr.Instance.SendRequest(request, socketType);
}
