/// <summary>A heading of the troop details: its translated caption and its figure.</summary>
public record TipVO(string Name, string Val);
