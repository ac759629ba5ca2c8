/// <summary>Changes the alliance's three-letter abbreviation for gold, after the player confirms the price.</summary>
public class UnionSetShortNamePopup : UIPopup
{
    public const string bg = "bg";
    public const string title = "bg/title";
    public const string newShortName = "bg/newShortNameInput/newShortName";
    public const string newShortNameInput = "bg/newShortNameInput";
    public const string goldSprite = "bg/okBtn/goldSprite";
    public const string goldNumber = "bg/okBtn/goldSprite/goldNumber";
    public const string okBtn = "bg/okBtn";
    public const string okBtnLabel = "bg/okBtn/okBtnLabel";
    public const string attentionLabel = "bg/attentionLabel";

    public const int Length = 3;

    public void SetView(string currentShortName)
    {
        Trans[newShortNameInput].input.Value = currentShortName;
        GoldPrice.Show(Trans[goldNumber], UnionProxy.Instance.GetChangeShortNameGold());
        UIUtil.SetBtnGray(Trans[okBtn], true);
    }

    public void OkBtnChange()
    {
        var input = Trans[newShortNameInput].input;
        input.Value = UnionTextRules.CleanName(input.Value);
        UIUtil.SetBtnGray(Trans[okBtn], input.Value.Length != Length);
    }

    public void OnInputOutFocus()
    {
        if (Trans[newShortNameInput].input.Value == "")
            Trans[newShortNameInput].input.Value = UnionDataMgr.Instance.BasicData.info?.short_name ?? "";
    }

    protected override void OnInit()
    {
        var input = Trans[newShortNameInput].input;
        input.Changed = OkBtnChange;
        input.FocusLost = OnInputOutFocus;
        Trans[okBtn].onClick = () =>
            UnionPrice.Ask(
                UnionProxy.Instance.GetChangeShortNameGold(),
                "Ensure coast {0} coin change your alliance short name?",
                () => Broadcast(okBtn, input.Value)
            );
        UIUtil.SetBtnGray(Trans[okBtn], true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[title].text = UIUtil.XLAT("ChangeUnionShortName", isBold: true);
        Trans[newShortName].text = UIUtil.XLAT("NewAbbreviation");
        Trans[okBtnLabel].text = UIUtil.XLAT("Modify", isBold: true);
        Trans[attentionLabel].text = UIUtil.XLAT("NotGuildAbbreviationRepetition");
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
