/*
 * Opens the display popup for a technology id that arrives by notification. The id goes into
 * CtrlTechId, and the popup's RefreshView reads it back from there.
 */
using System.Globalization;

/// <summary>The popup of a technology at its top level, which only shows it.</summary>
public class UnionDonateDisplayMediator()
    : WindowMediator<UnionDonateDisplayMediator, UnionDonateDisplayPopup>(
        GameDefine.UIPathDefine.UnionDonateDisplayPopup
    )
{
    public int CtrlTechId { get; private set; }

    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_DONATE_DISPLAY_POPUP] = n => n.Receive<int>(OpenWindow) };

    public void OpenWindow(int techID)
    {
        // Set before Open, since RefreshView takes the id from this property and gets no argument.
        CtrlTechId = techID;
        if (UnionDataMgr.Instance.TechDataMgr.GetTech(techID) == null)
        {
            Debuger.LogError("techid  error----->" + techID.ToString(CultureInfo.InvariantCulture));
            return;
        }
        Open(popup => popup.RefreshView());
    }
}
