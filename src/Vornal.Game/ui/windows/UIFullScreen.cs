/// <summary>A window that fills the screen. It binds its own back and close buttons to the handlers here.</summary>
public class UIFullScreen : UIBase
{
    /// <summary>Whether a backdrop keeps taps from what lies below.</summary>
    public bool useMask { get; set; } = true;

    public virtual void OnBackBtnClick() => UIMgr.Instance.PopUI(this);

    /// <summary>Returns to the main screen, which closes every other window of the layer.</summary>
    public virtual void OnCloseBtnClick()
    {
        AudioManager.Instance.PlaySound(GameSoundEnum.CITY_CLICK);
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_MAIN_WIN);
    }

    protected override void OnCreated()
    {
        mUIType = UIType.Full;
        base.OnCreated();
        var mask = useMask ? AddBackdrop(Assets.Current.Load<Template>(UIFramePath.UIMask), Node) : null;

        // A window's own backing is drawn before the mask, which would darken it.
        if (Node.Get<Panel>() is { Frame: not null })
            mask?.Get<Image>()?.Wash = Color.Clear;
    }

    /// <param name="title">The path of the title's label.</param>
    protected virtual void SetTitleName(string title, string key)
    {
        if (!string.IsNullOrEmpty(title) && Trans[title]?.label is { } label)
            label.Text = UIUtil.XLAT(key, isBold: true, isUpper: true);
        else
            Debuger.LogError("UIBase Title Label Is Null");
    }
}
