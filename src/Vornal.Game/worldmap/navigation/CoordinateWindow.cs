namespace Vornal.Map.UI;

/// <summary>Shows the kingdom and the tile in the middle of the view.</summary>
public class CoordinateWindow : UIBase
{
    public const string CoordinateBg = "CoordinateBg";
    public const string CoordinateLabel = "CoordinateBg/CoordinateLabel";
    public const string CoordinateBtn = "CoordinateBg/CoordinateBtn";

    (int X, int Y)? shown;

    /// <param name="kingdom">Not shown: the view never leaves the connected server's kingdom.</param>
    public void UpdateCoordinateLabel(int x, int y, string kingdom)
    {
        if (shown == (x, y))
            return;
        shown = (x, y);
        Trans[CoordinateLabel].text =
            UIUtil.Format("{0}: {1}", UIUtil.XLAT("KingDom"), SetDataMgr.Instance.Servers?.name) + $"\nX: {x}   Y: {y}";
    }

    protected override void OnInitEvent() => Trans[CoordinateBg].onClick = () => Broadcast(CoordinateBtn);

    protected override void OnPreClose() => Broadcast(PreClose);
}
