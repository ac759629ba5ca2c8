using Vornal.PB.Proto;

/// <summary>
/// The switches and keys of a build. The desktop reads each property, under its own name, from the settings file and
/// the command line.
/// </summary>
public sealed record GameSettings
{
    public static GameSettings Current => Runtime.Current.Get<GameSettings>();

    /// <summary>The login server's host. With none, the desktop starts the local server and names that.</summary>
    public string Server { get; init; } = "";

    /// <summary>The login server's port. For the local server, 0 takes any free one.</summary>
    public int Port { get; init; } = 20014;

    /// <summary>Further login servers that the login window offers, on the same port: <c>Name=address;Name=address</c>.</summary>
    public string DevelopmentServers { get; init; } = "Localhost=127.0.0.1";

    /// <summary>Names the game to the game-analytics service: 32 hexadecimal digits.</summary>
    public string AnalyticsAppKey { get; init; } = "";

    /// <summary>The store that this build is distributed by.</summary>
    public string AnalyticsChannel { get; init; } = "desktop";

    /// <summary>Whether the game writes its own messages to the log. Exceptions and missing art are logged either way.</summary>
    public bool CanDebugLog { get; init; } = true;

    /// <summary>Hides what a gold pack gave, for those who test the shop; no window of the game sells gold.</summary>
    public bool UseGMTools { get; init; } = true;

    /// <summary>The payment server that keeps the store's orders: host and port joined by a colon.</summary>
    public string PaymentServer { get; init; } = "";

    /// <summary>For development only: lets the store purchase client play with a store that takes no money.</summary>
    public bool StoreMock { get; init; }

    /// <summary>Whether script patches run.</summary>
    public bool UseLua { get; init; }

    /// <summary>Where assets are loaded from at start: the built-in content, or what an update brought.</summary>
    public AssetsModel AssetModel { get; init; } = AssetsModel.Embeded;

    /// <summary>The publisher's public key. Without it no script runs and no update is taken.</summary>
    public string ScriptPublicKey { get; init; } = "";

    /// <summary>The index file that names the resource server, read in release mode.</summary>
    public string UpdateUrl { get; init; } = "http://localhost:8080/tempres/AssetBundles/Android/ResHotFixServer.txt";

    /// <summary><c>PWD</c> asks for an account and its password; <c>TOKEN</c> logs in by device, with no window.</summary>
    public LoginReq.LOGIN_TYPE LoginType { get; init; } = LoginReq.LOGIN_TYPE.PWD;

    /// <summary><c>Release</c> fetches an update before login; <c>Develop</c> plays the built-in content.</summary>
    public AppMode Mode { get; init; } = AppMode.Develop;

    /// <summary>Names the build in its crash reports. Without it none are kept.</summary>
    public string CrashReportAppId { get; init; } = "";

    /// <summary>
    /// The host, and port if need be, of the machine-translation service that chat rows ask over https. With none,
    /// chat is not translated.
    /// </summary>
    public string TranslationHost { get; init; } = "";

    /// <summary>
    /// The SHA-256 hash, in hexadecimal, of the certificate that a translation service on this machine shows, as the
    /// local stand-in makes its own. It counts only for a loopback host.
    /// </summary>
    public string TranslationCertificate { get; init; } = "";

    /// <summary>The text shared with the login server that the device login mixes into its password.</summary>
    public string LoginPublicKey { get; init; } = "";
}
