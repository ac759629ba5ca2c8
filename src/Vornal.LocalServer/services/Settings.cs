namespace Vornal.LocalServer;

/// <summary>The player's settings, kept as the client last sent them.</summary>
public sealed class Settings : IPlayerState
{
    const int FullVolume = 10000;

    public SystemSetInfo Values { get; set; } = new() { sound = FullVolume, audio = FullVolume };
}
