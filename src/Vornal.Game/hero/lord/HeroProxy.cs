/*
 * Moves the lord's attributes and short profile from server messages into the data managers and
 * tells the rest of the client. OnRegister ties each message type to its handler. Requested
 * attributes go to LordDataCenter and pushed ones to ServerDataMgr, yet both end in
 * QUERY_HERO_ATTR, sent after the store is written. A short-info push is compared with the level
 * and alliance that UserDataMgr held before it, which is how level-ups and alliance changes are
 * noticed.
 */
using Vornal.PB.Proto;

/// <summary>Keeps the lord's attributes and profile current.</summary>
public class HeroProxy : BaseProxy<HeroProxy>
{
    /// <summary>
    /// Holds back announcements for the first push that carries info, which has no earlier push to
    /// be compared with. A push without info leaves it true.
    /// </summary>
    bool bFirst = true;

    static UserDataMgr User => UserDataMgr.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<AttributeReq, AttributeResp>(HandleAttributeResp);
        AddPushListen<PushAttributes>(HandlePushAttributes);
        AddPushListen<PushShortInfo>(HandlePushShortInfo);
    }

    public void SendQueryHeroAttrReq(List<int> ids)
    {
        var request = new AttributeReq();
        request.attribute_ids.AddRange(ids);
        SendRequest(request);
    }

    /// <summary>The rankings answer these themselves.</summary>
    public void SendRankChartLordReq(int type) => SendRequest(new RankChartLordReq { type = type });

    public void SendRankChartUnionReq(int type) => SendRequest(new RankChartUnionReq { type = type });

    /// <summary>Bound to nothing: the rankings take their own answers, and the lord's model keeps out of them.</summary>
    public void HandleRankChartLordResp(RankChartLordResp resp) { }

    public void HandleRankChartUnionResp(RankChartUnionResp resp) { }

    void HandleAttributeResp(AttributeResp resp)
    {
        if (resp.attrs == null)
        {
            Debuger.LogError("HeroProxy HandleQueryHeroAttrResp() resp attrs is null!");
            return;
        }
        // UpdateHeroAttrDic clears the dictionary before filling it, so an empty list let through
        // would wipe the values already held.
        if (resp.attrs.Count == 0)
        {
            Debuger.LogError("HeroProxy HandleQueryHeroAttrResp() resp count is 0!");
            return;
        }
        LordDataCenter.Instance.UpdateHeroAttrDic(resp.attrs);
        SendNotification(NotifyPublic.QUERY_HERO_ATTR);
    }

    void HandlePushAttributes(PushAttributes push)
    {
        ServerDataMgr.Instance.UpdateHeroAttrDic(push.attrs);
        SendNotification(NotifyPublic.QUERY_HERO_ATTR);
    }

    void HandlePushShortInfo(PushShortInfo push)
    {
        Debuger.Log("HandlePushShortInfo处理推送");
        if (push.info is not { } info)
        {
            Debuger.LogError("HeroProxy HandlePushShortInfo() resp.info is null!");
            return;
        }
        // Goes out before UpdateUserInfo, so a listener that reads User.Level during this
        // notification still gets the old level.
        if (User.IsSelf(info.id))
            AppFacade.Instance.SendNotification(NotifyPublic.UPDATE_LORD_EXP, info.exp, info.max_exp);

        // Must be read before UpdateUserInfo, or old and new would match and nothing would be
        // announced.
        var (oldLevel, oldUnionId) = (User.Level, User.UnionID);
        User.UpdateUserInfo(info);
        if (!bFirst)
        {
            AnnounceLevel(oldLevel);
            AnnounceAlliance(oldUnionId);
        }
        bFirst = false;
        SendNotification(NotifyPublic.UPDATE_LORD_ICON_DATA);
        // A null msg fails this comparison too, so nothing is sent unless the quick-buy message
        // concerns experience.
        if (QuickBuyUseDataMgr.Instance.msg?.subType == (int)ItemSubType.LordExp)
            SendNotification(
                QuickBuyUseNotifyPub.UPDATE_QUICKBUYUSE_WINDOW,
                LordDataCenter.ExperienceOffer(info.level, info.exp, info.max_exp)
            );
    }

    /// <summary>
    /// A rise from 7 to 10 sends the popup 8, the first level gained, and a single LORD_LEVEL_UP.
    /// An equal or lower level sends nothing.
    /// </summary>
    void AnnounceLevel(int oldLevel)
    {
        if (User.Level <= oldLevel)
            return;
        SendNotification(NotifyPublic.PLAYER_YOGRADE_MSG_POPUP, oldLevel + 1);
        SendNotification(NotifyPublic.LORD_LEVEL_UP);
    }

    /// <summary>
    /// An id of 0 means no alliance. Going from 5 to 0 sends LEAVE_UNION alone; going from 0 to 5
    /// sends JION_UNION, then clears the invitation count and refreshes the notice.
    /// </summary>
    void AnnounceAlliance(int oldUnionId)
    {
        if (oldUnionId != 0 && User.UnionID == 0)
        {
            SendNotification(NotifyPublic.LEAVE_UNION);
            return;
        }
        if (oldUnionId == 0 && User.UnionID != 0)
            SendNotification(NotifyPublic.JION_UNION);
        UnionHelper.Instance.beInvitedNum = 0;
        SendNotification(NotifyPublic.REFRESH_UNION_NOTICE);
    }
}
