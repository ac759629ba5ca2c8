namespace Vornal.Widgets;

/// <summary>A component that hears what the pointer does to its node.</summary>
public interface IPointerTarget
{
    void OnPointer(PointerEvent pointer);
}
