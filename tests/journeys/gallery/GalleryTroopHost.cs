namespace Vornal.Journeys;

/// <summary>Marks the stand-in window around the troop panel as a window of the tests.</summary>
public sealed class GalleryTroopHost : Component;
