using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>Holds the bookmarks that the list shows, and follows the coordinate links of mails, reports and the chat.</summary>
public class MapMarkMgr : Singleton<MapMarkMgr>, ILDobj<MapMarkItemVO>
{
    public LoopDataHolder<MapMarkItemVO> Ldh { get; } = new();

    public MapMarkMainMediator mMapMarkMainMediator => MapMarkMainMediator.Instance;

    public void Init() => MapMarkDataCenter.Instance.Init();

    /// <summary>Asks for the selected bookmarks to be deleted, even if that is none.</summary>
    public void DeleteSelectedMails() =>
        MapMarkProxy.Instance.SendDeleteMarkReq((Ldh.GetSelected() ?? []).ConvertAll(mark => mark.Info.position));

    /// <summary>Takes the view to a tile, and taps it on arrival.</summary>
    public void OnPosLabelEVent(Position? posData)
    {
        if (posData == null)
        {
            Debuger.Log("地理位置信息缺失？？？？");
            return;
        }
        AppFacade.Instance.SendNotification(
            MapNotifyPublic.TransmitCoordinate,
            CurrentCoordinateVO.Tapping(posData.x, posData.y)
        );
    }
}
