/// <summary>Runs an action that costs one item, once the player confirms and can pay.</summary>
public class UseItemSubEnsureMediator()
    : WindowMediator<UseItemSubEnsureMediator, UseItemSubEnsurePopup>(GameDefine.UIPathDefine.UseItemSubEnsurePopup)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [NotifyPublic.USE_ITEM_SUB_ENSURE] = n => n.Receive<int, Action?>(OpenWindow) };

    /// <summary>Replaces the item's own description in the open popup.</summary>
    public void ResetDesc(string text) => View?.ResetDesc(text);

    void OpenWindow(int itemId, Action? onConfirm)
    {
        if (View != null)
            return;
        Open(popup =>
        {
            popup.InitView(itemId);
            popup.OnConfirmOverride += onConfirm;
        });
    }
}
