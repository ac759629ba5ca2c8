using System.Globalization;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The marches on the map, by line id, and those of the campaign's stages.</summary>
public class MapMarchMgr : Singleton<MapMarchMgr>
{
    /// <summary>Added to the id of a rally's way back, which shows while its outgoing march still fights.</summary>
    public const int RallyReturnOffset = 1_000_000_000;

    /// <summary>
    /// The most marches of strangers that the map holds: past them a new stranger's line is not drawn until others have
    /// ended, so that a flood of lines cannot fill the map with routes and heads without end. The player's own marches and
    /// the alliance's are always drawn, and so are those that head for what the player or the alliance holds. A busy
    /// view shows far fewer.
    /// </summary>
    public const int MostMarches = 500;

    readonly Dictionary<int, March> marchDict = [];
    readonly Dictionary<int, March> pveMarchDict = [];

    public Dictionary<int, HashSet<SoldierType>> LastSoliderTypesDict { get; } = [];
    public HashSet<int> RallyIds { get; } = [];
    public Callback<object>? MarchCallback { get; set; }

    /// <summary>The head of the march that the camera follows.</summary>
    public MarchRootEntity? CurrentMarchRoot => MapScenceController.Instance.CurrentCameraLookAtMarch?.MarchRoot;

    /// <summary>Creates the line's march, or updates the one that it has.</summary>
    /// <param name="loadComplete">Gets null when the march cannot be loaded.</param>
    public void CreateMapMarch(ArmyLine line, Callback<March?>? loadComplete = null)
    {
        if (line is { is_back: true, client_action: (int)MarchActionType.LaunchRallyAttack })
            line.id += RallyReturnOffset;
        var vo = new MarchRootVO(line);
        if (marchDict.GetValueOrDefault(line.id) is { } march)
            march.UpdateMarch(vo);
        else if (marchDict.Count >= MostMarches && !IsOursOrAllied(vo.PlayerInfo) && !AimsAtOursOrAllied(vo.TargetPos))
        {
            loadComplete?.Invoke(null);
            return;
        }
        Provide(marchDict, vo, loadComplete);
    }

    static bool IsOursOrAllied(BitPlayer? owner) =>
        owner == null
        || UserDataMgr.Instance.IsSelf(owner.id)
        || (owner.union_id != 0 && owner.union_id == UserDataMgr.Instance.UnionID);

    /// <summary>
    /// Whether a march heads for the player's castle or for what the player or the alliance holds: a stranger's attack
    /// on them is drawn however many other lines there are.
    /// </summary>
    static bool AimsAtOursOrAllied(Vector2 target)
    {
        var (grid, tile) = (TileGridDataMgr.Instance, Vector2.Truncate(target));
        if (grid.IsTargetSelfCastle(tile))
            return true;
        return grid.IsTilePosValid(tile)
            && grid[tile] is { } aim
            && (
                (aim.OwnerID != 0 && UserDataMgr.Instance.IsSelf(aim.OwnerID))
                || (aim.UnionID != 0 && aim.UnionID == UserDataMgr.Instance.UnionID)
            );
    }

    /// <summary>A march that has the id already goes on as it is.</summary>
    public void CreatePVEMarch(
        Vector2 start,
        Vector2 end,
        int id,
        int startTime,
        Callback<March?>? loadComplete = null
    ) => Provide(pveMarchDict, new MarchRootVO(start, end, id, startTime), loadComplete);

    public March? GetMapMarch(int id) => Find(marchDict, id);

    /// <summary>
    /// The march of a line as the server names it: its way there, or else a rally's way back. A line may well be off the
    /// map, as a rally's that still gathers, so a miss is no fault here: the callers carry on without the march.
    /// </summary>
    public March? GetLineMarch(int lineId) =>
        marchDict.GetValueOrDefault(lineId) ?? marchDict.GetValueOrDefault(lineId + RallyReturnOffset);

    public March? GetPVEMarch(int id) => Find(pveMarchDict, id);

    public void DestroyMapMarch(int id) => Remove(marchDict, id);

    public void DestroyPVEMarch(int id) => Remove(pveMarchDict, id);

    public void DestroyAllPVEMarch() => RemoveAll(pveMarchDict);

    public void DestroyAllMarch()
    {
        RemoveAll(marchDict);
        LastSoliderTypesDict.Clear();
    }

    /// <summary>Takes the scene objects of the marches whose road is out of view. Their next line brings them back.</summary>
    public void ClearInVisableMarch()
    {
        foreach (var march in marchDict.Values.Where(march => !march.EntityVO.IsInView))
            march.DestroyMarch(false);
    }

    public override void OnDestroy()
    {
        DestroyAllMarch();
        DestroyAllPVEMarch();
        base.OnDestroy();
    }

    static March? Find(Dictionary<int, March> marches, int id) => marches.GetValueOrDefault(id) ?? Missing(id);

    static March? Missing(int id)
    {
        Debuger.LogError(string.Create(CultureInfo.InvariantCulture, $"March ServerID={id}Not Find"));
        return null;
    }

    static void Provide(Dictionary<int, March> marches, MarchRootVO vo, Callback<March?>? loadComplete)
    {
        if (marches.TryGetValue(vo.ServerID, out var march))
        {
            loadComplete?.Invoke(march);
            return;
        }
        march = new March();
        march.CreateMarch(
            vo,
            isLoaded =>
            {
                if (isLoaded)
                {
                    // Of two that were loading at once, the later line's stays.
                    Remove(marches, vo.ServerID);
                    marches[vo.ServerID] = march;
                }
                else
                {
                    Debuger.LogError("CreateMarch Error");
                    march.DestroyMarch(true);
                }
                loadComplete?.Invoke(isLoaded ? march : null);
            }
        );
    }

    static void Remove(Dictionary<int, March> marches, int id)
    {
        if (marches.Remove(id, out var march))
            march.DestroyMarch(true);
    }

    static void RemoveAll(Dictionary<int, March> marches) =>
        Array.ForEach([.. marches.Keys], id => Remove(marches, id));
}
