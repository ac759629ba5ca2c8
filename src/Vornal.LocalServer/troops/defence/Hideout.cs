namespace Vornal.LocalServer;

/// <summary>The soldiers in the hidden vale, who neither fight nor fall.</summary>
public sealed class Hideout : IPlayerState
{
    public Troops Soldiers { get; set; } = [];
}
