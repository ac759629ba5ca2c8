/*
 * Turns the server's buff items for buildings into Buff objects and keeps them in the id map and
 * list inherited from BuffMgr. AddToViewBuff then shares the same objects with a building's own
 * container, so a new time set here shows there too. The owner set on the way is what lets a drop
 * here also take the buff out of that container.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Holds and ticks the buffs of all buildings, whether or not the city is shown.</summary>
public class EntityBuffMgr : BuffMgr
{
    const string NoEffect = "NoEffect";

    public static EntityBuffMgr Instance => Runtime.Current.Get<EntityBuffMgr>();

    public void AddBuff(BuffItem buffItem)
    {
        if (GetBuff(buffItem.id) != null)
        {
            Debuger.LogError(
                string.Create(CultureInfo.InvariantCulture, $"EntityBuffMgr AddBuff() ID:{buffItem.id} Existed!")
            );
            return;
        }
        if (TableDataMgr.GetTable<BuffTable>().GetData(buffItem.cfg_id) is not { } row)
            return;
        if (string.IsNullOrEmpty(row.BuffEffect))
        {
            Debuger.LogError(
                "BuffMgr No Find reasonable buff effect! is null or empty!"
                    + buffItem.cfg_id.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }

        var buff = new Buff
        {
            id = buffItem.id,
            entityID = buffItem.object_id,
            configID = buffItem.cfg_id,
            type = BuffObjectType.Entity,
        };
        buff.ResetTime(buffItem.time);
        // The effects are a list split at each bar: "A|NoEffect|B" leaves A and B. A row with only
        // NoEffect passes the empty check above, and its buff runs with no effects.
        buff.buffEffectLst.AddRange(row.BuffEffect.Split('|').Where(effect => effect != NoEffect));
        // An item that is already over is not kept: 60 seconds in total, begun 70 seconds ago,
        // leaves -10.
        if (buff.remainTime > 0)
            AddBuff(buff);
    }

    public void UpdateBuff(BuffItem buffItem)
    {
        if (GetBuff(buffItem.id) is not { } buff)
        {
            AddBuff(buffItem);
            return;
        }

        // It may have run out a frame ago.
        CancelRemoval(buff);
        // Also sets canUpdate again, without which a buff that had ended would no longer count
        // down.
        buff.ResetTime(buffItem.time);
    }

    /// <summary>Hands the buffs of the building with that server id to its own container, which shows them.</summary>
    public void AddToViewBuff(CityEntity? owner, int EntityID)
    {
        if (owner?.Buff?.CityBuff is not { } container)
        {
            Debuger.LogError($"BuffMgr AddToViewBuff() owner {(owner == null ? "" : "buffMgr ")}is null!");
            return;
        }
        // Buffs the container already holds are skipped, so repeated calls add nothing twice.
        foreach (var buff in buffLst.Where(each => each.entityID == EntityID && container.GetBuff(each.id) == null))
        {
            buff.owner = container;
            container.AddBuff(buff);
            container.LoadAllEffects();
        }
    }

    public Buff? GetBuffByEntityServerID(int serverID) => buffLst.Find(buff => buff.entityID == serverID);

    public int EntityBuffNumByID(int serverID) => buffLst.Count(buff => buff.entityID == serverID);

    public bool IsEntityExistBuffByID(int serverID) => GetBuffByEntityServerID(serverID) != null;

    /// <summary>
    /// Goes over a copy, because Drop takes each buff out of buffLst.
    /// </summary>
    public void Clear() => Array.ForEach([.. buffLst], Drop);
}
