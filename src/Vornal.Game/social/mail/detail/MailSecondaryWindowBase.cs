using Vornal.PB.Proto;

/// <summary>
/// The frame of every mail's own window: the title bar, the time it was sent, a scrolling content and a row of
/// controls that mark, share and delete it. The window reports each control by the name of its node.
/// </summary>
public class MailSecondaryWindowBase : UIFullScreen
{
    public const string closeBtn = "Top/CloseButton";
    public const string backBtn = "Top/BackButton";
    public const string titleLabel = "Top/NameLabel";
    public const string timeLabel = "timeLabel";
    public const string scrollView = "scrollViewBg/scrollView";
    public const string content = "scrollViewBg/scrollView/content";
    public const string favoriteBox = "CtrlNode/favoriteBox";
    public const string deleteBtn = "CtrlNode/deleteBtn";
    public const string shareBtn = "CtrlNode/shareBtn";
    const string favoriteLbl = "CtrlNode/favoriteLbl";
    const string sharedLbl = "CtrlNode/sharedLbl";

    /// <summary>Shows the controls that the mail allows and when it was sent; a derived window then fills its content.</summary>
    public virtual void ReFreshView(MailBase vo)
    {
        var marks = Trans[favoriteBox];
        if (vo.canMarked != 0)
            marks.toggle.Value = vo.ClientMarked;
        marks.activeSelf = Trans[favoriteLbl].activeSelf = vo.canMarked != 0;
        Trans[shareBtn].activeSelf = vo.IsShare != 0;
        Trans[deleteBtn].activeSelf = vo.IsDelete;
        // A copy from the chat allows no control: a word takes their place, where the row stood empty.
        Trans[sharedLbl].activeSelf = vo.canMarked == 0 && vo.IsShare == 0 && !vo.IsDelete;
        Trans[timeLabel].text = DataUtil.GetTimeConvert1(vo.mail?.send_time ?? 0);
    }

    /// <summary>Follows a place that the mail names to the map.</summary>
    public virtual void OnPosLabelEVent(Position pos) => MapMarkMgr.Instance.OnPosLabelEVent(pos);

    protected sealed override void OnInitEvent() => InitEvent();

    /// <summary>Binds the frame's buttons; a window with more controls binds them after these.</summary>
    protected virtual void InitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
        Trans[favoriteBox].onClick = () => OnFavoriteBoxClick(Trans[favoriteBox].gameObject);
        Trans[deleteBtn].onClick = OnDeleteBtnClick;
        Trans[shareBtn].onClick = OnShareBtnClick;
    }

    /// <summary>The box has turned over before the tap is heard, so it reports the mark that the player chose.</summary>
    protected virtual void OnFavoriteBoxClick(SceneObject box) =>
        Broadcast(favoriteBox, Trans[favoriteBox].toggle.Value);

    protected virtual void OnShareBtnClick() => Broadcast(shareBtn);

    protected virtual void OnDeleteBtnClick() => Broadcast(deleteBtn);

    protected override void OnPreClose() => Broadcast(PreClose);
}
