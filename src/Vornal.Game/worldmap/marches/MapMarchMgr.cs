/*
 * Keeps one March per line id, so a line that comes again updates its drawing instead of adding a
 * second. Marches away from the camera give back their scene objects but stay listed; only removal
 * by id takes an entry out.
 */
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The marches on the map, by line id.</summary>
public class MapMarchMgr : Singleton<MapMarchMgr>
{
    /// <summary>Added to the id of a rally's way back, which shows while its outgoing march still fights.</summary>
    public const int RallyReturnOffset = 1_000_000_000;

    readonly Dictionary<int, March> marchDict = [];

    /// <summary>The head of the march that the camera follows.</summary>
    public MarchRootEntity? CurrentMarchRoot => MapScenceController.Instance.CurrentCameraLookAtMarch?.MarchRoot;

    public void CreateMapMarch(ArmyLine line, Callback<March?>? loadComplete)
    {
        if (line is { is_back: true, client_action: (int)MarchActionType.LaunchRallyAttack })
            line.id += RallyReturnOffset;
        if (marchDict.TryGetValue(line.id, out var march))
        {
            march.UpdateMarch(new MarchRootVO(line));
            loadComplete?.Invoke(march);
            return;
        }
        // Listed before loading ends, so the same line coming meanwhile takes the update path
        // above. A failed load hands the callback null.
        march = marchDict[line.id] = new March();
        march.CreateMarch(new MarchRootVO(line), isLoaded => loadComplete?.Invoke(isLoaded ? march : null));
    }

    public March? GetMapMarch(int id) => marchDict.GetValueOrDefault(id);

    public void DestroyMapMarch(int id)
    {
        if (marchDict.Remove(id, out var march))
            march.DestroyMarch(true);
    }

    public void ClearInVisableMarch()
    {
        var centre = GameCamera.SceneCamera.Transform.XY.WithZ();
        foreach (var march in marchDict.Values)
        {
            var (from, to) = (march.EntityVO.WorldStartPos.WithZ(), march.EntityVO.WorldTargetPos.WithZ());
            // Tests the whole stretch from start to target, not the troops' present place, against
            // a circle of 0.8 of the camera's radius. Passing false leaves the dictionary as it
            // is, which the loop over its values relies on.
            if (!centre.GetIncPointLineInterCircle(0.8 * GameCamera.Radius, from, to))
                march.DestroyMarch(false);
        }
    }

    public override void OnDestroy()
    {
        foreach (var march in marchDict.Values)
            march.DestroyMarch(true);
        base.OnDestroy();
    }
}
