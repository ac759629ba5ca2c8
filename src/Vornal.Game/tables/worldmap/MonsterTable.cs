namespace Vornal.PB.Table;

/// <summary>The monsters of the world map.</summary>
public sealed class MonsterTable : TableBase<MonsterPB, MonsterData>
{
    public override void LoadTable(MonsterData data) => Init(data.monsterPB);
}
