namespace Vornal.Map;

/// <summary>Something that keeps its owner and occupant as one value.</summary>
public interface IOwnerStateType
{
    EntityOwnerStateType OwnerStateType { get; set; }
}
