/*
 * Handles the choice of resources from the request for the limits to the investment. The limit
 * answer opens or updates the window, whose rows write the chosen amounts into MagicMineDataMgr;
 * OnConfirm reads them back from there, checks them and sends them.
 */
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Reads how much more the player may invest, opens the choice with it, and sends a choice that is allowed.</summary>
public class SelectResourceMediator()
    : WindowMediator<SelectResourceMediator, SelectResourceWindow>(GameDefine.UIPathDefine.SelectResourceWindow)
{
    static MagicMineDataMgr Mine => MagicMineDataMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowSelectResWin] = _ => MapUnionProxy.Instance.SendMyInvestLimitReq(),
            [MapNetNotifyPublic.MsgInvestLimitResp] = n =>
                n.Receive<MyInvestLimitResp?>(body =>
                {
                    if (body != null)
                        (View ?? Open())?.UpdateView(body);
                }),
        };

    /// <summary>Something is chosen, and nothing below the least investment.</summary>
    public static bool Check()
    {
        // With a least investment of 100, the amounts 0, 0, 150, 0 pass; 50, 0, 150, 0 fail
        // because of the 50, and four zeros fail because nothing is chosen.
        var amounts = MagicMineDataMgr.Resources.Select(Mine.GetCurSelAmt).ToList();
        return amounts.All(amount => amount == 0 || amount >= Mine.InvestLowerLimit)
            && amounts.Any(amount => amount != 0);
    }

    protected override void AddEvent(SelectResourceWindow window) =>
        window.AddListener(SelectResourceWindow.confirm, OnConfirm);

    void OnConfirm()
    {
        if (!Check())
        {
            UIMgr.Instance.Toast(
                string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("InvestWarn"), Mine.InvestLowerLimit)
            );
            return;
        }
        // Has to come before closing, since OnPreClose clears the amounts that the request is
        // built from.
        SendInvestReq();
        CloseIfOpen();
    }

    /// <summary>
    /// Sends all four resources, those not chosen with a count of 0.
    /// </summary>
    static void SendInvestReq() =>
        MapUnionProxy.Instance.SendInvestReq([
            .. MagicMineDataMgr.Resources.Select(type => new ItemsField
            {
                item_id = type,
                count = Mine.GetCurSelAmt(type),
            }),
        ]);

    protected override void OnPreClose()
    {
        // The amounts are shared, so without this the next opening would start with the old ones
        // counted against its limits.
        Mine.ClearData();
        base.OnPreClose();
    }
}
