/// <summary>Opens the caravan to an ally's castle from its tile menu, and closes it with the travel time once sent.</summary>
public class UnionResAssistMediator()
    : WindowMediator<UnionResAssistMediator, UnionResAssistWnd>(GameDefine.UIPathDefine.UnionResAssistPanel)
{
    static TradeDataMgr Trade => TradeDataMgr.Instance;

    /// <summary>The travel time of the last opening, which the toast of its success repeats.</summary>
    string time = "n/a";

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [Vornal.Map.MapNotifyPublic.AllianceResourcesAssist] = _ => HandleShowResAssist(),
            [UnionNotifyPublic.UNION_RES_ASSIST_RESP] = _ => HandleResAssistResp(),
        };

    /// <summary>A window whose rules cannot be read stays open and empty, with nothing to send.</summary>
    public void HandleShowResAssist()
    {
        if (!Trade.IsOpenMarket())
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("YouHaveNotBuildUpMarket"));
            return;
        }
        if (Open() is not { } window)
        {
            Debuger.LogError("HandleShowResAssist UIMgr.Instance.PushUIAsync<UnionResAssistWnd> failed!");
            return;
        }
        Trade.ResetData();
        var receiverTypes = Trade.GetCurrentClickedPlayerTradeList();
        if (!ServerDataMgr.Instance.GetHeroAttrByID((int)AttrID.TransportVol, out var weight))
        {
            Debuger.LogError("HandleShowResAssist GetHeroAttrByID does not have key:{0}", nameof(AttrID.TransportVol));
            return;
        }
        if (!Trade.GetMyTradeTax(out var tax))
        {
            Debuger.LogError("HandleShowResAssist TradeDataMgr.Instance.GetMyTradeTax failed");
            return;
        }
        var resources = Trade.GetMyselfResources();
        var seconds = Trade.GetResAssistTime();
        if (seconds == 0)
        {
            Debuger.LogError("HandleShowResAssist failed due to TradeDataMgr.Instance.GetResAssistTime returned 0.");
            return;
        }
        time = DataUtil.SecondsFormat(seconds);
        window.InitData(resources, weight, tax, receiverTypes, time);
    }

    void HandleResAssistResp()
    {
        if (View is not { } window)
        {
            Debuger.LogError("HandleResAssistResp GetView returned null!");
            return;
        }
        window.CloseWnd();
        UIMgr.Instance.Toast(string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("ResAssistSuccess"), time));
    }
}
