/// <summary>Three captions over the columns of a table.</summary>
public class CommonHeadBar : Component
{
    public const string PrefabPath = "Prefabs/UI/Common/CommonHeadBar";

    bool isSet;

    public Label left => LabelNamed(nameof(left));

    public Label center => LabelNamed(nameof(center));

    public Label right => LabelNamed(nameof(right));

    /// <summary>A label without a text is hidden.</summary>
    public virtual void Set(string? left = null, string? center = null, string? right = null)
    {
        isSet = true;
        Show(this.left, left);
        Show(this.center, center);
        Show(this.right, right);
    }

    // A bar that was filled while it was still inactive keeps its texts.
    protected override void OnCreated()
    {
        if (!isSet)
            Set();
    }

    static void Show(Label label, string? text)
    {
        label.Text = text ?? "";
        label.Node.Active = !string.IsNullOrEmpty(text);
    }

    Label LabelNamed(string name) => Node.Require(name).Require<Label>();
}
