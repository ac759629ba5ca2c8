using System.Globalization;

// While a step is on the screen, only its target can be used. A tap on the frame reaches the frame first, then the scene.
public partial class NewbieGuideDataMgr
{
    /// <summary>The frame in which a tap went to a window. That tap is not for the scene, even if it ended the node.</summary>
    int _spentTapFrame = -1;

    /// <summary>The frame over a target in the scene was tapped, and the scene has yet to handle that tap.</summary>
    public bool IsClickTarget { get; private set; }

    /// <summary>A frame has been drawn since the last tap on a target in the scene.</summary>
    public bool IsCanSceneClick { get; set; }

    public bool IsClickGuideLayer { get; private set; }

    /// <summary>The guide is open and its window shows, be it only the mask.</summary>
    public bool IsShowing => IsOpenNewbieGuide && IsNewbieGuideView;

    NewbieGuideVO? NodeOnScreen => IsShowing ? CurrentVO : null;
    bool IsTapSpent => _spentTapFrame == Runtime.Current.FrameCount;

    /// <summary>Hands a tap on the frame to what lies beneath it.</summary>
    public void ClickTarget()
    {
        switch (NodeOnScreen?.TargetType)
        {
            case ParametType.CityTiled or ParametType.CityBuild or ParametType.MapRes or ParametType.MapMonster:
                Debuger.Log("场景点击");
                IsClickTarget = true;
                break;
            case ParametType.UI:
                Debuger.Log("UI点击");
                ClickWidget(CurrentVO?.TargetObj);
                break;
        }
    }

    /// <summary>After the scene has handled a tap: goes on if that was the tap on the frame.</summary>
    public void CheckClickTarget()
    {
        if (NodeOnScreen == null || !IsClickTarget)
            return;
        Send(NotifyPublic.SHOW_NEWBIEGUIDE_MASK);
        (IsClickTarget, IsCanSceneClick) = (false, false);
        CheckSubNodeGuide();
    }

    /// <summary>Whether the city may handle a tap on this node.</summary>
    public bool IsClickCityScene(SceneObject hit)
    {
        if (NodeOnScreen is not { } node)
            return !IsTapSpent;
        if (!IsCanSceneClick || IsTapSpent)
            return false;
        Debuger.Log(string.Create(CultureInfo.InvariantCulture, $"CurrentVO={node.GuideID}subID={node.SubData.ID}"));
        return (node.TargetType == ParametType.CityTiled && hit.Tag == CityTags.Area)
            || (node.TargetType == ParametType.CityBuild && hit.Tag.Contains(CityTags.Build));
    }

    /// <summary>Whether the map may handle a tap. The first one after a step in a window is that step's own.</summary>
    public bool IsClickMapScene()
    {
        Debuger.Log("Map场景相机点击事件");
        if (NodeOnScreen is not { } node)
            return !IsTapSpent;
        if (node.TargetType is not (ParametType.MapRes or ParametType.MapMonster))
            return false;
        if (node.LastSubData.ParametType != (int)ParametType.UI)
            return true;
        node.LastSubData = node.SubData;
        return false;
    }

    /// <summary>Notes whether a click on a widget lies on the guide's layer. It never holds the click back.</summary>
    public bool IsClickUI()
    {
        if (IsShowing)
            IsClickGuideLayer = UIMgr
                .Instance.uiRoot.HitsAt(Input.Current.PointerPosition)
                .Any(hit => hit.Layer == GameCamera.GuideLayer);
        return false;
    }

    void ClickWidget(SceneObject? target)
    {
        _spentTapFrame = Runtime.Current.FrameCount;

        // Its window can have closed under the frame, as after a reconnect.
        if (!target.IsAlive())
        {
            DropCurrent();
            CheckNewbieGuide();
            return;
        }
        Send(NotifyPublic.SHOW_NEWBIEGUIDE_MASK);
        new PointerEvent(PointerAction.Click).SendTo(target);
        CheckSubNodeGuide();
    }
}
