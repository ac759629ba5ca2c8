/*
 * Gives each state its building's entity and record, and bundles the effects, sounds and
 * notifications that mark the start and end of work. ConstructState and UpgradeState call
 * BeginWork on entry and EndWork on exit, while their immediate forms call only Complete, having
 * shown no progress to hide. Both dismantling states finish through EndDismantling.
 */
using Vornal.FSM;

/// <summary>The base of a building's states, with the steps that several of them share.</summary>
public abstract class BuildingState(CityState state) : State<CityState, CityFSMComponent>(state)
{
    protected CityEntity Owner => Machine.EntityOwner;
    protected CityEntityVO VO => Owner.EntityVO;
    protected bool IsResField => CityMgr.IsResField(VO.Type);

    /// <summary>Where a building goes when the work on it is done.</summary>
    protected CityState RestingState => IsResField ? CityState.Product : CityState.Normal;

    /// <summary>
    /// The building's record goes along as the body, so a listener knows which building is meant.
    /// </summary>
    protected void Send(string notification) => AppFacade.Instance.SendNotification(notification, VO);

    protected void BeginWork(string notification)
    {
        CityEffects.ShowWork(VO);
        AudioManager.Instance.PlaySound(GameSoundEnum.CITY_BUILD_BEGIN);
        Owner.Progress?.ShowView();
        Send(notification);
    }

    protected void EndWork(string notification)
    {
        Owner.Tip?.SetActive(TipType.Null);
        CityEffects.HideWork(VO);
        Owner.Progress?.HideView();
        // Comes last, so the work display is gone before the completion plays.
        Complete(notification);
    }

    protected void Complete(string notification)
    {
        CityEffects.PlayCompletion(VO);
        Send(NotifyPublic.ADD_MODEIFY_RES_FIELD_DATA);
        Send(notification);
    }

    protected void EndDismantling()
    {
        AudioManager.Instance.PlaySound(GameSoundEnum.CITY_BUILD_COMPLETE);
        Owner.Progress?.HideView();
        Send(NotifyPublic.NAV_TO_CHENGBAO);
        Send(NotifyPublic.REMOVE_RES_FIELD_DATA);
    }
}
