namespace Vornal.Map;

/// <summary>Why the castle is being placed.</summary>
public enum MoveCityType
{
    Normal = 1,
    Invited,
}
