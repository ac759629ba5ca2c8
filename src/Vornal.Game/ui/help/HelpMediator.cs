using Vornal.PB.Table;

/// <summary>Shows the help text of the window whose help button was pressed.</summary>
public class HelpMediator() : WindowMediator<HelpMediator, HelpWindow>(GameDefine.UIPathDefine.HelpPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [NotifyPublic.SHOW_HELP_WINDOW] = n => n.Receive<string>(HandleShowHelpWin) };

    void HandleShowHelpWin(string? name)
    {
        if (TableDataMgr.GetTable<HelpTable>().GetDataByInterfacename(name) is { } row)
            Open(window => window.InitWindow(row.NoteKey));
    }
}
