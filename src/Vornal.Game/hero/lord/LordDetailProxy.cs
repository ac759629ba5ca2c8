using Vornal.PB.Proto;

/// <summary>Asks the server about the lord.</summary>
public class LordDetailProxy : BaseProxy<LordDetailProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<HeroInfoReq, HeroInfoResp>(HandleQueryLordDeatilResp);
    }

    public void SendQueryLordDetailReq(int id) => SendRequest(new HeroInfoReq { id = id });

    void HandleQueryLordDeatilResp(HeroInfoResp resp)
    {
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
}
