using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Opens the ring of buttons below a building, and passes on the function that is chosen.</summary>
public class FunctionMediator()
    : WindowMediator<FunctionMediator, FunctionWindow>(GameDefine.UIPathDefine.BuildFunctionPanel, UIMgr.Layer.Scene)
{
    const string NoBuilding = "建筑VO信息获取失败";

    CityEntityVO? _vo;
    List<WorldButtonPB> _buttons = [];

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_BUILD_FUNCTION] = n => n.Receive<CityEntityVO?>(HandleShowFunctionWindow),
            [NotifyPublic.HIDE_BUILD_FUNCTION] = _ => Hide(),
            [CityNotifyPublic.BUILD_FUNCTION_SELECT] = n => n.Receive<string>(HandleFunctionSelect),
            [NotifyPublic.UPDATE_BUILD_INFO] = n => n.Receive<BuildInfo>(HandleBuildChanged),
        };

    static List<WorldButtonPB> ButtonsOf(CityEntityVO vo)
    {
        var ids = vo.State switch
        {
            CityState.Null => [],
            CityState.Normal => vo.BuildData.FreeButton,
            CityState.Product => vo.BuildData.ProductingButton,
            _ => vo.BuildData.BuildingButton,
        };
        var table = TableDataMgr.GetTable<WorldButtonTable>();
        return [.. ids.Distinct().Select(table.GetData).OfType<WorldButtonPB>()];
    }

    void HandleShowFunctionWindow(CityEntityVO? vo)
    {
        if (vo == null)
        {
            Debuger.Log(NoBuilding);
            return;
        }
        if (vo.State == CityState.Harvest)
            return;
        // A second tap on the building folds its ring away, also when news of the building came in between.
        if (View is { Node.Active: true } open && open.GetBuildingEntityVO()?.ServerID == vo.ServerID)
        {
            Hide();
            return;
        }
        Fill(vo);
    }

    void Fill(CityEntityVO vo)
    {
        _vo = vo;
        _buttons = ButtonsOf(vo);
        Reveal(window => window.IntiItemView(vo, _buttons));
    }

    /// <summary>
    /// A ring left open while its building finishes, or begins, some work would offer what no longer applies: it
    /// takes the buttons of the building's new state.
    /// </summary>
    void HandleBuildChanged(BuildInfo info)
    {
        if (View is not { Node.Active: true } || _vo?.ServerID != info.id)
            return;
        if (CityMgr.GetEntityBySID(info.id)?.EntityVO is not { State: not CityState.Harvest } vo)
            Hide();
        else if (!ButtonsOf(vo).SequenceEqual(_buttons))
            Fill(vo);
    }

    void HandleFunctionSelect(string message)
    {
        if (_vo == null)
            Debuger.Log(NoBuilding);
        else if (!string.IsNullOrEmpty(message))
        {
            // The building may have changed while its ring stood open.
            SendNotification(message, CityMgr.GetEntityBySID(_vo.ServerID)?.EntityVO ?? _vo);
            Hide();
        }
    }
}
