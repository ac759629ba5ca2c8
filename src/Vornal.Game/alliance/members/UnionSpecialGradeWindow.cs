/// <summary>
/// Appoints one of the R4 members to an office, or revokes its holder: revoke mode while the office has one, appoint
/// mode while it is vacant.
/// </summary>
public class UnionSpecialGradeWindow : UIFullScreen
{
    public const string ModificationSpecialGrade = "modification_special_grade";

    const string affirmBtn = "bgTex/affirmBtn";
    const string affirmLbl = "bgTex/affirmBtn/affirmLbl";

    static string? TitleOf(int office) =>
        office switch
        {
            201 => "AppointmentWarGod",
            202 => "AppointmentDiplomat",
            203 => "AppointmentTutor",
            204 => "AppointmentRecruitmentOfficer",
            _ => null,
        };

    LoopTool SpecialGradeTool => Trans["bgTex/scrollView/loopTool"].loopTool;

    public void UpdateViewTitle()
    {
        var office = UnionPermisssionDataCenter.Instance.SpecialGradeId;
        if (TitleOf(office) is { } key)
            SetTitleName("bgTex/Top/NameLabel", key);
        UpdateBtn(UnionMemberDataCenter.Instance.specialGradeDic.ContainsKey(office));
        Refresh(UnionMemberDataCenter.Instance.SpecialGradeDicCount());
    }

    /// <summary>True is revoke mode, false appoint mode.</summary>
    public void UpdateBtn(bool boo)
    {
        UnionPermisssionDataCenter.Instance.IsRevocation = boo ? 1 : 2;
        GrayOrHighlightBtn(!boo, UIUtil.XLAT(boo ? "Dismissed" : "Appointment"));
    }

    public void GrayOrHighlightBtn(bool boo, string str)
    {
        UIUtil.SetBtnGray(Trans[affirmBtn], boo);
        Trans[affirmLbl].text = str;
    }

    /// <summary>Builds no list when every R4 member holds an office and this one is vacant: nobody is left to appoint.</summary>
    public void Refresh(int count)
    {
        var roster = UnionMemberDataCenter.Instance;
        if (
            roster.SpecialGradeDicCount() == roster.specialGradeDic.Count
            && !roster.specialGradeDic.ContainsKey(UnionPermisssionDataCenter.Instance.SpecialGradeId)
        )
            return;
        SpecialGradeTool.Init(count);
    }

    public void UpdateAffirmBtnName(string name) => Trans[affirmLbl].text = UIUtil.XLAT(name);

    protected override void OnInit()
    {
        Trans["bgTex/Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["bgTex/Top/BackButton"].onClick = OnBackBtnClick;
        Trans[affirmBtn].onClick = OnBtnAffirm;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdateViewTitle();
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void OnBtnAffirm() => Broadcast(ModificationSpecialGrade);
}
