namespace Vornal.LocalServer;

/// <summary>The lord's attributes being summed: each starts at its table default.</summary>
public sealed class AttributeSet
{
    readonly IReadOnlyDictionary<string, int> idsByIndex;
    readonly SortedDictionary<int, long> values = [];

    internal AttributeSet(IReadOnlyList<AttributePB> rows, IReadOnlyDictionary<string, int> idsByIndex)
    {
        this.idsByIndex = idsByIndex;
        foreach (var row in rows)
            values.TryAdd(row.ID, row.DefaultNum);
    }

    public int this[AttrID id] => (int)Math.Clamp(values.GetValueOrDefault((int)id), int.MinValue, int.MaxValue);

    /// <summary>By the <c>Index</c> with which table rows name an attribute.</summary>
    public int this[string index] => this[(AttrID)idsByIndex[index]];

    public IEnumerable<AttrKV> Pairs => values.Keys.Select(id => new AttrKV { id = id, value = this[(AttrID)id] });

    public void Add(AttrID id, long amount) => values[(int)id] = values.GetValueOrDefault((int)id) + amount;

    public void Add(string index, long amount) => Add((AttrID)idsByIndex[index], amount);

    public void Add(AddAttributeField bonus) => Add(bonus.Name, bonus.Value);

    public void Add(AddAttributeList? bonuses) => bonuses?.Attributes.ForEach(Add);

    /// <summary>Raises each attribute by the amounts, and then by the percentages, that its row names.</summary>
    internal void Derive(IReadOnlyList<AttributePB> rows)
    {
        foreach (var row in rows)
            values[row.ID] = (values[row.ID] + Sum(row.AdditiveAdd)) * (10_000 + Sum(row.MultiplicativeAdd)) / 10_000;
    }

    long Sum(string? indexes) => string.IsNullOrEmpty(indexes) ? 0 : indexes.Split('|').Sum(index => (long)this[index]);
}
