using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The campaign as the server last told it: the stars of each stage, the attempts left and the sums that the windows
/// show, and what the stage scene, its windows and the march window share. It outlives the stage scene, so that a
/// fight's march and its result go on after the player has left.
/// </summary>
public partial class PVEStageDataMgr : SingletonMB<PVEStageDataMgr>
{
    const int SectionTitles = 8;

    int remainNum;

    /// <summary>Grows whenever the attempts are written, so that a result knows whether a newer count came meanwhile.</summary>
    int remainWrites;

    /// <summary>The stage whose detail window was opened last.</summary>
    public int stageID { get; set; }

    /// <summary>The section that the stage scene shows.</summary>
    public int CurSectionID { get; set; }

    /// <summary>The attempts left, as the server last said.</summary>
    public int RemainNum
    {
        get => remainNum;
        set => (remainNum, remainWrites) = (value, remainWrites + 1);
    }

    /// <summary>The current stage's number inside its own section, from 1.</summary>
    public int curStageID { get; set; }

    /// <summary>The first stage without stars; 0 until a list names one.</summary>
    public int newestStageID { get; set; }

    /// <summary>The stage being fought.</summary>
    public int fightStageID { get; set; }

    /// <summary>The id of the last stage march; each new one takes the next.</summary>
    public int createMarchID { get; set; }

    /// <summary>While the section list is shown: a result then comes as a toast.</summary>
    public bool isPVEStageSelect { get; set; }

    /// <summary>From a stage march's start until its result has been applied.</summary>
    public bool isMarching { get; set; }

    /// <summary>While a result window is up, and a moment after: the scene ignores taps then.</summary>
    public bool isShowPVEResultWindow { get; set; }

    /// <summary>The sweep asks once a run.</summary>
    public bool isShowBatchingTip { get; set; } = true;

    /// <summary>Server seconds.</summary>
    public int marchStartTime { get; set; }

    /// <summary>Server seconds; written by the stage march.</summary>
    public int marchEndTime { get; set; }

    public Dictionary<int, int> starDic { get; } = [];
    public Dictionary<int, int> sectionStageNumDic { get; } = [];
    public Dictionary<int, int> sectionStarNumDic { get; } = [];

    /// <summary>The distinct sections of the stage table, in table order; its length is the number of sections.</summary>
    public List<int> sectionNum { get; } = [];

    public List<PVEStageInfo> starInfoList { get; private set; } = [];

    /// <summary>Whether the stars and attempts are the server's: from a stage list on, until the game is entered again.</summary>
    public bool IsListed { get; set; }

    /// <summary>The titles of the first eight sections, in the language shown now.</summary>
    public string[] sectionNameStr => [.. Enumerable.Range(1, SectionTitles).Select(GetSectionName)];

    /// <summary>The stage item tapped last.</summary>
    public SceneObject? CurrentClickStage { get; set; }

    static PveStageTable Stages => TableDataMgr.GetTable<PveStageTable>();

    /// <summary>
    /// A section's title in the language shown now. A section past the eighth takes the last title's wording with its
    /// own number, so that it is never nameless.
    /// </summary>
    public static string GetSectionName(int section) =>
        section is >= 1 and <= SectionTitles
            ? UIUtil.XLAT(string.Create(CultureInfo.InvariantCulture, $"Chapter{section:00}"))
            : UIUtil.Format("{0} {1}", UIUtil.XLAT("Stage"), section);

    /// <summary>A stage list from the server replaces everything.</summary>
    public void ResetStarData(List<PVEStageInfo> starInfo)
    {
        starDic.Clear();
        foreach (var info in starInfo)
            starDic[info.id] = info.star;
        starInfoList = starInfo;
        IsListed = true;
        if (sectionNum.Count == 0)
        {
            InitPveSectionNum();
            InitSectionStageNum();
        }
        InitSectionStarNum();
        InitCurSectionProgress(starInfo);
    }

    /// <summary>Only raises the stars of a stage that the last list named.</summary>
    public void UpdateStarData(int id, int star)
    {
        if (starDic.TryGetValue(id, out var held) && held < star)
            starDic[id] = star;
    }

