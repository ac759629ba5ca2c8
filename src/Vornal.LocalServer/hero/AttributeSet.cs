namespace Vornal.LocalServer;

/// <summary>The lord's attributes being summed: each starts at its table default.</summary>
public sealed class AttributeSet
{
    readonly IReadOnlyDictionary<string, int> idsByIndex;
    readonly Dictionary<int, long> values;

    internal AttributeSet(IReadOnlyList<AttributePB> rows, IReadOnlyDictionary<string, int> idsByIndex)
    {
        this.idsByIndex = idsByIndex;
        values = new Dictionary<int, long>(rows.Count);
        foreach (var row in rows)
            values.TryAdd(row.ID, row.DefaultNum);
    }

    public int this[AttrID id] => (int)Math.Clamp(values.GetValueOrDefault((int)id), int.MinValue, int.MaxValue);

    /// <summary>By the <c>Index</c> with which table rows name an attribute.</summary>
    public int this[string index] => this[(AttrID)idsByIndex[index]];

    /// <summary>Every attribute, by ascending id.</summary>
    public IEnumerable<AttrKV> Pairs =>
        values.Keys.Order().Select(id => new AttrKV { id = id, value = this[(AttrID)id] });

    public void Add(AttrID id, long amount) => values[(int)id] = values.GetValueOrDefault((int)id) + amount;

    public void Add(string index, long amount) => Add((AttrID)idsByIndex[index], amount);

    public void Add(AddAttributeField bonus) => Add(bonus.Name, bonus.Value);

    public void Add(AddAttributeList? bonuses) => bonuses?.Attributes.ForEach(Add);

    /// <summary>How a row raises its attribute: by the attributes of these indexes, and then by these in percent.</summary>
    internal sealed record Derivation(int Id, string[] Amounts, string[] Percentages);

    /// <summary>What the rows name, read once: the game computes a lord's attributes for every march and fight.</summary>
    internal static IReadOnlyList<Derivation> DerivationsOf(IReadOnlyList<AttributePB> rows) =>
        [.. rows.Select(row => new Derivation(row.ID, IndexesIn(row.AdditiveAdd), IndexesIn(row.MultiplicativeAdd)))];

    /// <summary>Raises each attribute by the amounts, and then by the percentages, that its row names.</summary>
    internal void Derive(IReadOnlyList<Derivation> rows)
    {
        foreach (var row in rows)
            values[row.Id] = (values[row.Id] + Sum(row.Amounts)) * (10_000 + Sum(row.Percentages)) / 10_000;
    }

    static string[] IndexesIn(string? indexes) => string.IsNullOrEmpty(indexes) ? [] : indexes.Split('|');

    long Sum(string[] indexes)
    {
        var sum = 0L;
        foreach (var index in indexes)
            sum += this[index];
        return sum;
    }
}
