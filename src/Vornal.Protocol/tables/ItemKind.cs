/// <summary>The item table's <c>Type</c>: what the use of an item from the bag leads to.</summary>
public enum ItemKind
{
    /// <summary>A pack, a chest or a buff.</summary>
    Usable = 1,
    Material = 2,

    /// <summary>Spent by the feature that it belongs to, never from the bag.</summary>
    Passive = 3,

    /// <summary>Leads to the feature that it belongs to.</summary>
    Function = 4,
}
