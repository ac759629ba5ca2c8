/*
 * Speaks the server's framed protocol over one loopback socket, blocking the calling test until an
 * answer is in. Requests go through Exchange, which sends one package and then reads until the
 * matching reply, while ReadPackage puts the successful packages met on the way into Received.
 * Take empties that list, so a test sees what has come since its last Take. A session is opened by
 * LogIn, Connect and Enter in that order, since Connect needs the user id and session of the login
 * reply.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.IO;
using System.Net;
using System.Net.Sockets;

namespace Vornal.LocalServer.Tests;

/// <summary>A bare client of the wire protocol, for testing the server's rules without the game.</summary>
sealed class TestClient : IDisposable
{
    readonly TcpClient socket = new() { ReceiveTimeout = 30_000, NoDelay = true };

    public TestClient(int port) => socket.Connect(IPAddress.Loopback, port);

    public int PlayerId { get; private set; }

    /// <summary>The port that the server sees the client come from.</summary>
    public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

    /// <summary>How many requests the client has sent, its raw bytes aside.</summary>
    public int Asked { get; private set; }
    public int LastServerTime { get; private set; }

    /// <summary>Replies and pushes in the order of arrival, since the last <see cref="Take"/>.</summary>
    List<IProtoMessage> Received { get; } = [];

    public TReply Ask<TReply>(IProtoMessage request)
    {
        Assert.Equal(0, Exchange(request));
        // Exchange stops reading at the reply, and a reply with code 0 is stored on arrival, so
        // the last entry is the answer and any pushes lie before it.
        return Assert.IsType<TReply>(Received[^1]);
    }

    /// <summary>
    /// A refusal carries a nonzero code, and ReadPackage does not store such a package, so it
    /// leaves nothing behind for Take.
    /// </summary>
    public void AssertRefused(IProtoMessage request, Enum reason) =>
        Assert.Equal(Convert.ToInt32(reason, CultureInfo.InvariantCulture), Exchange(request));

    /// <summary>Everything that the server has sent since the last call.</summary>
    public List<IProtoMessage> Take()
    {
        // The heartbeat's round trip draws in whatever the server sent ahead of its reply.
        Exchange(new HeartbeatReq());
        var taken = Received.Where(message => message is not HeartbeatResp).ToList();
        Received.Clear();
        return taken;
    }

    public LoginResp LogIn(string account, string password) =>
        Ask<LoginResp>(
            new LoginReq
            {
                login_type = LoginReq.LOGIN_TYPE.PWD,
                username = account,
                password = password,
            }
        );

    public void Connect(LoginResp login)
    {
        Ask<ConnectGameServerResp>(new ConnectGameServerReq { userid = login.userid, session = login.session });
        PlayerId = login.userid;
    }

    public EnterGameServerResp Enter() => Ask<EnterGameServerResp>(new EnterGameServerReq());

    public void SendRaw(byte[] bytes) => socket.GetStream().Write(bytes);

    /// <summary>Reads one package without asking for it.</summary>
    public IProtoMessage Await()
    {
        ReadPackage();
        return Received[^1];
    }

    public void AssertClosedByServer() => Assert.ThrowsAny<IOException>(() => ReadPackage());

    public void Dispose() => socket.Dispose();

    int Exchange(IProtoMessage request)
    {
        var id = MessageIds.Of(request.GetType());
        byte[] package = [.. new byte[15], .. Codec.Encode(request)];
        // The length counts the 15 bytes of the header too: a body of 20 bytes gives 35. It must
        // fit a signed 16-bit number.
        BinaryPrimitives.WriteInt16BigEndian(package, (short)package.Length);
        BinaryPrimitives.WriteInt16BigEndian(package.AsSpan(2), (short)id);
        SendRaw(package);
        Asked++;
        while (true)
        {
            if (ReadPackage() is var (replyId, code) && replyId == MessageIds.ReplyTo(id))
                return code;
        }
    }

    (int Id, int Code) ReadPackage()
    {
        var head = new byte[15];
        socket.GetStream().ReadExactly(head);
        var body = new byte[BinaryPrimitives.ReadInt16BigEndian(head) - head.Length];
        socket.GetStream().ReadExactly(body);
        var id = BinaryPrimitives.ReadInt16BigEndian(head.AsSpan(2));
        var code = BinaryPrimitives.ReadInt16BigEndian(head.AsSpan(9));
        LastServerTime = BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(11));
        // A package with an error code is not decoded; just its id and code go back to the caller.
        if (code == 0)
            Received.Add(Codec.Decode(MessageIds.ServerMessages[id], body));
        return (id, code);
    }
}
