namespace Vornal.Widgets;

/// <summary>A rectangle that only holds others. It is no widget, so it adds nothing to measured bounds.</summary>
public sealed class Group : Element;
