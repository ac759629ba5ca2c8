using Vornal.PB.Proto;

/// <summary>
/// An alliance in the search list: its flag, names, power, members, leader, language and conditions, with a button to
/// apply or to join. A tap elsewhere on the row shows the alliance. The row's layout starts with its five buttons hidden.
/// </summary>
public class UnionItem : LoopItem
{
    public const string UnionSprite = "UnionSprite";
    public const string UnionName = "UnionName";
    public const string UnionPowerLabel = "UnionPowerLabel";
    public const string UnionMemberNumberLabel = "UnionMemberNumberLabel";
    public const string UnionLeaderName = "UnionLeaderName";
    public const string applyBtn = "applyBtn";
    public const string applyLabel = "applyBtn/applyLabel";
    public const string joinBtn = "joinBtn";
    public const string joinLabel = "joinBtn/joinLabel";
    public const string haveBeenApplyBtn = "haveBeenApplyBtn";
    public const string haveBeenApplyLabel = "haveBeenApplyBtn/haveBeenApplyLabel";
    public const string receiveBtn = "receiveBtn";
    public const string receiveLabel = "receiveBtn/receiveLabel";
    public const string refuseBtn = "refuseBtn";
    public const string refuseLabel = "refuseBtn/refuseLabel";
    public const string needLvLab = "needLvLab";
    public const string needPowerLab = "needPowerLab";

    /// <summary>The button states of a search row.</summary>
    public const int Apply = 0;
    public const int JoinAtOnce = 1;
    public const int Applied = 2;

    protected string condition = "condition";
    protected string lanSpr = "lanSpr";
    protected int needCityLevel;
    protected int needPower;
    protected bool isFull;
    protected int unionId;

    public virtual LoopDataHolder<UnionItemVo> LDH => UnionSearchMediator.Instance.Ldh;

    public override void InitView(int index)
    {
        if (LDH.GetDataByIndex(index) is { } data)
            DrawElement(data);
    }

    public virtual void DrawElement(UnionItemVo data)
    {
        var info = data.unionInfo;
        (needCityLevel, needPower, unionId) = (info.need_city_level, info.need_power, info.id);
        Trans[needLvLab].text = string.Create(LanguageTag.CurrCultureInfo, $">={info.need_city_level}");
        Trans[needPowerLab].text = ">=" + DataUtil.NumberFormat(info.need_power);
        Trans[UnionName].text = DataUtil.TaggedName(info.short_name, info.name);
        Trans[UnionPowerLabel].text = DataUtil.NumberFormat(info.power);
        Trans[UnionMemberNumberLabel].text = string.Create(
            LanguageTag.CurrCultureInfo,
            $"{info.cur_num}/{info.max_num}"
        );
        isFull = info.cur_num == info.max_num;
        Trans[UnionLeaderName].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("President"), info.boss?.name);
        Trans[UnionSprite].spriteName = UnionDataMgr.Instance.FlagOf(info);
        Trans[lanSpr].spriteName = UnionDataMgr.Instance.GetFlagNameByLanType(info.lang);
        if (data.showType != UnionItemVo.SearchRow)
        {
            SureState(UnionItemVo.InvitationRow, 0);
            return;
        }
        SureState(
            UnionItemVo.SearchRow,
            !data.hasCondition ? JoinAtOnce
                : data.bWaite ? Applied
                : Apply
        );
        // An alliance that asks nothing shows no conditions of nought.
        var asks = info.need_city_level > 0 || info.need_power > 0;
        Trans[needLvLab].activeSelf = Trans[needPowerLab].activeSelf = Trans[condition].activeSelf = asks;
    }

    public void SureState(int index, int type)
    {
        if (index == UnionItemVo.SearchRow)
            SureType1(type);
        else if (index == UnionItemVo.InvitationRow)
            SureType2();
    }

    /// <summary>The row reads "AlreadyApplied" only once the server says that the application waits.</summary>
    public virtual void OnApplyBtn()
    {
        if (MayAsk(locked: true))
            UnionSearchMediator.Instance.OnApplyBtn(Index);
    }

    public virtual void OnRecvBtn() { }

    public virtual void OnRefuseBtn() { }

    public virtual void OnJoinBtn()
    {
        if (MayAsk())
            UnionSearchMediator.Instance.OnJoinBtn(Index);
    }

    public virtual bool CheckFullMember() => isFull;

    public override void OnItemHide()
    {
        foreach (var button in (string[])[applyBtn, receiveBtn, refuseBtn, joinBtn, haveBeenApplyBtn])
            Trans[button].activeSelf = false;
    }

    protected override void OnInit()
    {
        Trans[applyLabel].text = UIUtil.XLAT("Application");
        Trans[receiveLabel].text = UIUtil.XLAT("Accept");
        Trans[refuseLabel].text = UIUtil.XLAT("Refuse");
        Trans[joinLabel].text = UIUtil.XLAT("Join");
        Trans[haveBeenApplyLabel].text = UIUtil.XLAT("AlreadyApplied");
        Trans[condition].text = UIUtil.XLAT("Condition");
    }

    protected override void OnInitEvent()
    {
        Trans[applyBtn].onClick = () => OnApplyBtn();
        Trans[receiveBtn].onClick = () => OnRecvBtn();
        Trans[refuseBtn].onClick = () => OnRefuseBtn();
        Trans[joinBtn].onClick = () => OnJoinBtn();
        UITransEvent.Get(Node).onClick = () =>
            AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_INFORMATION, unionId);
    }

    /// <summary>
    /// A full alliance, then unmet conditions, refuse with a toast before anything is sent; the conditions say so as a
    /// lock where they have locked the button.
    /// </summary>
    protected bool MayAsk(bool locked = false)
    {
        if (CheckFullMember())
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("Alliance member full"));
            return false;
        }
        if (!CheckCondition())
            return true;
        if (locked)
            UIMgr.Instance.ToastLocked(UIUtil.XLAT("Error3013"));
        else
            UIMgr.Instance.Toast(UIUtil.XLAT("Error3013"));
        return false;
    }

    /// <summary>Whether the player falls short of the alliance's power or castle level.</summary>
    bool CheckCondition() => UserDataMgr.Instance.Power < needPower || UserDataMgr.Instance.CastleLv < needCityLevel;

    void SureType1(int state)
    {
        Trans[applyBtn].activeSelf = Trans[joinBtn].activeSelf = false;
        if (state == JoinAtOnce)
        {
            Trans[joinBtn].activeSelf = true;
            return;
        }
        Trans[applyBtn].activeSelf = true;
        Trans[applyLabel].text = UIUtil.XLAT(state == Applied ? "AlreadyApplied" : "Application");
        // Conditions that the lord does not meet lock the application: greyed, with the padlock, and a tap says why.
        // One already sent is greyed alone.
        var unmet = state == Apply && !UnionHelper.Instance.CheckApplyCondition(needCityLevel, needPower);
        UIUtil.SetButtonGray(Trans[applyBtn], state == Applied);
        UIUtil.SetButtonLocked(Trans[applyBtn], unmet);
    }

    void SureType2() => Trans[receiveBtn].activeSelf = Trans[refuseBtn].activeSelf = true;
}
