/*
 * Sends requests about lords and passes the answers on as plain value objects in notifications.
 * OnRegister ties each request type to the handler of its answer, so the Send methods return
 * nothing and callers listen for the notification instead. Handlers that touch a shared store
 * write it before notifying, since listeners read from it. A new name or portrait is not an
 * argument: it must be in LordDataCenter before its Send method is called.
 */
using Vornal.PB.Proto;

/// <summary>Asks the server about the player's own lord and others, their records, and a new name or portrait.</summary>
public class LordDetailProxy : BaseProxy<LordDetailProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<HeroInfoReq, HeroInfoResp>(HandleQueryLordDeatilResp);
        AddMapping<HeroRecordReq, HeroRecordResp>(HandleQueryLordRecordResp);
        AddMapping<ChangeNameReq, ChangeNameResp>(HandleChangeNameResp);
        AddMapping<ChangeIconReq, ChangeIconResp>(HandleChangeIconResp);
        AddMapping<OtherHeroInfoReq, OtherHeroInfoResp>(HandleQueryOtherLordDeatilResp);
    }

    public void SendQueryLordDetailReq(int id) => SendRequest(new HeroInfoReq { id = id });

    public void SendQueryOtherLordDetailReq(int id) => SendRequest(new OtherHeroInfoReq { id = id });

    /// <summary>The records of any lord; the attributes asked with them are always the player's own.</summary>
    public void SendQueryLordRecordReq(int id)
    {
        // Fills the list that GetTotalList returns, which would otherwise be empty on the first
        // call; later calls leave a filled list alone.
        LordDataCenter.Instance.InitAttrID();
        // Attributes and records are answered separately, the first through QUERY_HERO_ATTR and
        // the second through QUERY_LORD_PROFILE_RESP, so a listener has to handle each on its own.
        HeroProxy.Instance.SendQueryHeroAttrReq(LordDataCenter.Instance.GetTotalList());
        SendRequest(new HeroRecordReq { id = id });
    }

    public void SendChangeNameReq() =>
        SendRequest(new ChangeNameReq { new_name = LordDataCenter.Instance.GetLordName() });

    public void SendChangeIconReq() =>
        SendRequest(new ChangeIconReq { new_icon_id = LordDataCenter.Instance.GetLordIconID() });

    void HandleQueryLordDeatilResp(HeroInfoResp resp)
    {
        // Comes before the notification because the detail window takes portrait and stamina from
        // UserDataMgr, not from the object sent along.
        UserDataMgr.Instance.UpdateUserInfo(resp);
        var lord = new LordDetailVO
        {
            name = resp.name,
            lv = resp.lv,
            exp = resp.exp,
            max_exp = resp.max_exp,
            castle_lv = resp.castle_lv,
            icon_id = resp.icon_id,
            power = resp.power,
            player_id = resp.id,
            union_id = resp.union_id,
            union_name = resp.union_name,
            kill_score = resp.kill_score,
        };
        SendNotification(NotifyPublic.QUERY_LORD_DETAIL_RESP, lord);
    }

    void HandleQueryOtherLordDeatilResp(OtherHeroInfoResp resp)
    {
        var lord = new OtherLordDetailVO
        {
            name = resp.name,
            lv = resp.lv,
            castle_lv = resp.castle_lv,
            icon_id = resp.icon_id,
            power = resp.power,
            player_id = resp.id,
            union_id = resp.union_id,
            union_name = resp.union_name,
            kill_score = resp.kill_score,
            active_equips = resp.equips,
            show_equips = resp.show_equips,
            is_ally = resp.is_ally,
        };
        // The other lord's pieces are stored first, since LordDetailWindow draws them from
        // EquipDataMgr and not from this object.
        EquipDataMgr.Instance.InitOthersActiveEquips(resp.equips);
        SendNotification(NotifyPublic.QUERY_OTHER_LORD_DETAIL_RESP, lord);
    }

    /// <summary>
    /// Touches no store: the figures exist only in the notification, with the lord's id to tell
    /// whose they are.
    /// </summary>
    void HandleQueryLordRecordResp(HeroRecordResp resp)
    {
        var records = new LordPropVO
        {
            id = resp.id,
            win_times = resp.win_times,
            lose_times = resp.lose_times,
            atk_win_times = resp.atk_win_times,
            atk_lose_times = resp.atk_lose_times,
            def_win_times = resp.def_win_times,
            def_win_rate = resp.def_win_rate,
            recon_times = resp.recon_times,
            kill_num = resp.kill_num,
            dead_num = resp.dead_num,
            heal_num = resp.heal_num,
        };
        SendNotification(NotifyPublic.QUERY_LORD_PROFILE_RESP, records);
    }

    /// <summary>The name that was typed stays in <see cref="LordDataCenter"/>.</summary>
    void HandleChangeNameResp(ChangeNameResp resp)
    {
        // The name in the answer is the one kept and shown, so the client follows the server even
        // if it differs from what was typed.
        UserDataMgr.Instance.UpdateUserName(resp.new_name);
        SendNotification(NotifyPublic.CHANGE_NAME_RESP, resp.new_name);
    }

    /// <summary>
    /// Both stores take the id from the answer. UserDataMgr needs it before the notification,
    /// because UpdateHeroTexture loads the picture by User.IconID.
    /// </summary>
    void HandleChangeIconResp(ChangeIconResp resp)
    {
        LordDataCenter.Instance.UpdateLordIconID(resp.new_icon_id);
        UserDataMgr.Instance.UpdateIconID(resp.new_icon_id);
        SendNotification(NotifyPublic.UPDATE_LORD_ICON_DATA);
    }
}
