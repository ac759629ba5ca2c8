/*
 * Fills one row of the members list from the roster in UnionMemberDataCenter. The row asks for its
 * member by place, keeps it in itemMemberMsg, and on a click sends that member to
 * UnionMemberSetMediator, which opens the member actions. Rows are used again for other members,
 * so InitView has to set whatever depends on the member.
 */
using Vornal.PB.Proto;
using Vornal.Widgets;

/// <summary>A member of the own alliance: name, power, rank title and when last seen.</summary>
public class UnionMemberItem : LoopItem
{
    const string Name = "nameLbl";
    const string Post = "postLbl";
    const string OnLine = "onLineLbl";
    const string SetButton = "memberSetBtn";

    static readonly string[] Greyed = ["iconFrameSpr", "iconFrameSpr/iconSpr", "militarySpr"];

    public UnionMemberInfo? itemMemberMsg { get; private set; }

    public override void InitView(int index)
    {
        // Places count from 1 in the roster's present order, so a sort changes whom a row shows.
        // With no member at that place the row keeps its former content and member.
        if (UnionMemberDataCenter.Instance.GetMemberData(index) is not { } member)
            return;
        itemMemberMsg = member;
        // The name is escaped because the label reads markup; only the bold tags around it should
        // take effect.
        Trans[Name].text = UIUtil.Format("[B]{0}[-]", Markup.Escape(member.name));
        Trans["militarySpr/militaryLbl"].text = DataUtil.NumberFormat(member.power);
        // A rank outside R1 to R5 has no title to look up and shows as "()".
        var title = member.normal_grade is >= (int)UnionRGrade.R1 and <= (int)UnionRGrade.R5
            ? UnionDataMgr.Instance.GetNormalGradeCall(member.normal_grade)
            : "";
        Trans[Post].text = UIUtil.Format("({0})", title);
        OnLineView(member);
        // The player's own row offers no member actions.
        Trans[SetButton].activeSelf = !UserDataMgr.Instance.IsSelf(member.id);
    }

    protected override void OnInitEvent() => Trans[SetButton].onClick = OnSetClick;

    void OnLineView(UnionMemberInfo member)
    {
        var online = member.login_state;
        foreach (var path in Greyed)
            Trans[path].sprite.Grey = !online;
        // A recycled row takes its colours afresh, so an online member never keeps the grey of one who was not.
        var colour = online ? Color.White : Color.Gray;
        Trans[Name].label.Color = colour;
        Trans[Post].label.Color = colour;
        Trans[OnLine].label.Color = online ? ConstColor.LightGreen : Color.Gray;
        Trans[OnLine].text = online ? UIUtil.XLAT("Online") : DataUtil.GetTimeConvert(member.logout_time);
    }

    void OnSetClick()
    {
        if (itemMemberMsg != null)
            AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_SET_UNION_MEMEBER_WND, itemMemberMsg);
    }
}
