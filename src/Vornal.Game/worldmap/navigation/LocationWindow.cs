/*
 * Takes a typed kingdom and tile and broadcasts them when the button is pressed. Each change of a
 * field runs through Clamp, which pulls a number into range and then greys or restores the button.
 * The click reads the fields afresh, so it depends on neither the grey nor an earlier result.
 */
using System.Globalization;

namespace Vornal.Map.UI;

/// <summary>Lets the player type a tile to go to.</summary>
public class LocationWindow : UIPopup
{
    public const string KingdomInputField = "KingdomInputField";
    public const string XInputField = "XInputField";
    public const string YInputField = "YInputField";
    public const string GoToButton = "GoToButton";
    public const string GoToText = "GoToButton/GoToText";
    public const string LocationTitle = LabelPopUpTitle;
    public const string KingdomLabel = "KingdomLabel";
    public const string CloseSprite = "TextureBlur";
    /// <summary>
    /// The highest tile index on either axis, as tiles count from 0; X and Y share it.
    /// </summary>
    public const int MaxWidth = TileGridDataMgr.MapWidth - 1;

    const string CloseButton = "Close";
    const int MaxKingdom = 1200;

    public void UpdateLocationCoordinate(int x, int y, string kingdom)
    {
        Trans[XInputField].input.Value = string.Create(CultureInfo.InvariantCulture, $"{x}");
        Trans[YInputField].input.Value = string.Create(CultureInfo.InvariantCulture, $"{y}");
        Trans[KingdomInputField].input.Value = kingdom;
        ShowWhetherGoing();
    }

    public void OnClickGoToButton()
    {
        // Only unreadable text stops the broadcast: the patterns test for null, so tile 0, 0 goes
        // through.
        if (NumberIn(XInputField) is { } x && NumberIn(YInputField) is { } y)
            Broadcast(
                GoToButton,
                new CurrentCoordinateVO
                {
                    X = x,
                    Y = y,
                    Kingdom = Trans[KingdomInputField].input.Value,
                }
            );
    }

    public void CloseWindow() => UIMgr.Instance.PopUI(this);

    protected override void OnInit()
    {
        SetPopUpTitleText("InputCordinates");
        Trans[KingdomLabel].text = UIUtil.XLAT("KingDom");
        Trans[GoToText].text = UIUtil.XLAT("OverView_Button1");
        Trans[KingdomInputField].input.Placeholder = SetDataMgr.Instance.Servers?.name ?? "";
    }

    protected override void OnInitEvent()
    {
        Trans[GoToButton].onClick = OnClickGoToButton;
        Trans[CloseSprite].onClick = CloseWindow;
        Trans[CloseButton].onClick = CloseWindow;
        Trans[XInputField].inputOnChange = () => Clamp(XInputField, MaxWidth);
        Trans[YInputField].inputOnChange = () => Clamp(YInputField, MaxWidth);
        // Sets the grey once at the start, before any field has changed.
        ShowWhetherGoing();
        Trans[KingdomInputField].inputOnChange = () => Clamp(KingdomInputField, MaxKingdom);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Null stands for text that is not a number, which keeps it apart from a typed 0.
    /// </summary>
    int? NumberIn(string input) => StrUtil.TryParseInt(Trans[input].input.Value, out var number) ? number : null;

    void Clamp(string input, int max)
    {
        // Text that is no number stays as typed. In the kingdom field 1300 becomes 1200 and -5
        // becomes 0; the value written is in range, so clamping it again changes nothing.
        if (NumberIn(input) is { } number && (number < 0 || number > max))
            Trans[input].input.Value = string.Create(CultureInfo.InvariantCulture, $"{Math.Clamp(number, 0, max)}");
        ShowWhetherGoing();
    }

    /// <summary>A tile that is not two numbers leads nowhere, and the button says so by its grey.</summary>
    void ShowWhetherGoing() =>
        UIUtil.SetButtonGray(Trans[GoToButton], NumberIn(XInputField) == null || NumberIn(YInputField) == null);
}
