namespace Vornal.Map;

/// <summary>The super mine whose window is open, or was last.</summary>
public class SuperMineMgr : Singleton<SuperMineMgr>
{
    public TileData? CurTileData { get; set; }

    /// <summary>The mine's id, which the troop panel's recall leaves.</summary>
    public int CurClickBuildID { get; set; }

    /// <summary>Whether a march of the player gathers at the mine.</summary>
    public bool IsCollect { get; set; }
}
