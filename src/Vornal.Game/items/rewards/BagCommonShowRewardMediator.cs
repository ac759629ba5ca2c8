using Vornal.PB.Proto;

/// <summary>Shows rewards, and drops those that come while its popup is open. It is not registered at start-up.</summary>
public class BagCommonShowRewardMediator()
    : WindowMediator<BagCommonShowRewardMediator, BagCommomRewardWnd>(GameDefine.UIPathDefine.BagCommomRewardPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [BagNotifyPublic.CommonShowReward] = n => n.Receive<List<ItemsField>>(Show) };

    public void ClearViewRefrence() => View = null;

    void Show(List<ItemsField>? list)
    {
        if (View == null && list != null)
            Open(window => window.BeginRender(list));
    }
}
