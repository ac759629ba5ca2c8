using Vornal.PB.Table;

/// <summary>One notice of the alliance's history: when, a sign of its kind, and what happened.</summary>
public class UnionAnnouncementItem : LoopItem
{
    /// <summary>A notice's kind → its template row, which of its strings fill the template, and its sign.</summary>
    static (int Row, int[] Strings, string Sign)? KindOf(int type) =>
        type switch
        {
            1 => (1, [0], "TY_TuiChu"),
            2 => (2, [0], "TY_JiaRu"),
            3 => (3, [0, 1, 3], "TY_LianMengduizhan"),
            4 => (4, [0], "TY_LianMengWar"),
            _ => null,
        };

    readonly string msgLbl = "msgLbl";
    readonly string timeLbl = "timeLbl";
    readonly string sigSpr = "timeLbl/signBgSpr";

    /// <summary>The local date and time of a moment of the server's clock, in the game's language's usual form.</summary>
    public static string msgTime(int second)
    {
        var ago = TimeDataMgr.Instance.ServerTime - second;
        var local = Runtime.Current.Time.GetLocalNow().AddSeconds(-ago);
        // The server's clock counts whole seconds and the device's clock does not: the moment comes out with the
        // device's fraction of a second on it, which is cut off, as the server cuts it.
        var whole = local.Ticks / TimeSpan.TicksPerSecond * TimeSpan.TicksPerSecond;
        return new DateTimeOffset(whole, local.Offset).ToString("G", LanguageTag.CurrCultureInfo);
    }

    public override void InitView(int index)
    {
        if (UnionDataMgr.Instance.GetUnionNoticePack(index - 1) is not { } notice)
            return;
        Trans[timeLbl].text = msgTime(notice.time);
        // A recycled row keeps nothing of the notice that it showed before.
        Trans[msgLbl].text = "";
        Trans[sigSpr].activeSelf = false;
        if (KindOf(notice.type) is not { } kind)
            return;
        if (TableDataMgr.GetTable<UnionAoonuncementTable>().GetDataById(kind.Row) is not { } row)
            return;
        var strings = kind.Strings.Select(at => (object?)(at < notice.strs.Count ? notice.strs[at] : "")).ToArray();
        Trans[msgLbl].text = UIUtil.Format(UIUtil.XLAT(row.Key), strings);
        Trans[sigSpr].spriteName = kind.Sign;
        Trans[sigSpr].activeSelf = true;
    }

    protected override void OnInit() { }
}
