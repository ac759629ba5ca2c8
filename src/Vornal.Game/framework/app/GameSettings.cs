using Vornal.PB.Proto;

/// <summary>The switches and keys of a build. The program that starts the game installs them in the runtime.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => Runtime.Current.Get<GameSettings>();

    public bool CanDebugLog { get; init; } = true;
    public bool UseGMTools { get; init; } = true;

    /// <summary>Whether script patches run.</summary>
    public bool UseLua { get; init; }
    public LoginReq.LOGIN_TYPE LoginType { get; init; } = LoginReq.LOGIN_TYPE.PWD;
    public AppMode Mode { get; init; } = AppMode.Develop;

    /// <summary>The text shared with the login server that the device login mixes into its password.</summary>
    public string LoginPublicKey { get; init; } = "";
}
