/*
 * Presents the player's own alliance and turns taps on its entries into events. OnInit writes the
 * captions and the help badge, which need no alliance record; UnionMainMediator calls UpdateView
 * when a record arrives or changes, and UpdateUnionHelpNum when help requests change. A tap runs
 * from OnInitEvent's wiring through an OnBtn method to Broadcast, and the mediator's listener
 * sends the notification that opens the feature. The window keeps no copy of the record, so
 * UpdateView must be called again after a change.
 */
using Vornal.PB.Proto;
using Vornal.Widgets;

/// <summary>
/// The own alliance: names, leader, language, power, members, level and experience, flag and the announcement's first
/// line, over ten entries that open its features. Its back button closes to the main screen, as its close button does.
/// </summary>
public class UnionMainWindow : UIFullScreen
{
    /// <summary>
    /// Event names shared with UnionMainMediator, which must listen for each: eight through its
    /// Entries table, member_wnd and manage_wnd by listeners of their own. An event left out there
    /// would make its button do nothing.
    /// </summary>
    public const string notice_wnd = "notice_wnd";
    public const string gift_wnd = "gift_wnd";
    public const string shop_wnd = "shop_wnd";
    public const string help_wnd = "help_wnd";
    public const string war_wnd = "war_wnd";
    public const string contribution_wnd = "contribution_wnd";
    public const string manor_wnd = "manor_wnd";
    public const string mail_wnd = "mail_wnd";
    public const string member_wnd = "member_wnd";
    public const string manage_wnd = "manage_wnd";

    public const string CloseButton = "bgTex/Top/CloseButton";
    public const string BackButton = "bgTex/Top/BackButton";
    public const string NameLabel = "bgTex/Top/NameLabel";
    public const string unionNameLbl = "bgTex/msgBgSpr/unionNameSpr/unionNameLbl";
    public const string unionBoss = "bgTex/msgBgSpr/unionBoss";
    public const string unionBossLbl = "bgTex/msgBgSpr/unionBoss/unionBossLbl";
    public const string languageSpr = "bgTex/msgBgSpr/languageSpr";
    public const string militaryLbl = "bgTex/msgBgSpr/militarySpr/militaryLbl";
    public const string memberNumLbl = "bgTex/msgBgSpr/memberNumSpr/memberNumLbl";
    public const string levelLbl = "bgTex/msgBgSpr/levelLbl";
    public const string lvLbl = "bgTex/msgBgSpr/levelLbl/lvLbl";
    public const string lvSdr = "bgTex/msgBgSpr/levelLbl/lvSdr";
    public const string expLbl = "bgTex/msgBgSpr/levelLbl/lvSdr/exeLbl";
    public const string unionLogoSpr = "bgTex/msgBgSpr/unionLogoSpr";
    public const string announcementTitleLbl = "bgTex/announcementSpr/announcementTitleLbl";
    public const string noticLbl = "bgTex/announcementSpr/announceItem/noticLbl";
    const string noNoticeLbl = "bgTex/announcementSpr/announceItem/noNoticeLbl";
    public const string noticeBtn = "bgTex/announcementSpr/announceItem/noticeBtn";
    public const string uiGrid = "bgTex/unionBodySpr/uiGrid";
    /// <summary>
    /// The paths below are built from their parents' constants, so a moved node needs its path
    /// changed in one place.
    /// </summary>
    public const string unionGift = uiGrid + "/unionGift";
    public const string unionShop = uiGrid + "/unionShop";
    public const string unionHelp = uiGrid + "/unionHelp";
    public const string unionWar = uiGrid + "/unionWar";
    public const string unionContribution = uiGrid + "/unionContribution";
    public const string giftNameLbl = unionGift + "/giftNameLbl";
    public const string shopNameLbl = unionShop + "/shopNameLbl";
    public const string helpNameLbl = unionHelp + "/helpNameLbl";
    public const string warNameLbl = unionWar + "/warNameLbl";
    public const string contributionNameLbl = unionContribution + "/contributionNameLbl";
    public const string msgNumSpr = unionHelp + "/msgNumSpr";
    public const string msgNumLbl = unionHelp + "/msgNumSpr/msgNumLbl";
    public const string unionManor = "bgTex/fenGeSpr/unionManor";
    public const string unionAllMail = "bgTex/fenGeSpr/unionAllMail";
    public const string unionMember = "bgTex/fenGeSpr/unionMember";
    public const string unionManage = "bgTex/fenGeSpr/unionManage";
    public const string manorNameLbl = unionManor + "/manorNameLbl";
    public const string mailNameLbl = unionAllMail + "/mailNameLbl";
    public const string memberNameLbl = unionMember + "/memberNameLbl";
    public const string managerNameLbl = unionManage + "/managerNameLbl";

