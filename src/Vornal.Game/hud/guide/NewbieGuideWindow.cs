/*
 * Shows one step of the guide at a time as a dialog, a frame with a finger, a finger alone, or a
 * lifted copy of the target. InitView chooses the form from the step's type, and SetGuideType
 * switches the parts so that one form replaces another. A tap is broadcast as an event, which
 * NewbieGuideMediator passes to NewbieGuideDataMgr; dialogs and areas put the mask up first.
 * Positions that depend on a window's layout are taken a frame later through AtEndOfFrame.
 */
using Utils.Common;

/// <summary>Draws the current step of the guide over all other windows, and an invisible mask between steps.</summary>
public class NewbieGuideWindow : UIFullScreen
{
    public const string DialogClick = "OnDialogClick";
    public const string FrameClick = "OnFrameClick";
    public const string FingerClick = "OnFingerClick";
    public const string AreaClick = "OnAreaClick";

    const string Dialog = "Dialog";
    const string TitleLabel = "Dialog/Content/Title/Label";
    const string ContentLabel = "Dialog/Content/Label";
    const string Picture = "Dialog/Content/Picture";
    const string Guide = "Guide";
    const string GuideFrame = "Guide/Frame";
    const string GuideFinger = "Guide/Finger";
    const string Area = "Area";
    const string AreaSelect = "Area/Select";
    const string TipsLabel = "Tips";
    const string GuideMask = "Mask";

    const int AreaDepthWithoutPanel = 2000;
    const int AreaWidgetLift = 10;

    static readonly Vector2 FingerOffset = new(25, 100);
    static readonly Vector2 AreaRim = new(10);

    /// <summary>
    /// The copy of the target shown by an area step. This window owns it and destroys it on the
    /// tap, or before making the next one.
    /// </summary>
    SceneObject? _areaObj;

