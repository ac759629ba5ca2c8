/// <summary>Opens the lion's skill window, and draws it again when a skill changes.</summary>
public class LionSkillMediator()
    : WindowMediator<LionSkillMediator, LionSkillWnd>(GameDefine.UIPathDefine.LionSkillWindow)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [LionNotifyPublic.ShowLionSkill] = _ => OpenWindow() };

    /// <summary>An open window stays as it is.</summary>
    public void OpenWindow()
    {
        if (View != null)
            return;
        LionMainMediator.Instance.HideLion(true);
        Open(window => window.Refresh());
    }

    /// <summary>After a skill's upgrade or reset; nothing while the window is closed.</summary>
    public void RefreshView() => View?.Refresh();

    protected override void OnPreClose()
    {
        base.OnPreClose();
        LionMainMediator.Instance.HideLion(false);
    }
}