    public int GetMissionStarData(int id) => starDic.GetValueOrDefault(id);

    public int GetSectionStageNum(int section) => sectionStageNumDic.GetValueOrDefault(section);

    public int GetSectionStarNum(int section) => sectionStarNumDic.GetValueOrDefault(section);

    /// <summary>Whether a stage may be fought: the first always, any other once the one before holds a star.</summary>
    public bool IsUnlocked(int id) => id < 2 || GetMissionStarData(id - 1) != 0;

    /// <summary>The section of a stage; 0 for an unknown stage, which is looked up without a warning.</summary>
    public static int GetSectionOf(int id) => Stages.Contains(id) ? Stages.GetData(id)!.Group : 0;

    /// <summary>Seconds; 0 for an unknown stage.</summary>
    public int GetMarchTime(int id) => Stages.GetData(id)?.Time ?? 0;

    /// <summary>With its section and its number there; empty for an unknown stage.</summary>
    public string GetStageNameByID(int id) =>
        Stages.GetData(id) is { } stage
            ? UIUtil.Format("{0}  {1}-{2}", UIUtil.XLAT("Stage"), stage.Group, NumberInSection(stage))
            : "";

    /// <summary>The stage's number in its section, when every section before holds as many stages as its own.</summary>
    public int NumberInSection(PveStagePB stage)
    {
        var perSection = GetSectionStageNum(stage.Group);
        return stage.ID - perSection * (int)(stage.ID / (perSection + 0.01));
    }

    /// <summary>The soldier that the stage's enemy is drawn as; null where its mode names none.</summary>
    public static SoldierPB? GetEnemy(PveStagePB stage) =>
        int.TryParse(stage.Mode, CultureInfo.InvariantCulture, out var mode)
            ? TableDataMgr.GetTable<SoldierTable>().GetData(mode)
            : null;

    /// <summary>Lights the first of a row's three stars, as many as were won.</summary>
    public static void ShowStars(SceneObject row, int won)
    {
        var lit = Math.Clamp(won, 0, 3);
        var stars = row.Children;
        for (var k = 0; k < stars.Count; k++)
            stars[k].Get<Image>()?.SpriteName = k < lit ? "TY_PveStar03" : "TY_PveStar04";
    }

    /// <summary>Leaving the stage scene keeps everything: a march and its result go on.</summary>
    public void OnDestroy() { }

    void InitPveSectionNum()
    {
        foreach (var row in Stages.GetAllData())
            if (!sectionNum.Contains(row.Group))
                sectionNum.Add(row.Group);
    }

    void InitSectionStageNum()
    {
        sectionStageNumDic.Clear();
        for (var section = 1; section <= sectionNum.Count; section++)
            sectionStageNumDic[section] = Stages.GetSectionStageNum(section);
    }

    /// <summary>From the stars held now, so that a result applied since the list counts too.</summary>
    void InitSectionStarNum()
    {
        sectionStarNumDic.Clear();
        for (var section = 1; section <= sectionNum.Count; section++)
            sectionStarNumDic[section] = 0;
        foreach (var (id, star) in starDic)
            if (Stages.Contains(id) && Stages.GetData(id) is { } row && sectionStarNumDic.ContainsKey(row.Group))
                sectionStarNumDic[row.Group] += star;
    }

    void InitCurSectionProgress(IEnumerable<PVEStageInfo> starInfo)
    {
        var all = Stages.GetAllData();
        if (all.Count == 0)
            return;
        var current = all[^1].ID;
        if (starInfo.FirstOrDefault(info => info.star < 1) is { } first)
            current = newestStageID = first.id;
        curStageID = current;
        if (Stages.Contains(current) && Stages.GetData(current) is { Group: >= 2 } row)
            for (var section = 1; section < row.Group; section++)
                curStageID -= GetSectionStageNum(section);
    }

    /// <summary>After a result: the section sums and the current stage anew, from the stars held now.</summary>
    void RecountProgress()
    {
        InitSectionStarNum();
        InitCurSectionProgress(starInfoList.Select(info => new PVEStageInfo { id = info.id, star = starDic[info.id] }));
    }
}
