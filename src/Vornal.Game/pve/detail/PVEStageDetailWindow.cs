/*
 * Fills the popup for one campaign stage from the tables and the shared PVEStageDataMgr, and
 * guards the way into a fight or a sweep. InitWindow does everything that depends on the stage,
 * while OnFirstFrame sets the fixed texts and reads what a sweep costs. The click handlers compare
 * the attempts left with the cost, refuse while a march is under way, and then broadcast a
 * button's path, which doubles as the event name the mediator listens for. Reward and soldier rows
 * are spawned under the grids, so they are released before a refill and again on closing.
 */
using System.Globalization;
using Vornal.PB.Table;

namespace Vornal.PVEStage;

/// <summary>
/// One stage before a fight: its name and kind, the stars won, the three star conditions, the drops of each, the enemy
/// (their numbers only under a high enough watchtower) and the attempts left; fight, sweep a three-star stage, or buy
/// attempts.
/// </summary>
public class PVEStageDetailWindow : UIPopup
{
    public const string NameLabel = "Spritebg/Title/NameLabel";
    public const string Star = "Spritebg/Star";
    public const string TypeTex = "Spritebg/SpriteMissionInfo/TypeTex";
    public const string LabelType = "Spritebg/SpriteMissionInfo/LabelType";
    public const string DescLabel = "Spritebg/SpriteMissionInfo/DescLabel";
    public const string LabelConditionStar1 = "Spritebg/SpriteMissionInfo/SpriteConditionStarBg1/LabelConditionStar1";
    /// <summary>
    /// The label has the same name under each star; only the number of its parent,
    /// SpriteConditionStarBg1 to 3, tells them apart.
    /// </summary>
    public const string LabelConditionStar2 = "Spritebg/SpriteMissionInfo/SpriteConditionStarBg2/LabelConditionStar1";
    public const string LabelConditionStar3 = "Spritebg/SpriteMissionInfo/SpriteConditionStarBg3/LabelConditionStar1";
    public const string LabelCurrentDrop = "Spritebg/SpriteDropInfo/LabelCurrentDrop";
    public const string DropScrollView1 = "Spritebg/SpriteDropInfo/SpriteDropStar1/DropScrollView";
    public const string DropGrid1 = "Spritebg/SpriteDropInfo/SpriteDropStar1/DropScrollView/Grid";
    public const string DropScrollView2 = "Spritebg/SpriteDropInfo/SpriteDropStar2/DropScrollView";
    public const string DropGrid2 = "Spritebg/SpriteDropInfo/SpriteDropStar2/DropScrollView/Grid";
    public const string DropScrollView3 = "Spritebg/SpriteDropInfo/SpriteDropStar3/DropScrollView";
    public const string DropGrid3 = "Spritebg/SpriteDropInfo/SpriteDropStar3/DropScrollView/Grid";
    public const string LabelSpyInfo = "Spritebg/SpriteSpyInfo/LabelSpyInfo";
    public const string LabelSpyDesc = "Spritebg/SpriteSpyInfo/LabelSpyInfo/DescLabel";
    public const string SpyScrollView = "Spritebg/SpriteSpyInfo/SpyScrollView";
    public const string SpyGrid = "Spritebg/SpriteSpyInfo/SpyScrollView/Grid";
    /// <summary>
    /// Both the path of the button and the name of the event it broadcasts, so the mediator's
    /// listener depends on this constant too.
    /// </summary>
    public const string ButtonFight = "Spritebg/ButtonFight";
    public const string LabelFight = "Spritebg/ButtonFight/LabelFight";
    public const string BatchingFightButton = "Spritebg/BatchingFightButton";
    public const string BatchingFightLabel = "Spritebg/BatchingFightButton/BatchingFightLabel";
    public const string BatchingPropNumLabel = "Spritebg/BatchingFightButton/NumLabel";
    public const string LabelLeftNum = "Spritebg/LabelLeftNum";
    public const string PropIcon = "Spritebg/LabelLeftNum/PropIcon";
    public const string ButtonAdd = "Spritebg/LabelLeftNum/ButtonAdd";
    public const string TextureBlur = "TextureBlur";

