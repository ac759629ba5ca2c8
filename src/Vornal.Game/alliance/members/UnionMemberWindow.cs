using Vornal.PB.Proto;

/// <summary>The members of the own alliance, its four office holders above them, and the order of the list.</summary>
public class UnionMemberWindow : UIFullScreen
{
    public const string ShowOfficer = "show_officer_wnd";
    public const string InputMemberSort = "input_member_sort";

    const string List = "bgTex/scrollView/loopTool";
    const string ScrollView = "bgTex/scrollView";
    const string OnLineBtn = "bgTex/onLineBtn";
    const string OnLineTick = "bgTex/onLineBtn/isOnLineSpr";

    /// <summary>The office buttons with their holder's label and their title's, by office.</summary>
    static readonly (int Office, string Button, string Holder, string Title, string Key)[] Offices =
    [
        (
            201,
            "bgTex/officer/marsBtn",
            "bgTex/officer/marsBtn/marsNameLbl",
            "bgTex/officer/marsBtn/titleSpr/titleLbl1",
            "WarGod"
        ),
        (
            202,
            "bgTex/officer/diplomatisBtn",
            "bgTex/officer/diplomatisBtn/diplomatisNameLbl",
            "bgTex/officer/diplomatisBtn/titleSpr/titleLbl2",
            "Diplomat"
        ),
        (
            203,
            "bgTex/officer/tutorBtn",
            "bgTex/officer/tutorBtn/tutorNameLbl",
            "bgTex/officer/tutorBtn/titleSpr/titleLbl3",
            "Tutor"
        ),
        (
            204,
            "bgTex/officer/recruitBtn",
            "bgTex/officer/recruitBtn/recruitNameLbl",
            "bgTex/officer/recruitBtn/titleSpr/titleLbl4",
            "RecruitmentOfficer"
        ),
    ];

    LoopTool loopTool => Trans[List].loopTool;

    /// <summary>Whether the list puts who is online first, as its tick shows.</summary>
    public bool OnlineFirst => Trans[OnLineTick].activeSelf;

    public void UpdateOfficerBtn(int myGrade)
    {
        foreach (var office in Offices)
            Trans[office.Button].boxcollider.Enabled = myGrade == (int)UnionRGrade.R5;
    }

    /// <summary>Names the holder of each office that the list names; the others read as vacant.</summary>
    public void ShowOfficers(IEnumerable<UnionMemberInfo> officers)
    {
        foreach (var office in Offices)
            Trans[office.Holder].text = UIUtil.XLAT("NoSetUpPlayer");
        foreach (var officer in officers)
            MemberPost(officer);
    }

    /// <summary>Names an officer under the office; a later one of the same office takes its place.</summary>
    public void MemberPost(UnionMemberInfo officer)
    {
        if (Offices.FirstOrDefault(office => office.Office == officer.special_grade) is { Holder: { } holder })
            Trans[holder].text = officer.name;
    }

    /// <summary>Shows the roster from the top, in the order that the tick shows.</summary>
    public void ShowMembers()
    {
        UnionMemberDataCenter.Instance.PositionSort(OnlineFirst ? 2 : 1);
        loopTool.Init(UnionMemberDataCenter.Instance.DicCount());
    }

    /// <summary>Fills the rows again where they stand.</summary>
    public void RefreshRows() => loopTool.Refresh(UnionMemberDataCenter.Instance.DicCount());

    protected override void OnInit()
    {
        Trans["bgTex/Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["bgTex/Top/BackButton"].onClick = OnBackBtnClick;
        foreach (var office in Offices)
            Trans[office.Button].onClick = () => Broadcast(ShowOfficer, office.Office);
        Trans[OnLineBtn].onClick = OnBtnMemberSort;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTitleName("bgTex/Top/NameLabel", "AllianceMember");
        foreach (var office in Offices)
            Trans[office.Title].text = UIUtil.XLAT(office.Key);
        Trans["bgTex/onLineBtn/onLineLbl"].text = UIUtil.XLAT("Online");
        Trans[ScrollView].scrollView.ResetPosition();
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void OnBtnMemberSort()
    {
        Broadcast(InputMemberSort, OnlineFirst);
        Trans[OnLineTick].activeSelf = !OnlineFirst;
        RefreshRows();
    }
}
