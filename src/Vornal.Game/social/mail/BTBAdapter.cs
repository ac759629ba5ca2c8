using Vornal.Widgets;

/// <summary>
/// A title centred on a band of fixed width, with a bar on each side that grows or shrinks so that the bars and the
/// title fill the band.
/// </summary>
public class BTBAdapter : FindNoder
{
    public const string leftSpr = "leftSpr";
    public const string rightSpr = "rightSpr";
    public const string centerLab = "centerLab";

    /// <summary>The gap between each bar and the title.</summary>
    public const int offsetX = 10;

    public int oriW { get; private set; }

    protected override void OnInit() => CalcWidth();

    public void CalcWidth() => oriW = (int)Node.WidgetBounds(Node).Width;

    public void SetTitle(string content)
    {
        Trans[leftSpr].gameObject.Transform.LocalScale = new(-1, 1);
        Trans[rightSpr].gameObject.Transform.LocalScale = new(1, 1);
        var label = Trans[centerLab].label;
        Trans[centerLab].text = content;
        var width = BarWidth(oriW, label.WidthOf(Markup.Strip(content)));
        Place(Trans[leftSpr].gameObject, width, -1);
        Place(Trans[rightSpr].gameObject, width, 1);
    }

    /// <summary>A bar as wide as given, from its end of the band inwards.</summary>
    void Place(SceneObject bar, int width, int side)
    {
        bar.Get<Widget>()!.Width = width;
        var at = bar.Transform.LocalXY;
        bar.Transform.LocalXY = new(side * (oriW - width) * 0.5f, at.Y);
    }

    /// <summary>Each bar's width beside a title; a title wider than the band gives a negative width, passed on as it is.</summary>
    public static int BarWidth(int band, float title) => (int)((band - title) * 0.5f - offsetX);
}
