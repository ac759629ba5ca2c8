/// <summary>A building has gained a level without a countdown.</summary>
public class UpgradeImmediateState() : BuildingState(CityState.UpgradeImmediate)
{
    public override void Enter(params object[] args) => Machine.ChangeState(RestingState);

    public override void Exit(params object[] args) => Complete(NotifyPublic.BUILD_UPGRADE_COMPLETE);
}
