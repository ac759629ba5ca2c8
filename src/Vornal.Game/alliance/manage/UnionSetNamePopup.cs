/// <summary>Renames the alliance for gold, after the player confirms the price.</summary>
public class UnionSetNamePopup : UIPopup
{
    public const string bg = "bg";
    public const string title = "bg/title";
    public const string newName = "bg/newName";
    public const string newNameInput = "bg/newNameInput";
    public const string goldSprite = "bg/goldSprite";
    public const string goldNumber = "bg/goldNumber";
    public const string okBtn = "bg/okBtn";
    public const string okBtnLabel = "bg/okBtn/okBtnLabel";
    public const string attentionLabel = "bg/attentionLabel";

    public const int MinLength = 3;
    public const int MaxLength = 12;

    public void SetView(string currentName)
    {
        Trans[newNameInput].input.Value = currentName;
        GoldPrice.Show(Trans[goldNumber], UnionProxy.Instance.GetChangeNameGold());
        UIUtil.SetBtnGray(Trans[okBtn], true);
    }

    /// <summary>Ok takes a name of 3 to 12 characters, the names that are sent.</summary>
    public void OkBtnChange()
    {
        var input = Trans[newNameInput].input;
        input.Value = UnionTextRules.CleanName(input.Value);
        UIUtil.SetBtnGray(Trans[okBtn], input.Value.Length is < MinLength or > MaxLength);
    }

    public void OnInputOutFocus()
    {
        if (Trans[newNameInput].input.Value == "")
            Trans[newNameInput].input.Value = UnionDataMgr.Instance.BasicData.info?.name ?? "";
    }

    protected override void OnInit()
    {
        var input = Trans[newNameInput].input;
        input.Changed = OkBtnChange;
        input.FocusLost = OnInputOutFocus;
        Trans[okBtn].onClick = () =>
            UnionPrice.Ask(
                UnionProxy.Instance.GetChangeNameGold(),
                "Ensure coast {0} coin change your alliance name?",
                () => Broadcast(okBtn, input.Value)
            );
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[title].text = UIUtil.XLAT("ModifyUnionName", isBold: true);
        Trans[newName].text = UIUtil.XLAT("NewName");
        Trans[okBtnLabel].text = UIUtil.XLAT("Modify", isBold: true);
        Trans[attentionLabel].text = UIUtil.XLAT("NotGuildNameRepetition");
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
