/// <summary>A dismantling is under way.</summary>
public class DismantleState() : BuildingState(CityState.Dismantle)
{
    /// <summary>
    /// BeginWork isn't used here: a dismantling shows no work effect and sends no notification when
    /// it starts.
    /// </summary>
    public override void Enter(params object[] args)
    {
        AudioManager.Instance.PlaySound(GameSoundEnum.CITY_BUILD_BEGIN);
        Owner.Progress?.ShowView();
    }

    public override void Exit(params object[] args) => EndDismantling();
}
