namespace Vornal.Map;

/// <summary>Something that keeps how it stands to the player.</summary>
public interface IBelongOccuyState
{
    BelongOccuyState BelongOccuyStateType { get; set; }
}
