using Vornal.PB.Proto;
using static MailContentType;

/// <summary>The notice of a scouting: the other lord, and one sentence in red that may name them.</summary>
public class MailBeSeeWindow : MailSecondaryWindowBase
{
    const string SentenceColor = "[d25555FF]";
    const string resultLabel = "tiao/resultLabel";

    public override void ReFreshView(MailBase vo)
    {
        base.ReFreshView(vo);
        if (Keys((MailContentType?)vo.mail?.content?.type) is { } keys)
        {
            Trans[resultLabel].text = UIUtil.XLAT(keys.Title);
            SetTitleName(titleLabel, keys.Title);
            if (vo.mail?.content?.be_spy_report is { } report)
            {
                var lord = ResourceMgr.Instance.LoadObject(MailDisplayLord.PrefabPath);
                ComUtil.AttachIdentity(Trans[content], lord);
                var block = lord?.Get<MailDisplayLord>();
                block?.Draw(MailMgr.GetHeroIcon(report.icon_url), GetName(report), null);
                block?.DrawAnotherLabel(UIUtil.GetColorBBCodeString(Sentence(keys.Sentence, report), SentenceColor));
            }
        }
        Trans[content].table.Reposition();
        Trans[scrollView].scrollView.ResetPosition();
    }

    /// <summary>The title's key and the sentence's, for the kinds that this window shows.</summary>
    public static (string Title, string Sentence)? Keys(MailContentType? type) =>
        type switch
        {
            BeSeeSuccess => ("Mail_beizhencha", "Mail_beizhenchatxt1"),
            BeSeeFail => ("Mail_beizhencha", "Mail_beizhenchatxt2"),
            SeeFail => ("Mail_zhenchashibai", "Mail_zhencha2"),
            _ => null,
        };

    /// <summary>The lord with the alliance's tag before the name, when there is one.</summary>
    public static string GetName(MailBeSpied report) => DataUtil.SquareTaggedName(report.gname, report.name);

    public static string GetIcon(MailBeSpied report) => MailMgr.GetHeroIcon(report.icon_url);

    public virtual void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[content], nesting: true);

    protected override void OnPreClose()
    {
        ReleaseToPool();
        base.OnPreClose();
    }

    /// <summary>The sentence names the lord without the tag; a lord's name prints as it was written.</summary>
    static string Sentence(string key, MailBeSpied report)
    {
        var text = UIUtil.XLAT(key);
        return text.Contains("{0}")
            ? string.Format(LanguageTag.CurrCultureInfo, text, Markup.Escape(report.name))
            : text;
    }
}
