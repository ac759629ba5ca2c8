namespace Vornal.Widgets;

/// <summary>Hands the drags on a node to a scroll view. Only nodes outside that view need one.</summary>
public sealed class DragForwarder : Component
{
    public ScrollView? ScrollView { get; set; }

    /// <summary>Takes the nearest scroll view above the node.</summary>
    public void ReFind() => ScrollView = Node.Parent?.GetInParents<ScrollView>();
}
