namespace Vornal.Map;

/// <summary>A tile for the view to move to, and what the map is to do once it is there.</summary>
public class CurrentCoordinateVO
{
    /// <summary>The map comes to the tile and taps it, as a jump from a list, a report or a chat line does.</summary>
    public static CurrentCoordinateVO Tapping(int x, int y) =>
        new()
        {
            X = x,
            Y = y,
            IsSimulateClickTile = true,
        };

    public int X { get; set; }
    public int Y { get; set; }
    public string Kingdom { get; set; } = SetDataMgr.Instance.Servers?.name ?? "";

    /// <summary>Tap the tile, unless <see cref="QueueType"/> tells of a march on its way.</summary>
    public bool IsSimulateClickTile { get; set; }
    public bool IsInvitedMoveCity { get; set; }

    /// <summary>The alliance building that <see cref="IsPlaceEntity"/> starts placing.</summary>
    public TerritoryVO? TerritoryVO { get; set; }
    public bool IsPlaceEntity { get; set; }

    /// <summary>A <see cref="MarchTargetType"/>, set by the march queue.</summary>
    public int QueueType { get; set; } = (int)MarchTargetType.None;
}
