namespace Vornal.Widgets;

/// <summary>Tints the first widget at or below its node.</summary>
public sealed class ColorTween : WidgetTween<Color>
{
    public override Color Value
    {
        get => Node.GetInTree<Widget>()?.Color ?? Color.White;
        set => Node.GetInTree<Widget>()?.Color = value;
    }

    protected override void Apply(float progress) => Value = Color.Lerp(From, To, progress);
}
