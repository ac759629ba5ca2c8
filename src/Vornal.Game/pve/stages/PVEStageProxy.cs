using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>The traffic of the campaign.</summary>
public class PVEStageProxy : BaseProxy<PVEStageProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        SceneController.PVETeardown.Install(() =>
        {
            MapMarchMgr.Instance.DestroyAllPVEMarch();
            PVEStageDataMgr.Instance.OnDestroy();
        });
    }

    /// <summary>Fights the chosen stage with the troops and the lion of the march window.</summary>
    public void SendPVEStageBattleReq()
    {
        var selection = MapMarchDataCenter.Instance;
        var request = new PVEStageBattleReq
        {
            id = PVEStageDataMgr.Instance.fightStageID,
            take_pet_id = selection.CurrentLionId,
        };
        request.soldiers.AddRange(selection.SelectedSoldiers);
        SendRequest(request);
    }
}
