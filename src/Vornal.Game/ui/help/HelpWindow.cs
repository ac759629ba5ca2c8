/// <summary>The popup that explains another window.</summary>
public class HelpWindow : UIPopup
{
    const string helpLabel = "ScrollView/helpLabel";
    const string titleLabel = "Title/Label";

    /// <param name="strDec">The key of the help text.</param>
    public void InitWindow(string strDec)
    {
        Trans[helpLabel].text = UIUtil.XLAT(strDec);
        Trans[titleLabel].text = UIUtil.XLAT("Help", isBold: true);
    }

    protected override void OnInit() => Trans.Init(helpLabel);

    protected override void OnPreClose() => Broadcast(PreClose);
}
