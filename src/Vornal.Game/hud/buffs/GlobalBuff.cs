/*
 * Gives a player-wide buff its table row and display name, and has GlobalBuffMgr remove it when
 * its time runs out. Until SetConfigId has found a row, Is returns false for every kind.
 */
using Vornal.PB.Table;

/// <summary>A buff of the player as a whole.</summary>
public class GlobalBuff : BuffBase
{
    public GlobalBuff(int id = 0) => (this.id, type) = (id, BuffObjectType.Global);

    public bool Is(BuffType kind) => cfgTable?.Type == (int)kind;

    public void SetConfigId(int cfgId)
    {
        configID = cfgId;
        cfgTable = TableDataMgr.GetTable<BuffTable>().GetData(cfgId);
        if (cfgTable != null && TableDataMgr.GetTable<CityGainTable>().GetData(cfgTable.Type) is { } gain)
            displayName = UIUtil.XLAT(gain.Name);
    }

    public override void EndBuff() => GlobalBuffMgr.Instance.LocalRemoveBuff(this);
}
