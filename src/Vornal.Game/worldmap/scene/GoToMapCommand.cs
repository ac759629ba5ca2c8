using Cordel.Patterns.Command;
using Vornal.Map;

/// <summary>Takes the player onto the world map: to a coordinate if one comes with it, or else to the own castle.</summary>
public class GoToMapCommand : SimpleCommand
{
    public override void Execute(INotification notification) => notification.Receive<CurrentCoordinateVO?>(Leave);

    void Leave(CurrentCoordinateVO? vo)
    {
        var isFromCity = SceneMgr.Instance.CurrSceneType == SceneType.City;
        if (isFromCity)
        {
            TileGridDataMgr.Instance.SetSelfCastleID();
            SceneController.DestroyCityScene();
        }
        SceneMgr.Instance.LoadScene("Map", () => OnLoadSceneComplete(vo), isFromCity);
    }

    void OnLoadSceneComplete(CurrentCoordinateVO? vo)
    {
        AudioManager.Instance.PlaySound(GameSoundEnum.MUSIC_WORLDMAP);
        SceneMgr.Instance.CurrSceneType = SceneType.Map;
        MapScenceController.Instance.InitControlObj(() => Open(vo));
    }

    /// <summary>By now the terrain has put the view on the own castle and asked for its surroundings.</summary>
    void Open(CurrentCoordinateVO? vo)
    {
        GameCameraMgr.Instance.Init();
        SendNotification(NotifyPublic.SHOW_MAIN_WIN);
        if (vo != null)
            SendNotification(MapNotifyPublic.TransmitCoordinate, vo);
        Debuger.Log("Map场景加载完成");
    }
}
