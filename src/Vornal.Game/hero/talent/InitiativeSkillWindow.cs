/*
 * Lists the active skills and acts on the chosen one. InitWindow spawns a cell for each table row;
 * a cell reports itself by notification, which the mediator hands to OnInitiativeItemClick, and
 * the window keeps that index, row and state for its use button. The state held here is thus a
 * copy that the selected cell renews at each change. Use is static, so that a cell can run the
 * same rules on its own state.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The lord's active skills, one cell a skill, with the one chosen described over its use button.</summary>
public class InitiativeSkillWindow : UIPopup
{
    const string titleLabel = "BgTex/TitleSpr/TitleLabel";
    const string scrollview = "BgTex/ScrollView";
    const string grid = "BgTex/ScrollView/Grid";
    const string nameLabel = "BgTex/SkillDescContainer/NameLabel";
    const string descLabel = "BgTex/SkillDescContainer/DescLabel";
    const string useButton = "BgTex/SkillDescContainer/UseButton";
    const string useButtonLabel = "BgTex/SkillDescContainer/UseButton/UseButtonLabel";

    public int Index { get; private set; }
    public ClickableSkillPB skillData { get; private set; } = new();
    public InitiativeSkillState skillState { get; private set; }
    public List<InitiativeSkillItem> OBJList { get; } = [];

    public void InitWindow()
    {
        Trans[titleLabel].text = UIUtil.XLAT("TalentDesc_01", isBold: true);
        var rows = TableDataMgr.GetTable<ClickableSkillTable>().GetAllData();
        for (var i = 0; i < rows.Count; i++)
            if (UIUtil.Spawn<InitiativeSkillItem>(GameDefine.UIPathDefine.InitiativeSkillItem, Trans[grid]) is { } cell)
            {
                // Added before InitItem, because the first cell reports itself from there and
                // OnInitiativeItemClick then walks this list.
                OBJList.Add(cell);
                cell.InitItem(i, rows[i]);
            }
        Trans[grid].grid.Reposition();
        Trans[scrollview].scrollView.ResetPosition();
    }

    public void OnInitiativeItemClick(int index, ClickableSkillPB row, InitiativeSkillState state)
    {
        (Index, skillData, skillState) = (index, row, state);
        Trans[nameLabel].text = UIUtil.XLAT(row.Name);
        Trans[descLabel].text = UIUtil.XLAT(row.SkillDesc);
        // The index is the cell's row number and is compared with places in OBJList, so the old
        // mark goes as the new one comes.
        for (var k = 0; k < OBJList.Count; k++)
            OBJList[k].ShowSelected(k == index);
        UpdateButtonState();
    }

    public void UpdateButtonState()
    {
        // A locked skill reads "Go" and stays lit, since its button leads to the talent. One that
        // is running or cooling down reads "Use" but is greyed.
        Trans[useButtonLabel].text = UIUtil.XLAT(skillState.IsKnown() ? "Use" : "Go", isBold: true, isUpper: true);
        UIUtil.SetButtonGray(Trans[useButton], skillState.IsRunning());
    }

    public void OnUseButtonClick() => Use(skillData, skillState);

    /// <summary>Uses a skill that may be used; a locked one leads to its talent instead.</summary>
    public static void Use(ClickableSkillPB skill, InitiativeSkillState state)
    {
        switch (state)
        {
            case InitiativeSkillState.CanUse:
                var user = UserDataMgr.Instance;
                // At 100 of 100 stamina the player gets a message and no request is sent; at 99
                // the request goes out.
                if (skill.TalentTechID == StaminaSkill && user.Physical >= user.PhysicalMax)
                    UIMgr.Instance.MsgBox(UIUtil.XLAT("TalentDesc_02"), MB.NO_CANCEL_COMMON);
                else
                    LordTalentProxy.Instance.SendUserActiveSkillReq(skill.TalentTechID);
                break;
            case InitiativeSkillState.CoolDown or InitiativeSkillState.Continually:
                break;
            // This is the locked case: the window is closed first, then the talent's detail is
            // asked for.
            default:
                AppFacade.Instance.SendNotification(NotifyPublic.CLOSE_INITIATIVE_SKILL_WINDOW);
                AppFacade.Instance.SendNotification(NotifyPublic.SHOW_INITIATIVE_SKILL_DETAIL, skill.TalentTechID);
                break;
        }
    }

    /// <summary>The skill that gives stamina, refused while the lord's stamina is full.</summary>
    public const int StaminaSkill = 303;

    protected override void OnInit() => Trans[useButton].onClick = OnUseButtonClick;

    /// <summary>The cells go back to the pool with the window.</summary>
    protected override void OnPreClose()
    {
        UIUtil.ReleaseUIObj(Trans[grid]);
        // Emptied along with the grid, so that the list does not keep cells that were released.
        OBJList.Clear();
    }
}
