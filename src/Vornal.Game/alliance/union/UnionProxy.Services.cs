using Vornal.PB.Proto;

// The research, shop and help traffic of the alliance, whose windows are the alliance services'.
public partial class UnionProxy
{
    static SelfUnionData Scores => UnionDataMgr.Instance.BasicData;
    static UnionTechMgr Research => UnionDataMgr.Instance.TechDataMgr;
    static UnionHelpDataMgr Help => UnionHelpDataMgr.Instance;

    /// <summary>A help of one member or of all, whose answer has not come.</summary>
    readonly AwaitedReply helping = new();

    readonly AwaitedReply donation = new();

    public void SendUnionTechLevelInfoReq() => SendRequest(new UnionTechLevelInfoReq());

    /// <summary>
    /// After entering the game: what the server pushed of the research while no connection stood never came, so the
    /// research that was listed is asked for again, and counts as unlisted until it comes; without an alliance it goes.
    /// </summary>
    public void RelistResearch()
    {
        if (!Research.IsListed)
            return;
        Research.IsListed = false;
        if (UserDataMgr.Instance.UnionID != 0)
            SendUnionTechLevelInfoReq();
        else
            Research.Clear();
    }

    /// <summary>
    /// Once while a donation is on its way: the technology's progress and the cool-down change only with the answer, so
    /// a second tap before it would donate to a technology that the first has filled, or past the cool-down.
    /// </summary>
    public void SendUnionTechDonateReq(int techId, int index) =>
        SendOnce(donation, new UnionTechDonateReq { tech_id = techId, donate_index = index });

    public void SendUnionTechLevelUpReq(int techId) => SendRequest(new UnionTechLevelUpReq { tech_id = techId });

    public void SendUnionTechRecommendReq(int techId, bool isRecommend) =>
        SendRequest(new UnionTechRecommendReq { tech_id = techId, is_recommend = isRecommend });

    public void SendClearDonateCdReq() => SendRequest(new ClearDonateCdReq());

    public void SendUnionShopItemListReq() => SendRequest(new UnionShopItemListReq());

    public void SendSellOutReq(ItemsField it) => SendRequest(new SellOutReq { iteminfo = it });

    public void SendSellOutReq(int itemId, int count) =>
        SendSellOutReq(new ItemsField { item_id = itemId, count = count });

    public void SendBuyInReq(ItemsField it) => SendRequest(new BuyInReq { iteminfo = it });

    public void SendBuyInReq(int itemId, int count) => SendBuyInReq(new ItemsField { item_id = itemId, count = count });

    public void SendApplyHelpReq(int buildPos)
    {
        SendRequest(new ApplyHelpReq { build_id = buildPos });
        Debuger.Log("========> UnionProxy send socket ApplyHelpReq!");
    }

    /// <summary>
    /// Helps one member's request, once while a help is on its way: its answer names no request, so the list keeps the
    /// one helped last, and a help after a help of all would find the request helped.
    /// </summary>
    public void SendHelpMemberReq(int userId, int buildId)
    {
        if (helping.IsAwaited)
            return;
        (Help.userId, Help.buildId) = (userId, buildId);
        SendOnce(helping, new HelpMemberReq { user_id = userId, build_id = buildId });
    }

    /// <summary>Helps every request in the list, once while a help is on its way, as one member's help.</summary>
    public void SendHelpAllMemberReq()
    {
        if (helping.IsAwaited)
            return;
        var request = new HelpAllMemberReq();
        foreach (var pack in Help.helpInfoDic.Values)
            request.help_lst.Add(new AttrKV { id = pack.user_id, value = pack.build_id });
        SendOnce(helping, request);
    }

    /// <summary>
    /// Takes the recommendation too, which the level list carries: left unread, a recommendation showed only to the
    /// member who made it, and only until the game was started again.
    /// </summary>
    internal void HandleUnionTechLevelInfoResp(UnionTechLevelInfoResp resp)
    {
        Scores.PlayerScore = resp.self_score;
        Research.UpdateAllTechData(resp.infos);
        Research.UpdateDonateTime(resp.donate_begin_time, resp.donate_end_time, resp.can_donate);
        Research.RecommendTechId = resp.recommend_id;
        Research.IsListed = true;
        ResearchChanged();
    }

    void HandleUnionTechDonateResp(UnionTechDonateResp resp)
    {
        donation.Take();
        Scores.PlayerScore = resp.self_score;
        Research.UpdateDonateTime(resp.donate_begin_time, resp.donate_end_time, resp.can_donate);
        Research.UpdateOneTechData(resp.info);
        ResearchChanged(donation: true);
    }

    void HandleUnionTechLevelUpResp(UnionTechLevelUpResp resp)
    {
        Research.UpdateOneTechData(resp.info);
        ResearchChanged();
    }

    void HandleUnionTechRecommendResp(UnionTechRecommendResp resp)
    {
        Research.RecommendTechId = resp.recommend_id;
        ResearchChanged(donation: true);
    }

