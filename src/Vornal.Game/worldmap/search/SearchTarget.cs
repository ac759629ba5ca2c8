/*
 * Ties each search type to the world table rows it stands for, so that the options window and
 * SearchWorldDataMgr work from one list. The window sets up its buttons from All, the data manager
 * turns Cap into level limits, and Matches leads from a type and level to a row's id.
 */
using System.Collections.Immutable;
using Vornal.Map;
using Vornal.PB.Table;
using static SearchWorldDataMgr.SearchType;
using SearchType = SearchWorldDataMgr.SearchType;

/// <summary>What a search type stands for: its rows of the world table, its texts and its level cap.</summary>
sealed record SearchTarget(
    SearchType Type,
    MapEntityType Kind,
    int Child,
    string NameKey,
    string TitleKey,
    Func<SearchGradePB, int> Cap
)
{
    const MapEntityType Monster = MapEntityType.Monster;
    const MapEntityType Field = MapEntityType.ResourceField;

    /// <summary>
    /// The order matters: the window falls back to the first entry when the last chosen type is
    /// locked.
    /// </summary>
    public static readonly ImmutableArray<SearchTarget> All =
    [
        new(YeWaiDiBing, Monster, 2, "WildEnemy", "KillWildMonsterDesc", grade => grade.MonsterMaxLv),
        new(YeManRenYingDi, Monster, 1, "BarbarianCamp", "CaptureCampDesc", grade => grade.CampsiteMaxLv),
        new(NongTian, Field, 1, "WorldResName1", "GainForageDesc", grade => grade.FarmMaxLv),
        new(FaMuChang, Field, 2, "WorldResName2", "GainWoodDesc", grade => grade.WoodMaxLv),
        new(TieKuangChang, Field, 3, "WorldResName3", "GainIronDesc", grade => grade.IronMaxLv),
        new(YingKuangChang, Field, 4, "WorldResName4", "GainSilverDesc", grade => grade.SilverMaxLv),
    ];

    public bool IsFought => Kind == Monster;

    public static SearchTarget? Of(SearchType type) => All.FirstOrDefault(target => target.Type == type);

    /// <summary>
    /// Both must agree, since child numbers repeat: 1 is a camp under Monster and a farm under
    /// Field.
    /// </summary>
    public bool Matches(WorldPB row) => row.Type == (int)Kind && row.Child == Child;
}
