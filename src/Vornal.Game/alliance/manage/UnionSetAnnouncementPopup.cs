/// <summary>
/// Shows the alliance's announcement locked, and lets it be edited and saved. An alliance without one shows a hint in
/// the empty input, which is never taken for the text.
/// </summary>
public class UnionSetAnnouncementPopup : UIPopup
{
    public const string secondBgSprite = "secondBgSprite";
    public const string title = "secondBgSprite/titleLabel";
    public const string announcementInput = "secondBgSprite/announcementInput";
    public const string save = "secondBgSprite/saveButton";
    public const string saveButtonLabel = "secondBgSprite/saveButton/saveButtonLabel";
    public const string attentionLabel = "secondBgSprite/attentionLabel";
    public const string edit = "secondBgSprite/EditButton";
    public const string editButtonLabel = "secondBgSprite/EditButton/editButtonLabel";

    /// <summary>
    /// One limit for two places: OnInit hands it to UnionLockedText, and the mediator checks
    /// against it again before sending.
    /// </summary>
    public const int MaxLength = 300;

    /// <summary>
    /// Only greys the save button; the text itself is put in by OnFirstFrame, from UnionDataMgr.
    /// </summary>
    public void SetView(string currentAnnouncement) => UIUtil.SetBtnGray(Trans[save], true);

    /// <summary>
    /// Created in OnInit, so EnableEdit and SaveBtnChange would fail on null if called earlier.
    /// </summary>
    UnionLockedText text = null!;

    public void EnableEdit(bool able) => text.Unlock(able);

    public void SaveBtnChange() => text.RefreshSave();

    protected override void OnInit()
    {
        text = new UnionLockedText(Trans[announcementInput], Trans[save], Trans[edit], MaxLength);
        // The path of the save button doubles as the event name, and the mediator listens under
        // the same constant.
        text.Wire(value => Broadcast(save, value));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[title].text = UIUtil.XLAT("AmendmentUnionNotice", isBold: true);
        Trans[saveButtonLabel].text = UIUtil.XLAT("Save", isBold: true);
        var input = Trans[announcementInput].input;
        // A missing info or announcement becomes an empty value, and the hint is set apart from it
        // as the placeholder, so the hint is never what gets saved.
        input.Value = UnionDataMgr.Instance.BasicData.info?.announce ?? "";
        input.Placeholder = UIUtil.XLAT("NoAnnouncement");
        Trans[attentionLabel].text = UIUtil.XLAT("UnionAnnouncementNum");
        Trans[editButtonLabel].text = UIUtil.XLAT("Edit", isBold: true);
        EnableEdit(false);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