    /// <summary>How much narrower than its label the preview of the announcement is wrapped.</summary>
    const int PreviewMargin = 80;

    /// <summary>
    /// The rank whose title captions the leader's name. It is also the top of the range 101 to 105
    /// that UnionManageWnd.SetView accepts.
    /// </summary>
    const int LeaderGrade = 105;

    public void UpdateView(UnionInfo unionInfo)
    {
        // The tagged name is escaped inside the bold tags, so that brackets in it cannot act as
        // markup.
        Trans[unionNameLbl].text = $"[B]{Markup.Escape(DataUtil.TaggedName(unionInfo.short_name, unionInfo.name))}[-]";
        Trans[unionBossLbl].text = unionInfo.boss?.name ?? "";
        Trans[languageSpr].spriteName = UnionDataMgr.Instance.GetFlagNameByLanType(unionInfo.lang);
        Trans[militaryLbl].text = DataUtil.NumberFormat(unionInfo.power);
        Trans[memberNumLbl].text = string.Create(
            LanguageTag.CurrCultureInfo,
            $"{unionInfo.cur_num}/{unionInfo.max_num}"
        );
        Trans[lvLbl].text = UIUtil.Format("{0}", unionInfo.level);
        Trans[expLbl].text = string.Create(LanguageTag.CurrCultureInfo, $"[B]{unionInfo.exp}/{unionInfo.max_exp}[-]");
        // Only a preview goes here; the whole text is shown by the announcement window that
        // noticeBtn leads to.
        Trans[noticLbl].text = UpdateNoticeView(unionInfo.announce);
        Trans[noNoticeLbl].activeSelf = string.IsNullOrEmpty(unionInfo.announce);
        Trans[unionLogoSpr].spriteName = UnionDataMgr.Instance.FlagOf(unionInfo);
        // A maximum of zero would give infinity or NaN as the bar's value, so it is logged and the
        // bar keeps its former place. Otherwise the cast to double keeps the fraction that
        // whole-number division would drop: 50 of 200 gives 0.25, not 0.
        if (unionInfo.max_exp == 0)
            Debuger.LogError("ExpNoZero");
        else
            Trans[lvSdr].progressBarValue = (double)unionInfo.exp / unionInfo.max_exp;
    }

    /// <summary>The count of the members' help requests waiting, on the help entry's badge.</summary>
    public void UpdateUnionHelpNum()
    {
        var count = UnionHelpDataMgr.Instance.helpInfoDic.Count;
        // At zero the badge is hidden and its old number left in place, which does no harm because
        // the number is written again whenever the badge is shown.
        Trans[msgNumSpr].activeSelf = count != 0;
        if (count != 0)
            Trans[msgNumLbl].text = string.Create(LanguageTag.CurrCultureInfo, $"[B]{count}[-]");
    }

    /// <summary>The announcement's first line as the label breaks it, with dots if more follows.</summary>
    public string UpdateNoticeView(string str)
    {
        var label = Trans[noticLbl].label;
        // Wrapping narrower than the label leaves room for the dots at the end of the line. A
        // label 500 wide wraps its preview at 420. A null announcement is treated as an empty one.
        var wrapped = TextLayout.Wrap(str ?? "", Font.Of(label.Font), label.FontSize, label.Width - PreviewMargin);
        var end = wrapped.IndexOf('\n', StringComparison.Ordinal);
        // No break means that the text fits on one line and is returned whole. With a break, the
        // part before it is kept: "abc", a break and "def" give "abc...".
        return end < 0 ? wrapped : wrapped[..end] + "...";
    }

