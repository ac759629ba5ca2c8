/// <summary>Draws the effects on and below its node just over a chosen widget, instead of over the widget above them.</summary>
public class UIRenderQueue : Component, IViewHost
{
    public Widget? TargetWidget { get; set; }

    public ViewGroup? Views => (TargetWidget.OrNull() as IViewHost)?.Views;
}
