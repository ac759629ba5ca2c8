namespace Vornal.Widgets;

/// <summary>Has its children placed from left to right when the layout is loaded.</summary>
public sealed class Row : Flow
{
    internal override int Axis => 0;
}
