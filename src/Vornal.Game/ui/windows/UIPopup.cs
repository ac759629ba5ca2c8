/// <summary>A window over a backdrop that closes it when tapped.</summary>
public class UIPopup : UIBase
{
    public const string LabelPopUpTitle = "PopUpFrame/PopUpTop/LabelPopUpTitle";

    protected override void OnCreated()
    {
        mUIType = UIType.Popup;
        base.OnCreated();
        if (
            AddBackdrop(ResourceMgr.Instance.Load<Template>(UIFramePath.UIMask), UIMgr.Instance.uiRoot.Node) is { } mask
        )
            UITransEvent.Get(mask).onClick = OnMaskClick;
    }

    protected virtual void OnMaskClick() => UIMgr.Instance.PopUI(this);

    protected virtual void SetPopUpTitle(string key) => SetPopUpTitle(LabelPopUpTitle, key);

    /// <summary>Shows a text, or the text of a key, in bold capitals.</summary>
    protected virtual void SetPopUpTitleText(string text) =>
        SetPopUpTitleText(LabelPopUpTitle, UIUtil.XLAT(text, isBold: true, isUpper: true));

    /// <param name="title">The path of the title's label.</param>
    protected virtual void SetPopUpTitle(string title, string key) => SetPopUpTitleText(title, UIUtil.XLAT(key));

    /// <param name="title">The path of the title's label.</param>
    protected virtual void SetPopUpTitleText(string title, string text)
    {
        if (string.IsNullOrEmpty(title))
            Debuger.LogError("UIBase Title Path Is Null");
        else
            Trans[title].text = text;
    }
}
