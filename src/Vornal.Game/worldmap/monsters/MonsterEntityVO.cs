/*
 * Joins a map entity from the server to its row of the monster table; the row stays null unless
 * the entity is known and of the monster type.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>A monster, as the server reports it.</summary>
public class MonsterEntityVO : MapEntityVO
{
    public MonsterEntityVO() { }

    public MonsterEntityVO(MapEntity entity)
        : base(entity, "的怪物不存在")
    {
        if (IsKnown && Type == (int)MapEntityType.Monster)
            MonsterType = RowOf(TableDataMgr.GetTable<MonsterTable>().GetData(ConfigID), "的怪物不存在");
    }

    public MonsterPB? MonsterType { get; set; }
}