    void HandleClearDonateCdResp(ClearDonateCdResp resp)
    {
        SendNotification(NotifyPublic.GOLD_COIN_ACCE_RESP);
        Research.UpdateDonateTime(resp.donate_begin_time, resp.donate_end_time, resp.can_donate);
        ResearchChanged(donation: true);
    }

    void HandleUnionTechChangePush(UnionTechChangePush push)
    {
        Research.UpdateAllTechData(push.infos);
        ResearchChanged();
    }

    /// <summary>The tree follows every word of the server; the donation popup only the player's own requests.</summary>
    static void ResearchChanged(bool donation = false)
    {
        UnionTechTreeMediator.Instance.RefreshView();
        if (donation)
            UnionDonateMediator.Instance.RefreshView();
    }

    /// <summary>A list without goods is still the shop's answer: the shop says that it has none.</summary>
    void HandUnionShopItemListResp(UnionShopItemListResp resp)
    {
        Scores.PlayerScore = resp.self_score;
        Scores.UnionScore = resp.union_score;
        UnionShopMediator.Instance.OnUnionShopItemListResp(resp.iteminfo);
    }

    void HandSellOutResp(SellOutResp resp)
    {
        Scores.PlayerScore = resp.self_score;
        Scores.UnionScore = resp.union_score;
        UnionShopMediator.Instance.OnSellOutResp(resp.iteminfo);
        UIMgr.Instance.Toast(UIUtil.XLAT("Buy_Success"));
    }

    void HandBuyInResp(BuyInResp resp)
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("Buy_Success"));
        Scores.UnionScore = resp.union_score;
        UnionShopMediator.Instance.RefreshView();
    }

    void HandleApplyHelpResp(ApplyHelpResp resp)
    {
        Debuger.Log("========> UnionProxy receive socket ApplyHelpResp!");
        UIMgr.Instance.Toast(UIUtil.XLAT("AlreadyApplyForHelp"));
    }

    void HandHelpMemberResp(HelpMemberResp resp)
    {
        helping.Take();
        UIMgr.Instance.Toast(UIUtil.XLAT("HelpAllySuccess"));
        Help.RemoveHelpInfoDic(Help.userId, Help.buildId);
        CountHelp();
        SendNotification(UnionNotifyPublic.UPDATE_UNION_HELP_ITEM);
    }

    internal void HandHelpAllMemberResp(HelpAllMemberResp resp)
    {
        helping.Take();
        UIMgr.Instance.Toast(UIUtil.XLAT("HelpAllySuccess"));
        Help.ClearHelpInfoDic();
        CountHelp();
        SendNotification(UnionNotifyPublic.UPDATE_UNION_HELP_ITEM);
    }

    void HandleUpdateSelfHelpPush(UpdateSelfHelpPush push)
    {
        Debuger.Log("========> UnionProxy receive socket push UpdateSelfHelpPush");
        Help.UpdateHelpQualifyData(push.build_id);
        SendNotification(UnionNotifyPublic.UPDATE_SELF_BUILD_APPLY_HELP, push.build_id);
    }

    void HandleRemoveSelfHelpPush(RemoveSelfHelpPush push)
    {
        Debuger.Log("========> UnionProxy receive socket push RemoveSelfHelpPush");
        Help.RemoveHelpQualifyData(push.build_id);
        SendNotification(UnionNotifyPublic.REMOVE_SELF_BUILD_APPLY_HELP, push.build_id);
    }

    internal void HandUpdateMemberHelpPush(UpdateMemberHelpPush push)
    {
        foreach (var pack in push.member_help_lst)
        {
            if (UserDataMgr.Instance.IsSelf(pack.user_id))
                Help.UpdateMyHelpInfoDic(pack);
            else
                Help.UpdateHelpInfoDic(pack);
            Help.UpdateHelpMemberData(pack.user_id, pack.build_id);
        }
        Help.KeepNewest();
        HelpChanged();
    }

    internal void HandRemoveMemberHelpPush(RemoveMemberHelpPush push)
    {
        if (UserDataMgr.Instance.IsSelf(push.user_id))
            Help.RemoveMyHelpInfoDic(push.build_id);
        else
            Help.RemoveHelpInfoDic(push.user_id, push.build_id);
        Help.RemoveHelpMemberData(push.user_id, push.build_id);
        HelpChanged();
    }

    void HelpChanged()
    {
        CountHelp();
        SendNotification(UnionNotifyPublic.UPDATE_MEMBER_BUILD_NEED_HELP);
        SendNotification(UnionNotifyPublic.UPDATE_UNION_HELP_ITEM);
    }

    /// <summary>
    /// The alliance button's badge counts the members' requests that the player may still help, so that a player far
    /// from the alliance's windows, or without an embassy, sees that an ally asks.
    /// </summary>
    void CountHelp()
    {
        UnionHelper.Instance.helpNum = Help.helpInfoDic.Count;
        SendNotification(NotifyPublic.REFRESH_UNION_NOTICE);
    }
}
