namespace Vornal.Net;

/// <summary>What the connections ask of the session that runs over them. The session installs itself as it registers.</summary>
public interface INetSession
{
    /// <summary>The address of the chosen server's login server; none while no server is chosen.</summary>
    (string Ip, int Port)? LoginServer { get; }

    /// <summary>The player's id, which the header of every request carries; 0 before the login.</summary>
    int UserID { get; }

    void SendHeartbeatReq();

    /// <summary>Logs in again with the account of the last login, once the lost connection is made again.</summary>
    void SendReconnectLoginServerReq();
}
