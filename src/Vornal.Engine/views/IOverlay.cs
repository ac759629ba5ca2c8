namespace Vornal.Engine;

/// <summary>Something that draws in a camera's pass, over the camera's views: the widgets.</summary>
public interface IOverlay
{
    void Draw(DrawList list);
}
