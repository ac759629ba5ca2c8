using Vornal.PB.Proto;

/// <summary>One alliance of the search or the invitation list.</summary>
public class UnionItemVo : LoopDataBase
{
    public const int SearchRow = 1;
    public const int InvitationRow = 2;

    public UnionInfo unionInfo { get; set; } = new();

    public int flagName { get; set; }

    /// <summary><see cref="SearchRow"/> offers apply or join; any other value accept and refuse.</summary>
    public int showType { get; set; }

    /// <summary>Joining goes through an application that the alliance approves.</summary>
    public bool hasCondition { get; set; }

    /// <summary>The player's application waits for the alliance's answer.</summary>
    public bool bWaite { get; set; }

    public static UnionItemVo Of(UnionEnterInfo entry, int showType) =>
        new()
        {
            unionInfo = entry.unions,
            showType = showType,
            hasCondition = entry.has_condition,
            bWaite = entry.wait_check,
        };
}
