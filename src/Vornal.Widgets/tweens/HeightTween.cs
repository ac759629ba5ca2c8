namespace Vornal.Widgets;

/// <summary>Changes the height of the element on its node.</summary>
public sealed class HeightTween : WidgetTween<int>
{
    public override int Value
    {
        get => Node.Get<Element>()?.Height ?? 0;
        set => Node.Get<Element>()?.Height = value;
    }

    protected override void Apply(float progress) => Value = (int)MathF.Round(float.Lerp(From, To, progress));
}
