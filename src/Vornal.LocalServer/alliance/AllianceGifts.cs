namespace Vornal.LocalServer;

/// <summary>The gifts that members have opened for their alliances, by their own id.</summary>
public sealed class AllianceGifts : IWorldState, IBeats
{
    public int LastId { get; set; }

    public SortedDictionary<int, AllianceGift> ById { get; } = [];

    /// <summary>When the computer members next open or claim gifts; 0 while nothing is planned.</summary>
    public int NextBeat { get; set; }

    public int LastBeat { get; set; }
}

/// <summary>One gift of gold shared out among an alliance's members, a share each, until it ends.</summary>
public sealed class AllianceGift
{
    public int Id { get; set; }
    public int AllianceId { get; set; }

    /// <summary>Its kind, a row of the gift table.</summary>
    public int GiftId { get; set; }

    public int SenderId { get; set; }
    public bool IsAnonymous { get; set; }
    public int OpenTime { get; set; }
    public int EndTime { get; set; }

    /// <summary>In the order of claiming: the sender's first.</summary>
    public List<GiftShare> Shares { get; } = [];
}

public sealed class GiftShare
{
    public int PlayerId { get; set; }
    public int Gold { get; set; }
}

/// <summary>A player's gifts that wait to be opened, and the shares of gifts that the player got.</summary>
public sealed class GiftsHeld : IPlayerState
{
    /// <summary>Rows of the gift table, in the order earned.</summary>
    public List<int> Personal { get; } = [];

    /// <summary>The newest last, at most <see cref="AllianceGiftFeature.MostRecords"/>.</summary>
    public List<GiftRecord> Records { get; } = [];
}

public sealed class GiftRecord
{
    /// <summary>Empty for a gift sent anonymously.</summary>
    public string SenderName { get; set; } = "";
    public int GiftId { get; set; }
    public int Gold { get; set; }
}
