/// <summary>One amount of a report: an icon, its name and the count, on a stripe that alternates.</summary>
public class MailResDetailItem : CommonChildBar
{
    public new const string PrefabPath = "Prefabs/UI/Common/MailSystem/MailResDetailItem";

    public Image Icon => Node.Require("icon").Require<Image>();

    public void Set(int n, string icon, string? left, string? center, string? right)
    {
        Set(left, center, right);
        SetBaseSprite(n);
        Icon.SpriteName = icon;
    }

    protected override void OnCreated()
    {
        baseBg ??= Node.Require<Image>();
        base.OnCreated();
    }
}
