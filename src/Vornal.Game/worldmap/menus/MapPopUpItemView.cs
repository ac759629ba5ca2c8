/*
 * Shows one button from the world button table and, when tapped, sends the notification that
 * FuncDic holds for its id. UpdateMapPopUpItem has to run first, as it sets that id.
 */
using System.Globalization;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>One button of the tile menu.</summary>
public class MapPopUpItemView : UIBase
{
    const string Content = "Content";
    const string Caption = "Label";

    public int MenuFuncID { get; set; }

    public void UpdateMapPopUpItem(WorldButtonPB button)
    {
        Trans[Content].spriteName = button.Icon;
        Trans[Caption].text = UIUtil.XLAT(button.Name, isBold: true);
        MenuFuncID = button.ID;
    }

    protected override void OnEnabled() => Trans.Root.onClick = OnPopUpButtonClick;

    protected override void OnDisabled() => Node.Get<UITransEvent>()?.onClick = null;

    void OnPopUpButtonClick()
    {
        Debuger.Log("OnPopUpButtonClick");
        // An id without an entry, such as 26, sends nothing, but the menu still closes.
        if (MapNotifyPublic.FuncDic.TryGetValue(MenuFuncID, out var name))
        {
            Debuger.Log("OnPopUpButtonClick MenuFuncID=" + MenuFuncID.ToString(CultureInfo.InvariantCulture));
            if (MenuFuncID is MenuButtons.Occupy or MenuButtons.Gather)
                AppFacade.Instance.SendNotification(name, MarchWindowType.None);
            else
                AppFacade.Instance.SendNotification(name);
        }
        // Waits a frame, so the notification goes out before the menu is hidden.
        TimeDataMgr.Instance.ExecuteForNextFrame(() => PopUpMenuMgr.Instance.HidePopUpMenu());
    }
}
