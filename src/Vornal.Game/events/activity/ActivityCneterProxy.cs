using Vornal.PB.Proto;

/// <summary>Asks for the activities, the gold activity's points, its two rankings, and draws its stage boxes.</summary>
public class ActivityCneterProxy : BaseProxy<ActivityCneterProxy>
{
    /// <summary>A draw's answer that nobody asked for shows no reward.</summary>
    readonly AwaitedReply draw = new();

    /// <summary>The box of the last draw sent.</summary>
    int drawnBox;

    static ActivityDataMgr Store => ActivityDataMgr.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<ActivityListReq, ActivityListResp>(HandActivityListResp);
        AddMapping<GoldActivityReq, GoldActivityResp>(HandGoldActivityResp);
        AddMapping<GoldActivityBoxDrawReq, GoldActivityBoxDrawResp>(HandGoldActivityBoxDrawResp);
        AddMapping<GoldIntegralRankReq, GoldIntegralRankResp>(HandGoldIntegralRankResp);
        AddMapping<GoldUnionRankReq, GoldUnionRankResp>(HandGoldUnionRankResp);
    }

    public void SendActivityListReq() => SendRequest(new ActivityListReq());

    public void SendGoldActivityReq() => SendRequest(new GoldActivityReq());

    public void SendGoldActivityBoxDrawReq(int box_id)
    {
        drawnBox = box_id;
        draw.Expect();
        SendRequest(new GoldActivityBoxDrawReq { box_id = box_id });
    }

    public void SendGoldIntegralRankReq() => SendRequest(new GoldIntegralRankReq());

    public void SendGoldUnionRankReq() => SendRequest(new GoldUnionRankReq());

    public void HandActivityListResp(ActivityListResp resp)
    {
        Store.StartActivitList = resp.start_activity_list;
        Store.NotStartActivityList = resp.quiet_activity_list;
        Store.ActivityListSort();
        SendNotification(ActivityNotifyPublic.UPDATE_ACTIVITY_CENTER_WIN);
    }

    /// <summary>Only raises the boxes that the answer names as drawn; the open window works out the others.</summary>
    public void HandGoldActivityResp(GoldActivityResp resp)
    {
        Store.MyGoldActivityInfo = resp;
        SendNotification(ActivityNotifyPublic.UPDATE_GOLD_ACTIVITY_WIN);
        for (var k = 0; k < Store.BoxDrawState.Length; k++)
            if (resp.box_draw_info.Contains((int)GoldActivityBoxId.box_01 + k))
                Store.BoxDrawState[k] = (int)BoxDrawSatte.AlreadyReceived;
    }

    /// <summary>The answer carries nothing: the box that was asked for has been drawn.</summary>
    void HandGoldActivityBoxDrawResp(GoldActivityBoxDrawResp resp)
    {
        if (!draw.Take())
            return;
        if (drawnBox - (int)GoldActivityBoxId.box_01 is >= 0 and < 3 and var k)
            Store.BoxDrawState[k] = (int)BoxDrawSatte.AlreadyReceived;
        SendNotification(ActivityNotifyPublic.BOX_AWARD_RESP);
    }

    public void HandGoldIntegralRankResp(GoldIntegralRankResp resp)
    {
        Store.MyGoldRank = resp.integral_rank;
        Store.MyIntegral = resp.my_integral;
        resp.rangk_info.Sort((a, b) => a.rank.CompareTo(b.rank));
        Store.MyGoldActivityRankInfo = resp.rangk_info;
        SendNotification(ActivityNotifyPublic.GOLD_INTEGRAL_RANK_RESP);
    }

    public void HandGoldUnionRankResp(GoldUnionRankResp resp)
    {
        Store.MyGoldUNionRank = resp.integral_rank;
        Store.MyUnionIntegral = resp.union_integral;
        resp.rank_info.Sort((a, b) => a.rank.CompareTo(b.rank));
        Store.UnionGoldActivityRankInfo = resp.rank_info;
        SendNotification(ActivityNotifyPublic.UNION_GOLD_INTEGRAL_RANK_RESP);
    }
}
