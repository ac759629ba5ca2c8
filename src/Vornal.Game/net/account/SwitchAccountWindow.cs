/// <summary>A button for each sign-in service whose account the player could switch to.</summary>
public class SwitchAccountWindow : SettingWindow
{
    protected override void OnInit()
    {
        SetTitleName(NameLabel, UITitle.SwitchAccountNumber);
        SetText("bgTex/MsgLbl", "SwitchAccountNumberCaveat", isBold: true);
        // The keys are written out because they cannot be joined from ExternalAccount.Key:
        // Facebook's starts with "FaceBook" here, but its Key is "faceBook".
        InitButton(ExternalAccount.Facebook, "FaceBookAccountNumber");
        InitButton(ExternalAccount.GooglePlay, "GoogleplayAccountNumber");
        InitButton(ExternalAccount.WeChat, "MicroLetterAccountNumber");
    }

    void InitButton(ExternalAccount account, string key)
    {
        SetText(account.Caption, key, isBold: true);
        // SwitchAccountMediator listens for this same name, such as "weChat_btn".
        Signal(account.Button, account.Signal);
    }
}
