using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>
/// Timed buffs of the player, at most one of each type, and of buildings, one each. The client ends a buff by its own
/// countdown, so the way to remove one early is to push it with its time used up.
/// </summary>
public sealed class BuffFeature : Feature
{
    /// <summary>The row that an item names in its <c>GetBuff</c>.</summary>
    public BuffPB RowNamed(string name) =>
        Tables.All<BuffPB>().FirstOrDefault(row => row.Name == name) ?? throw new Refusal(ErrorCode.InvalidRequest);

    public RunningBuff? Find(Player player, BuffType type) =>
        player.Get<Buffs>().Running.Find(buff => buff.BuildingId == 0 && RowOf(buff).Type == (int)type);

    public bool Has(Player player, BuffType type) => Find(player, type) != null;

    /// <summary>What the building's own buff adds to the attribute of that index.</summary>
    public int Bonus(Player player, int buildingId, string attribute) =>
        OnBuilding(player, buildingId) is { } buff
            ? BonusesOf(buff).Where(bonus => bonus.Index == attribute).Sum(bonus => bonus.Value)
            : 0;

    /// <summary>Starts a buff. A running one of its type is extended if it is as strong, and otherwise replaced.</summary>
    /// <param name="times">How many of its lengths it lasts.</param>
    public void Apply(Player player, BuffPB row, int buildingId = 0, int times = 1)
    {
        Require(times > 0 && (row.ObjectTypes == (int)BuffObjectType.Entity) == (buildingId != 0));
        Require(row.MutexType == 0 || !Has(player, (BuffType)row.MutexType), BuffError.Excluded);
        if (buildingId != 0)
            Use<CityFeature>().Get(player, buildingId);

        Raise(player, new BuffChanging((BuffType)row.Type, buildingId));
        var running = buildingId == 0 ? Find(player, (BuffType)row.Type) : OnBuilding(player, buildingId);
        var buff = running ?? Add(player, buildingId);
        var isExtension = running != null && RowOf(running).Subtypes == row.Subtypes;
        if (!isExtension)
            (buff.RowId, buff.Begin, buff.End) = (row.ID, Now, Now);
        buff.End = (int)Math.Min(buff.End + (long)row.Time * times, int.MaxValue);
        Schedule(player, new BuffDue(buff.Id), buff.End);

        // A replacement takes both: the client reads the row only of an addition, and announces only the update.
        if (!isExtension)
            player.Push(new AddObjectBuffPush { buff = { Describe(buff) } });
        if (running != null)
            PushTimes(player, buff);
        Raise(player, new BuffChanged((BuffType)row.Type, buildingId));
    }

    /// <summary>Ends the player's buff of that type now, if there is one.</summary>
    public void Remove(Player player, BuffType type) => EndEarly(player, Find(player, type));

    protected internal override void Register()
    {
        On<BuffDue>((player, due) => End(player, player.Get<Buffs>().Running.Single(buff => buff.Id == due.BuffId)));
        On<BuildingRemoved>((player, removed) => EndEarly(player, OnBuilding(player, removed.Building.Id)));
    }

    // As updates, which a client that has kept its buffs over a reconnect takes as well as one that has none.
    protected internal override void OnEntered(Player player)
    {
        if (player.Get<Buffs>().Running is { Count: > 0 } running)
            PushTimes(player, running);
    }

    protected internal override void AddAttributes(Player player, AttributeSet attributes)
    {
        foreach (
            var (index, value) in player.Get<Buffs>().Running.Where(buff => buff.BuildingId == 0).SelectMany(BonusesOf)
        )
            attributes.Add(index, value);
        if (Has(player, BuffType.Vip))
            attributes.Add(AttrID.VIP, 1);
    }

    static RunningBuff? OnBuilding(Player player, int buildingId) =>
        player.Get<Buffs>().Running.Find(buff => buff.BuildingId == buildingId);

    static RunningBuff Add(Player player, int buildingId)
    {
        var buffs = player.Get<Buffs>();
        var buff = new RunningBuff { Id = ++buffs.LastId, BuildingId = buildingId };
        buffs.Running.Add(buff);
        return buff;
    }

    BuffPB RowOf(RunningBuff buff) => Tables.Row<BuffPB>(buff.RowId);

    IEnumerable<(string Index, int Value)> BonusesOf(RunningBuff buff) =>
        from entry in RowOf(buff).Atrribute.Split('|', StringSplitOptions.RemoveEmptyEntries)
        let parts = entry.Split(',')
        select (parts[0], int.Parse(parts[1], CultureInfo.InvariantCulture));

    void EndEarly(Player player, RunningBuff? buff)
    {
        if (buff == null)
            return;
        Cancel(player, new BuffDue(buff.Id));
        buff.End = Now;
        PushTimes(player, buff);
        End(player, buff);
    }

    void End(Player player, RunningBuff buff)
    {
        var type = (BuffType)RowOf(buff).Type;
        Raise(player, new BuffChanging(type, buff.BuildingId));
        player.Get<Buffs>().Running.Remove(buff);
        Raise(player, new BuffChanged(type, buff.BuildingId));
    }

    void PushTimes(Player player, params IEnumerable<RunningBuff> buffs)
    {
        var push = new UpdateObjectBuffPush();
        push.buffs.AddRange(buffs.Select(Describe));
        player.Push(push);
    }

    BuffItem Describe(RunningBuff buff) =>
        new()
        {
            id = buff.Id,
            cfg_id = buff.RowId,
            object_type = (int)(buff.BuildingId == 0 ? BuffObjectType.Global : BuffObjectType.Entity),
            object_id = buff.BuildingId,
            time = ProgressOf(buff.Begin, buff.End),
        };
}
