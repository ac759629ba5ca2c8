using Vornal.Entity;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>What the server reports of anything that stands on the map.</summary>
public interface IMapEntityVO : IEntityVO
{
    /// <summary>The tile of its square with the lowest coordinates.</summary>
    Vector2 TilePosition { get; set; }

    /// <summary>Its owner, or whoever gathers at a field.</summary>
    BitPlayer? PlayerInfo { get; set; }

    /// <summary>A <see cref="MapEntityType"/>.</summary>
    int Type { get; set; }
    WorldPB WorldProp { get; set; }
}
