/*
 * Drives the list of troops stationed in the player's own castle. Asking to manage them only sends
 * a request for the defence list; the window opens when ShowReinforceInfoWindow brings a
 * ReinForceVO. That object is kept while the window is open, because its ItemObjDic leads from a
 * player's id to the row that a later removal must take away. Closing the window disposes it.
 */
using System.Globalization;

/// <summary>Opens the embassy's list of reinforcements from the server's answer, and takes a player off it once sent home.</summary>
public class ReinforceInfoMediator()
    : WindowMediator<ReinforceInfoMediator, ReinforceInfoWindow>(GameDefine.UIPathDefine.ReinforceInfoWindow)
{
    /// <summary>What the window shows, while it is open.</summary>
    ReinForceVO? reinForceVO;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [CityNotifyPublic.WB_GUAN_LI_ZHU_JUN] = _ => HandleManageReinforce(),
            [EmbassyNotifyPublic.ShowReinforceInfoWindow] = n => n.Receive<ReinForceVO?>(HandleShowReinforceInfoWindow),
            [EmbassyNotifyPublic.HideReinforceInfoWindow] = _ => CloseIfOpen(),
            [EmbassyNotifyPublic.RemoveOneReinforceFromPlayerId] = n =>
                n.Receive<int>(HandleRemoveOneReinforceFromPlayerId),
            [EmbassyNotifyPublic.RemoveOneReinforceItem] = n => n.Receive<SceneObject?>(HandleRemoveOneReinforceItem),
            [EmbassyNotifyPublic.ResetReinforceTablePos] = _ => View?.ResetTablePos(),
        };

    static void HandleManageReinforce() =>
        Vornal.Map.MapUnionProxy.Instance.SendDefenseListReq(Vornal.Map.TileGridDataMgr.Instance.SelfCastleID);

    /// <summary>A second answer while the window is open replaces the rows rather than adding to them.</summary>
    void HandleShowReinforceInfoWindow(ReinForceVO? vo)
    {
        if (vo == null)
            return;
        var window = View ?? Open();
        if (window == null)
            return;
        // The same object may come twice; disposing it then would empty the list that the window
        // is about to read.
        if (reinForceVO != vo)
            reinForceVO?.Dispose();
        reinForceVO = vo;
        window.InitReinforcesInfo(vo);
    }

    void HandleRemoveOneReinforceFromPlayerId(int playerId)
    {
        if (View == null || reinForceVO == null)
            return;
        if (!reinForceVO.ItemObjDic.TryGetValue(playerId, out var row))
            Debuger.LogError(playerId.ToString(CultureInfo.InvariantCulture) + "对应的 obj 不存在");
        else if (!row.IsAlive())
            Debuger.LogError(playerId.ToString(CultureInfo.InvariantCulture) + "对应的 obj 不存在 或被删除掉了");
        else
        {
            // RemoveOnePlayer also drops the row from ItemObjDic, so the row has to be looked up
            // beforehand. With a total of 500 and a player of 120, the label then shows 380
            // against the unchanged limit.
            View.UpdateForceNum(reinForceVO.RemoveOnePlayer(playerId), reinForceVO.ReinForceLimit);
            View.RemoveOneItem(row);
        }
    }

    /// <summary>
    /// Leaves reinForceVO alone: the player stays in it and the label keeps its number.
    /// </summary>
    void HandleRemoveOneReinforceItem(SceneObject? row)
    {
        if (row == null)
            Debuger.LogError("传入的obj的值为空!!!");
        else
            View?.RemoveOneItem(row);
    }

    protected override void OnPreClose()
    {
        reinForceVO?.Dispose();
        reinForceVO = null;
        base.OnPreClose();
    }
}
