/// <summary>What a type of resource building produces, and which attributes carry its output and its capacity.</summary>
public sealed record ResFieldTypeAttr(int ProduceResItemID, int SpeedAttrID, int MaxAttrID);
