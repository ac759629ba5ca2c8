using System.Globalization;
using Vornal.PB.Proto;

/// <summary>
/// Opens the writer for lords by name or for an alliance's ranks, sends what is written, and closes it when every
/// receiver got the mail. Only one writer is open at a time.
/// </summary>
public class MailWriteMediator()
    : WindowMediator<MailWriteMediator, MailWriteWindow>(GameDefine.UIPathDefine.MailWritePanel)
{
    /// <summary>The receivers that came with the writer, or from the contacts; none once it closes.</summary>
    string[]? targetNames;

    /// <summary>Whether the writer that is open, or was opened last, writes to the alliance.</summary>
    public bool unionMail { get; private set; }

    /// <summary>The lowest rank that an alliance mail reaches; -1 until the first is written.</summary>
    public int unionMailRx { get; private set; } = -1;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MailNotifyPublic.ShowMailWriteWindow] = n => n.Receive<string[]>(OpenWindow),
            [MailNotifyPublic.ShowUnionMailWriteWindow] = n => n.Receive<int>(OpenUnionWindow),
            [MailNotifyPublic.SetMailWriteInputNames] = n => n.Receive<string[]>(RefreshWindow),
            [MailNotifyPublic.NetSendPlayerMailResult] = n => n.Receive<bool>(OnNetResult),
            [MailNotifyPublic.NetSendUnionMailResult] = n => n.Receive<int>(OnUnionNetResult),
        };

    /// <summary>The receivers as the field shows them: the first two, and dots for the rest.</summary>
    public static string CheckNames(IReadOnlyList<string> names) =>
        names.Count switch
        {
            0 => "",
            1 => names[0],
            2 => $"{names[0]} {names[1]}",
            _ => $"{names[0]} {names[1]}...",
        };

    /// <summary>The ranks from the lowest that a mail reaches up to R5, as "R4,R5".</summary>
    public static string GradeNames(int lowest) =>
        string.Join(
            ",",
            Enum.GetValues<UnionRGrade>().Where(grade => (int)grade >= lowest).Select(grade => grade.ToString())
        );

    /// <summary>The names typed into the field, parted by spaces; runs of spaces part no empty name.</summary>
    public static string[] SplitNames(string typed) => typed.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    protected override void OnPreClose()
    {
        base.OnPreClose();
        targetNames = null;
    }

    void OpenWindow(string[]? names)
    {
        if (View != null)
        {
            Debuger.LogError("view exist!");
            return;
        }
        unionMail = false;
        targetNames = names;
        Open(window =>
        {
            BindSend(window, union: false);
            if (names is { Length: > 0 })
                window.SetNames(CheckNames(names));
        });
    }

    void OpenUnionWindow(int grade)
    {
        if (View != null)
        {
            Debuger.LogError("view exist!");
            return;
        }
        unionMail = true;
        unionMailRx = grade;
        Open(window =>
        {
            BindSend(window, union: true);
            window.SetNames(GradeNames(grade));
        });
    }

    void BindSend(MailWriteWindow window, bool union)
    {
        if (union)
            window.AddListener<string, string>(MailWriteWindow.sendBtn, OnSendUnion);
        else
            window.AddListener<string, string>(MailWriteWindow.sendBtn, OnSend);
        window.AddListener(MailWriteWindow.contactBtn, OnContact);
    }

    void RefreshWindow(string[]? names)
    {
        if (names is not { Length: > 0 })
            return;
        targetNames = names;
        View?.SetNames(CheckNames(names));
    }

    /// <summary>Chooses receivers among the lords the player knows; they fill the field.</summary>
    void OnContact() => SendNotification(MailNotifyPublic.ShowContactsWindow);

    void OnSend(string inputNames, string msg)
    {
        if (inputNames == "")
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("Chat_input_empty"));
            return;
        }
        var receivers = targetNames is { Length: > 0 } ? targetNames : SplitNames(inputNames);
        MailProxy.Instance.SendSendChatReq(receivers, StrUtil.ForceUTF8Encode(msg));
    }

    void OnSendUnion(string receivers, string msg)
    {
        if (unionMailRx < 0)
        {
            Debuger.LogError("OnSendUnion, unionMailRx can not be negative!");
            return;
        }
        MailProxy.Instance.SendSendUnionEmailReq(unionMailRx, StrUtil.ForceUTF8Encode(msg));
    }

    /// <summary>A mail that every receiver got closes the writer; else the writer stays, with what was written.</summary>
    void OnNetResult(bool ok)
    {
        if (!ok)
        {
            UIMgr.Instance.MsgBox(UIUtil.XLAT("MailSys02"), MB.CONFIRM);
            return;
        }
        if (View == null)
            return;
        UIMgr.Instance.Toast(UIUtil.XLAT("MailSys01"));
        CloseIfOpen();
    }

    void OnUnionNetResult(int num)
    {
        if (num < 1)
        {
            Debuger.LogError(
                "An alliance mail reached nobody, not even its writer: " + num.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }
        if (View == null)
            return;
        CloseIfOpen();
        UIMgr.Instance.MsgBox(UIUtil.Format(UIUtil.XLAT("SucceedSentUnionMail"), num), MB.CONFIRM);
    }
}
