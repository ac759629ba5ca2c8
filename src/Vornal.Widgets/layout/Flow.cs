namespace Vornal.Widgets;

/// <summary>A widget whose children the layout places one after another.</summary>
public abstract class Flow : Widget
{
    /// <summary>0 for x, 1 for y.</summary>
    internal abstract int Axis { get; }
}