    const float ButtonsY = -367;
    /// <summary>
    /// Distance of each button from the middle when both are shown: the fight button stands at -155
    /// and the sweep button at 155.
    /// </summary>
    const float ButtonsApart = 155;
    const float LeftNumGap = 5;

    /// <summary>
    /// Runs parallel to dropViews: the grid at an index lies inside the scroll view at the same
    /// index, so both arrays must keep the same order and length.
    /// </summary>
    static readonly string[] dropGrids = [DropGrid1, DropGrid2, DropGrid3];
    static readonly string[] dropViews = [DropScrollView1, DropScrollView2, DropScrollView3];

    /// <summary>
    /// Starts as an empty record and becomes null when InitWindow is given an id that the stage
    /// table lacks; OnFightButtonClick then does nothing.
    /// </summary>
    public PveStagePB? missionData { get; private set; } = new();
    public int ID { get; private set; }

    /// <summary>The attempts that a sweep spends; 0 until read.</summary>
    public int sweep_times { get; private set; }

    static PVEStageDataMgr Stages => PVEStageDataMgr.Instance;

    public void InitWindow(int id)
    {
        // Stored before the lookup, so the manager's current stage changes even if the table has
        // no such id.
        Stages.stageID = ID = id;
        missionData = TableDataMgr.GetTable<PveStageTable>().GetData(id);
        if (missionData == null)
            return;
        // Both lookups come before the first change to a label or a row, so a stage without a
        // record or an enemy leaves the displayed content as it was.
        if (PVEStageDataMgr.GetEnemy(missionData) is not { } soldier)
            return;
        Trans[TypeTex].spriteName = soldier.Icon;
        Trans[LabelType].text = UIUtil.XLAT(missionData.BattleName);
        Trans[NameLabel].text = UIUtil.GetBoldBBCodeString(Stages.GetStageNameByID(id));
        // The fill methods below only append, so without these two releases the rows of the
        // previous stage would stay beside the new ones.
        ReleaseAllAward();
        ReleaseSpySoldiersInfo();
        var rewards = TableDataMgr.GetTable<PveStageRewardTable>().GetDataBySectionID(id);
        for (var k = 0; k < rewards.Count; k++)
        {
            // Rewards past the third share the last grid: with four entries, k = 3 gives
            // Math.Min(3, 2) = 2, and the fourth is added behind the third.
            var slot = Math.Min(k, dropGrids.Length - 1);
            InitDropOneStarItemsShow(rewards[k].Reward, dropGrids[slot], dropViews[slot]);
        }
        InitSoldiersDetailInfo(missionData);
        var stars = Stages.GetMissionStarData(id);
        UpdateTitleStars(stars);
        UpdateBatchingFightButtonView(stars);
        UpdateLabelLeftNum(Stages.RemainNum);
    }

    public void UpdateLabelLeftNum(int leftNum)
    {
        // The text must be set before its printed size is read. For a text 100 wide, a is 50 + 5 =
        // 55; an icon 40 wide then has its centre at -55 - 20 = -75, and a button of the same
        // width at 75, which leaves a gap of 5 on either side of the text.
        var label = Trans[LabelLeftNum];
        label.text = UIUtil.XLAT("PVE_Txt02") + leftNum.ToString(CultureInfo.InvariantCulture);
        var a = label.label.PrintedSize.X * 0.5f + LeftNumGap;
        Trans[PropIcon].transform.LocalPosition = new Vector3(-a - Trans[PropIcon].widget.Width / 2, 0, 0);
        Trans[ButtonAdd].transform.LocalPosition = new Vector3(a + Trans[ButtonAdd].widget.Width / 2, 0, 0);
    }

    public void UpdateTitleStars(int lv) => PVEStageDataMgr.ShowStars(Trans[Star].gameObject, lv);

