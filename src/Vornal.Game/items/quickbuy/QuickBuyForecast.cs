/// <summary>
/// What a number of packs does for the open request of quick buy-and-use. A unit, which is what one pack gives, of 0
/// stands for a popup that was opened from elsewhere.
/// </summary>
public static class QuickBuyForecast
{
    /// <summary>The fewest packs that cover the need: at least one, and no more than are available.</summary>
    public static int Suggest(int unit, int available)
    {
        if (RequestFor(unit) is not { needNum: > 0 } request)
            return 1;
        var packs = Math.Ceiling(((double)request.needNum - request.ownNum) / unit);
        return (int)Math.Max(1, Math.Min(packs, available));
    }

    /// <summary>Writes the amount that the packs lead to, in red while it is short of the target.</summary>
    public static void Show(UITransform line, string captionKey, int unit, int packs)
    {
        var request = RequestFor(unit);
        line.activeSelf = request != null;
        if (request == null)
            return;
        var (held, target) = request.lvlUpVO is { } bar
            ? (bar.curExpNum, bar.curMaxExp)
            : (request.ownNum, request.needNum);
        var amount = held + (long)packs * unit;
        var value = DataUtil.NumberFormatShort(amount);
        if (amount < target)
            value = $"[FF0000]{value}[-]";
        if (target > 0)
            value += "/" + DataUtil.NumberFormatShort(target);
        line.text = UIUtil.Format(
            "{0}: {1}",
            string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT(captionKey), request.title),
            value
        );
    }

    static QuickBuyMsgBody? RequestFor(int unit) => unit > 0 ? QuickBuyUseDataMgr.Instance.msg : null;
}
