/*
 * Turns two notifications into calls on the progress window, each carrying the building concerned.
 * Showing goes through Reveal, which hands over the window to fill; hiding uses the present view
 * and does nothing if there is none. A notification without a building is logged and dropped.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Shows and hides countdowns that lie over buildings as widgets.</summary>
public class ProgressMediator()
    : WindowMediator<ProgressMediator, ProgressWindow>(GameDefine.UIPathDefine.BuildProgressPanel, UIMgr.Layer.Scene)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_BUILD_PROGRESS] = n =>
                n.Receive<CityEntityVO?>(vo =>
                {
                    if (IsGiven(vo))
                        Reveal(window => window.InitView(vo));
                }),
            [NotifyPublic.HIDE_BUILD_PROGRESS] = n =>
                n.Receive<CityEntityVO?>(vo =>
                {
                    if (IsGiven(vo))
                        View?.HideView(vo);
                }),
        };

    static bool IsGiven([NotNullWhen(true)] CityEntityVO? vo)
    {
        if (vo == null)
            Debuger.LogError("建筑实例VO不存在");
        return vo != null;
    }
}
