/// <summary>The lion's skills, in the order in which the lion unlocks them, and a reset of them all.</summary>
public class LionSkillWnd : UIFullScreen, IPoolRelease
{
    public const int resetPropId = 1103046;
    const string Grid = "scrollViewBg/scrollView/grid";
    const string LeftTab = "Toggle/leftTab";
    const string RightTab = "Toggle/rightTab";

    /// <summary>By the lion's level that unlocks each; a skill without its row is as early as any.</summary>
    public static readonly Comparison<LionSkillData> sortfunc = (a, b) =>
        a.GetConfigLionSkillType() is { } left && b.GetConfigLionSkillType() is { } right
            ? left.UnlockNeedLv - right.UnlockNeedLv
            : 0;

    /// <summary>Without a lion only the counts of fangs and manes are written.</summary>
    public void Refresh()
    {
        RefreshTabs();
        if (LionDataCenter.Instance.GetCurLion() is not { } lion)
            return;
        if (LionDataCenter.Instance.CurrentCoat() is { } coat)
            Trans["Banner/Lion"].sprite.Sprite = coat;
        var skills = lion.skillMap.Values.ToList();
        skills.Sort(sortfunc);
        ReleaseToPool();
        foreach (var skill in skills)
            UIUtil.Spawn<LionSkillCell>(LionSkillCell.PrefabPath, Trans[Grid])?.Refresh(skill);
        Trans[Grid].grid.Reposition();
    }

    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[Grid]);

    /// <summary>Once the player confirms and can pay, every skill goes back to its first level.</summary>
    public void OnResetBtnClick2() =>
        AppFacade.Instance.SendNotification(
            NotifyPublic.USE_ITEM_SUB_ENSURE,
            resetPropId,
            (Action?)(
                () =>
                {
                    AudioManager.Instance.PlaySound(GameSoundEnum.CITY_LION_SKILL_RESET_ALL);
                    LionProxy.Instance.SendLionResetSkillReq(0);
                }
            )
        );

    protected override void OnInit() { }

    protected override void OnInitEvent()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["bg2/resetBtn"].onClick = OnResetBtnClick2;
    }

    protected override void OnFirstFrame()
    {
        SetTitleName("Top/NameLabel", "LionSkill");
        Trans["bg2/resetBtn/resetLbl"].text = UIUtil.XLAT("Reset", isBold: true, isUpper: true);
        Trans["explainLab"].text = UIUtil.XLAT("LionSkill_Desc01");
    }

    protected override void OnEnabled()
    {
        ServerDataMgr.Instance.OnItemChanged += OnItemChanged;
        RefreshTabs();
    }

    protected override void OnDisabled() => ServerDataMgr.Instance.OnItemChanged -= OnItemChanged;

    protected override void OnPreClose()
    {
        ReleaseToPool();
        Broadcast(PreClose);
    }

    void OnItemChanged(int id, int count, int change) => RefreshTabs();

    void RefreshTabs()
    {
        Trans[LeftTab].text = Tab("ItemName17", ItemBaseType.LionDefPoint);
        Trans[RightTab].text = Tab("ItemName16", ItemBaseType.LionAtkPoint);
    }

    static string Tab(string key, ItemBaseType item) =>
        UIUtil.XLAT(key, isBold: true, isUpper: true)
        + " "
        + DataUtil.NumberFormatShort(ServerDataMgr.Instance.GetItemInfoBaseNum(item), "n1");
}
