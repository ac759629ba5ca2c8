using Vornal.Net;
using Vornal.PB.Proto;

/// <summary>Opens a learned skill's popup, and raises or resets that skill.</summary>
public class LionSkillUpgradeMediator()
    : WindowMediator<LionSkillUpgradeMediator, LionSkillUpgradePopup>(GameDefine.UIPathDefine.LionSkillUpgradePopup)
{
    public const int resetPropId = 1103047;

    protected override NotificationHandlers Handlers =>
        field ??= new() { [LionNotifyPublic.ShowLionSkillUpgrade] = n => n.Receive<LionSkillData>(OpenWindow) };

    /// <summary>The lion's own skill, so that what the server changes shows at the next refresh.</summary>
    public LionSkillData? data { get; private set; }

    /// <summary>An open popup keeps what it shows until the next refresh.</summary>
    public void OpenWindow(LionSkillData skill)
    {
        data = skill;
        if (View == null)
            Open(popup => popup.Refresh(skill));
    }

    /// <summary>After a skill's upgrade or reset; nothing while the popup is closed.</summary>
    public void RefreshView()
    {
        if (View != null && data != null)
            View.Refresh(data);
    }

    public void UpgradeClick()
    {
        if (data == null)
            return;
        if (data.CurLevel == data.MaxLv)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("Lion_Skill_max_level"));
            return;
        }
        if (LionProxy.Instance.IsRaising)
            return;
        AudioManager.Instance.PlaySound(GameSoundEnum.CITY_LION_SKILL_UPGRADE);
        LionProxy.Instance.SendLionUpgradeSkillReq(data.SkillId, data.CurLevel + 1);
    }

    public void ResetClick()
    {
        if (data is not { SkillId: var skill })
            return;
        AppFacade.Instance.SendNotification(
            NotifyPublic.USE_ITEM_SUB_ENSURE,
            resetPropId,
            (Action?)(() => LionProxy.Instance.SendLionResetSkillReq(skill))
        );
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        data = null;
    }
}
