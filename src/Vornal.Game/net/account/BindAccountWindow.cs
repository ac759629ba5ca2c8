/// <summary>A button for each sign-in service: blue to bind it, red to undo that.</summary>
public class BindAccountWindow : SettingWindow
{
    public void UpdateView()
    {
        // Can run again after a binding changes, so it sets caption, outline and sprite for either
        // state rather than only for bound accounts.
        foreach (var account in ExternalAccount.All)
        {
            var (action, sprite, outline) = account.IsBound
                ? ("Unbind", "TY_RedButton4", ConstColor.RedBtnLblContour)
                : ("Tied", "TY_BlueButton5", ConstColor.BuleBtnLblContour);
            // The text key is joined from two parts: a bound Facebook gives "faceBookUnbind", an
            // unbound WeChat "MicroLetterTied".
            SetText(account.Caption, account.Key + action, isBold: true, isUpper: true);
            Trans[account.Caption].label.OutlineColor = outline;
            Trans[account.Button].spriteName = sprite;
        }
    }

    protected override void OnInit()
    {
        SetTitleName(NameLabel, UITitle.TiedAccountNumber);
        SetText("bgTex/MsgLbl", "FacebookAndGoogleplay");
        foreach (var account in ExternalAccount.All)
            Signal(account.Button, account.Signal);
        UpdateView();
    }
}
