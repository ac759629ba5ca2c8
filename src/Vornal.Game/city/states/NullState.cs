/// <summary>The building is gone; its entity follows once nothing is walking through the registry any more.</summary>
public class NullState() : BuildingState(CityState.Null)
{
    public override void Enter(params object[] args)
    {
        if (ServerDataMgr.Instance.GetBuildInfo(VO.PositionID)?.id == VO.ServerID)
            ServerDataMgr.Instance.RemoveBuildInfo(VO.PositionID);
        TimeDataMgr.Instance.ExecuteForNextFrame(() => CityMgr.DestroyEntity(Owner));
    }
}
