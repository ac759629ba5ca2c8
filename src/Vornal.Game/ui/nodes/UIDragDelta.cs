/// <summary>Tells how far the pointer drags over a widget, in screen units, and keeps the drag from the lists around it.</summary>
public class UIDragDelta : Component, IPointerTarget
{
    public event Action<Vector2>? Dragged;

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.DragStart)
            pointer.Taken = true;
        else if (pointer.Action == PointerAction.Drag)
            Dragged?.Invoke(pointer.Delta);
    }
}
