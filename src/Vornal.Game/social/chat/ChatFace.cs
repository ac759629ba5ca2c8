/// <summary>
/// A face, the picture "#" and three digits: inside a message, never split across lines; in the face picker, a larger
/// one that adds its token to the input when tapped.
/// </summary>
public class ChatFace : ChatMergeUnitBase
{
    const int PickerSize = 64;
    const int MessageSize = 40;

    public override string PrefabPath => GameDefine.UIPathDefine.ChatMergeSprite;

    public Image Image => Node.Get<Image>()!;

    /// <summary>The three digits of the face shown; empty until one is.</summary>
    public string symbol { get; private set; } = "";

    /// <summary>Shows the face in the picker when there is no layout, else in the layout's text.</summary>
    public void Set(ChatMergeTools? layout, string code)
    {
        if (layout != null)
        {
            SetMerge(layout);
            if (!SetFace(layout, code))
                ReleaseSelf();
            return;
        }
        symbol = code;
        Image.SpriteName = "#" + code;
        Image.Pivot = Pivot.Center;
        Image.SetSize(new(PickerSize));
        Image.Clicked = OnFaceClick;
        Image.MakeTappable().Enabled = true;
        Node.GetOrAdd<Vornal.Widgets.DragForwarder>().ReFind();
    }

    /// <returns>False when it did not fit and the layout stopped.</returns>
    public bool SetFace(ChatMergeTools layout, string code)
    {
        symbol = code;
        Image.Clicked = null;
        Node.Get<HitArea>()?.Enabled = false;
        Image.Pivot = Pivot.TopLeft;
        Image.SetSize(new(MessageSize));
        Image.SpriteName = "#" + code;
        var width = layout.FaceWidth(Image);
        if (width > layout.MaxLinWidth - layout.posX && layout.posX > 0 && !layout.NewLine())
            return false;
        Place(layout, width, Image.Height);
        return true;
    }

    /// <summary>Adds the face's token to the chat's input; the picker stays open for more.</summary>
    public void OnFaceClick()
    {
        if (symbol.Length > 0)
            AppFacade.Instance.SendNotification(ChatNotifyPublic.AppendInputText, "<" + symbol + ">");
    }
}
