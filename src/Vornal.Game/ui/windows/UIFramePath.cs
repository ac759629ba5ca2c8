/// <summary>The assets that the window manager and the window bases use.</summary>
public static class UIFramePath
{
    /// <summary>
    /// Loaded only when the scene holds no node named UI Root; the instance made from it is kept
    /// across scenes.
    /// </summary>
    public const string UIRoot = "Prefabs/UI/Frame/UI Root";
    /// <summary>
    /// Backs popups and masked full-screen windows; one whose own panel has a frame turns the
    /// mask's colour clear.
    /// </summary>
    public const string UIMask = "Prefabs/UI/Frame/UIMask";
    public const string UIBlur = "Prefabs/UI/Frame/UIBlur";
    public const string MsgBoxPathNoTitleTwoButton = "Prefabs/UI/Frame/MessageBox/MessageBoxNoTitleTwoButton";
    public const string MsgBoxPathNoTitle = "Prefabs/UI/Frame/MessageBox/MessageBoxNoTitle";
    public const string MsgBoxPathTitleTwoButton = "Prefabs/UI/Frame/MessageBox/MessageBoxTitleTwoButton";
    public const string MsgBoxPathTitle = "Prefabs/UI/Frame/MessageBox/MessageBoxTitle";
    public const string ToastPath = "Prefabs/UI/Frame/MessageBox/Toast";
    public const string ToastLabel = "Prefabs/UI/Frame/MessageBox/ToastLabel";
}
