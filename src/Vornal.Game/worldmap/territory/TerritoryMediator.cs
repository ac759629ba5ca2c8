namespace Vornal.Map;

/// <summary>Opens the alliance's plan once the server has listed it, and closes it when a placement starts.</summary>
public class TerritoryMediator()
    : WindowMediator<TerritoryMediator, TerritoryWindow>(GameDefine.UIPathDefine.UnionTerritoryPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowTerritoryWnd] = _ => MapUnionProxy.Instance.SendUnionBuildListReq(),
            [MapNetNotifyPublic.MsgUnionTerritoryResp] = _ => HandleUnionTerritoryResp(),
            [MapNotifyPublic.MessagePlaceEntity] = _ => CloseIfOpen(),
            [MapNotifyPublic.RefreshTerritoryItem] = _ => View?.RepositionItem(),
        };

    void HandleUnionTerritoryResp()
    {
        if (View != null)
            View.UpdateView();
        else
            Open(window => window.UpdateView());
    }
}
