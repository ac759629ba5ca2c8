using System.Globalization;
using Vornal.PB.Proto;

/// <summary>
/// What the client knows of the player's own alliance: its record and scores, its research, its notice history, the
/// member limits of its level and the titles of its ranks; and the names and sprites that every alliance window draws.
/// </summary>
public class UnionDataMgr : Singleton<UnionDataMgr>
{
    const string FlagFormat = "TY_QiZhi{0}";
    const string ShortFlagFormat = "TY_QiZhi0{0}";

    static readonly IReadOnlyDictionary<int, (string Name, string Sprite)> languages = new Dictionary<
        int,
        (string, string)
    >
    {
        [-1] = ("AllLanguage", "YuYan_English"),
        [0] = ("English", "YuYan_English"),
        [1] = ("SimplifiedChinese", "YuYan_China"),
        [2] = ("Arabic", "YuYan_Germany"),
        [3] = ("Japanese", "YuYan_Japan"),
        [4] = ("Korean", "YuYan_Korea"),
        [5] = ("Spanish", "YuYan_Pakistan"),
        [6] = ("Portuguese", "YuYan_Turkey"),
        [7] = ("French", "YuYan_France"),
    };

    List<UnionNoticePack>? unionAnnouncePack;

    public SelfUnionData BasicData { get; } = new();
    public UnionTechMgr TechDataMgr { get; } = new();

    /// <summary>Rank → the most members that rank may have at the alliance's level.</summary>
    public Dictionary<int, int> UnionGradeNum { get; } = [];

    /// <summary>Rank → its title: the alliance's own, or "R1" to "R5".</summary>
    public Dictionary<int, string> UnionNormalGradeCall { get; } = [];

    /// <summary>Always the first flag, for a record that names none.</summary>
    public string DefaultFlagName => "TY_QiZhi01";

    /// <summary>The notice history last received; null until one arrives.</summary>
    public List<UnionNoticePack>? UnionAnnouncePack
    {
        get => unionAnnouncePack;
        set => unionAnnouncePack = value;
    }

    /// <summary>
    /// The record, but only while it is of the alliance that the player belongs to now: after a kick and a new join,
    /// or a login to another account, the record held from before is another alliance's. Null asks for it anew.
    /// </summary>
    public UnionInfo? HeldInfo =>
        BasicData.info is { } held && held.id != 0 && held.id == UserDataMgr.Instance.UnionID ? held : null;

    /// <summary>Runs at every connection to the game server.</summary>
    public void Init() => TechDataMgr.Init();

    public void UpdateUnionInfo(UnionInfo? info)
    {
        BasicData.info = info;
        BasicData.PlayerScore = info?.self_score ?? 0;
        BasicData.UnionScore = info?.union_score ?? 0;
        LearnTag(info);
    }

    /// <summary>The own alliance's record tells the tag shown before the lord's name; another alliance's tells nothing.</summary>
    public static void LearnTag(UnionInfo? info)
    {
        var user = UserDataMgr.Instance;
        if (info != null && info.id != 0 && info.id == user.UnionID)
            user.UnionShortName = info.short_name;
    }

    /// <summary>After the player has left: the scores stay, all else of the alliance goes, its tag among it.</summary>
    public void ClearData()
    {
        UserDataMgr.Instance.UnionShortName = "";
        BasicData.Clear();
        TechDataMgr.Clear();
        ClearUnionNormalGradeCall();
        CliearUnionGradeNum();
    }

    public void AddUnionGradeNum(int key, int value) => UnionGradeNum[key] = value;

    public void CliearUnionGradeNum() => UnionGradeNum.Clear();

    public void AddUnionNormalGradeCall(int key, string value) => UnionNormalGradeCall[key] = value;

    public void ClearUnionNormalGradeCall() => UnionNormalGradeCall.Clear();

    /// <summary>The title to keep for a rank: an empty one stands for the rank's own name.</summary>
    public string UnionnNormalGradeCallChange(int normal_grade, string normal_grade_call) =>
        normal_grade_call == "" && normal_grade is >= (int)UnionRGrade.R1 and <= (int)UnionRGrade.R5
            ? ((UnionRGrade)normal_grade).ToString()
            : normal_grade_call;

    /// <summary>
    /// The title of a rank as the windows show it. Before the first titles arrive, and after leaving, a rank reads as
    /// its own name, "R1" to "R5", where a lookup of the map would fail.
    /// </summary>
    public string GetNormalGradeCall(int grade) =>
        UnionNormalGradeCall.GetValueOrDefault(grade) is { Length: > 0 } title
            ? title
            : UnionnNormalGradeCallChange(grade, "");

    /// <summary>The name of a language code, in the game's language.</summary>
    public string LangType(int lang) =>
        UIUtil.XLAT(languages.TryGetValue(lang, out var language) ? language.Name : "中文");

    /// <summary>The sprite of a language code.</summary>
    public string GetFlagNameByLanType(int lang) =>
        languages.TryGetValue(lang, out var language) ? language.Sprite : "YuYan_English";

    /// <summary>The sprite of a flag number as the server writes it.</summary>
    public string GetFlagName(string flag) =>
        string.Format(CultureInfo.InvariantCulture, flag.Length == 1 ? ShortFlagFormat : FlagFormat, flag);

    /// <summary>The sprite of an alliance's flag, the first one when the record names none.</summary>
    public string FlagOf(UnionInfo? info) => info?.flag is { Length: > 0 } flag ? GetFlagName(flag) : DefaultFlagName;

    public UnionNoticePack? GetUnionNoticePack(int index) =>
        unionAnnouncePack != null && index >= 0 && index < unionAnnouncePack.Count ? unionAnnouncePack[index] : null;
}
