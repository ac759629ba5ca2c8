using Vornal.PB.Proto;

/// <summary>What the full-screen windows of the settings share: the title bar, and the record that they show.</summary>
public abstract class SettingWindow : UIFullScreen
{
    protected const string NameLabel = "bgTex/Top/NameLabel";

    const string BackButton = "bgTex/Top/BackButton";
    const string CloseButton = "bgTex/Top/CloseButton";

    protected static SystemSetInfo Info => SetDataMgr.Instance.systemSetInfo;

    protected override void OnInitEvent()
    {
        Trans[BackButton].onClick = OnBackBtnClick;
        Trans[CloseButton].onClick = OnCloseBtnClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    protected void SetText(string path, string key, bool isBold = false, bool isUpper = false) =>
        Trans[path].text = UIUtil.XLAT(key, isBold, isUpper);

    /// <summary>Makes a tap on the node raise an event of the window.</summary>
    protected void Signal(string path, string signal) => Trans[path].onClick = () => Broadcast(signal);
}
