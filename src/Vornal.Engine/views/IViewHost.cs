namespace Vornal.Engine;

/// <summary>
/// A component that draws the views on and beneath its node itself, such as the effects in a window. Each view belongs
/// to the nearest running host above it; no camera draws it.
/// </summary>
public interface IViewHost
{
    /// <summary>Filled before anything is drawn in a frame. With null the views are left to those above.</summary>
    ViewGroup? Views { get; }
}
