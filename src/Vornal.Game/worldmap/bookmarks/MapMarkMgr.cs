using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>Takes the player to places on the map that windows link to.</summary>
public class MapMarkMgr : Singleton<MapMarkMgr>
{
    /// <summary>Moves the view to the place, and taps its tile on arrival.</summary>
    public void OnPosLabelEVent(Position? posData)
    {
        if (posData == null)
        {
            Debuger.Log("地理位置信息缺失？？？？");
            return;
        }
        var place = new CurrentCoordinateVO
        {
            X = posData.x,
            Y = posData.y,
            IsSimulateClickTile = true,
        };
        AppFacade.Instance.SendNotification(MapNotifyPublic.TransmitCoordinate, place);
    }
}
