/// <summary>Opens the choice of notices. Its rows change the record themselves.</summary>
public class MsgInformSetMediator()
    : SettingMediator<MsgInformSetMediator, MsgInformSetWindow>(
        SetNotifyPublic.SHOW_INFORM_SET_WND,
        GameDefine.UIPathDefine.MsgInformSetPanel
    );
