using System.Globalization;

namespace Vornal.Map.UI;

/// <summary>Shows the kingdom and the tile in the middle of the view.</summary>
public class CoordinateWindow : UIBase
{
    public const string CoordinateBg = "CoordinateBg";
    public const string CoordinateLabel = "CoordinateBg/CoordinateLabel";
    public const string CoordinateBtn = "CoordinateBg/CoordinateBtn";

    (int X, int Y)? shown;
    string? arranged;
    bool isOneLine;
    (int Plate, int Label)? laidOut;

    /// <param name="kingdom">Not shown: the view never leaves the connected server's kingdom.</param>
    public void UpdateCoordinateLabel(int x, int y, string kingdom)
    {
        if (shown == (x, y))
            return;
        shown = (x, y);
        var name = UIUtil.Format("{0}: {1}", UIUtil.XLAT("KingDom"), SetDataMgr.Instance.Servers?.name);
        if (name != arranged)
            Arrange(name);
        Trans[CoordinateLabel].text = name + (isOneLine ? "   " : "\n") + Tile(x, y);
    }

    /// <summary>The plate's own form of the tile, a blank after each colon, where other places write "X:512".</summary>
    static string Tile(int x, int y) => string.Create(CultureInfo.InvariantCulture, $"X: {x}   Y: {y}");

    /// <summary>
    /// The kingdom and the tile share a line where the plate, as wide as it is laid out, has room for them; otherwise
    /// the tile goes under the kingdom. The plate then narrows to its text. Both are judged with the widest tile, so
    /// that the plate keeps its shape wherever the view goes.
    /// </summary>
    void Arrange(string name)
    {
        var plate = Trans[CoordinateBg].widget;
        var label = Trans[CoordinateLabel].label;
        var (plateWidth, labelWidth) = laidOut ??= (plate.Width, label.Width);
        var widest = Tile(TileGridDataMgr.MapWidth, TileGridDataMgr.MapWidth);
        var oneLine = label.WidthOf($"{name}   {widest}");
        isOneLine = oneLine <= labelWidth;
        var text = isOneLine ? oneLine : label.WidthOf($"{name}\n{widest}");
        plate.Width = plateWidth - labelWidth + (int)MathF.Ceiling(Math.Min(text, labelWidth));
        arranged = name;
    }

    protected override void OnInitEvent() => Trans[CoordinateBg].onClick = () => Broadcast(CoordinateBtn);

    protected override void OnPreClose() => Broadcast(PreClose);
}