    public void UpdateBatchingFightButtonView(int star)
    {
        // Only exactly three stars offer the sweep. Both branches place the fight button, since a
        // refill may switch between a mastered stage and one that is not.
        var isMastered = star == 3;
        Trans[BatchingFightButton].activeSelf = isMastered;
        if (isMastered)
        {
            Trans[BatchingFightButton].transform.LocalPosition = new Vector3(ButtonsApart, ButtonsY, 0);
            Trans[ButtonFight].transform.LocalPosition = new Vector3(-ButtonsApart, ButtonsY, 0);
            Trans[BatchingFightLabel].text = UIUtil.XLAT("ChallengeAtOnce", isBold: true, isUpper: true);
        }
        else
            Trans[ButtonFight].transform.LocalPosition = new Vector3(0, ButtonsY, 0);
    }

    /// <summary>
    /// Adds one row for each item id without clearing the grid, which lets several rewards share a
    /// grid; the caller releases old rows first. An id whose prefab cannot be loaded is skipped.
    /// </summary>
    public void InitDropOneStarItemsShow(List<int> items, string pathGrid, string pathScroll)
    {
        var grid = Trans[pathGrid].gameObject;
        foreach (var id in items)
            if (ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.PVEDropRewardItem) is { } row)
            {
                ComUtil.AttachIdentity(grid, row);
                row.Get<PVEDropRewardItem>()?.InitItem(id);
            }
        // The grid arranges its new rows first, and the scroll view then returns to its start over
        // the finished arrangement.
        Trans[pathGrid].grid.Reposition();
        Trans[pathScroll].scrollView.ResetPosition();
    }

    public void InitSoldiersDetailInfo(PveStagePB data)
    {
        // The stage's recommended level decides whether the numbers show; if they don't, the same
        // level is named in the hint beside the heading.
        var isShown = IsShowMonsterInfo(data.RecLevel);
        Trans[LabelSpyDesc].activeSelf = !isShown;
        if (!isShown)
            Trans[LabelSpyDesc].text = UIUtil.Format(UIUtil.XLAT("BattleRec"), data.RecLevel);
        var grid = Trans[SpyGrid].gameObject;
        // Monster holds entries parted by '|', each a soldier id and a number parted by a comma:
        // "101,50|102,30" makes two rows, numbered 50 and 30.
        foreach (var entry in data.Monster.Split('|'))
        {
            var fields = entry.Split(',');
            // An entry with fewer than two fields, an id that is no number or an unknown soldier
            // ends the method with the rows added so far, whereas a prefab that fails to load
            // costs only its own row.
            if (
                fields.Length < 2
                || !int.TryParse(fields[0], CultureInfo.InvariantCulture, out var id)
                || TableDataMgr.GetTable<SoldierTable>().GetData(id) is not { } soldier
            )
                return;
            if (ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.PVESpySoldierItem) is not { } row)
                continue;
            ComUtil.AttachIdentity(grid, row);
            // The number is handed over as the table's text and is never parsed, so whatever is
            // written there appears as it stands.
            row.Get<PVESpySoldierItem>()?.InitItem(soldier, fields[1], isShown);
        }
        Trans[SpyGrid].grid.Reposition();
        Trans[SpyScrollView].scrollView.ResetPosition();
    }

    /// <summary>Whether the player's watchtower is high enough to count the enemy.</summary>
    public bool IsShowMonsterInfo(int level)
    {
        // A player without a watchtower counts as one whose tower is too low, so the enemy's
        // numbers stay hidden.
        if (ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.WatchTower) is not { } tower)
        {
            Debuger.LogError("ServerDataMgr.Instance.GetBuildInfoByBuildType not get");
            return false;
        }
        // The building's config_id is the key of its row in the level table; the level to compare
        // comes from that row.
        if (TableDataMgr.GetTable<BuildLvTable>().GetData(tower.config_id) is not { } row)
        {
            Debuger.LogError("buildLVPB not find---------" + tower.config_id.ToString(CultureInfo.InvariantCulture));
            return false;
        }
        // An equal level is enough: a tower of level 10 reveals a stage that recommends 10, but
        // not one that recommends 11.
        return row.lv >= level;
    }

    /// <summary>
    /// Asks the mediator to close the window through a notification, unlike CloseWindow, which pops
    /// it directly.
    /// </summary>
    public void OnClickButtonBack() =>
        AppFacade.Instance.SendNotification(PVEStageNotifyPublic.HidePVEStageDetailWindow);

    public void CloseWindow() => UIMgr.Instance.PopUI(this);

    public void ReleaseAllAward() => Array.ForEach(dropGrids, ReleaseAward);

    public void ReleaseSpySoldiersInfo() => UIUtil.ReleaseUIObj(Trans[SpyGrid].gameObject, false);

    public void ReleaseAward(string gridPath) => UIUtil.ReleaseUIObj(Trans[gridPath].gameObject, false);

    void OnFightButtonClick()
    {
        if (missionData == null)
            return;
        // Spending the last attempts is allowed: 5 left at a cost of 5 gives 0 and passes, while 4
        // left gives -1 and brings the message.
        if (Stages.RemainNum - missionData.UseEnergy < 0)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("PVE_Txt03"), MB.NO_CANCEL_COMMON);
        else if (Stages.isMarching)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("Pve_Warn"), MB.NO_CANCEL_COMMON);
        else
        {
            // Must be set before the broadcast: the result window later takes its stage from
            // fightStageID, not from this window.
            Stages.fightStageID = ID;
            Broadcast(ButtonFight);
        }
    }

    void OnBatchingButtonClick()
    {
        // The cost here is sweep_times from the args table, not the stage's UseEnergy.
        if (Stages.RemainNum - sweep_times < 0)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("PVE_Txt03"), MB.NO_CANCEL_COMMON);
        else if (Stages.isMarching)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("Pve_Warn"), MB.NO_CANCEL_COMMON);
        else if (Stages.isShowBatchingTip)
            UIMgr
                .Instance.MsgBox(UIUtil.XLAT("ConstantFightTips"), MB.COMMON)
                ?.OnConfirm(() =>
                {
                    // Cleared only on confirmation, so a player who cancels is asked again at the
                    // next sweep.
                    Stages.isShowBatchingTip = false;
                    Sweep();
                });
        else
            Sweep();
    }

    void Sweep()
    {
        // The id goes with the event because the mediator sends it on in the request; the window
        // then closes without waiting for a reply.
        Broadcast(BatchingFightButton, ID);
        OnClickButtonBack();
    }

    void OnAddButtonClick() => Broadcast(ButtonAdd);

    protected override void OnInit()
    {
        Trans[TextureBlur].onClick = OnClickButtonBack;
        Trans[ButtonFight].onClick = OnFightButtonClick;
        Trans[ButtonAdd].onClick = OnAddButtonClick;
        Trans[BatchingFightButton].onClick = OnBatchingButtonClick;
    }

    protected override void OnMaskClick() => OnClickButtonBack();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[LabelConditionStar1].text = UIUtil.XLAT("PVE_Desc02");
        Trans[LabelConditionStar2].text = UIUtil.XLAT("PVE_Desc03");
        Trans[LabelConditionStar3].text = UIUtil.XLAT("PVE_Desc04");
        Trans[LabelSpyInfo].text = UIUtil.XLAT("PVE_Desc05");
        Trans[LabelCurrentDrop].text = UIUtil.XLAT("PVE_Desc06");
        Trans[LabelFight].text = UIUtil.XLAT("PVE_Desc07", isBold: true, isUpper: true);
        Trans[DescLabel].text = UIUtil.XLAT("PVE_Txt14");
        // Without this row sweep_times stays 0 and the cost label keeps its text.
        if (TableDataMgr.GetTable<ArgsTable>().GetDataByName("pve_sweep_times") is not { } times)
        {
            Debuger.Log("data is null");
            return;
        }
        // A value that is not a whole number counts as 0; "10" gives 10 and the label "x10".
        sweep_times = int.TryParse(times.Value, CultureInfo.InvariantCulture, out var value) ? value : 0;
        Trans[BatchingPropNumLabel].text = UIUtil.GetBoldBBCodeString(
            "x" + sweep_times.ToString(CultureInfo.InvariantCulture)
        );
    }

    protected override void OnPreClose()
    {
        // The spawned rows are released first, and only then are listeners told that the window is
        // closing.
        ReleaseAllAward();
        ReleaseSpySoldiersInfo();
        Broadcast(PreClose);
    }
}
