/*
 * Turns campaign notifications into calls on the stage detail window, and the window's button
 * events back into requests: the march window for a fight, the quick-buy window for more attempts,
 * and a battle request through PVEStageProxy for a sweep. Opening runs InitWindow with the stage's
 * id, and the window checks attempts and marches before its fight and sweep events arrive here.
 */
using Vornal.Map;

namespace Vornal.PVEStage;

/// <summary>Opens a stage's detail over the stage scene and passes its buttons on.</summary>
public class PVEStageDetailMediator()
    : WindowMediator<PVEStageDetailMediator, PVEStageDetailWindow>(GameDefine.UIPathDefine.PVEStageDetailPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [PVEStageNotifyPublic.ShowPVEStageDetailWindow] = n => n.Receive<int>(HandleShowPVEStageDetailWindow),
            [PVEStageNotifyPublic.HidePVEStageDetailWindow] = _ => HandleHidePVEStageDetailWindow(),
            [PVEStageNotifyPublic.UpdatePveRemainNum] = n => n.Receive<int>(HandleUpdatePveRemainNum),
        };

    public void HandleShowPVEStageDetailWindow(int id) => Open(window => window.InitWindow(id));

    public void HandleHidePVEStageDetailWindow() => CloseIfOpen();

    /// <summary>
    /// Without a window the number is dropped, which loses nothing: InitWindow reads RemainNum
    /// itself when it next fills one.
    /// </summary>
    public void HandleUpdatePveRemainNum(int left) => View?.UpdateLabelLeftNum(left);

    protected override void AddEvent(PVEStageDetailWindow window)
    {
        window.AddListener(PVEStageDetailWindow.ButtonFight, OnButtonFight);
        window.AddListener(PVEStageDetailWindow.ButtonAdd, OnButtonAdd);
        window.AddListener<int>(PVEStageDetailWindow.BatchingFightButton, OnBatchingButtonClick);
    }

    /// <summary>
    /// The stage is not passed along, because the window has already stored it in fightStageID
    /// before it broadcasts.
    /// </summary>
    void OnButtonFight() => SendNotification(MapNotifyPublic.ShowMarchWindow, MarchWindowType.PVEStageAttack);

    void OnButtonAdd() =>
        SendNotification(
            QuickBuyUseNotifyPub.OPEN_QUICKBUYUSE_WINDOW,
            new QuickBuyMsgBody(PVEStageProxy.AttemptSubType) { ownNum = PVEStageDataMgr.Instance.RemainNum }
        );

    void OnBatchingButtonClick(int id) => PVEStageProxy.Instance.SendPVEBatchingBattleReq(id);
}
