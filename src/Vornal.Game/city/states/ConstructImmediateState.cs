/// <summary>A building has appeared without a countdown.</summary>
public class ConstructImmediateState() : BuildingState(CityState.ConstructImmediate)
{
    public override void Enter(params object[] args) => Machine.ChangeState(RestingState);

    public override void Exit(params object[] args) => Complete(NotifyPublic.BUILD_CONSTRUCT_COMPLETE);
}
