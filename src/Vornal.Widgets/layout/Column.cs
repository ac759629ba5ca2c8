namespace Vornal.Widgets;

/// <summary>Has its children placed from top to bottom when the layout is loaded.</summary>
public sealed class Column : Flow
{
    public Column() => Align = Pivot.Top;

    internal override int Axis => 1;
}
