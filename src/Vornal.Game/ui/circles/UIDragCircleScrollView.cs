/// <summary>Hands the presses, drags and clicks on a widget to the arc that holds it.</summary>
public class UIDragCircleScrollView : Component, IPointerTarget
{
    /// <summary>Left unset, the nearest arc above the node is driven.</summary>
    public UICircleScrollView? scrollView { get; set; }

    public UICircleScrollView? FindScrollView() => scrollView.OrNull() ?? Node.GetInParents<UICircleScrollView>();

    public void OnPointer(PointerEvent pointer)
    {
        if (FindScrollView() is not { } arc)
            return;
        switch (pointer.Action)
        {
            case PointerAction.Press or PointerAction.Release:
                arc.Press(pointer.Action == PointerAction.Press);
                break;
            case PointerAction.DragStart:
                pointer.Taken = true;
                break;
            case PointerAction.Drag:
                arc.Drag();
                break;
            case PointerAction.Click:
                arc.OnItemClick(Node);
                break;
        }
    }
}
