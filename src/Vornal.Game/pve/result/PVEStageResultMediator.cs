using Vornal.Map;
using Vornal.PB.Proto;

namespace Vornal.PVEStage;

/// <summary>
/// Opens the result of a fight or of a sweep over the stage scene. While it is up the scene ignores taps on stages;
/// however it closes, they count again a moment later, and a newly opened stage plays its unlock effect.
/// </summary>
public class PVEStageResultMediator()
    : WindowMediator<PVEStageResultMediator, PVEStageResultWindow>(GameDefine.UIPathDefine.PVEStageResultPanel)
{
    static PVEStageDataMgr Stages => PVEStageDataMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [PVEStageNotifyPublic.ShowPVEStageResultWindow] = n =>
                n.Receive<PveStageResultVO?>(HandleShowPVEStageResultWindow),
            [PVEStageNotifyPublic.ShowBatchingFightResultWindow] = n =>
                n.Receive<int, List<ItemsField>?>(HandleShowBatchingFightResultWindow),
            [PVEStageNotifyPublic.HidePVEStageResultWindow] = _ => HandleHidePVEStageResultWindow(),
        };

    public void HandleShowPVEStageResultWindow(PveStageResultVO? vo)
    {
        if (vo == null)
            return;
        Show(window => window.InitWindow(vo));
    }

    public void HandleShowBatchingFightResultWindow(int id, List<ItemsField>? rewards)
    {
        if (id == 0 || rewards == null)
            return;
        Show(window => window.InitBatchingFightWindow(id, rewards));
    }

    /// <summary>The backdrop's tap: the one way to close that also lets the new stage's effect play.</summary>
    public void HandleHidePVEStageResultWindow()
    {
        if (View == null)
            return;
        GlobalEventMgr.Broadcast(PVEStageNotifyPublic.ShowNewStageUnlockEffect);
        UIMgr.Instance.PopUI(View);
    }

    void Show(Action<PVEStageResultWindow> fill)
    {
        Stages.isShowPVEResultWindow = true;
        // A window that cannot load must not keep the scene's taps blocked.
        if (Open(fill) == null)
            Stages.isShowPVEResultWindow = false;
    }

    protected override void AddEvent(PVEStageResultWindow window) =>
        window.AddListener(PVEStageResultWindow.ButtonFight, OnButtonFight);

    void OnButtonFight() => SendNotification(MapNotifyPublic.ShowMarchWindow, MarchWindowType.PVEStageAttack);

    /// <summary>However the window closes (its backdrop, the way back to the main screen, a scene change).</summary>
    protected override void OnPreClose()
    {
        Stages.UpdatePveResultWindowState();
        base.OnPreClose();
    }
}
