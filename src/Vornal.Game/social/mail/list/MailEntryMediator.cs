using Vornal.PB.Proto;

/// <summary>
/// Lists one category: asks for its first page when none came since the connection and for the next when the list is
/// pulled, opens a tapped mail, and deletes the chosen mails or reads every one. It holds the list that the rows read.
/// </summary>
public class MailEntryMediator()
    : WindowMediator<MailEntryMediator, MailEntryWindow>(GameDefine.UIPathDefine.MailEntryPanel),
        ILDobj<MailBase>
{
    public const int NoCategory = -1;

    int category = NoCategory;

    /// <summary>A change of this frame asks for the rows to be built from the first.</summary>
    bool rebuildDue;

    /// <summary>The mails that the rows show: those of the category as of the last reload, none while closed.</summary>
    public LoopDataHolder<MailBase> Ldh { get; set; } = new();

    public int CurCategory => category;

    static MailDataCenter Store => MailDataCenter.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MailNotifyPublic.OpenMailEntry] = n => n.Receive<int>(OpenWindow),
            [MailNotifyPublic.RefreshMailEntry] = n => n.Receive<MailListRefresh>(OnListChanged),
            [MailNotifyPublic.AttachmentsClaimed] = _ => RefreshAtCurPos(),
            [NetNotifyPublic.RESUMED] = _ => OnResumed(),
        };

    public void SetData(IEnumerable<MailBase>? list) => Ldh.SetData(list);

    public MailBase? GetDataByIndex(int index) => Ldh.GetDataByIndex(index);

    public List<MailBase>? GetData() => Ldh.GetData();

    public void Clear() => Ldh.Clear();

    public void SetSelected(int index, bool isSelected) => Ldh.SetSelected(index, isSelected);

    public void SetSelected(bool select) => Ldh.SetSelected(select);

    /// <summary>Reloads the list and builds the rows from the first.</summary>
    public void RefreshAtBegin()
    {
        if (View == null)
            return;
        Reload();
        View.Rebuild(Ldh.GetData()?.Count ?? 0);
    }

    /// <summary>Reloads the list and fills the rows where they stand.</summary>
    public void RefreshAtCurPos()
    {
        if (View == null)
            return;
        Reload();
        if (Ldh.GetData() is { } held)
            View.Refill(held.Count);
    }

    /// <summary>
    /// Asks for one mail to go; its own window has asked the player. The server sends the mails that move up into
    /// what is held of the mail's category, which is the one shown unless the list has closed meanwhile.
    /// </summary>
    public void DeleteMailById(int mailId)
    {
        // A mail that a new connection has made the store forget is not counted any more, read or not.
        if (Store.FindMail(mailId)?.mail?.type is not { } held)
            return;
        MailProxy.Instance.SendDeleteMailReq([mailId], Store.GetGroupData(held)?.GetClientMailCount() ?? 0);
    }

    public void DeleteMailByIndex(int index)
    {
        if (Ldh.GetDataByIndex(index)?.mail is { } mail)
            DeleteMailById(mail.id);
    }

    /// <summary>Reads a tapped mail at once, so that the counts fall before the server answers, and opens it.</summary>
    public void OnItemClick(int index)
    {
        if (Ldh.GetDataByIndex(index) is not { mail: { } mail } entry)
            return;
        if (Store.FindMail(mail.id) != entry)
        {
            OnResumed();
            return;
        }
        if (!entry.GetReaded())
        {
            Store.ReadMail(mail.type, [mail.id]);
            MailProxy.Instance.SendReadMailReq([mail.id]);
        }
        MailMgr.Instance.EnsureSubWinow(entry);
    }

    protected override void AddEvent(MailEntryWindow window)
    {
        window.AddListener(MailEntryWindow.fetchNew, OnFetchNew);
        window.AddListener<bool>(MailEntryWindow.allSelect, SetSelected);
        window.AddListener(MailEntryWindow.deleteBtn, AskMultiDelete);
        window.AddListener(MailEntryWindow.readAllBtn, OnMultiCollect);
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        Ldh.SetSelected(false);
        Ldh.Clear();
        (category, rebuildDue) = (NoCategory, false);
        MailMgr.Instance.CurCategory = 0;
    }

    void OpenWindow(int wanted)
    {
        if (View != null || Store.GetGroupData(wanted) is not { } group)
            return;
        category = wanted;
        MailMgr.Instance.CurCategory = wanted;
        Open(window => window.ShowCategory(wanted, MailConfig.GetCategoryNameConfig(wanted)));
        if (group.BNetInit)
            RefreshAtBegin();
        else
            MailProxy.Instance.SendFetchMailReq(wanted, 0);
    }

    /// <summary>
    /// A new connection has emptied the store, and the rows still show the mails that it held: reading, collecting or
    /// deleting one of them would change what the server counts and not what the game does, which counts a forgotten
    /// mail as the connection's first count had it. The list starts again from the store, and asks for the first page
    /// as on opening; a tap on a forgotten row before then does the same.
    /// </summary>
    void OnResumed()
    {
        if (View == null || Store.GetGroupData(category) is not { } group)
            return;
        RefreshAtBegin();
        if (!group.BNetInit)
            MailProxy.Instance.SendFetchMailReq(category, 0);
    }

    /// <summary>
    /// A page, a push or a delete changed a category: the list follows late in the frame when it shows that one, once
    /// for all the changes of the frame, from the first if any of them asks so.
    /// </summary>
    void OnListChanged(MailListRefresh change)
    {
        if (change.Category != category || View == null)
            return;
        rebuildDue |= !change.KeepPosition;
        View.Node.GetOrAdd<LateOnce>().Ask(FollowChanges);
    }

    void FollowChanges()
    {
        var fromFirst = rebuildDue;
        rebuildDue = false;
        if (fromFirst)
            RefreshAtBegin();
        else
            RefreshAtCurPos();
    }

    void Reload()
    {
        if (Store.GetGroupData(category) is { } group)
            Ldh.SetData(group.mails);
    }

    void OnFetchNew()
    {
        if (Store.GetGroupData(category) is not { } group)
            return;
        if (group.IsNeedNewPage())
            MailProxy.Instance.SendFetchMailReq(category, group.GetClientMailCount());
        else
            View?.ShowNoMore();
    }

    /// <summary>The rows' mails that the store still holds.</summary>
    IEnumerable<MailBase> Shown() =>
        (Ldh.GetData() ?? []).Where(entry => entry.mail != null && Store.FindMail(entry.mail.id) == entry);

    void AskMultiDelete() => UIMgr.Instance.MsgBox(UIUtil.XLAT("Mail_Delete_Tips"))?.OnConfirm(OnMultiDelete);

    /// <summary>Deletes the chosen mails, or none of them when one is kept or has an attachment to claim.</summary>
    void OnMultiDelete()
    {
        var chosen = Shown().Where(entry => entry.IsSelected).ToList();
        if (chosen.Any(entry => entry.ClientMarked || entry.CanRecieve()))
        {
            UIMgr.Instance.MsgBox(UIUtil.XLAT("Mail_Delete_Tips2"), MB.CONFIRM);
            return;
        }
        MailProxy.Instance.SendDeleteMailReq(
            [.. chosen.Select(entry => entry.mail!.id)],
            Store.GetGroupData(category)?.GetClientMailCount() ?? 0
        );
    }

    /// <summary>
    /// Reads every held mail that is unread or holds an attachment, and claims what they carry. The store marks them
    /// when the server has answered, so that a refusal leaves the attachments waiting.
    /// </summary>
    void OnMultiCollect()
    {
        var ids = Shown()
            .Where(entry => !entry.GetRecieved() || !entry.GetReaded())
            .Select(entry => entry.mail!.id)
            .ToList();
        MailProxy.Instance.SendReceiveAttachmentReq(ids);
    }
}
