namespace Vornal.Widgets;

/// <summary>Fades the first element at or below its node, and with it all below that.</summary>
public sealed class AlphaTween : WidgetTween<float>
{
    public override float Value
    {
        get => Node.GetInTree<Element>()?.Alpha ?? 1;
        set => Node.GetInTree<Element>()?.Alpha = value;
    }

    protected override void Apply(float progress) => Value = float.Lerp(From, To, progress);
}
