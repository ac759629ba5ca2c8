/// <summary>An alliance that invited the player, with buttons to accept and to refuse.</summary>
public class UnionInviteItem : UnionItem
{
    public override LoopDataHolder<UnionItemVo> LDH => UnionInviteMediator.Instance.Ldh;

    public override void InitView(int index)
    {
        if (LDH.GetDataByIndex(index) is not { } data)
            return;
        DrawElement(data);
        var asks = data.unionInfo.need_city_level > 0 || data.unionInfo.need_power > 0;
        ShowCondition(data.hasCondition && asks);
    }

    public override void OnRecvBtn()
    {
        if (CheckFullMember())
            UIMgr.Instance.Toast(UIUtil.XLAT("Alliance member full"));
        else if (LDH.GetDataByIndex(Index) is { } data)
            UnionInviteMediator.Instance.OnRecvBtn(data.unionInfo.id, true);
    }

    public override void OnRefuseBtn()
    {
        if (LDH.GetDataByIndex(Index) is { } data)
            UnionInviteMediator.Instance.OnRecvBtn(data.unionInfo.id, false);
    }

    /// <summary>An invitation of an alliance that approves applications shows what it asks.</summary>
    public void ShowCondition(bool v) =>
        Trans[needLvLab].activeSelf = Trans[needPowerLab].activeSelf = Trans[condition].activeSelf = v;
}