    public void InitView(NewbieGuideVO vo)
    {
        // Targets outside the UI lie in the scene, so the main screen is asked for before the step
        // is drawn.
        if (vo.TargetType != ParametType.UI)
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_MAIN_WIN);
        switch (vo.StepType)
        {
            case GuideType.Dialog:
                // A step without dialog data of its own uses its first parameter as the text key,
                // with no head.
                InitDialog(vo.DialogData ?? new DialogInfo(vo.SubData.ParametOne, head: null));
                break;
            case GuideType.GuideFrame:
                InitFrame(vo);
                NewbieGuideDataMgr.Instance.IsCanSceneClick = true;
                break;
            case GuideType.GuideFinger:
                InitFinger(vo);
                break;
            case GuideType.Area:
                AtEndOfFrame(() => InitArea(vo));
                break;
        }
        // Runs for each type, and at once even for an area, whose drawing waits a frame. A step
        // without a hint thereby clears the previous one.
        SetTips(vo.TipsData);
    }

    public void ShowMask()
    {
        SetGuideType(null, isMask: true);
        SetTips(null);
    }

    public void HideMask() => SetGuideType(null, isMask: false);

    protected override void OnInit() => HideMask();

    protected override void OnInitEvent()
    {
        Trans[Dialog].onClick = OnDialogClick;
        Trans[GuideFrame].onClick = () => Broadcast(FrameClick);
        Trans[GuideFinger].onClick = () => Broadcast(FingerClick);
        Trans[Area].onClick = OnAreaClick;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        NewbieGuideDataMgr.Instance.IsNewbieGuideView = true;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        NewbieGuideDataMgr.Instance.IsNewbieGuideView = false;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void OnDialogClick()
    {
        // The mask goes up before the broadcast, because a listener may draw the next step within
        // that call and a later ShowMask would wipe it out.
        ShowMask();
        Broadcast(DialogClick);
    }

    void OnAreaClick()
    {
        _areaObj?.Destroy();
        _areaObj = null;
        ShowMask();
        Broadcast(AreaClick);
    }

    /// <summary>A window that has just opened has not arranged its nodes before then.</summary>
    void AtEndOfFrame(Action action) =>
        TimeDataMgr.Instance.ExecuteForNextFrame(() =>
        {
            // The window can be destroyed during the wait, and its nodes must not be touched after
            // that.
            if (!IsDestroyed)
                action();
        });

    void SetGuideType(GuideType? type, bool isMask)
    {
        // Null matches none of the three, so it hides every form and leaves only the mask's own
        // switch.
        Trans[Dialog].activeSelf = type == GuideType.Dialog;
        Trans[Guide].activeSelf = type is GuideType.GuideFrame or GuideType.GuideFinger;
        Trans[Area].activeSelf = type == GuideType.Area;
        Trans[GuideMask].activeSelf = isMask;
    }

    void InitDialog(DialogInfo dialog)
    {
        SetGuideType(GuideType.Dialog, isMask: false);
        // The player's name is shown as it stands; other names are text keys and get translated.
        var isPlayer = dialog.Name == UserDataMgr.Instance.UserName;
        Trans[TitleLabel].text = isPlayer ? UserDataMgr.Instance.UserName : UIUtil.XLAT(dialog.Name);
        Trans[ContentLabel].text = UIUtil.XLAT(dialog.TargetText, isBold: true);

        var portrait = Trans[Picture].texture;
        if (dialog.Toward is NpcTowardType.Left or NpcTowardType.Right)
        {
            var (isLeft, at) = (dialog.Toward == NpcTowardType.Left, portrait.Transform.LocalXY);
            // Taking the absolute value first makes this repeatable whatever side the last speaker
            // had: an X of 300 or -300 becomes -300 for Left and 300 for Right.
            portrait.Transform.LocalXY = at with { X = isLeft ? -Math.Abs(at.X) : Math.Abs(at.X) };
            portrait.FlipX = isLeft;
        }
        // Cleared before loading, so the last speaker's face does not stay up while the new one
        // loads or when there is none.
        portrait.Sprite = null;
        if (dialog.Picture != null)
            ResourceMgr.Instance.LoadAsync<Sprite>(dialog.Picture, asset => portrait.Sprite = asset.resObj as Sprite);
    }

    void InitFrame(NewbieGuideVO vo)
    {
        if (vo.TargetType == ParametType.CityBuild)
            AppFacade.Instance.SendNotification(NotifyPublic.HIDE_BUILD_FUNCTION);
        ShowPointer(GuideType.GuideFrame);
        // Placed now so the frame is visible at once, and for a UI target again a frame later,
        // when its window has been arranged.
        PlaceFrame(vo);
        if (vo.TargetType == ParametType.UI)
            AtEndOfFrame(() => PlaceFrame(vo));
    }

    void InitFinger(NewbieGuideVO vo)
    {
        ShowPointer(GuideType.GuideFinger);
        SetFinger(vo.TargetPos);
    }

    /// <summary>With a frame the finger only points; without one it takes the tap itself.</summary>
    void ShowPointer(GuideType type)
    {
        var hasFrame = type == GuideType.GuideFrame;
        SetGuideType(type, isMask: hasFrame);
        Trans[Guide].gameObject.SetLayerInTree(GameCamera.GuideLayer);
        Trans[GuideFrame].activeSelf = hasFrame;
        Trans[GuideFinger].activeSelf = true;
        // The collider is on only without a frame; otherwise the finger could catch taps meant for
        // the frame beneath it.
        Trans[GuideFinger].boxcollider.Enabled = !hasFrame;
    }

    void PlaceFrame(NewbieGuideVO vo)
    {
        // A living UI target is measured again and the result is stored in the step. If it is
        // gone, the last known position serves.
        if (vo.TargetType == ParametType.UI && vo.TargetObj.IsAlive())
            vo.TargetPos = BaseUtil.GetUIRectPosition(vo.TargetObj);
        SetFrame(vo.TargetPos, vo.TargetSize);
        SetFinger(vo.TargetPos);
    }

    void SetFrame(Vector3 position, Vector2 size)
    {
        Trans[GuideFrame].transform.XY = position.XY();
        Resize(Trans[GuideFrame].widget, size);
    }

    void SetFinger(Vector3 position)
    {
        var finger = Trans[GuideFinger].transform;
        // The world position has to come first, since setting it afterwards would overwrite the
        // offset, which is in local units.
        finger.XY = position.XY();
        finger.LocalXY += FingerOffset;
    }

    void InitArea(NewbieGuideVO vo)
    {
        SetGuideType(GuideType.Area, isMask: false);
        // Without a living target the area is still active but holds no new copy, so a tap on it
        // still moves the guide on.
        if (vo.TargetObj.OrNull() is not { } target)
            return;
        var selection = Trans[AreaSelect].sprite;
        selection.Transform.XY = target.Transform.XY;
        _areaObj?.Destroy();
        _areaObj = target.Clone(selection.Node);
        _areaObj.Transform.LocalPosition = Vector3.Zero;
        Freeze(_areaObj);
        // The rim adds 10 to each side length, capped at the screen: a copy of 200 by 80 gets a
        // selection of 210 by 90.
        if (_areaObj.Get<Element>() is { } copy)
            Resize(selection, Vector2.Min(copy.Rect.Size + AreaRim, Screen.Size));
    }

    /// <summary>Makes a copy a mere picture, in front of this window.</summary>
    void Freeze(SceneObject copy)
    {
        copy.GetAllInTree<HitArea>().ForEach(area => area.Enabled = false);
        copy.GetAllInTree<ScrollView>().ForEach(view => view.Scrollable = false);
        copy.GetAllInTree<Widget>().ForEach(widget => widget.Depth += AreaWidgetLift);
        // Panels are numbered upward from just above this window's own: with depth 5 they get 6, 7
        // and so on. An own depth of 0 gives no such base, so they start at 2000.
        var depth = Node.Require<Panel>().Depth is not 0 and var own ? own + 1 : AreaDepthWithoutPanel;
        copy.GetAllInTree<Panel>().ForEach(panel => panel.Depth = depth++);
    }

    static void Resize(Widget widget, Vector2 size) => (widget.Width, widget.Height) = ((int)size.X, (int)size.Y);

    void SetTips(TipsInfo? tips)
    {
        // Null and an empty text both hide the label.
        Trans[TipsLabel].activeSelf = tips is { IsShow: true };
        if (tips is not { IsShow: true })
            return;
        Trans[TipsLabel].text = UIUtil.XLAT(tips.Text);
        Trans[TipsLabel].transform.LocalXY = tips.Position;
    }
}
