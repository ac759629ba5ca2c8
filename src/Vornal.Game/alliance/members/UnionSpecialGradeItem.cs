using Vornal.Widgets;

/// <summary>An R4 member whom the officers window may appoint, or the holder whom it revokes.</summary>
public class UnionSpecialGradeItem : LoopItem
{
    const string selectBtn = "selectBtn";
    const string selectSpr = "selectBtn/selectSpr";
    const string nameLbl = "nameLbl";
    const string militaryLbl = "militaryLbl";

    /// <summary>The row whose mark is on; -1 for none.</summary>
    public static int s_num
    {
        get => marked.Value;
        set => marked.Value = value;
    }

    static readonly PerRun<int> marked = new(() => -1);

    public int myNum { get; private set; }

    /// <summary>Whether the row's member holds another office, which hides the row.</summary>
    public bool isSpecialGrade { get; private set; }

    public int PlayerId { get; private set; }

    public override void InitView(int index)
    {
        var offices = UnionPermisssionDataCenter.Instance;
        myNum = index;
        // The marks are kept by index, so the node that a recycled row brings is the one that shows it now.
        offices.specialGradeItem[index] = Trans[selectSpr];
        // A recycled row may have shown another office's holder: it is shown and unmarked anew.
        isSpecialGrade = false;
        Node.Active = true;
        Trans[selectSpr].activeSelf = false;
        if (UnionMemberDataCenter.Instance.GetSpecialGradeData(index) is not { } member)
            return;
        PlayerId = member.id;
        Trans[nameLbl].text = UIUtil.Format("[B]{0}[-]", Markup.Escape(member.name));
        Trans[militaryLbl].text = member.power.ToString(LanguageTag.CurrCultureInfo);
        if (offices.IsRevocation == 1)
            RevocationView();
        else
            AppointView();
        if (member.special_grade == 0)
            return;
        if (member.special_grade == offices.SpecialGradeId)
        {
            Trans[selectSpr].activeSelf = true;
            s_num = myNum;
        }
        else
        {
            isSpecialGrade = true;
            Trans[nameLbl].text = UIUtil.GetColorBBCodeString(Trans[nameLbl].text, "[f8e1b3]");
            Trans[militaryLbl].text = UIUtil.GetColorBBCodeString(Trans[militaryLbl].text, "[f8e1b3]");
            Node.Active = false;
        }
    }

    public void RevocationView()
    {
        Trans[selectBtn].boxcollider.Enabled = false;
        Trans[selectBtn].sprite.Grey = true;
        Trans[selectSpr].activeSelf = false;
    }

    public void AppointView()
    {
        Trans[selectBtn].boxcollider.Enabled = true;
        Trans[selectBtn].sprite.Grey = false;
        Trans[selectSpr].activeSelf = false;
    }

    public void UpdateView()
    {
        if (!isSpecialGrade)
            AppointView();
    }

    protected override void OnInitEvent() => Trans[selectBtn].onClick = OnShowBtn;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GlobalEventMgr.AddListener(UnionNotifyPublic.UPDATE_UNION_SPECIAL_GRADE_ITEM, UpdateView);
    }

    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener(UnionNotifyPublic.UPDATE_UNION_SPECIAL_GRADE_ITEM, UpdateView);
        base.OnDisabled();
    }

    public void OnShowBtn()
    {
        var offices = UnionPermisssionDataCenter.Instance;
        if (s_num == myNum)
        {
            s_num = -1;
            Trans[selectSpr].activeSelf = false;
            offices.SpecialGradePlayerId = 0;
        }
        else
        {
            if (s_num != -1 && offices.specialGradeItem.TryGetValue(s_num, out var marked))
                marked.activeSelf = false;
            s_num = myNum;
            Trans[selectSpr].activeSelf = true;
            offices.SpecialGradePlayerId = PlayerId;
        }
        AppFacade.Instance.SendNotification(UnionNotifyPublic.UPDATE_UNION_SPECIAL_GRADE_BTN);
    }
}
