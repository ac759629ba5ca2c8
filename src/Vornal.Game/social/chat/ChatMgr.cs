using Vornal.PB;
using Vornal.PB.Proto;
using static MailContentType;

/// <summary>Knows the current chat channel, and what text a record shows.</summary>
public class ChatMgr : Singleton<ChatMgr>
{
    const string Unreadable = "--";

    public int CurChannelId { get; set; }

    public static Mail? Base64ToMail(string base64Str)
    {
        var bytes = new byte[base64Str.Length];
        return
            Convert.TryFromBase64String(base64Str, bytes, out var length)
            && Codec.TryDecode<Mail>(bytes.AsSpan(0, length), out var mail)
            ? mail
            : null;
    }

    public int GetMaxCount(int channelId) => 500;

    public string GetRealShowText(ChatVO vo) =>
        (ChatMessageTextType)vo.packData.type switch
        {
            ChatMessageTextType.Text or ChatMessageTextType.SharePos => vo.showTranslate
                ? vo.translatedContent
                : vo.packData.message,
            ChatMessageTextType.ShareMail => Summary(Base64ToMail(vo.packData.message)),
            _ => Unreadable,
        };

    static string Summary(Mail? report)
    {
        var fight = report?.content?.fight_report;
        var (key, name) = (MailContentType?)report?.content?.type switch
        {
            SeeSuccess => ("SpyWin", report?.from_user),
            AttackCityTotalLose or AttackCityWin or AttackMonsterWin => ("AttackWin", fight?.defence?.name),
            AttackCityLose or AttackLose or AttackMonsterLose => ("AttackLose", fight?.defence?.name),
            DefenseCityWin or DefenseWin => ("DefWin", fight?.attack?.name),
            DefenseCityLose or DefenseLose => ("DefLose", fight?.attack?.name),
            _ => ("", null),
        };
        return name == null ? Unreadable : string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT(key), name);
    }
}
