/// <summary>A building goes without a countdown.</summary>
public class DismantleImmediateState() : BuildingState(CityState.DismantleImmediate)
{
    public override void Enter(params object[] args) => Machine.ChangeState(CityState.Null);

    public override void Exit(params object[] args) => EndDismantling();
}
