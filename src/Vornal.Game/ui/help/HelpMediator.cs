using Vornal.PB.Table;

/// <summary>Shows the help text of the window whose help button was pressed.</summary>
public class HelpMediator : BaseMediator<HelpMediator, HelpWindow>
{
    public override IList<string> ListNotificationInterests() => [NotifyPublic.SHOW_HELP_WINDOW];

    public override void HandleNotification(INotification notification) =>
        notification.Receive<string>(HandleShowHelpWin);

    void HandleShowHelpWin(string? name)
    {
        if (
            string.IsNullOrEmpty(name) || TableDataMgr.GetTable<HelpTable>().GetDataByInterfacename(name) is not { } row
        )
            return;
        if (View == null)
        {
            View = UIMgr.Instance.PushUI<HelpWindow>(GameDefine.UIPathDefine.HelpPanel);
            View?.AddListener(UIBase.PreClose, OnCloseWin);
        }
        View?.InitWindow(row.NoteKey);
    }

    void OnCloseWin()
    {
        View?.RemoveListener(UIBase.PreClose, OnCloseWin);
        View = null;
    }
}
