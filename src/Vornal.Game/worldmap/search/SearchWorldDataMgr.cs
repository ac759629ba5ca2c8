using Vornal.Map;
using Vornal.PB.Table;

/// <summary>What can be searched for, and the tiles shown so far: searches in quick succession walk outward from the castle.</summary>
public class SearchWorldDataMgr : Singleton<SearchWorldDataMgr>
{
    /// <summary>The seconds within which a search continues the one before.</summary>
    public const int OneSearchTimeInterval = 10;

    const string KillLevelArg = "max_kill_monster_level";

    readonly List<Vector2> lastFoundEntityXY = [];
    FoundEntityVO? lastSearchVO;
    Dictionary<SearchType, int>? searchTypeGradeInfo;

    public SearchWorldDataMgr() => KillMonsterMaxLv = GetKillMonsterMaxLv();

    /// <summary>Wild enemy, barbarian camp, farm, sawmill, iron mine and silver mine.</summary>
    public enum SearchType
    {
        YeWaiDiBing,
        YeManRenYingDi,
        NongTian,
        FaMuChang,
        TieKuangChang,
        YingKuangChang,
    }

    /// <summary>The highest monster level that the options ever preset.</summary>
    public int KillMonsterMaxLv { get; set; }
    public DateTimeOffset lastSearchTime { get; set; }
    public SearchType lastChosenType { get; set; }
    public int lastChosenLevel { get; set; }

    public int GetKillMonsterMaxLv()
    {
        if (TableDataMgr.GetTable<ArgsTable>().GetDataByName(KillLevelArg) is not { } row)
            Debuger.LogError($"GetKillMonsterMaxLv get id:{KillLevelArg} from ArgsTable returned null!");
        else if (StrUtil.TryParseInt(row.Value, out var level))
            return level;
        else
            Debuger.LogError("GetKillMonsterMaxLv Int32.TryParse has invalid parmeter:{0} !", row.Value);
        return -1;
    }

    /// <summary>The highest level of each type that the castle may search for; 0 locks a type.</summary>
    public Dictionary<SearchType, int>? GetSearchTypeGrades()
    {
        // The castle is no entity while the map was entered far from it.
        var castle = MapEntityMgr.Instance.GetMapBuildingEntity(TileGridDataMgr.Instance.SelfCastleID);
        var level = castle?.EntityVO.WorldProp.lv ?? UserDataMgr.Instance.CastleLv;
        if (TableDataMgr.GetTable<SearchGradeTable>().GetData(level) is not { } grade)
        {
            Debuger.LogError(
                "SearchWorldOptionsMediator - GetSearchTypeGrade failed to find SearchGradeTable with castle level: {0}",
                level
            );
            return searchTypeGradeInfo = null;
        }
        return searchTypeGradeInfo = SearchTarget.All.ToDictionary(target => target.Type, target => target.Cap(grade));
    }

    public int GetSearchTypeMaxLvl(SearchType type)
    {
        if (searchTypeGradeInfo?.TryGetValue(type, out var cap) == true)
            return cap;
        Debuger.LogError("GetSearchTypeMaxLvl is null or does NOT contain Key:{0}", type);
        return -1;
    }

    public int GetCfgIdBySearchTypeAndLvl(SearchType type, int lv)
    {
        var rows = TableDataMgr.GetTable<WorldTable>().GetAllData();
        if (SearchTarget.Of(type) is { } target && rows.Find(row => row.lv == lv && target.Matches(row)) is { } found)
            return found.ID;
        Debuger.LogError(
            "SearchWorldDataMgr - GetCfgIdBySearchTypeAndLvl could not find cfgId for search type:{0} and level:{1}",
            type,
            lv
        );
        return -1;
    }

    public void UpdateSearchTime()
    {
        var now = Runtime.Current.Time.GetUtcNow();
        if ((now - lastSearchTime).TotalSeconds < OneSearchTimeInterval)
            Debuger.LogWarning("<color=#006600>one time search!</color>");
        else
        {
            Debuger.LogWarning("<color=#00ff00>new search!</color>");
            lastFoundEntityXY.Clear();
        }
        lastSearchTime = now;
    }

    /// <summary>The result's first tile is the nearest to the castle that this run of searches has not shown.</summary>
    public FoundEntityVO GetOneTimeSearchVO(FoundEntityVO voOrig)
    {
        var castle = TileGridDataMgr.Instance.SelfCastlePos;
        voOrig.positions = [.. voOrig.positions.OrderBy(tile => Vector2.DistanceSquared(tile, castle))];
        if (!FindNew(voOrig.positions, out var pick))
            return voOrig;
        AddToLastFoundXY(pick);
        var result = lastSearchVO == null ? voOrig : new FoundEntityVO { positions = [pick] };
        lastSearchVO = voOrig;
        return result;
    }

    /// <summary>The first tile not shown yet; when all have been, it starts over. False only for an empty list.</summary>
    public bool FindNew(List<Vector2> positions, out Vector2 position)
    {
        if (positions.Count > 0 && positions.TrueForAll(lastFoundEntityXY.Contains))
        {
            Debuger.LogWarning("<color=#008600>Find Entity: lastFoundEntityXY Cleared!</color>");
            lastFoundEntityXY.Clear();
        }
        position = positions.Except(lastFoundEntityXY).FirstOrDefault();
        return positions.Count > 0;
    }

    public void AddToLastFoundXY(Vector2 position)
    {
        if (!lastFoundEntityXY.Contains(position))
            lastFoundEntityXY.Add(position);
    }
}
