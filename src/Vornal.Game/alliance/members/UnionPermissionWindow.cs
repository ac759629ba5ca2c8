using Vornal.PB.Table;

/// <summary>What each rank below the leader and each office may do, on two tabs, and the button that edits it.</summary>
public class UnionPermissionWindow : UIFullScreen
{
    public const string ModificationTitles = "modification_titles";

    const string normalBtn = "bgTex/normalBtn";
    const string specialBtn = "bgTex/specialBtn";
    const string modificationBtn = "bgTex/fenGeSpr/modificationBtn";
    const string modificationLbl = "bgTex/fenGeSpr/modificationBtn/modificationLbl";

    /// <summary>The column heads, from R4 down, with the rank and the office that each column stands for.</summary>
    static readonly (string Head, int Grade, int Office, string OfficeKey)[] Columns =
    [
        ("bgTex/TitlesSpr/cashingBgSpr/labelR4", 104, 201, "WarGod"),
        ("bgTex/TitlesSpr/cashingBgSpr/labelR3", 103, 202, "Diplomat"),
        ("bgTex/TitlesSpr/cashingBgSpr/labelR2", 102, 203, "Tutor"),
        ("bgTex/TitlesSpr/cashingBgSpr/labelR1", 101, 204, "RecruitmentOfficer"),
    ];

    int permissionNum;

    public void OnNormalBtn()
    {
        SetButtonGray(normalBtn, false);
        SetButtonGray(specialBtn, true);
        foreach (var column in Columns)
            Trans[column.Head].text = UnionDataMgr.Instance.GetNormalGradeCall(column.Grade);
        UnionPermissionItem.itemConstant = 0;
        Refresh(permissionNum);
    }

    public void OnSecialBtn()
    {
        SetButtonGray(normalBtn, true);
        SetButtonGray(specialBtn, false);
        foreach (var column in Columns)
            Trans[column.Head].text = UIUtil.XLAT(column.OfficeKey);
        UnionPermissionItem.itemConstant = 1;
        Refresh(permissionNum);
    }

    public void Refresh(int count) => Trans["bgTex/TitlesSpr/scrollView/loopTool"].loopTool.Init(count);

    /// <summary>The label names what the next tap does: edit while viewing, confirm while editing.</summary>
    public void UpdateModificationView(bool editing) =>
        Trans[modificationLbl].text = UIUtil.XLAT(editing ? "ConfirmTheChanges" : "ModifyPermissions", isBold: true);

    public void GrayModificationBtn()
    {
        Trans[modificationLbl].text = UIUtil.XLAT("NoModificationRights", isBold: true);
        UIUtil.SetButtonGray(Trans[modificationBtn], true);
    }

    /// <summary>The tab that is shown is white and takes no taps; the other is grey and can be tapped.</summary>
    public void SetButtonGray(string node, bool gray)
    {
        var tab = Trans[node];
        if (tab?.GetComponent<HitArea>() is not { } hitArea)
        {
            Debuger.LogError("UITransform Not Find");
            return;
        }
        tab.gameObject.GetAllInTree<Widget>().ForEach(widget => widget.Grey = gray);
        hitArea.Enabled = gray;
    }

    protected override void OnInit()
    {
        permissionNum = TableDataMgr.GetTable<PermissionTable>().GetDataByState(1).Count;
        Trans["bgTex/Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["bgTex/Top/BackButton"].onClick = OnBackBtnClick;
        Trans[modificationBtn].onClick = OnBtnModification;
        Trans[normalBtn].onClick = OnNormalBtn;
        Trans[specialBtn].onClick = OnSecialBtn;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTitleName("bgTex/Top/NameLabel", "AlliancePermission");
        Trans["bgTex/normalBtn/normalLbl"].text = UIUtil.XLAT("NormalPermission", isBold: true, isUpper: true);
        Trans["bgTex/specialBtn/specialLbl"].text = UIUtil.XLAT("SpecialPermission", isBold: true, isUpper: true);
        Trans["bgTex/TitlesSpr/cashingBgSpr/Label"].text = UIUtil.XLAT("AlliancePermission", isUpper: true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void OnBtnModification() => Broadcast(ModificationTitles);
}
