/*
 * Draws one skill of the lion and decides what a tap on it does. LionSkillWnd spawns a cell per
 * skill and calls Refresh, which stores the skill that OnClick later reads. Level 0 means not
 * learned: such a cell is tinted black and answers a tap with a toast, while any higher level
 * opens the upgrade popup.
 */
using Vornal.PB.Table;

/// <summary>One of the lion's skills in the skill window: dark, and telling when it unlocks, until the lion learns it.</summary>
public class LionSkillCell : UIBase
{
    public const string PrefabPath = GameDefine.UIPathDefine.LionSkillCell;
    const string Icon = "skillIcon";
    const string FallbackIcon = "SZ_jineng01";

    /// <summary>
    /// Gathered once, at the first refresh that finds a row, with inactive images included.
    /// </summary>
    Image[]? graySprites;

    public LionSkillData? data { get; private set; }

    /// <summary>Without the skill's row the cell keeps what it showed.</summary>
    public void Refresh(LionSkillData skill)
    {
        // Stored before the row is looked up, so a tap acts on the new skill even when the drawing
        // stays.
        data = skill;
        if (skill.GetConfigLionSkillType() is not { } row)
            return;
        Trans[Icon].spriteName = string.IsNullOrEmpty(row.Icon) ? FallbackIcon : row.Icon;
        var tint = skill.CurLevel == 0 ? Color.Black : Color.White;
        foreach (var sprite in graySprites ??= [.. Node.GetAllInTree<Image>(includeInactive: true)])
            sprite.Color = tint;
        Trans["skillName"].text = UIUtil.XLAT(row.Name);
        Trans["lvLab"].text = skill.GetLvString();
    }

    public void OnClick()
    {
        if (data == null)
            return;
        if (data.CurLevel != 0)
        {
            AppFacade.Instance.SendNotification(LionNotifyPublic.ShowLionSkillUpgrade, data);
            return;
        }
        var text = UIUtil.XLAT("Lion_SkillUnlock");
        if (text.Contains("{0}", StringComparison.Ordinal))
            text = UIUtil.Format(text, data.GetConfigLionSkillType()?.UnlockNeedLv ?? 0);
        UIMgr.Instance.Toast(text);
    }

    protected override void OnInit() { }

    protected override void OnInitEvent() => UITransEvent.Get(Node).onClick = OnClick;
}
