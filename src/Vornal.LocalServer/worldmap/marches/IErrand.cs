namespace Vornal.LocalServer;

/// <summary>A feature that gives the marches of one action their purpose. The road is <see cref="MarchFeature"/>'s.</summary>
public interface IErrand
{
    MarchActionType Action { get; }

    /// <summary>The march is setting out: refuse a wrong target, and take what it costs.</summary>
    void Prepare(Player player, Expedition march, MapObject? target);

    /// <summary>The march has reached its target, which is null when gone or moved. Station it or send it home.</summary>
    void Arrive(Player player, Expedition march, MapObject? target);

    /// <summary>
    /// The march has ended its stay, for whatever reason: it is no longer stationed, so what the target tells its
    /// viewers now leaves it out.
    /// </summary>
    void Leave(Player player, Expedition march, Stay stay) { }
}
