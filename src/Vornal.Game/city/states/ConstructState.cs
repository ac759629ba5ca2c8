/// <summary>The first construction is under way.</summary>
public class ConstructState() : BuildingState(CityState.Construct)
{
    public override void Enter(params object[] args) => BeginWork(NotifyPublic.BUILD_CONSTRUCT);

    public override void Exit(params object[] args) => EndWork(NotifyPublic.BUILD_CONSTRUCT_COMPLETE);
}
