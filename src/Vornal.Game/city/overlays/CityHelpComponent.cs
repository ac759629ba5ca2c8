/// <summary>Knows whether a tap on the building asks the alliance for help or gives it, and shows the bubble for it.</summary>
public class CityHelpComponent(CityEntity entity) : CityComponent(entity)
{
    bool canApply;
    bool canHelpMembers;

    static UnionHelpDataMgr HelpData => UnionHelpDataMgr.Instance;

    public override void Init() => TimeDataMgr.Instance.OnUpdateEvent += Update;

    /// <summary>A job that can be finished for free needs no help, and its own bubble has taken over.</summary>
    public override void Update()
    {
        if (VO.IsFreeBuild)
            canApply = canHelpMembers = false;
    }

    public override void Destroy(bool isDestroyData) => TimeDataMgr.Instance.OnUpdateEvent -= Update;

    public bool CheckBuildApplyHelp() => canApply;

    public bool CheckEmbassyHelpMemberState() => canHelpMembers;

    public void DisableUnionApply() => canApply = false;

    public void DisableEmbassyHelp() => canHelpMembers = false;

    public void CheckAddUnionHelpApply()
    {
        if (!HasJobThatTakesHelp() || !HelpData.CheckBuildHasHelpQualify(VO.PositionID))
            return;
        Entity.Tip?.SetActive(TipType.Apply);
        canApply = true;
    }

    public void CheckRemoveUnionHelpApply()
    {
        if (canApply)
            Entity.Tip?.SetActive(TipType.Null);
        canApply = false;
    }

    public void CheckCtrlUnionHelpMember()
    {
        if (!HelpData.CheckValidHelpMemberData())
        {
            if (canHelpMembers)
                Entity.Tip?.SetActive(TipType.Null);
            canHelpMembers = false;
        }
        else if (CheckEmbassyAndCanHelpState())
        {
            Entity.Tip?.SetActive(TipType.Help);
            canHelpMembers = true;
        }
    }

    bool HasJobThatTakesHelp() =>
        VO.State == CityState.Product
            ? VO.Type is BuildType.Hospital or BuildType.University
            : (VO.IsBuilding || VO.State == CityState.Dismantle) && !VO.IsFreeBuild;

    bool CheckEmbassyAndCanHelpState() =>
        VO.Type == BuildType.Embassy && (VO.State == CityState.Normal || (VO.IsBuilding && !VO.IsFreeBuild));
}
