/*
 * Fills one row of the section list from the stage table and the star counts in PVEStageDataMgr.
 * The select window calls InitWindow for each row it loads, which sets the labels and lock state,
 * picks one stage and hands its id to ShowRewards. A tap on the enter button stores the row's
 * section in the shared manager and asks for the stage scene.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>One section of the campaign: its title, stars, progress or lock, and the rewards of the stage ahead.</summary>
public class PVEStageItem : UIBase
{
    public const string nameLabel = "Top/NameLabel";
    public const string starNumLabel = "Top/StarNumSpr/StarNumLabel";
    public const string curProgressLabel = "CurProgressLabel";
    public const string curProgress = "CurProgressLabel/Label";
    public const string rewardLabel = "RewardContainer/RewardLabel";
    public const string scrollview = "RewardContainer/ScrollView";
    public const string grid = "RewardContainer/ScrollView/Grid";
    public const string enterButton = "EnterButton";
    public const string enterLabel = "EnterButton/EnterLabel";
    public const string lockSpr = "LockSpr";

    public int SectionID { get; private set; }

    static PVEStageDataMgr Stages => PVEStageDataMgr.Instance;

    public void InitWindow(int id, ScrollView selectScrollview, int depth)
    {
        // The caller passes the section list's own panel depth plus one, so the nested reward
        // strip sits above it.
        Trans[scrollview].panel.Depth = depth;
        SectionID = id;
        var stages = TableDataMgr.GetTable<PveStageTable>().GetSectionDataByGroupID(id);
        var stars = Stages.GetSectionStarNum(id);
        var count = Stages.GetSectionStageNum(id);
        // Three stars per stage: 17 stars over 10 stages reads "17/30".
        Trans[starNumLabel].text = UIUtil.Format("{0}/{1}", stars, count * 3);
        // Looked up now, so that a change of language shows.
        Trans[nameLabel].text = PVEStageDataMgr.GetSectionName(id);
        Trans[curProgressLabel].text = UIUtil.XLAT("PVE_Txt10");
        Trans[curProgressLabel].color = Color.White;
        Trans[enterLabel].text = UIUtil.XLAT("Button113");
        Trans[rewardLabel].text = UIUtil.XLAT("PVE_Desc01");
        // Empties the strip before the early return below, so a refilled row neither doubles its
        // rewards nor keeps old ones.
        ReleaseToPool();
        if (stages.Count == 0)
        {
            Trans[lockSpr].activeSelf = true;
            Trans[curProgress].activeSelf = false;
            UIUtil.SetButtonGray(Trans[enterButton], true);
            return;
        }
        var isComplete = Stages.GetMissionStarData(stages[^1].ID) != 0;
        // Relies on stage ids running on across sections: one that starts at stage 11 opens once
        // stage 10 holds a star.
        var isUnlocked = stages[0].ID == 1 || Stages.GetMissionStarData(stages[0].ID - 1) != 0;
        // A locked section keeps this choice and previews its last stage's rewards.
        var target = stages[^1];
        Trans[lockSpr].activeSelf = !isUnlocked;
        Trans[curProgress].activeSelf = isUnlocked;
        UIUtil.SetButtonGray(Trans[enterButton], !isUnlocked);
        if (isUnlocked)
        {
            var k = isComplete ? count : Stages.curStageID;
            Trans[curProgress].text = UIUtil.Format("{0} - {1}", id, k);
            // The clamp guards only the index: in a section of 10, k = 0 gives the first stage and
            // k = 12 the last, while the label above shows k unclamped.
            target = stages[Math.Clamp(k, 1, stages.Count) - 1];
        }
        else
        {
            Trans[curProgressLabel].text = UIUtil.XLAT("PVE_Txt11");
            Trans[curProgressLabel].color = ConstColor.LightRed;
        }
        ShowRewards(target.ID);
    }

    public void OnEnterButtonClick()
    {
        // Set before the notification, since the stage scene reads the section from here.
        Stages.CurSectionID = SectionID;
        AppFacade.Instance.SendNotification(NotifyPublic.GoToPVEStage);
    }

    /// <summary>
    /// The select window calls this on each row before releasing the rows themselves.
    /// </summary>
    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[grid].gameObject, false);

    void ShowRewards(int stageId)
    {
        var rows = TableDataMgr.GetTable<PveStageRewardTable>().GetDataBySectionID(stageId);
        if (rows.Count == 0)
            return;
        var strip = Trans[grid].gameObject;
        foreach (var id in rows[^1].Reward)
        {
            if (TableDataMgr.GetTable<ItemTable>().GetData(id) is not { } item)
                return;
            if (ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.PVERewardItem) is not { } cell)
                continue;
            ComUtil.AttachIdentity(strip, cell);
            cell.Get<PVERewardItem>()?.InitItem(item);
        }
        // Laid out only once the cells are attached, then scrolled back to the start.
        Trans[grid].grid.Reposition();
        Trans[scrollview].scrollView.ResetPosition();
    }

    protected override void OnInit() => Trans[enterButton].onClick = OnEnterButtonClick;
}
