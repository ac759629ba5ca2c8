using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The player's lions by id; the first of the last list is the current one.</summary>
public class LionDataCenter : Singleton<LionDataCenter>
{
    const string TextureFolder = "Textures/Lion/";

    // The coats by a character's place in its table, for a row that names none.
    static readonly string[] CoatsByPlace =
    [
        "Trans_Lion_White_01_diff",
        "Trans_Lion_White_01_diff",
        "Trans_Lion_Yellow_01_diff",
        "Trans_Lion_Blue_01_diff",
        "Trans_Lion_Red_01_diff",
        "Trans_Lion_DarkRed_01_diff",
    ];

    Action<int>? onLionLocationChange;
    Action<int>? onLionCharacterChange;

    /// <summary>Raised with the current lion's location at each list and push.</summary>
    public event Action<int> OnLionLocationChange
    {
        add => onLionLocationChange += value;
        remove => onLionLocationChange -= value;
    }

    /// <summary>Raised with the new character id when a list or a push names one.</summary>
    public event Action<int> OnLionCharacterChange
    {
        add => onLionCharacterChange += value;
        remove => onLionCharacterChange -= value;
    }

    /// <summary>The textures have been loaded.</summary>
    public bool bInit { get; private set; }

    /// <summary>A lion list has been applied since the last <see cref="Clear"/>.</summary>
    public bool netInit { get; private set; }

    public int CurLionId { get; private set; }

    public OrderedDictionary<int, LionData> lionMap { get; } = [];

    /// <summary>The lion's coat for each character.</summary>
    public Dictionary<int, Sprite> textureDic { get; } = [];

    /// <summary>At each connection to the game server, before the lions are asked for.</summary>
    public void Init()
    {
        if (bInit)
            return;
        bInit = true;
        LoadTexture();
    }

    public void LoadTexture()
    {
        textureDic.Clear();
        var rows = TableDataMgr.GetTable<LionCharacterTable>().GetAllData();
        for (var i = 0; i < rows.Count; i++)
        {
            var name = rows[i].Texture is { Length: > 0 } own ? own : CoatsByPlace[i < CoatsByPlace.Length ? i : 0];
            var path = string.Format(CultureInfo.InvariantCulture, "{0}{1}", TextureFolder, name);
            if (ResourceMgr.Instance.Load<Sprite>(path) is { } coat)
                textureDic[rows[i].ID] = coat;
            else if (Runtime.HasCurrent)
                Runtime.Current.Log(LogLevel.Error, "load texture failer------>" + path);
        }
    }

    public LionData? GetLion(int id)
    {
        if (lionMap.TryGetValue(id, out var lion))
            return lion;
        if (netInit)
            Debuger.LogError("lion not found ----id>" + id.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    public LionData? GetCurLion() => GetLion(CurLionId);

    /// <summary>The coat of the player's lion for its character, as the city and the marches show it; none without one.</summary>
    public Sprite? CurrentCoat() =>
        GetCurLion()?.GetEvilTypeByCalc() is { } character ? textureDic.GetValueOrDefault(character.ID) : null;

    public bool CanLionMarch() => CurLionId != 0 && lionMap.GetValueOrDefault(CurLionId) is { location: 0 };

    /// <summary>Every list replaces the lions and the current lion, so a new connection or account starts afresh.</summary>
    public void InitLionData(List<LionInfo> lions)
    {
        lionMap.Clear();
        CurLionId = 0;
        foreach (var info in lions)
        {
            if (!lionMap.TryGetValue(info.lion_id, out var lion))
                lionMap[info.lion_id] = lion = new();
            lion.lionId = info.lion_id;
            lion.level = info.level;
            lion.exp = info.exp;
            lion.name = info.name;
            lion.roleCfgId = info.character_id;
            lion.freeTimes = info.free_times;
            lion.location = info.where;
            lion.Power = info.power;
            lion.UpdateSkillAll(info.skill_list);
            lion.ReCalcAttr();
        }
        if (lionMap.Count > 0)
            CurLionId = lionMap.GetAt(0).Key;
        if (lions is [.., var last] && lionMap.GetValueOrDefault(last.lion_id) is { } lastLion)
        {
            onLionLocationChange?.Invoke(lastLion.location);
            if (lastLion.GetEvilTypeByCalc() is { } character)
                onLionCharacterChange?.Invoke(character.ID);
        }
        netInit = true;
    }

    public void UpdateLionData(LionInfoChangePush push)
    {
        if (GetLion(push.lion_id) is not { } lion)
            return;
        var (oldLevel, oldRole) = (lion.level, lion.roleCfgId);
        lion.level = push.level;
        lion.exp = push.exp;
        lion.name = push.name;
        lion.roleCfgId = push.character_id;
        lion.freeTimes = push.free_times;
        lion.location = push.where;
        lion.Power = push.power;
        onLionLocationChange?.Invoke(lion.location);
        if (lion.roleCfgId != oldRole && lion.roleCfgId != 0)
        {
            lion.ReCalcAttr();
            onLionCharacterChange?.Invoke(lion.roleCfgId);
        }
        if (lion.level != oldLevel)
            lion.ReCalcAttr();
    }

    public void UpdateLionSkill(LionSkillInfoChangePush push)
    {
        if (GetLion(push.lion_id) is { } lion && push.skill_info is { } skill)
            lion.UpdateSkill(skill.skill_id, skill.level);
    }

    public void UpdateSkill(LionUpgradeSkillRsp resp) => GetLion(resp.lion_id)?.UpdateSkill(resp.skill_id, resp.level);

    public void UpdateLionName(int lionId, string name)
    {
        if (GetLion(lionId) is { } lion)
            lion.name = name;
    }

    /// <summary>
    /// The cost of a skill's level after the lion building's discount, the second attribute of its level. Without the
    /// building, or a level that does not list exactly two attributes, there is no discount: the full cost.
    /// </summary>
    public int ConvertRealCostValueWhenUpgradeSkill(int src)
    {
        var attributes = CityMgr.GetEntitySingle(BuildType.LionThrone)?.EntityVO?.LvData?.AddAttribute?.Attributes;
        if (attributes is not [_, var discount])
            return src;
        return (int)MathF.Ceiling(src * ((10000f - discount.Value) / 10000f));
    }

    public void Clear()
    {
        lionMap.Clear();
        textureDic.Clear();
        CurLionId = 0;
        netInit = false;
        bInit = false;
    }
}
