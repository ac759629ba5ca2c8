/*
 * Spawns walkers for the rows of the animation table and gives each a list of points to patrol.
 * Load fetches the two walker templates, and whichever arrives last starts CreateAnim. That checks
 * each row's road and prefab name, then creates one walker or a spaced group. The roads must be
 * registered in PatrolPath before the templates arrive, which PathMgr ensures by registering them
 * before it calls Load.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>Puts the patrolmen and villagers of the city animation table on their roads.</summary>
public class PatrolMgr : Singleton<PatrolMgr>
{
    const int PatrolRows = 1;
    const float Spacing = 0.2f;
    const float ShortestEndSegment = 0.1f;

    Template? mWorkerResObj;
    Template? mVillagerResObj;

    /// <summary>
    /// Both templates are cleared first, so that CreateAnim waits for the two loads begun here and
    /// does not start on one left from the last time.
    /// </summary>
    public void Load()
    {
        (mWorkerResObj, mVillagerResObj) = (null, null);
        LoadKind(CityAnimPrefabName.PatrolMan, template => mWorkerResObj = template);
        LoadKind(CityAnimPrefabName.Villager, template => mVillagerResObj = template);
    }

    /// <summary>The walkers of one road follow each other: each has the road's two ends moved further along it.</summary>
    public void CreateMultiAnim(int Amt, string PathName, string PrefabName)
    {
        var road = PatrolPath.paths[PathName].nodes;
        // Both directions follow the walk from first to last point, so the start moves into the
        // road and the end moves out beyond it.
        var (start, end) = (Normalize(road[1] - road[0], PathName), Normalize(road[^1] - road[^2], PathName));
        for (var place = 0; place < Amt; place++)
        {
            // A copy for each walker: moving the ends in the road's own list would shift the road
            // for everyone who uses it.
            List<Vector3> shifted = [.. road];
            shifted[0] += start * (place * Spacing);
            shifted[^1] += end * (place * Spacing);
            // The start may not reach the second point. With a first segment of 0.5, places 0, 1
            // and 2 move by 0, 0.2 and 0.4, and place 3 at 0.6 ends the loop; the walkers already
            // made stay.
            if (Vector3.DistanceSquared(shifted[0], road[0]) >= Vector3.DistanceSquared(road[1], road[0]))
            {
                Debuger.LogError("AutoPatrol CreateMultiAnim() Calculate Node 0 Distance > Orignal Path" + PathName);
                return;
            }
            CreateSingleAnim(PrefabName, shifted);
        }
    }

    public void CreateSingleAnim(string PrefabName, List<Vector3> Nodes)
    {
        if (CreateAgentGO(PrefabName) is not { } figure)
            return;
        var patrol = ComUtil.GetSafeComponent<Patrol>(figure);
        patrol.Nodes = Nodes;
        patrol.Initialize();
    }

    /// <summary>
    /// The checks run in order and the first fault is logged. The road is looked up before its
    /// points are counted, and two points are the least from which CreateMultiAnim can take a first
    /// and a last segment.
    /// </summary>
    static bool CheckLeagal(string PathName, string PrefabName)
    {
        var fault =
            PathName == "" || PrefabName == "" ? "PathName or PrefabName InValid!"
            : PrefabName is not (CityAnimPrefabName.PatrolMan or CityAnimPrefabName.Villager) ? "Prafab Name InValid!"
            : !PatrolPath.paths.TryGetValue(PathName, out var road) ? "No Find Path Name! " + PathName
            : road.nodes.Count < 2 ? "Node Count Less Than 2! " + PathName
            : null;
        if (fault != null)
            Debuger.LogError("AutoPatrol CheckLeagal() " + fault);
        return fault == null;
    }

    static Vector3 Normalize(Vector3 Vec, string PathName)
    {
        if (Vec.Length() > ShortestEndSegment)
            return Vector3.Normalize(Vec);
        Debuger.LogError("node 1 and node 2 distance less than 0.1, too close! " + PathName);
        return Vector3.One;
    }

    static Vector2 GetScale(string PrefabName) => new(PrefabName == CityAnimPrefabName.PatrolMan ? 0.5f : 1);

    Template? GetResObj(string PrefabName) =>
        PrefabName == CityAnimPrefabName.PatrolMan ? mWorkerResObj : mVillagerResObj;

    void LoadKind(string kind, Action<Template> keep) =>
        CityFigures.Load(
            CityFigures.WalkerFolder + kind,
            template =>
            {
                keep(template);
                // Both callbacks make this test, so the order in which the loads finish does not
                // matter.
                if (mWorkerResObj != null && mVillagerResObj != null)
                    CreateAnim();
            }
        );

    void CreateAnim()
    {
        foreach (var row in TableDataMgr.GetTable<CityAnimationTable>().GetDataByType(PatrolRows))
        {
            var road = string.Create(CultureInfo.InvariantCulture, $"{row.Road}");
            // One bad row ends the whole pass: walkers of earlier rows remain, later rows get
            // none.
            if (!CheckLeagal(road, row.Resource2))
                return;
            // A lone walker takes the road's own list, uncopied, so nothing may change its points.
            // A number of 0 or less creates nobody.
            if (row.Num == 1)
                CreateSingleAnim(row.Resource2, PatrolPath.paths[road].nodes);
            else if (row.Num > 1)
                CreateMultiAnim(row.Num, road, row.Resource2);
        }
    }

    /// <summary>
    /// Null, with a logged error, if the template is missing or the spawn gives nothing; the caller
    /// then skips that walker.
    /// </summary>
    SceneObject? CreateAgentGO(string PrefabName)
    {
        var figure = GetResObj(PrefabName) is { } template
            ? CityNavMgr.Instance.Spawn(template, GetScale(PrefabName))
            : null;
        if (figure == null)
            Debuger.LogError("AutoPatrol CreateAgentGO() No Instantiate AssetObj {0}", PrefabName);
        return figure;
    }
}
