using Vornal.PB.Proto;

/// <summary>
/// Lists the lords to write to and hands the chosen ones to the writer. Those who wrote come from the held letters;
/// the alliance's members are asked of the server each time their tab is shown.
/// </summary>
public class ContactsMediator()
    : WindowMediator<ContactsMediator, ContactsWindow>(GameDefine.UIPathDefine.ContactsPanel),
        ILDobj<ContactsVO>
{
    public const int WroteTab = 1;
    public const int AllianceTab = 2;

    /// <summary>The sprite that stands for a member of the alliance, whose portrait the contacts do not learn.</summary>
    public const string MemberIcon = "shield";

    /// <summary>0 until a tab is first chosen; it outlasts the window.</summary>
    int curTab;

    public LoopDataHolder<ContactsVO> Ldh { get; set; } = new();

    static readonly int[] LetterCategories = [(int)MailCategory.Message, (int)MailCategory.Alliance];

    /// <summary>The lords chosen at the last confirmation.</summary>
    public List<ContactsVO> SelectedList { get; private set; } = [];

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MailNotifyPublic.ShowContactsWindow] = _ => OpenWindow(),
            [MailNotifyPublic.ContactsMembersArrived] = n => n.Receive<UnionMembersResp>(OnMembers),
            [MailNotifyPublic.RefreshMailEntry] = n => n.Receive<MailListRefresh>(OnLettersChanged),
        };

    /// <summary>
    /// The lords who wrote to the player in the held letters, the latest first, each once. The alliance's notices come
    /// under its name from no lord, and are left out.
    /// </summary>
    public static List<ContactsVO> Correspondents()
    {
        var me = UserDataMgr.Instance.UserID;
        return
        [
            .. LetterCategories
                .SelectMany(category => MailDataCenter.Instance.GetGroupData(category)?.mails ?? [])
                .Select(entry => entry.mail)
                .Where(mail =>
                    mail != null && mail.from_user_id is not 0 && mail.from_user_id != me && mail.from_user != ""
                )
                .OrderByDescending(mail => mail!.send_time)
                .DistinctBy(mail => mail!.from_user_id)
                .Select(mail => new ContactsVO
                {
                    id = mail!.from_user_id.ToString(LanguageTag.CurrCultureInfo),
                    name = mail.from_user,
                    IconUrl = MailMgr.GetHeroIcon(mail.from_user_icon),
                }),
        ];
    }

    protected override void AddEvent(ContactsWindow window)
    {
        window.AddListener(ContactsWindow.ensureBtn, OnEnsure);
        window.AddListener<int>(ContactsWindow.switchTab, OnSwitchTab);
        window.AddListener<bool>(ContactsWindow.allSelect, select => Ldh.SetSelected(select));
    }

    /// <summary>Opens on the tab shown last, or on those who wrote.</summary>
    void OpenWindow()
    {
        Ldh.SetData([]);
        if (curTab == 0)
            curTab = WroteTab;
        Open(window =>
        {
            window.ChooseTab(curTab);
            Show(curTab);
        });
    }

    void OnSwitchTab(int type)
    {
        if (type == curTab)
            return;
        curTab = type;
        Show(type);
    }

    /// <summary>
    /// Letters came or went while the list of those who wrote is shown: it follows late in the frame, once for all of
    /// the frame's letters.
    /// </summary>
    void OnLettersChanged(MailListRefresh change)
    {
        if (View != null && curTab == WroteTab && LetterCategories.Contains(change.Category))
            View.Node.GetOrAdd<LateOnce>().Ask(FollowLetters);
    }

    void FollowLetters()
    {
        if (View != null && curTab == WroteTab)
            Show(WroteTab);
    }

    void Show(int tab)
    {
        if (tab == WroteTab)
            foreach (var category in LetterCategories)
                if (MailDataCenter.Instance.GetGroupData(category) is { BNetInit: false })
                    MailProxy.Instance.SendFetchMailReq(category, 0);
        Ldh.SetData(tab == WroteTab ? Correspondents() : []);
        View?.RefreshView(Ldh.GetData()?.Count ?? 0, tab == AllianceTab ? "ContactsNoAlliance" : "ContactsNobodyWrote");
        if (tab == AllianceTab && UserDataMgr.Instance.UnionID != 0)
            UnionProxy.Instance.SendMembersForContactsReq();
    }

    void OnMembers(UnionMembersResp resp)
    {
        if (View == null || curTab != AllianceTab)
            return;
        var me = UserDataMgr.Instance.UserID;
        Ldh.SetData(
            resp.special_member.Concat(resp.normal_member)
                .Where(member => member.id != me)
                .DistinctBy(member => member.id)
                .Select(member => new ContactsVO
                {
                    id = member.id.ToString(LanguageTag.CurrCultureInfo),
                    name = member.name,
                    // The members' answer carries no portrait: a member shows the alliance's shield, as in its list.
                    IconUrl = MemberIcon,
                })
        );
        View.RefreshView(Ldh.GetData()?.Count ?? 0, "ContactsNoAlliance");
    }

    void OnEnsure()
    {
        SelectedList = (Ldh.GetData() ?? []).Where(contact => contact.IsSelected).ToList();
        SendNotification(
            MailNotifyPublic.SetMailWriteInputNames,
            SelectedList.Select(contact => contact.name).ToArray()
        );
    }
}
