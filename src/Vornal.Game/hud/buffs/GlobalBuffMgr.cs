/*
 * Sorts the server's buff pushes by object type: the player's own are stored here, those of
 * buildings go to EntityBuffMgr. OnUpdate ticks the stored ones, and a buff that runs out comes
 * back through its EndBuff to LocalRemoveBuff, which takes it out and sends the notification with
 * its id. SetUser ties both stores to one player.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Keeps the player's buffs and announces each change. Buffs of buildings it passes on.</summary>
public class GlobalBuffMgr : Singleton<GlobalBuffMgr>
{
    /// <summary>The id that "globalBuffChange" carries when all buffs are gone.</summary>
    public const int AllCleared = -1;

    /// <summary>
    /// Keeps the order of adding, on which GetGlobalBuffByType relies. A buff replaced under the
    /// same id keeps its place.
    /// </summary>
    readonly OrderedDictionary<int, GlobalBuff> globalBuffList = [];
    /// <summary>
    /// Reused by each OnUpdate for its copy, and empty between calls.
    /// </summary>
    readonly List<GlobalBuff> ticking = [];
    int? userId;

    /// <summary>Buffs outlast a reconnect, but another player must not inherit them.</summary>
    public void SetUser(int id)
    {
        // The first call finds no previous user and clears nothing, and neither does a repeat of
        // the same id.
        if (userId is { } previous && previous != id)
        {
            EntityBuffMgr.Instance.Clear();
            Clear();
        }
        userId = id;
    }

    public void UpdateBuffPush(List<BuffItem> buffs)
    {
        foreach (var item in buffs)
        {
            if (item.object_type == (int)BuffObjectType.Global)
                UpdateGlobal(item);
            else if (item.object_type == (int)BuffObjectType.Entity)
                EntityBuffMgr.Instance.UpdateBuff(item);
        }
    }

    public void AddBuffPush(List<BuffItem> buffs)
    {
        foreach (var item in buffs)
        {
            if (item.object_type == (int)BuffObjectType.Global)
                AddGlobal(item);
            else if (item.object_type == (int)BuffObjectType.Entity)
                AddToBuilding(item);
        }
    }

    public void LocalRemoveBuff(GlobalBuff gb)
    {
        // Compares the object and not just the id: once AddGlobal has put a new buff under id 7,
        // the old one's end must not remove it.
        if (GetGlobalBuff(gb.id) == gb)
            LocalRemoveBuff(gb.id);
    }

    public void LocalRemoveBuff(int id)
    {
        // Only a removal that found something is announced, so a second call for the same id is
        // silent.
        if (globalBuffList.Remove(id))
            Announce(id);
    }

    public GlobalBuff? GetGlobalBuff(int id) => globalBuffList.GetValueOrDefault(id);

    public IEnumerable<GlobalBuff> GetGlobalBuffAll() => globalBuffList.Values;

    /// <summary>Of several, the one added first.</summary>
    public GlobalBuff? GetGlobalBuffByType(int type) =>
        globalBuffList.Values.FirstOrDefault(buff => buff.Is((BuffType)type));

    public GlobalBuff? GetCurBuffByType(int type) => GetGlobalBuffByType(type);

    /// <summary>The items that grant buffs of a kind, in table order.</summary>
    public List<int> GetBuffPropIds(int bufftype) =>
        TableDataMgr.GetTable<CityGainTable>().GetData(bufftype) is { } gain
            ?
            [
                .. from item in TableDataMgr.GetTable<ItemTable>().GetAllData()
                where item.Subtypes == gain.ItemSubtypes
                select item.ID,
            ]
            : [];

    public void OnUpdate(float dt)
    {
        // Over a copy, since a buff that ends removes itself.
        foreach (var (_, buff) in globalBuffList)
            ticking.Add(buff);
        foreach (var buff in ticking)
            buff.TickBuff(dt);
        // Without this, the next frame would tick the same buffs twice.
        ticking.Clear();
    }

    public void Clear()
    {
        globalBuffList.Clear();
        Announce(AllCleared);
    }

    static void Announce(int id) => AppFacade.Instance.SendNotification(NotifyPublic.GLOBAL_BUFF_CHANGE, id);

    static void AddToBuilding(BuffItem item)
    {
        // Comes first and in any scene: the buff has to count down while the city is hidden, and
        // AddToViewBuff finds only what is already held here.
        EntityBuffMgr.Instance.AddBuff(item);
        if (SceneMgr.Instance.CurrSceneType != SceneType.City)
            return;
        EntityBuffMgr.Instance.AddToViewBuff(CityMgr.GetEntityBySID(item.object_id), item.object_id);
        GlobalEventMgr.Broadcast(NotifyPublic.UPDATE_CITY_INFO_ITEM, item.object_id);
    }

    /// <summary>A buff of the same id is replaced in silence.</summary>
    void AddGlobal(BuffItem item)
    {
        var buff = new GlobalBuff(item.id);
        buff.SetConfigId(item.cfg_id);
        // The time left is not checked, unlike for buildings. An item with -10 seconds left is
        // stored, then ends at its first tick and is announced as a removal.
        buff.ResetTime(item.time);
        // Has to be read before the store below, after which the id is always present.
        var isNew = !globalBuffList.ContainsKey(item.id);
        globalBuffList[item.id] = buff;
        if (isNew)
            Announce(item.id);
    }

    void UpdateGlobal(BuffItem item)
    {
        if (GetGlobalBuff(item.id) is not { } buff)
        {
            AddGlobal(item);
            return;
        }
        // Only the time is taken over; the config and name stay those of the first push.
        buff.ResetTime(item.time);
        Announce(item.id);
    }
}
