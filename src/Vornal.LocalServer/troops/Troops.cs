namespace Vornal.LocalServer;

/// <summary>So many soldiers of each row of the soldier table. No count is 0 or less.</summary>
public sealed class Troops : SortedDictionary<int, int>
{
    public Troops() { }

    public Troops(IEnumerable<KeyValuePair<int, int>> counts) => Join(counts);

    public long Total => Values.Sum(count => (long)count);

    /// <summary>The soldiers that a request names; it is refused when a count is not positive or a kind comes twice.</summary>
    public static Troops Of(IEnumerable<SoldierInfo> records)
    {
        var troops = new Troops();
        if (!records.All(record => record.num > 0 && troops.TryAdd(record.cfg_id, record.num)))
            throw new Refusal(ErrorCode.InvalidRequest);
        return troops;
    }

    public int CountOf(int soldierId) => this.GetValueOrDefault(soldierId);

    public void Join(IEnumerable<KeyValuePair<int, int>> others)
    {
        foreach (var (id, count) in others)
            Change(id, count);
    }

    public void Part(Troops others)
    {
        foreach (var (id, count) in others)
            Change(id, -count);
    }

    /// <summary>Adds soldiers or takes them away; the request is refused when there are too few.</summary>
    public void Change(int soldierId, int by)
    {
        var count = checked(CountOf(soldierId) + by);
        if (count < 0)
            throw new Refusal(TroopError.NotEnoughSoldiers);
        if (count == 0)
            Remove(soldierId);
        else
            this[soldierId] = count;
    }

    /// <summary>One record for each kind, whose id is that of its row.</summary>
    public IEnumerable<SoldierInfo> ToRecords(SoldierInfo.Soldier_State state) =>
        this.Select(kind => new SoldierInfo
        {
            id = kind.Key,
            cfg_id = kind.Key,
            num = kind.Value,
            soldier_state = state,
        });
}
