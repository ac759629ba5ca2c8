namespace Vornal.LocalServer;

/// <summary>The wishes of the day at the wishing tree, and those that its stones gave.</summary>
public sealed class WishTree : IPlayerState
{
    /// <summary>The day counted in UTC from the epoch to which the counts belong.</summary>
    public int Day { get; set; }

    /// <summary>Wishes made today that were free or paid with gold, which the day's limit counts.</summary>
    public int Made { get; set; }

    public int FreeMade { get; set; }

    /// <summary>Wishes that stones gave and that have not been made; they outlast the day.</summary>
    public int FromStones { get; set; }

    /// <summary>Wish id to the wishes made for it today, and to those of them paid with gold.</summary>
    public Dictionary<int, int> Wishes { get; set; } = [];

    public Dictionary<int, int> GoldWishes { get; set; } = [];
}
