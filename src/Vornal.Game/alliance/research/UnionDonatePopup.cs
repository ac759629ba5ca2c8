/*
 * Shows the technology whose id UnionDonateMediator holds, and turns taps into broadcasts that the
 * mediator answers with requests. RefreshView looks the technology up anew, redraws the whole
 * popup and ends with OnSecond. While the popup is enabled, the clock's event also calls OnSecond,
 * which touches only the countdown. OnInit fills the list of donation slots that RefreshView draws
 * into, so it has to come first.
 */
using System.Globalization;

/// <summary>
/// One technology to donate to: what it gives now and next, its experience, the player's cool-down and up to three ways
/// to donate, or the upgrade once its experience is full.
/// </summary>
public class UnionDonatePopup : UIPopup
{
    /// <summary>
    /// Event names that the mediator's AddEvent listens for; the second one carries the box's bool,
    /// so both sides must agree on that type.
    /// </summary>
    public const string UpgradeBtnClick = "UpgradeBtnClick";
    public const string RecommendBoxClick = "RecommendBoxClick";

    const string Recommend = "popBg/recommendBox";
    const string Cooldown = "popBg/cdLabel";

    readonly List<DonateItem> donateItemList = [];

    /// <summary>
    /// Null until the first RefreshView and after an unknown id, which is why OnSecond tests it
    /// with a null-conditional.
    /// </summary>
    public UnionTech? tech { get; private set; }
    public int remainTime { get; private set; }

    static UnionTechMgr Research => UnionDataMgr.Instance.TechDataMgr;

    public void RefreshView()
    {
        var techId = UnionDonateMediator.Instance.CtrlTechId;
        tech = Research.GetTech(techId);
        if (tech == null)
        {
            Debuger.LogError("tech id error --->" + techId.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // All slots are reset first, because the loop below draws only as many as there are ways
        // to donate, and none outside the Normal state.
        donateItemList.ForEach(item => item.Reset());
        ShowRecommend(tech);
        Trans["popBg/techIcon"].spriteName = tech.Icon ?? "";
        Trans["popBg/descLabel"].text = tech.Desc;
        Trans["popBg/curLvValueLab"].text = UIUtil.GetAttrString(tech.Attr.Name, tech.Attr.Value);
        var hasNext = tech.CurLevel < tech.MaxLv;
        Trans["popBg/nextLvLab"].activeSelf = Trans["popBg/nextLvValueLab"].activeSelf = hasNext;
        if (hasNext)
        {
            // GetNextLvCfgData logs a missing row itself; this branch also catches a row that has
            // no Attr.
            if (tech.GetNextLvCfgData()?.Attr is not { } next)
            {
                Debuger.LogError("next level config not found!!");
                return;
            }
            Trans["popBg/nextLvValueLab"].text = UIUtil.GetAttrString(next.Name, next.Value);
        }
        Trans["popBg/donateProgress/timeLabel"].text = UIUtil.Format("{0}/{1}", tech.CurExp, tech.FullExp);
        // FullExp is 0 when the level has no row, so the division is guarded. The cast keeps the
        // fraction: 150 of 200 gives 0.75, where integer division would give 0.
        Trans["popBg/donateProgress"].progressBarValue = tech.FullExp == 0 ? 0 : (float)tech.CurExp / tech.FullExp;
        SetUpgradeBtn(tech.state == UnionTechState.ToUpgrade);
        Trans["popBg/unlockLabel"].activeSelf = tech.state == UnionTechState.NotOpen;
        // Zip stops at the shorter list: two ways to donate fill the first two slots, and a fourth
        // way would not be shown.
        if (tech.state == UnionTechState.Normal)
            foreach (var (item, index) in donateItemList.Zip(tech.DonateList).Select((pair, i) => (pair, i)))
                item.First.Draw(item.Second, index);
        // Draws the countdown at once instead of leaving the old one until the clock's next event.
        OnSecond(TimeDataMgr.Instance.ServerTime);
    }

    public void SetUpgradeBtn(bool upgrade)
    {
        // Exactly one of the two shows; the donate group is therefore also active for a technology
        // that is not open yet.
        Trans["popBg/upgradeBtn"].activeSelf = upgrade;
        Trans["popBg/donateGroup"].activeSelf = !upgrade;
    }

    /// <summary>
    /// Green while the player may still donate, red once the cool-down must be cleared first; the time left is read from
    /// the server's clock, so that it is right also after the popup lay hidden.
    /// </summary>
    public void OnSecond(int serverTime)
    {
        // With an end at 1000 and a server time of 940, 60 seconds remain; from 1000 on the result
        // is 0 or less and the label is hidden.
        remainTime = Research.DonateEndTime - serverTime;
        var label = Trans[Cooldown];
        if (tech?.state == UnionTechState.Normal && remainTime > 0)
        {
            label.activeSelf = true;
            var time = DataUtil.SecondsFormat(remainTime);
            label.text = UIUtil.Format(
                "{0}:{1}",
                UIUtil.XLAT("Cool_Down_Time"),
                Research.CanDonate ? $"[00ff00]{time}[-]" : $"[ff0000]{time}[-]"
            );
        }
        else if (label.activeSelf)
            label.activeSelf = false;
    }

    protected override void OnInit()
    {
        Trans["popBg/PopUpTop/LabelPopUpTitle"].text = UIUtil.XLAT("Donation", isBold: true, isUpper: true);
        Trans["popBg/curLvLab"].text = UIUtil.XLAT("Current_level");
        Trans["popBg/nextLvLab"].text = UIUtil.XLAT("Next_level");
        Trans["popBg/upgradeBtn/upgradeBtnLab"].text = UIUtil.XLAT("Upgrade", isBold: true, isUpper: true);
        // The order matters: the first slot shows the first entry of the technology's DonateList,
        // and so on.
        foreach (var slot in new[] { "donateItem1", "donateItem2", "donateItem3" })
            donateItemList.Add(Trans["popBg/donateGroup/" + slot].gameObject.Require<DonateItem>());
    }

    protected override void OnInitEvent()
    {
        Trans["popBg/Close"].onClick = OnMaskClick;
        Trans["popBg/upgradeBtn"].onClick = () => Broadcast(UpgradeBtnClick);
        Trans[Recommend].onClick = () => Broadcast(RecommendBoxClick, Trans[Recommend].toggle.Value);
    }

    /// <summary>
    /// Paired with OnDisabled, so that a hidden popup gets no ticks and enabling it again does not
    /// subscribe it twice.
    /// </summary>
    protected override void OnEnabled() => TimeDataMgr.Instance.OnSecondEvent += OnSecond;

    protected override void OnDisabled() => TimeDataMgr.Instance.OnSecondEvent -= OnSecond;

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>Only for those who may upgrade; a recommendation of another technology leaves the box as it was.</summary>
    void ShowRecommend(UnionTech tech)
    {
        var box = Trans[Recommend];
        box.activeSelf = UnionMemberDataCenter.Instance.CheckPerms((int)Permission.UpgradeResearch);
        if (Research.RecommendTechId == 0)
            box.toggle.Value = false;
        else if (Research.RecommendTechId == tech.TechID)
            box.toggle.Value = true;
    }
}
