namespace Vornal.Map;

/// <summary>The object that stands on a tile. All tiles of its square share one record.</summary>
public class TileData : IBelongOccuyState, IOwnerStateType
{
    public TileData() { }

    public TileData(int serverId, int configId, int type, Coordinate coordinate)
        : this(serverId, configId, type, 0, coordinate) { }

    public TileData(int serverId, int configId, int type, int ownerID, Coordinate coordinate)
        : this(serverId, configId, type, ownerID, 0, coordinate) { }

    public TileData(int serverId, int configId, int type, int ownerID, int unionID, Coordinate coordinate) =>
        (ServerID, ConfigID, Type, OwnerID, UnionID, CoordinateKXY) = (
            serverId,
            configId,
            type,
            ownerID,
            unionID,
            coordinate
        );

    public int ServerID { get; set; }

    /// <summary>A <see cref="MapEntityType"/>.</summary>
    public int Type { get; set; }

    /// <summary>The <see cref="UnionBuildingType"/> of an alliance building.</summary>
    public int ChildType { get; set; }
    public Coordinate? CoordinateKXY { get; set; }
    public int TileID { get; set; }
    public int OwnerID { get; set; }
    public int UnionID { get; set; }
    public int ConfigID { get; set; }

    /// <summary>How far an alliance building is built, as its menu's table counts it.</summary>
    public int State { get; set; }
    public EntityOwnerStateType OwnerStateType { get; set; } = EntityOwnerStateType.NoOccu;
    public BelongOccuyState BelongOccuyStateType { get; set; } = new();

    /// <summary>Makes the record name nothing, for those who still hold it.</summary>
    public void Reset() => ServerID = Type = TileID = OwnerID = 0;
}
