/*
 * Opens the popup with the soldier counts of an ally's castle and leads from it to the march
 * window. The window broadcasts ButtonDispatch, and the listener added in AddEvent answers by
 * asking for the march window in its Reinforce mode.
 */
using Vornal.Map;

/// <summary>Opens the room of an ally's castle, from which the player dispatches reinforcements.</summary>
public class SoldierAidMediator()
    : WindowMediator<SoldierAidMediator, SoldierAidWindow>(GameDefine.UIPathDefine.SoldierAidPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [EmbassyNotifyPublic.ShowSoliderAidWindow] = n => n.Receive<SoldierAidVO?>(HandleShowSoliderAidWindow),
            [EmbassyNotifyPublic.HideSoliderAidWindow] = _ => CloseIfOpen(),
        };

    protected override void AddEvent(SoldierAidWindow window) =>
        window.AddListener(SoldierAidWindow.ButtonDispatch, OnButtonDispatch);

    /// <summary>The popup stays beneath the march window.</summary>
    public void OnButtonDispatch() => SendNotification(MapNotifyPublic.ShowMarchWindow, MarchWindowType.Reinforce);

    void HandleShowSoliderAidWindow(SoldierAidVO? vo)
    {
        if (vo == null)
            return;
        // UpdateAidNum also stores the room left for the march window: 300 of 1000 leaves 700.
        if (Open() is { } window)
            window.UpdateAidNum(vo);
        else
            Debuger.LogError("SoldierAidWnd is null!!");
    }
}
