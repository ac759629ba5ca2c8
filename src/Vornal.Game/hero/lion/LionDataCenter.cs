using Vornal.PB.Proto;

/// <summary>The player's lions.</summary>
public class LionDataCenter : Singleton<LionDataCenter>
{
    readonly OrderedDictionary<int, LionData> lionMap = [];

    public int CurLionId { get; private set; }

    /// <summary>The lion's coat for each character.</summary>
    public Dictionary<int, Sprite> textureDic { get; } = [];

    public LionData? GetLion(int id) => lionMap.GetValueOrDefault(id);

    public LionData? GetCurLion() => GetLion(CurLionId);

    public bool CanLionMarch() => GetCurLion() is { location: 0 };

    /// <summary>The first of the list is the current lion.</summary>
    public void InitLionData(List<LionInfo> lions)
    {
        lionMap.Clear();
        foreach (var info in lions)
        {
            lionMap[info.lion_id] = new()
            {
                lionId = info.lion_id,
                name = info.name,
                level = info.level,
                exp = info.exp,
                freeTimes = info.free_times,
                location = info.where,
                roleCfgId = info.character_id,
                Power = info.power,
            };
        }
        CurLionId = lionMap.Keys.FirstOrDefault();
    }
}
