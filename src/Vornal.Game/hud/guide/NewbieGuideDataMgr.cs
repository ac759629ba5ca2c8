/// <summary>The state of the guide for new players, and its gates on input.</summary>
public class NewbieGuideDataMgr : Singleton<NewbieGuideDataMgr>
{
    const string GuideLayer = "Guide";

    /// <summary>Some step of the guide is still unfinished.</summary>
    public bool IsOpenNewbieGuide { get; set; }

    /// <summary>The guide's window is showing.</summary>
    public bool IsNewbieGuideView { get; set; }

    /// <summary>The node that is running, if any.</summary>
    public NewbieGuideVO? CurrentVO { get; set; }

    public bool IsClickGuideLayer { get; private set; }

    /// <summary>Notes whether a click on a widget lies on the guide's layer. It never holds the click back.</summary>
    public bool IsClickUI()
    {
        if (IsOpenNewbieGuide && IsNewbieGuideView)
            IsClickGuideLayer = UIMgr
                .Instance.uiRoot.HitsAt(Input.Current.PointerPosition)
                .Any(hit => hit.Layer == GuideLayer);
        return false;
    }
}
