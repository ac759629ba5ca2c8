/// <summary>Opens the university's window and keeps its running research current.</summary>
public class TechMainMediator()
    : WindowMediator<TechMainMediator, TechMainWindow>(GameDefine.UIPathDefine.TechMainWindow)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [CityNotifyPublic.WB_YAN_JIU] = n => n.Receive<CityEntityVO?>(OpenWindow) };

    public void OpenWindow(CityEntityVO? vo)
    {
        // A null entity is ignored, so the notification then opens nothing.
        if (vo != null)
            Open(window => window.RefreshView(vo.ProductID, vo.WorkTimeInfo));
    }

    public void RefreshView()
    {
        if (View is not { } window)
            return;
        var techId = TechMgr.Instance.ResearchingTechId;
        // Id 0 means an idle university and is caught here, because GetTech logs an error for an
        // id it lacks. The window then gets 0 and null and shows its idle node.
        var tech = techId == 0 ? null : TechMgr.Instance.GetTech(techId);
        window.RefreshView(techId, tech == null ? null : new TimeInfo(tech.progress));
    }
}
