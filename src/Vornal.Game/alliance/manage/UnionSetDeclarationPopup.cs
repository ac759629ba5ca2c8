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

    /// <summary>
    /// Overwrites whatever the input holds, including unsaved typing, when the mediator calls it on
    /// a popup that is already open.
    /// </summary>
    public void SetView(string currevtDeclaration) => Trans[declarationInput].input.Value = currevtDeclaration;

    /// <summary>
    /// Created in OnInit; EnableEdit and SaveBtnChange need it and would fail on null before then.
    /// </summary>
    UnionLockedText text = null!;

    public void EnableEdit(bool able) => text.Unlock(able);

    public void SaveBtnChange() => text.RefreshSave();

    protected override void OnInit()
    {
        // UnionLockedText gets the input and both buttons, so locking, editing and the state of
        // the save button are worked through it and not here.
        text = new UnionLockedText(Trans[declarationInput], Trans[saveBtn], Trans[edit], MaxLength);
        // Sent under the button's path, the same constant that the mediator listens for.
        text.Wire(value => Broadcast(saveBtn, value));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[title].text = UIUtil.XLAT("RevisionUnionDeclaration", isBold: true);
        Trans[saveButtonLabel].text = UIUtil.XLAT("Save", isBold: true);
        Trans[editButtonLabel].text = UIUtil.XLAT("Edit", isBold: true);
        // The popup starts locked.
        EnableEdit(false);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
