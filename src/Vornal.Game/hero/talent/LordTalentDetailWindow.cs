/*
 * Shows one talent and sends its studies. InitWindow looks the talent up in the group that the
 * store holds as current and shows either the study part or, when the store has no entry, the
 * talents that lead to it. The buttons broadcast a target level, which the mediator turns into a
 * request; they stay untappable until UpdateStudyTalentResult or another InitWindow frees them.
 * The bonus texts all come from AttrOf, by a key made of the talent's id and level.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// A talent of the group shown: its level, bar and bonus with the next level's gain, and study and all add; a locked
/// one shows the talents that lead to it. The server decides every condition of a study but the points left.
/// </summary>
public class LordTalentDetailWindow : UIPopup
{
    public const string studyTalent = "study_talent";

    const string titleLabel = "TopSpr/TitleLabel";
    const string nameSpr = "LordTalentItem";
    const string nameLabel = "LordTalentItem/NameSpr/NameLabel";
    const string numLabel = "LordTalentItem/NumLabel";
    const string desLabel = "Middle/DesLabel";
    const string talentStudyContainer = "Middle/TalentStudyContainer";
    const string curLevelLabel = "Middle/TalentStudyContainer/CurLevelLabel";
    const string nextLevelLabel = "Middle/TalentStudyContainer/NextLevelLabel";
    const string arrowSpr = "Middle/TalentStudyContainer/ArrowSpr";
    const string progressBar = "Middle/TalentStudyContainer/ProgressBar";
    const string progressLabel = "Middle/TalentStudyContainer/ProgressBar/ProgressLabel";
    const string attrNameLabel = "Middle/TalentStudyContainer/ProgressBar/AttrNameLabel";
    const string allAddButton = "Middle/TalentStudyContainer/AllAddButton";
    const string allAddButtonLabel = "Middle/TalentStudyContainer/AllAddButton/Label";
    const string studyButton = "Middle/TalentStudyContainer/StudyButton";
    const string studyButtonLabel = "Middle/TalentStudyContainer/StudyButton/Label";
    const string unlockConditionContainer = "Middle/UnlockConditionContainer";
    const string unlockDesLabel = "Middle/UnlockConditionContainer/UnlockDesLabel";
    const string unlockConditionGrid = "Middle/UnlockConditionContainer/Grid";

    public int talentID { get; private set; }
    public TalentTechTypePB data { get; private set; } = new();
    /// <summary>
    /// Null while the talent is locked in the shown group. Otherwise it is the store's own object,
    /// so a level that the store writes into it after a study is seen here without another lookup.
    /// </summary>
    public TalentTechInfo? serverData { get; private set; } = new();

    static LordTalentDataCenter Store => LordTalentDataCenter.Instance;

    public void InitWindow(int id)
    {
        talentID = id;
        data = TableDataMgr.GetTable<TalentTechTypeTable>().GetData(id) ?? new TalentTechTypePB();
        // The bonus name and the progress text lie under the bar in the tree, so they are hidden
        // with it when Initiative is not 0.
        Trans[progressBar].activeSelf = data.Initiative == 0;
        Trans[titleLabel].text = UIUtil.XLAT("Talent_Title1", isBold: true);
        Trans[desLabel].text = UIUtil.XLAT(data.DescKey);
        serverData = Store.GetTalentDicDataByID(Store.curGroupID, id);
        // The window may be filled again while open, so the parent talents of the one shown before
        // are released first.
        UIUtil.ReleaseUIObj(Trans[unlockConditionGrid]);
        if (serverData != null)
        {
            Trans[talentStudyContainer].activeSelf = true;
            Trans[unlockConditionContainer].activeSelf = false;
            Trans[numLabel].activeSelf = true;
            foreach (var part in (string[])[studyButton, allAddButton, curLevelLabel, nextLevelLabel, arrowSpr])
                Trans[part].activeSelf = true;
            Trans[numLabel].label.Color = Color.White;
            var level = serverData.level;
            if (level < data.MaxLv)
            {
                // A level row's key is the id times 100 plus the level: talent 203 at level 4
                // reads row 20304. Levels must stay below 100, or the key would run into the next
                // talent's.
                var k = id * 100 + level;
                // At level 0 the current bonus is written as "0" and the gain is the whole bonus
                // of level 1. With 1.5 at level 1 and 4 at level 2, level 0 shows "0+1.5" and
                // level 1 shows "1.5+2.5".
                ShowLevel(
                    level,
                    level > 0 ? GetCurLevelAttr(k) : "0",
                    level > 0 ? GetNextLevelAttr(k) : GetCurLevelAttr(k + 1)
                );
                Trans[attrNameLabel].text = UIUtil.GetBoldBBCodeString(
                    UIUtil.Format("{0}:", GetAttrName(level > 0 ? k : k + 1))
                );
            }
            else
                TalentAchieveMaxLv();
        }
        else
        {
            Trans[numLabel].activeSelf = false;
            Trans[talentStudyContainer].activeSelf = false;
            Trans[unlockConditionContainer].activeSelf = true;
            Trans[unlockDesLabel].text = UIUtil.XLAT("Talent_Txt8");
            var table = TableDataMgr.GetTable<TalentTechTypeTable>();
            // Parent ids are parted by "|", so "201|202" spawns two items. Null or empty text
            // spawns none and an id without a row is skipped, but a part that is not a number
            // makes int.Parse throw.
            foreach (var father in (data.FatherNode ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries))
                if (table.GetData(int.Parse(father, CultureInfo.InvariantCulture)) is { } row)
                    UIUtil
                        .Spawn<LordTalentItem>(GameDefine.UIPathDefine.LordTalentItem, Trans[unlockConditionGrid])
                        ?.InitFatherItem(row);
            Trans[unlockConditionGrid].grid.Reposition();
        }
        Trans[nameLabel].text = UIUtil.XLAT(data.NameKey);
        Trans[nameSpr].spriteName = data.Icon;
        Trans[allAddButtonLabel].text = UIUtil.XLAT("Talent_button1", isBold: true);
        Trans[studyButtonLabel].text = UIUtil.XLAT("Talent_button2", isBold: true);
        // Frees the buttons that a click on the talent shown before may have left untappable.
        SetButtonsTappable(true);
    }

    public void UpdateStudyTalentResult()
    {
        // The new level is read from the store's last study, not from serverData.
        var level = Store.studyTalentLevel;
        if (level < data.MaxLv)
        {
            var k = talentID * 100 + level;
            ShowLevel(level, GetCurLevelAttr(k), GetNextLevelAttr(k));
        }
        else
            TalentAchieveMaxLv();
        SetButtonsTappable(true);
    }

    /// <summary>
    /// Also used when a study reaches the top level while the window is open, so it hides the
    /// buttons and level labels itself. There is no next level to compare with, so only the full
    /// bonus is shown, without a "+" part.
    /// </summary>
    public void TalentAchieveMaxLv()
    {
        var max = data.MaxLv;
        var k = talentID * 100 + max;
        Trans[talentStudyContainer].activeSelf = true;
        Trans[progressBar].progressBarValue = 1;
        foreach (var part in (string[])[studyButton, allAddButton, curLevelLabel, nextLevelLabel, arrowSpr])
            Trans[part].activeSelf = false;
        Trans[numLabel].text =
            "(" + max.ToString(LanguageTag.CurrCultureInfo) + "/" + max.ToString(LanguageTag.CurrCultureInfo) + ")";
        Trans[numLabel].label.Color = ConstColor.LightYellow;
        Trans[attrNameLabel].text = UIUtil.GetBoldBBCodeString(GetAttrName(k));
        Trans[progressLabel].text = UIUtil.GetBoldBBCodeString(GetCurLevelAttr(k));
    }

    public void OnStudyButtonClick()
    {
        if (NoPointsLeft())
            return;
        // Turned off before the broadcast, so that a second tap cannot send the same study again
        // while the answer is awaited.
        SetButtonsTappable(false);
        // A talent without server data counts as level 0 and asks for level 1.
        Broadcast(studyTalent, talentID, (serverData?.level ?? 0) + 1);
    }

    public void OnAllAddButtonClick()
    {
        if (NoPointsLeft())
            return;
        var points = Store.GetCurGroupTalentPoint(Store.curGroupID);
        var level = serverData?.level ?? 0;
        SetButtonsTappable(false);
        // Counts one point a level and stops at the top: level 3 with 10 points and a maximum of 5
        // asks for 5, with 1 point for 4. The window then closes without waiting for the answer.
        Broadcast(studyTalent, talentID, Math.Min(level + points, data.MaxLv));
        UIMgr.Instance.PopUI(this);
    }

    /// <summary>The bonus at a level row: its value as written, or a percentage's hundredths as a number and "%".</summary>
    public static string GetCurLevelAttr(int key) =>
        AttrOf(key) is var (attribute, value) ? Shown(attribute, value) : "";

    /// <summary>What the next level adds to the row's bonus; empty without either row.</summary>
    public static string GetNextLevelAttr(int key) =>
        AttrOf(key) is var (attribute, value) && AttrOf(key + 1) is var (_, next) ? Shown(attribute, next - value) : "";

    /// <summary>The attribute's index doubles as its text's key.</summary>
    public static string GetAttrName(int key) => AttrOf(key) is var (attribute, _) ? UIUtil.XLAT(attribute.Index) : "";

    protected override void OnInit()
    {
        Trans[studyButton].onClick = OnStudyButtonClick;
        Trans[allAddButton].onClick = OnAllAddButtonClick;
    }

    protected override void OnPreClose()
    {
        UIUtil.ReleaseUIObj(Trans[unlockConditionGrid]);
        Broadcast(PreClose);
    }

    /// <summary>
    /// Meant for levels below the maximum, as it always names a next level; both callers send the
    /// top level to TalentAchieveMaxLv instead.
    /// </summary>
    void ShowLevel(int level, string value, string gain)
    {
        Trans[curLevelLabel].text = UIUtil.Format("Lv:{0}", level);
        Trans[nextLevelLabel].text = UIUtil.Format("Lv:{0}", level + 1);
        // The cast keeps the fraction, so level 2 of 5 fills 0.4 of the bar; a maximum of 0 gives
        // an empty bar.
        Trans[progressBar].progressBarValue = data.MaxLv == 0 ? 0 : (double)level / data.MaxLv;
        Trans[numLabel].text =
            "("
            + level.ToString(LanguageTag.CurrCultureInfo)
            + "/"
            + data.MaxLv.ToString(LanguageTag.CurrCultureInfo)
            + ")";
        Trans[progressLabel].text = UIUtil.GetBoldBBCodeString(value + "+" + gain);
    }

    /// <summary>
    /// Tells the player as well as answering, so a caller only has to return on true.
    /// </summary>
    bool NoPointsLeft()
    {
        if (Store.GetCurGroupTalentPoint(Store.curGroupID) != 0)
            return false;
        UIMgr.Instance.MsgBox(UIUtil.XLAT("Talent_Txt11"), MB.NO_CANCEL_COMMON);
        return true;
    }

    void SetButtonsTappable(bool tappable)
    {
        Trans[studyButton].boxcollider.Enabled = tappable;
        Trans[allAddButton].boxcollider.Enabled = tappable;
    }

    /// <summary>
    /// Reads a level row's Attr, an attribute index and a number parted by a comma; further parts
    /// are ignored. A missing row, attribute or number gives null, which the callers turn into
    /// empty text. Decimal keeps the difference of two levels exact, as in 0.3 - 0.1 = 0.2.
    /// </summary>
    static (AttributePB attribute, decimal value)? AttrOf(int key)
    {
        if (TableDataMgr.GetTable<TalentTechLevelTable>().GetData(key) is not { Attr: { } attr })
            return null;
        var parts = attr.Split(',');
        if (parts.Length < 2 || TableDataMgr.GetTable<AttributeTable>().GetDataByIndex(parts[0]) is not { } attribute)
            return null;
        // The invariant culture reads "1.5" the same way whatever language the player uses.
        return decimal.TryParse(parts[1], CultureInfo.InvariantCulture, out var value) ? (attribute, value) : null;
    }

    /// <summary>
    /// Up to ten decimals are kept and trailing zeros dropped, so 1.50 reads "1.5". A percentage is
    /// divided by 100 first, so 250 becomes 2.5, written with the player's own decimal sign; a
    /// plain value always has a point.
    /// </summary>
    static string Shown(AttributePB attribute, decimal value) =>
        attribute.IsPercent != 0
            ? DataUtil.Percent((value / 100).ToString("0.##########", LanguageTag.CurrCultureInfo))
            : value.ToString("0.##########", CultureInfo.InvariantCulture);
}
