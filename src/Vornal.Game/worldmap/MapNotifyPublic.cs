namespace Vornal.Map;

/// <summary>The notification names of the world map.</summary>
public static class MapNotifyPublic
{
    public const string ShowCoordinateWindow = "ShowCoordinateWindow";
    public const string ShowMarchQueueWindow = "ShowMarchQueueWindow";
    public const string ShowWorldCompassWindow = "ShowWorldCompassWindow";
}
