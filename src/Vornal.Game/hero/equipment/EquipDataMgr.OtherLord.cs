/*
 * Keeps the equipment of one other lord in a dictionary keyed by server id, at most one piece per
 * part type. The list overloads of InitOthersActiveEquips replace the whole set, and
 * AddToOthersActiveEquips changes a single slot.
 */
using Vornal.PB.Proto;

// The pieces worn by the other lord last looked at.
public partial class EquipDataMgr
{
    /// <summary>By server id.</summary>
    public Dictionary<int, EquipVO> OthersActiveEquips { get; } = [];

    public List<EquipVO> AllOtherActiveEquips => [.. OthersActiveEquips.Values];

    public List<EquipVO> GetOtherLordActiveEquips() => AllOtherActiveEquips;

    public static EquipVO GetEquipVO(EquipInfo info) =>
        new()
        {
            ser_id = info.ser_id,
            type = info.type,
            cfg_id = info.cfg_id,
            num = info.num,
        };

    public void InitOthersActiveEquips(List<EquipInfo>? pieces) =>
        InitOthersActiveEquips(pieces?.Select(GetEquipVO).ToList());

    /// <summary>
    /// The old set is cleared first, so null or an empty list leaves no pieces. Where two pieces
    /// share a type, the later one in the list normally wins.
    /// </summary>
    public void InitOthersActiveEquips(List<EquipVO>? pieces)
    {
        OthersActiveEquips.Clear();
        pieces?.ForEach(AddToOthersActiveEquips);
    }

    /// <summary>Takes the place of the piece of its part type.</summary>
    public void AddToOthersActiveEquips(EquipVO piece)
    {
        if (GetOthersActiveEquipByType(piece.type) is { } worn)
            OthersActiveEquips.Remove(worn.ser_id);
        OthersActiveEquips.TryAdd(piece.ser_id, piece);
    }

    public EquipVO? GetOthersActiveEquipByType(int type) =>
        OthersActiveEquips.Values.FirstOrDefault(piece => piece.type == type);
}
