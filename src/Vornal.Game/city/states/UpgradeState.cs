/// <summary>An upgrade is under way.</summary>
public class UpgradeState() : BuildingState(CityState.Upgrade)
{
    public override void Enter(params object[] args) => BeginWork(NotifyPublic.BUILD_UPGRADE);

    /// <summary>
    /// Leaving this state plays and announces the completion, whichever state comes next.
    /// </summary>
    public override void Exit(params object[] args) => EndWork(NotifyPublic.BUILD_UPGRADE_COMPLETE);
}
