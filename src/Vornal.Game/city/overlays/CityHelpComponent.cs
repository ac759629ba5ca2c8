/// <summary>Knows whether a tap on the building asks the alliance for help or gives it, and shows the bubble for it.</summary>
public class CityHelpComponent(CityEntity entity) : CityComponent(entity)
{
    bool _unionHelpBuildApply;
    bool _unionHelpMember;

    static UnionHelpDataMgr HelpData => UnionHelpDataMgr.Instance;

    public override void Init() => TimeDataMgr.Instance.OnUpdateEvent += Update;

    /// <summary>
    /// A job that can be finished for free needs no help, and its own bubble has taken over. A bubble whose word came
    /// before the building stood, as at login, or before its tip could show, is shown as soon as it can be.
    /// </summary>
    public override void Update()
    {
        if (VO.IsFreeBuild)
        {
            _unionHelpBuildApply = _unionHelpMember = false;
            return;
        }
        if (!_unionHelpBuildApply && HelpData.CheckBuildHasHelpQualify(VO.PositionID))
            CheckAddUnionHelpApply();
        if (!_unionHelpMember && VO.Type == BuildType.Embassy && HelpData.CheckValidHelpMemberData())
            CheckCtrlUnionHelpMember();
    }

    public override void Destroy(bool isDestroyData) => TimeDataMgr.Instance.OnUpdateEvent -= Update;

    public bool CheckBuildApplyHelp() => _unionHelpBuildApply;

    public bool CheckEmbassyHelpMemberState() => _unionHelpMember;

    public void DisableUnionApply() => _unionHelpBuildApply = false;

    public void DisableEmbassyHelp() => _unionHelpMember = false;

    public void CheckAddUnionHelpApply()
    {
        if (!HasJobThatTakesHelp() || !HelpData.CheckBuildHasHelpQualify(VO.PositionID))
            return;
        Entity.Tip?.SetActive(TipType.Apply);
        _unionHelpBuildApply = Entity.Tip?.CurrentType == TipType.Apply;
    }

    public void CheckRemoveUnionHelpApply()
    {
        if (_unionHelpBuildApply)
            Entity.Tip?.SetActive(TipType.Null);
        _unionHelpBuildApply = false;
    }

    public void CheckCtrlUnionHelpMember()
    {
        if (!HelpData.CheckValidHelpMemberData())
        {
            if (_unionHelpMember)
                Entity.Tip?.SetActive(TipType.Null);
            _unionHelpMember = false;
        }
        else if (CheckEmbassyAndCanHelpState())
        {
            Entity.Tip?.SetActive(TipType.Help);
            _unionHelpMember = Entity.Tip?.CurrentType == TipType.Help;
        }
    }

    bool HasJobThatTakesHelp() =>
        VO.State == CityState.Product
            ? VO.Type is BuildType.Hospital or BuildType.University
            : (VO.IsBuilding || VO.State == CityState.Dismantle) && !VO.IsFreeBuild;

    bool CheckEmbassyAndCanHelpState() =>
        VO.Type == BuildType.Embassy && (VO.State == CityState.Normal || (VO.IsBuilding && !VO.IsFreeBuild));
}
