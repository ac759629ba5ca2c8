using Vornal.PB.Proto;

/// <summary>A lord in a report: portrait, name, the place as a link, and one line more.</summary>
public class MailDisplayLord : Component
{
    public const string PrefabPath = "Prefabs/UI/Common/MailSystem/MailDisplayLord";

    const string NameColor = "[f8e1b3]";

    Position? posData;

    public Image Icon => Node.Require("head/icon").Require<Image>();
    public Label Name => Node.Require("name").Require<Label>();
    public Label PosLabel => Node.Require("posLabel").Require<Label>();
    public Label AnotherLabel => Node.Require("anotherLabel").Require<Label>();

    /// <param name="name">As the lord wrote it: it prints as it stands, whatever brackets it holds.</param>
    public void Draw(string icon, string name, Position? pos)
    {
        posData = pos;
        Name.Text = UIUtil.GetBoldBBCodeString(UIUtil.GetColorBBCodeString(Markup.Escape(name), NameColor));
        PosLabel.Node.Active = pos != null;
        if (pos != null)
            PosLabel.Text = MailMgr.FormatPosString(pos);
        Icon.SpriteName = string.IsNullOrEmpty(icon) ? "lingzhu01" : icon;
    }

    public void DrawAnotherLabel(string text)
    {
        AnotherLabel.Text = text;
        AnotherLabel.Node.Active = !string.IsNullOrEmpty(text);
    }

    public void OnPosClick() => MapMarkMgr.Instance.OnPosLabelEVent(posData);

    protected override void OnCreated() => new UITransform(PosLabel.Node).onClick = OnPosClick;

    protected override void OnEnabled()
    {
        PosLabel.Node.Active = true;
        AnotherLabel.Node.Active = false;
    }

    protected override void OnDisabled() => posData = null;
}
