/*
 * Turns a registration or a login into a player id and the session number that a game connection
 * must show. Each path finds or creates a player, by typed name or by device name, and ends in
 * OpenSession; HasSession later compares the number shown with the one kept. Names and password
 * digests live in the Accounts state, while the open sessions are held in memory alone.
 */
using System.Net;
using System.Security.Cryptography;

namespace Vornal.LocalServer;

/// <summary>The login server: registration, login by password or device, and the sessions that they open.</summary>
public sealed class AccountFeature : Feature
{
    const int ServerId = 1;
    const int ShortestCredential = 6;
    const int LongestCredential = 128;

    // Not saved: after a restart the client logs in again by itself.
    readonly Dictionary<int, int> sessions = [];

    Accounts Accounts => Realm.Get<Accounts>();

    /// <summary>
    /// The address is loopback, so a client looks for the server on its own machine.
    /// AdvertisedPort, when set, takes precedence over Port.
    /// </summary>
    GameServer ThisServer =>
        new()
        {
            id = ServerId,
            name = Realm.Options.Name,
            state = GameServer.State.GOOD,
            ip = IPAddress.Loopback.ToString(),
            port = Realm.Options.AdvertisedPort ?? Realm.Options.Port,
        };

    public Player CreateWithPassword(string name, string password)
    {
        Require(IsCredential(name) && IsCredential(password), AccountError.InvalidCredentials);
        // Both checks come before CreatePlayer, so a refused registration leaves no player behind.
        Require(!Accounts.ByName.ContainsKey(name), AccountError.NameTaken);
        var player = Realm.CreatePlayer();
        Accounts.ByName[name] = new(player.Id, PasswordHash.Of(password, Realm.Options.PasswordIterations));
        return player;
    }

    /// <summary>The device's player, created at its first login.</summary>
    public Player ForDevice(string userName)
    {
        if (!Accounts.ByDevice.TryGetValue(userName, out var id))
            Accounts.ByDevice[userName] = id = Realm.CreatePlayer().Id;
        return Realm.Player(id);
    }

    /// <summary>
    /// False for a player who has not logged in since the start, and for a number that a later
    /// login has replaced.
    /// </summary>
    public bool HasSession(int playerId, int session) =>
        sessions.TryGetValue(playerId, out var open) && open == session;

    protected internal override void Register()
    {
        Realm.Routes.Add<RegisterReq, RegisterResp>((_, request) => SignUp(request));
        Realm.Routes.Add<LoginReq, LoginResp>((_, request) => LogIn(request));
    }

    /// <summary>
    /// Both bounds count as valid: 6 and 128 characters pass, 5 and 129 fail, and so does null,
    /// whose length matches no range.
    /// </summary>
    static bool IsCredential(string? text) => text?.Length is >= ShortestCredential and <= LongestCredential;

    RegisterResp SignUp(RegisterReq request)
    {
        var player = CreateWithPassword(request.username, request.password);
        return new RegisterResp
        {
            servers = { ThisServer },
            userid = player.Id,
            session = OpenSession(player),
        };
    }

    LoginResp LogIn(LoginReq request)
    {
        // Runs for device logins too, whose MD5 names and tokens of 32 hex digits fit the bounds.
        // It also keeps a null name from reaching the dictionaries.
        Require(IsCredential(request.username) && IsCredential(request.password), AccountError.WrongCredentials);
        var player = request.login_type == LoginReq.LOGIN_TYPE.TOKEN ? CheckDevice(request) : CheckPassword(request);
        return new LoginResp
        {
            servers = { ThisServer },
            last_server = ServerId,
            is_first = !player.Get<Lord>().HasRole,
            userid = player.Id,
            session = OpenSession(player),
        };
    }

    Player CheckPassword(LoginReq request)
    {
        var account = Accounts.ByName.GetValueOrDefault(request.username);
        // An unknown name and a wrong password give the same error.
        Require(account != null && account.Password.Matches(request.password), AccountError.WrongCredentials);
        return Realm.Player(account.PlayerId);
    }

    Player CheckDevice(LoginReq request)
    {
        // Without a LoginKey every device login is refused. The check must precede ForDevice,
        // which creates a player for an unknown name.
        Require(Realm.Options.LoginKey is { } key && DeviceToken.IsValid(request, key), AccountError.DeviceNotAccepted);
        return ForDevice(request.username);
    }

    int OpenSession(Player player) => sessions[player.Id] = RandomNumberGenerator.GetInt32(1, int.MaxValue);
}
