using System.Globalization;
using Vornal.PB.Proto;
using Vornal.Widgets;

/// <summary>A row of a gold activity ranking: a cup for the first three, the number after them, the viewer's own row marked.</summary>
public abstract class GoldRankRow : LoopItem
{
    protected abstract List<GoldActivityInfo> List { get; }

    protected abstract int OwnRank { get; }

    protected abstract void ShowHead(GoldActivityInfo info);

    public override void InitView(int index)
    {
        if (index < 1 || index > List.Count)
            return;
        var info = List[index - 1];
        var cup = info.rank is >= 1 and <= 3;
        Trans["rankNumSpr"].activeSelf = cup;
        Trans["rankNumLbl"].activeSelf = !cup;
        if (cup)
            Trans["rankNumSpr"].spriteName = "TY_JiangBei0" + info.rank.ToString(CultureInfo.InvariantCulture);
        else
            Trans["rankNumLbl"].text = UIUtil.Format("[B]{0}[-]", info.rank);
        Trans["markSpr"].activeSelf = info.rank == OwnRank;
        ShowHead(info);
        Trans["nameLbl"].text = UIUtil.Format("[b]{0}[-]", Markup.Escape(info.name));
        Trans["integralNumLbl"].text = info.integral.ToString(CultureInfo.InvariantCulture);
    }
}
