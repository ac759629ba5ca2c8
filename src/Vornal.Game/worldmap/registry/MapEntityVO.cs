using System.Globalization;
using Vornal.PB;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>A record of the server, joined with its row of the world table.</summary>
public abstract class MapEntityVO : IMapEntityVO
{
    // Rows are shared and never changed, so every record without one can share this.
    static readonly WorldPB NoRow = new();

    readonly MapEntity? record;

    protected MapEntityVO() { }

    /// <param name="complaint">Logged when the world table has no such row.</param>
    protected MapEntityVO(MapEntity entity, string complaint)
    {
        record = entity;
        (ServerID, ConfigID, PlayerInfo, Type) = (entity.id, entity.cfg_id, entity.owner, entity.type);
        TilePosition = entity.pos?.ToTile() ?? default;
        WorldProp = RowOf(TableDataMgr.GetTable<WorldTable>().GetData(ConfigID), complaint) ?? WorldProp;
    }

    public int ServerID { get; set; }
    public int ConfigID { get; set; }
    public Vector2 TilePosition { get; set; }
    public BitPlayer? PlayerInfo { get; set; }
    public int Type { get; set; }

    /// <summary>An empty row unless <see cref="IsKnown"/>.</summary>
    public WorldPB WorldProp { get; set; } = NoRow;

    /// <summary>The world table has a row for it. Without one it is not put on the map.</summary>
    public virtual bool IsKnown => WorldProp.ID != 0;

    /// <summary>
    /// Whether this was made from a record that says what <paramref name="other"/> says, and no event has given the
    /// entity another holder since.
    /// </summary>
    public bool IsMadeFrom(MapEntity other, MessageEquality equality) =>
        record != null && PlayerInfo == record.owner && equality.AreEqual(record, other);

    protected T? RowOf<T>(T? row, string complaint)
        where T : class
    {
        if (row == null)
            Debuger.LogError("id为" + ConfigID.ToString(CultureInfo.InvariantCulture) + complaint);
        return row;
    }
}
