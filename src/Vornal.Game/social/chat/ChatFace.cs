/// <summary>A face, the picture "#" and three digits, never split across lines.</summary>
public class ChatFace : ChatMergeUnitBase
{
    public override string PrefabPath => GameDefine.UIPathDefine.ChatMergeSprite;

    public Image Image => Node.Get<Image>()!;

    /// <returns>False when it did not fit and the layout stopped.</returns>
    public bool SetFace(ChatMergeTools layout, string code)
    {
        Image.SpriteName = "#" + code;
        var width = layout.FaceWidth(Image);
        if (width > layout.MaxLinWidth - layout.posX && layout.posX > 0 && !layout.NewLine())
            return false;
        Place(layout, width, Image.Height);
        return true;
    }
}
