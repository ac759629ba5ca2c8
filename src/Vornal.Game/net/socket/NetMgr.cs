using System.Diagnostics.CodeAnalysis;
using Vornal.PB;
using Vornal.PB.Proto;

namespace Vornal.Net;

/// <summary>Sends typed requests, and binds typed handlers to responses and pushes.</summary>
public class NetMgr : Singleton<NetMgr>
{
    const string RequestColor = "#0A9DED";
    const string ResponseColor = "#E18C1F";
    const string PushColor = "#01CC8C";

    readonly Dictionary<Type, int> _mappingDict = [];

    /// <summary>The header of the package that is being handled, or was handled last.</summary>
    public ProtoHead ProtoInfo { get; private set; }

    /// <summary>When that package came off the socket, on the monotonic clock; null if nobody noted it.</summary>
    public double? ProtoArrivedAt { get; private set; }

    public void SendRequest<Request>(Request? request, ConnectType socketType)
        where Request : class, IProtoMessage
    {
        var id = GetProtoMapping<Request>();
        var package = NetUtil.NetSerialize(request, id, NetController.Session.Current?.UserID ?? 0);
        if (package == null || NetController.Instance[socketType] == null)
        {
            // No response will come to hide it.
            HideWaiting();
            return;
        }
        SocketDispatcher.Instance.SendMessage(socketType, package);
        DebugInfo("请求 " + typeof(Request).Name, id, package.Length, RequestColor);
    }

    /// <summary>Binds a response. Each one hides the waiting indicator, whatever became of it.</summary>
    /// <param name="refused">Called in the handler's place when the server refuses the request.</param>
    public void AddMapping<Request, Response>(Action<Response> handler, Action? refused = null)
        where Response : class, IProtoMessage, new()
    {
        var responseID = NetUtil.GetProtoID<Response>();
        if (GetProtoMapping<Request>() < 0 || responseID < 0)
            return;
        SocketDispatcher.Instance.AddListener(
            responseID,
            package =>
            {
                try
                {
                    LogArrival<Response>(package, "回复 ", ResponseColor);
                    Deliver(package, handler);
                    if (package.HeadData.ErrorCode > 0)
                        refused?.Invoke();
                }
                finally
                {
                    HideWaiting();
                }
            }
        );
    }

    public void AddPushListen<Response>(Action<Response> handler)
        where Response : class, IProtoMessage, new()
    {
        var responseID = NetUtil.GetProtoID<Response>();
        if (responseID >= 0)
            SocketDispatcher.Instance.AddListener(
                responseID,
                package =>
                {
                    // A released game writes no line for each push: a server that floods it must not fill the disk too.
                    if (Main.Instance.mode == AppMode.Develop)
                        LogArrival<Response>(package, "推送 ", PushColor);
                    Deliver(package, handler);
                }
            );
    }

    public int GetProtoMapping<Request>()
    {
        if (!_mappingDict.TryGetValue(typeof(Request), out var id))
            _mappingDict[typeof(Request)] = id = NetUtil.GetProtoID<Request>();
        return id;
    }

    /// <summary>Decodes the body, unless the header refuses the request. A negative code is only a remark.</summary>
    public bool GetProtoData<Response>(PackageInfo packageInfo, [NotNullWhen(true)] out Response? protoData)
        where Response : class, IProtoMessage, new()
    {
        (ProtoInfo, ProtoArrivedAt) = (packageInfo.HeadData, packageInfo.ArrivedAt);
        var code = ProtoInfo.ErrorCode;
        if (code > 0 || code < 0 && packageInfo.ProtoID != (int)HeartbeatResp.DEF.ID)
            Debuger.LogError(
                "ServerError ProtoType={0} ProtoID={1} ErrorCode={2}",
                typeof(Response).Name,
                packageInfo.ProtoID,
                code
            );
        if (code > 0)
            NetController.Instance.NetErrorCode(code);
        protoData = code > 0 ? null : NetUtil.Deserialize<Response>(packageInfo.ProtoData);
        return protoData != null;
    }

    /// <summary>The network log line. Never the body: it may hold a password.</summary>
    public void DebugInfo(string name, int id, int len, string color)
    {
        if (!Debuger.EnableLog)
            return;
        var time = DataUtil.ConverNetTime(Runtime.Current.Time.GetLocalNow().DateTime);
        Debuger.Log("<color={0}>{1} {2} ID={3} PackageLen={4}</color>", color, time, name, id, len);
    }

    static void HideWaiting() => AppFacade.Instance.SendNotification(NetNotifyPublic.HIDE_WAITING);

    void LogArrival<Response>(PackageInfo package, string prefix, string color) =>
        DebugInfo(prefix + typeof(Response).Name, package.ProtoID, package.HeadData.PackageLen, color);

    void Deliver<Response>(PackageInfo package, Action<Response> handler)
        where Response : class, IProtoMessage, new()
    {
        if (GetProtoData<Response>(package, out var message))
            handler(message);
    }
}
