/// <summary>Idle. A building that could be producing says so.</summary>
public class NormalState() : BuildingState(CityState.Normal)
{
    public override void Enter(params object[] args)
    {
        if (VO is { BuildData.IsProducting: 1, Level: > 0 })
            CityEffects.ShowIdle(VO, VO.Type == BuildType.Hospital && UserDataMgr.Instance.IsOwnHurtSoldier);
    }

    public override void Exit(params object[] args) => CityEffects.HideIdle(VO);
}
