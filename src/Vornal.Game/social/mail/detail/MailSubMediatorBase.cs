/// <summary>
/// The mediator of one kind of mail's window: it opens the window for the mail that its notification carries and
/// answers the frame's controls. A mark is kept until the categories window closes; a delete asks first.
/// </summary>
public abstract class MailSubMediatorBase<SubMediator, SubWindow>(string windowPath)
    : WindowMediator<SubMediator, SubWindow>(windowPath)
    where SubMediator : class
    where SubWindow : MailSecondaryWindowBase
{
    /// <summary>The mail that the open window shows.</summary>
    public MailBase? curVO { get; protected set; }

    /// <summary>Opens the window, or brings it to the front, and shows the mail in it.</summary>
    protected virtual void OpenSubWindow(MailBase? vo)
    {
        if (vo == null)
            return;
        Open(window =>
        {
            curVO = vo;
            window.ReFreshView(vo);
        });
    }

    protected override void AddEvent(SubWindow window)
    {
        window.AddListener(MailSecondaryWindowBase.deleteBtn, OnDeleteBtn);
        window.AddListener(MailSecondaryWindowBase.shareBtn, OnShareBtn);
        window.AddListener<bool>(MailSecondaryWindowBase.favoriteBox, OnFavoriteBox);
    }

    /// <summary>The mark shows at once in the list; the server hears of it when the categories window closes.</summary>
    protected virtual void OnFavoriteBox(bool flag)
    {
        if (curVO?.mail is not { } mail)
            return;
        curVO.ClientMarked = flag;
        MailMgr.Instance.AddRecord(mail.id, flag);
    }

    protected virtual void OnShareBtn() { }

    /// <summary>A marked mail, or one whose attachment waits, is kept; the player is told why.</summary>
    protected virtual void OnDeleteBtn()
    {
        if (curVO?.mail is not { } mail)
            return;
        if (curVO.ClientMarked || curVO.CanRecieve())
        {
            UIMgr.Instance.MsgBox(UIUtil.XLAT("Mail_Delete_Tips2"), MB.CONFIRM);
            return;
        }
        UIMgr
            .Instance.MsgBox(UIUtil.XLAT("Mail_Delete_Tips"))
            ?.OnConfirm(() =>
            {
                MailEntryMediator.Instance.DeleteMailById(mail.id);
                CloseIfOpen();
            });
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        curVO = null;
    }
}
