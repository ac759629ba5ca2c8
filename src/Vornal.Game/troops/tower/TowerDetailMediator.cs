using Vornal.PB.Proto;

/// <summary>What the mediators of the two detail windows share: one warning, and the server's answer about it.</summary>
public abstract class TowerDetailMediator<SubMediator, SubWindow>(string windowPath)
    : WindowMediator<SubMediator, SubWindow>(windowPath)
    where SubMediator : class
    where SubWindow : TowerDetailWindow
{
    WarnPlayer? data;

    public void HandleRefreshWnd(WarnDetailResp? detail)
    {
        if (detail != null)
            View?.DrawDetail(detail);
    }

    /// <summary>A march that is no longer listed stays as it was last seen.</summary>
    public void UpdateProgress(List<WarnPlayer> list)
    {
        if (View != null && list.Find(warning => warning.id == data?.id) is { } fresh)
            View.ProcessSpyItem(data = fresh);
    }

    protected void HandleOpenWnd(WarnPlayer warning)
    {
        if (View != null)
        {
            Debuger.LogError($"window {typeof(SubWindow).Name} allready exist!!");
            return;
        }
        data = warning;
        Open(window =>
        {
            TowerProxy.Instance.SendWarnDetailReq(warning.id);
            TowerMediator.Instance.CurProgressId = warning.id;
            window.ProcessSpyItem(warning);
        });
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        data = null;
        TowerMediator.Instance.CurProgressId = 0;
    }
}
