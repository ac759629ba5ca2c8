/*
 * Sorts a socket's failure into one of three outcomes: nothing, a reconnect, or a tip through
 * NetTips; the connection's type plays no part.
 */
using Vornal.Threading;

namespace Vornal.Net;

/// <summary>Decides what follows from a socket's failure.</summary>
public static class NetError
{
    public static void HandleSocketError(NetErrorType socketError, ConnectType connectType)
    {
        switch (socketError)
        {
            case NetErrorType.SendFail or NetErrorType.ReceiveFail:
                // The watchdog notices the silence that follows.
                break;
            case NetErrorType.AbnormalDisconnect:
                ThreadMgr.DispatchToMainThread(NetController.Instance.InitReconnect);
                break;
            case NetErrorType.ConnectTimeOut or NetErrorType.ConnectFail:
                // NetSocket reports a refused connect as ConnectTimeOut too, so that value does
                // not prove that the wait ran out.
                NetController.Instance.NetTips(socketError);
                break;
            default:
                NetController.Instance.NetTips(NetErrorType.Unknown);
                break;
        }
    }
}