    public void InitItems()
    {
        UpdateUnionHelpNum();
        // The leader's caption is the title of the top rank as UnionDataMgr gives it, escaped
        // because it becomes label markup.
        Trans[unionBoss].text = UIUtil.Format(
            "{0}:",
            Markup.Escape(UnionDataMgr.Instance.GetNormalGradeCall(LeaderGrade))
        );
        Trans[levelLbl].text = UIUtil.Format("{0}:", UIUtil.XLAT("AllianceLevel"));
        foreach (var (path, key) in Captions)
            Trans[path].text = UIUtil.XLAT(key, isBold: true);
    }

    public void OnBtnNoticeWnd() => Broadcast(notice_wnd);

    public void OnBtnGiftWnd() => Broadcast(gift_wnd);

    public void OnBtnShopWnd() => Broadcast(shop_wnd);

    public void OnBtnShop() => Broadcast(shop_wnd);

    public void OnBtnHelpWnd() => Broadcast(help_wnd);

    public void OnBtnWarWnd() => Broadcast(war_wnd);

    public void OnBtnContribution() => Broadcast(contribution_wnd);

    public void OnBtnManorWnd() => Broadcast(manor_wnd);

    public void OnBtnAllMailWnd() => Broadcast(mail_wnd);

    public void OnBtnMemberWnd() => Broadcast(member_wnd);

    /// <summary>Does nothing before the server has told the player's own rank.</summary>
    public void OnBtnManagerWnd()
    {
        // The rank travels as the event's int, which is why the mediator listens with
        // AddListener<int>. It passes the rank on to the management menu, where SetView checks its
        // range.
        if (UnionMemberDataCenter.Instance.MyMemberMsg is { } mine)
            Broadcast(manage_wnd, mine.normal_grade);
    }

    public override void OnBackBtnClick() => OnCloseBtnClick();

    /// <summary>
    /// Written once by InitItems. A new entry needs a row here, an event constant, a click handler
    /// wired in OnInitEvent and a listener in the mediator.
    /// </summary>
    static readonly (string Path, string Key)[] Captions =
    [
        (giftNameLbl, "GiftName5"),
        (shopNameLbl, "AllianceShop"),
        (helpNameLbl, "AllianceToHelp"),
        (warNameLbl, "AllianceWar"),
        (contributionNameLbl, "AllianceDonate"),
        (manorNameLbl, "AllianceManor"),
        (mailNameLbl, "Mail"),
        (memberNameLbl, "AllianceMember"),
        (managerNameLbl, "AllianceManager"),
    ];

    protected override void OnInit()
    {
        SetTitleName(NameLabel, "AllianceSet");
        Trans[announcementTitleLbl].text = UIUtil.XLAT("Announcement", isBold: true, isUpper: true);
        InitItems();
    }

    protected override void OnInitEvent()
    {
        Trans[CloseButton].onClick = OnCloseBtnClick;
        Trans[BackButton].onClick = OnBackBtnClick;
        Trans[noticeBtn].onClick = OnBtnNoticeWnd;
        Trans[unionGift].onClick = OnBtnGiftWnd;
        Trans[unionShop].onClick = OnBtnShopWnd;
        Trans[unionHelp].onClick = OnBtnHelpWnd;
        Trans[unionWar].onClick = OnBtnWarWnd;
        Trans[unionContribution].onClick = OnBtnContribution;
        Trans[unionManor].onClick = OnBtnManorWnd;
        Trans[unionAllMail].onClick = OnBtnAllMailWnd;
        Trans[unionMember].onClick = OnBtnMemberWnd;
        Trans[unionManage].onClick = OnBtnManagerWnd;
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
