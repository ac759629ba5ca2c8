/// <summary>Shows the alliance's declaration locked, and lets it be edited and saved.</summary>
public class UnionSetDeclarationPopup : UIPopup
{
    public const string secondBgSprite = "secondBgSprite";
    public const string title = "secondBgSprite/titleLabel";
    public const string declarationInput = "secondBgSprite/declarationInput";
    public const string saveBtn = "secondBgSprite/saveButton";
    public const string saveButtonLabel = "secondBgSprite/saveButton/saveButtonLabel";
    public const string edit = "secondBgSprite/EditButton";
    public const string editButtonLabel = "secondBgSprite/EditButton/editButtonLabel";

    /// <summary>The longest declaration that is sent.</summary>
    public const int MaxLength = 300;

    public void SetView(string currevtDeclaration) => Trans[declarationInput].input.Value = currevtDeclaration;

    /// <summary>An unlocked input can be tapped and edited; a locked one leaves save grey.</summary>
    public void EnableEdit(bool able)
    {
        Trans[declarationInput].boxcollider.Enabled = able;
        if (able)
            SaveBtnChange();
        else
            UIUtil.SetBtnGray(Trans[saveBtn], true);
    }

    /// <summary>Save takes only a text that will be sent: not empty, and not too long, once trimmed.</summary>
    public void SaveBtnChange() =>
        UIUtil.SetBtnGray(Trans[saveBtn], !UnionTextRules.CanSend(Trans[declarationInput].input.Value, MaxLength));

    protected override void OnInit()
    {
        Trans[saveBtn].onClick = () => Broadcast(saveBtn, Trans[declarationInput].input.Value);
        Trans[edit].onClick = () =>
        {
            EnableEdit(true);
            Trans[declarationInput].input.Focus();
        };
        Trans[declarationInput].inputOnChange = SaveBtnChange;
        UIUtil.SetBtnGray(Trans[saveBtn], true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[title].text = UIUtil.XLAT("RevisionUnionDeclaration", isBold: true);
        Trans[saveButtonLabel].text = UIUtil.XLAT("Save", isBold: true);
        Trans[editButtonLabel].text = UIUtil.XLAT("Edit", isBold: true);
        EnableEdit(false);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
