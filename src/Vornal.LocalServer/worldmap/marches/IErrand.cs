namespace Vornal.LocalServer;

/// <summary>A feature that gives the marches of one action their purpose. The road is <see cref="MarchFeature"/>'s.</summary>
public interface IErrand
{
    MarchActionType Action { get; }

    /// <summary>The march is setting out: refuse a wrong target, and take what it costs.</summary>
    void Prepare(Player player, Expedition march, MapObject? target);

    /// <summary>The march has reached its target, which is null when gone or moved. Station it or send it home.</summary>
    void Arrive(Player player, Expedition march, MapObject? target);

    /// <summary>The march ends its stay, for whatever reason.</summary>
    void Leave(Player player, Expedition march) { }
}
