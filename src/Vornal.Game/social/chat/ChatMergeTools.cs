using System.Text.RegularExpressions;

/// <summary>Lays out a chat text below a node, which is its top left corner.</summary>
public partial class ChatMergeTools(int maxLinWidth, int lineHeight, SceneObject root, ChatMergeShowType showType)
{
    const string TextUnitPath = "Prefabs/UI/Chat/chatTextLabel";

    readonly SceneObject labelObj = root.Find("LabelObj") ?? new SceneObject("LabelObj", root) { Layer = root.Layer };

    public int MaxLinWidth { get; } = maxLinWidth;
    public int LineHeight { get; } = lineHeight;

    public void SetContent(string value)
    {
        Clear();
        CreateTextLabel(CoordinateToken().Replace(value, "$1"));
    }

    public void Clear() => UIUtil.ReleaseUIObj(labelObj);

    [GeneratedRegex(@"<(-?\d+:-?\d+)>")]
    private static partial Regex CoordinateToken();

    void CreateTextLabel(string value)
    {
        if (ResourceMgr.Instance.LoadObject(TextUnitPath)?.Get<Label>() is not { } label)
            return;
        ComUtil.AttachIdentity(labelObj, label.Node);
        label.Text = showType == ChatMergeShowType.Brief ? label.Shorten(value, MaxLinWidth) : value;
    }
}
