using System.Globalization;
using Vornal.PB.Proto;
using static MailContentType;

/// <summary>A notice that the tables word: its sender, the sentence in the reader's language, and what came with it.</summary>
public class MailParamsReportWnd : MailSecondaryWindowBase
{
    const string mainContent = content + "/MainContent";
    const string propGain = content + "/MailPropGainPart";
    const string resGain = content + "/MailResGainPart";
    const string from = "tiao/from";
    const string ShortOfParams = "通知参数不足---->";
    const string UnknownRank = "联盟阶级不存在---->";

    MailBase? curVo;

    public override void ReFreshView(MailBase vo)
    {
        base.ReFreshView(vo);
        curVo = vo;
        if (vo.mail?.content?.params_report is not { } info)
            return;
        Trans[from].text = Markup.Escape(vo.mail.from_user ?? "");
        Trans[mainContent].text = GetContent(info);
        var resources = Trans[resGain].GetComponent<MailResGainPart>();
        resources?.SetTitle(UIUtil.XLAT("ResGain", isBold: true));
        resources?.DrawPart(info.items);
        var items = Trans[propGain].GetComponent<MailPropGainPart>();
        items?.SetTitle(UIUtil.XLAT("PropGain", isBold: true));
        items?.DrawPart(info.items, 0);
        Trans[content].table.Reposition();
        Trans[scrollView].scrollView.ResetPosition();
    }

    /// <summary>The sentence of the notice that the window shows; nothing before it shows one.</summary>
    public string GetContent(MailParamsReport info) =>
        curVo?.mail?.content is { } mail ? Sentence((MailContentType)mail.type, info) : "";

    /// <summary>
    /// The sentence, with a rank or an office named in the reader's language. What a lord wrote prints as written; a
    /// sentence that names more than the notice carries, or a rank that has no title, stays unfilled.
    /// </summary>
    public static string Sentence(MailContentType type, MailParamsReport info)
    {
        var format = UIUtil.XLAT(info.content);
        var args = info.@params.Select(Markup.Escape).ToList();
        return type switch
        {
            UnionMemberLvUp or UnionMemberLvDown when args.Count == 3 => args[2] != "" ? Fill(format, args[0], args[2])
            : Number(info.@params[1]) is { } rank ? Fill(format, args[0], RankTitle(rank))
            : Fill(format, [.. args]),
            UnionGradeGet when args.Count == 2 && Number(info.@params[1]) is { } office => Fill(
                format,
                args[0],
                OfficeName(office)
            ),
            _ => Fill(format, [.. args]),
        };
    }

    /// <summary>The name of an office by its number; nothing for a number that is no office.</summary>
    static string OfficeName(int office) =>
        office switch
        {
            201 => UIUtil.XLAT("WarGod"),
            202 => UIUtil.XLAT("Diplomat"),
            203 => UIUtil.XLAT("Tutor"),
            204 => UIUtil.XLAT("RecruitmentOfficer"),
            _ => "",
        };

    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The alliance's title of a rank, or the rank's own name before the titles have come.</summary>
    static string? RankTitle(int rank)
    {
        if (rank is >= (int)UnionRGrade.R1 and <= (int)UnionRGrade.R5)
            return Markup.Escape(UnionDataMgr.Instance.GetNormalGradeCall(rank));
        Debuger.LogError(UnknownRank + rank.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    static string Fill(string format, params string?[] args)
    {
        if (args.Any(arg => arg == null))
            return format;
        try
        {
            return string.Format(LanguageTag.CurrCultureInfo, format, args);
        }
        catch (FormatException)
        {
            Debuger.LogError(ShortOfParams + format);
            return format;
        }
    }
}
