/// <summary>The popup that explains another window.</summary>
public class HelpWindow : UIPopup
{
    const string helpLabel = "ScrollView/helpLabel";
    const string titleLabel = "Title/Label";
    const int TallestPage = 504;

    /// <param name="strDec">The key of the help text.</param>
    public void InitWindow(string strDec)
    {
        Trans[helpLabel].text = UIUtil.XLAT(strDec);
        Trans[titleLabel].text = UIUtil.XLAT("Help", isBold: true);
        FitToText();
    }

    protected override void OnInit() => Trans.Init(helpLabel);

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>The lower edge follows the text; what is longer than the tallest page scrolls.</summary>
    void FitToText()
    {
        var page = Node.Require("ScrollView").Require<ScrollView>();
        var growth = Math.Min((int)MathF.Ceiling(page.ContentBounds.Height), TallestPage) - page.Height;
        page.Height += growth;
        Node.Require("Frame").Require<Widget>().Height += growth;
        page.ResetPosition();
    }
}
