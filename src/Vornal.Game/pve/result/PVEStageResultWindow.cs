/*
 * Shows what came of a fight or a sweep and lets the player fight the same stage again. InitWindow
 * takes the stage from the manager's fightStageID and the figures from the result it is given;
 * InitBatchingFightWindow takes a stage id and the items, and fills in fixed values for the rest.
 * Both start with Load, which sets missionData, and then share the methods for stars, items,
 * losses and the tip. The fight button later reads missionData for the cost and the stage to
 * fight.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.PVEStage;

/// <summary>
/// A fight's outcome or a sweep's: the title, the stars, the enemy, what each side lost, the score of a fight, the items
/// won and a tip; fight the stage again from here.
/// </summary>
public class PVEStageResultWindow : UIPopup
{
    public const string Star = "Spritebg/Star";
    public const string LabelResultTitle = "Spritebg/Title/NameLabel";
    public const string LabelSituation = "Spritebg/SpriteSituationInfo/LabelSituation";
    public const string LabelCasualties = "Spritebg/SpriteSituationInfo/LabelCasualties";
    public const string CasualtiesNumLabel = "Spritebg/SpriteSituationInfo/CasualtiesNumLabel";
    public const string LabelLoss = "Spritebg/SpriteSituationInfo/LabelLoss";
    public const string LossNumLabel = "Spritebg/SpriteSituationInfo/LossNumLabel";
    public const string MonsterSpr = "Spritebg/SpriteSituationInfo/Monster";
    public const string MonsterNameLabel = "Spritebg/SpriteSituationInfo/Monster/Label";
    public const string ScoreLabel = "Spritebg/SpriteSituationInfo/ScoreLabel";
    public const string ScoreNumLabel = "Spritebg/SpriteSituationInfo/ScoreNumLabel";
    public const string LabelReport = "Spritebg/SpriteSituationInfo/LabelReport";
    public const string LabelAwardInfo = "Spritebg/SpriteAwardInfo/LabelAwardInfo";
    public const string LabelNoneReward = "Spritebg/SpriteAwardInfo/LabelNoneReward";
    public const string AwardScrollViewGrid = "Spritebg/SpriteAwardInfo/Grid";
    public const string ButtonFight = "Spritebg/ButtonFight";
    public const string LabelFight = "Spritebg/ButtonFight/LabelFight";
    public const string LabelTips = "Spritebg/LabelTips";
    public const string TextureBlur = "TextureBlur";

    /// <summary>Where the grid stands for one line of items, and for two.</summary>
    // The middle of the first cell, so that five items keep the well's margin at either side.
    static readonly Vector3 oneLine = new(-216, -24, 0);
    /// <summary>
    /// With a second line of items the grid starts 58 higher, at 34 instead of -24.
    /// </summary>
    static readonly Vector3 twoLines = new(-216, 34, 0);
    const int ItemsInLine = 5;

    /// <summary>
    /// Replaced by Load, and null after an unknown id, in which case the fight button does nothing.
    /// </summary>
    public PveStagePB? missionData { get; private set; } = new();

    static PVEStageDataMgr Stages => PVEStageDataMgr.Instance;

    public void InitWindow(PveStageResultVO vo)
    {
        // Load has to come first, since UpdateFightSituation reads the enemy's name from
        // missionData. If it yields no enemy, the window's content is left alone.
        if (Load(Stages.fightStageID) is not { } soldier)
            return;
        Trans[MonsterSpr].spriteName = soldier.Icon;
        Trans[LabelFight].text = UIUtil.XLAT("PVE_Txt13");
        // Switched on explicitly because a sweep shown earlier in the same window would have
        // hidden both.
        Trans[ScoreLabel].activeSelf = Trans[ScoreNumLabel].activeSelf = true;
        Trans[ScoreNumLabel].text = vo.score.ToString(CultureInfo.InvariantCulture);
        UpdateTitleStars(vo.star);
        InitRewardItems(vo.items);
        UpdateFightSituation(vo.own_lost_power, vo.enemy_lost_power);
        UpdateLabTips(UIUtil.XLAT("PVE_Txt07"));
        Trans[LabelResultTitle].text = UIUtil.XLAT(vo.result ? "PVE_Txt04" : "PVE_Txt05", isBold: true);
    }

    public void InitBatchingFightWindow(int id, List<ItemsField> rewards)
    {
        if (Load(id) is not { } soldier)
            return;
        Trans[MonsterSpr].spriteName = soldier.Icon;
        Trans[LabelResultTitle].text = UIUtil.XLAT("ChallengeAtOnce", isBold: true);
        Trans[ScoreLabel].activeSelf = Trans[ScoreNumLabel].activeSelf = false;
        // A sweep brings no star count of its own; the detail window offers it only for stages
        // with three stars, so three are shown.
        UpdateTitleStars(3);
        InitRewardItems(rewards);
        // A sweep is shown without losses on either side, and the zero leaves the player's number
        // white.
        UpdateFightSituation(0, 0);
        UpdateLabTips(UIUtil.XLAT("PVE_Txt07"));
    }

    public void UpdateTitleStars(int lv) => PVEStageDataMgr.ShowStars(Trans[Star].gameObject, lv);

    public void InitRewardItems(List<ItemsField> items)
    {
        // Rows are only appended below, so those of an earlier result must go first.
        ReleaseAward();
        Trans[LabelNoneReward].activeSelf = items.Count == 0;
        if (items.Count == 0)
            Trans[LabelNoneReward].text = UIUtil.XLAT("NoItems");
        var grid = Trans[AwardScrollViewGrid];
        // Five items still fit the single line; a sixth moves the grid to the position for two.
        grid.transform.LocalPosition = items.Count <= ItemsInLine ? oneLine : twoLines;
        foreach (var item in items)
            if (ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.PVEResultRewardItem) is { } row)
            {
                ComUtil.AttachIdentity(grid.gameObject, row);
                row.Get<PVEResultRewardItem>()?.InitItem(item);
            }
        grid.grid.Reposition();
    }

    public void UpdateFightSituation(int casualties, int loss)
    {
        var user = UserDataMgr.Instance;
        Trans[LabelCasualties].text = DataUtil.TaggedName(user.UnionShortName, user.UserName);
        var enemy = UIUtil.XLAT(missionData?.BattleName);
        Trans[LabelLoss].text = enemy;
        Trans[MonsterNameLabel].text = enemy;
        var own = Trans[CasualtiesNumLabel];
        // Remembered only once, before the colour is first overwritten. Reading it anew on each
        // call would pick up the white of a result without losses, and a later loss would then no
        // longer stand out.
        lostColor ??= own.color;
        own.text = casualties.ToString(CultureInfo.InvariantCulture);
        // Red tells of a loss; a sweep, or a fight that cost nothing, lost none.
        own.color = casualties > 0 ? lostColor.Value : Color.White;
        Trans[LossNumLabel].text = loss.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The colour that the layout gives the player's loss.</summary>
    Color? lostColor;

    public void UpdateLabTips(string tips) => Trans[LabelTips].text = tips;

    public void CloseWindow() => UIMgr.Instance.PopUI(this);

    public void ReleaseAward() => UIUtil.ReleaseUIObj(Trans[AwardScrollViewGrid].gameObject, false);

    /// <summary>Reads the stage; its enemy, or null for an unknown stage or one without.</summary>
    SoldierPB? Load(int id)
    {
        // Assigned even when the method returns null, so a stage that exists but has no enemy can
        // still be fought from the button.
        missionData = TableDataMgr.GetTable<PveStageTable>().GetData(id);
        return missionData == null ? null : PVEStageDataMgr.GetEnemy(missionData);
    }

    /// <summary>
    /// Closes by way of the mediator, which broadcasts the new stage's unlock effect before it pops
    /// the window; CloseWindow pops it without that broadcast.
    /// </summary>
    void OnClickButtonBack() => AppFacade.Instance.SendNotification(PVEStageNotifyPublic.HidePVEStageResultWindow);

    void OnFightButtonClick()
    {
        if (missionData == null)
            return;
        // The same test as in the detail window: attempts may fall to exactly 0, but not below.
        if (Stages.RemainNum - missionData.UseEnergy < 0)
        {
            UIMgr.Instance.MsgBox(UIUtil.XLAT("PVE_Txt03"), MB.NO_CANCEL_COMMON);
            return;
        }
        // After a sweep the stage shown is the one to fight again, whatever was fought last.
        Stages.fightStageID = missionData.ID;
        // Lowered before the march window is requested, because this handler does not close the
        // result window itself and so cannot rely on its closing to reset the flag.
        Stages.isShowPVEResultWindow = false;
        Broadcast(ButtonFight);
    }

    static void OnReportClick() => Debuger.Log("PVE 战斗报告");

    protected override void OnInit()
    {
        Trans[TextureBlur].onClick = OnClickButtonBack;
        Trans[ButtonFight].onClick = OnFightButtonClick;
        Trans[LabelReport].onClick = OnReportClick;
        // Hidden until InitRewardItems decides by the number of items whether the text is needed.
        Trans[LabelNoneReward].activeSelf = false;
    }

    protected override void OnMaskClick() => OnClickButtonBack();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[LabelSituation].text = UIUtil.XLAT("PVE_Desc08");
        Trans[LabelAwardInfo].text = UIUtil.XLAT("PVE_Desc09");
        // Only the caption is set here; whether it can be seen is decided by the fill methods, as
        // a sweep has no score.
        Trans[ScoreLabel].text = UIUtil.XLAT("PveScore");
    }

    protected override void OnPreClose()
    {
        // The item rows are released before PreClose is broadcast to the listeners.
        ReleaseAward();
        Broadcast(PreClose);
    }
}
