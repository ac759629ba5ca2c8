using Vornal.FSM;

namespace Vornal.Map;

/// <summary>
/// A magic mine's activity. Once its end has passed by a second the mine stands finished and spent, on its record,
/// its tile and its looks, without waiting for the server's next word; an open tile menu, whose buttons were the
/// active mine's, closes.
/// </summary>
public class MapUnionBuildingActiveState()
    : State<MapUnionBuildingState, MapUnionBuildingFSMComponent>(MapUnionBuildingState.Active)
{
    /// <summary>Unix seconds.</summary>
    public int endtime;

    public override void Enter(params object[] args)
    {
        if (args is [int end, ..])
            endtime = end;
    }

    public override void Execute(params object[] args)
    {
        if (TimeDataMgr.Instance.ServerTime - endtime < 1 || Machine.EntityOwner?.EntityVO is not { } vo)
            return;
        vo.UnionBuildingState = MapUnionBuildingState.Finished;
        vo.GlobalState = MapUnionBuildingGlobalState.Finished;
        vo.PowerPoint = 0;
        TileGridDataMgr.Instance[vo.TilePosition]?.State = (int)MapUnionBuildingState.Finished;
        if (PopUpMenuMgr.Instance.IsPopUpMenuOpened)
            PopUpMenuMgr.Instance.HidePopUpMenu();
        Machine.ChangeState(MapUnionBuildingState.Finished);
    }
}
