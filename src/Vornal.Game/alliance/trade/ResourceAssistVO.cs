/// <summary>One resource that the sender may send, and how much of it the city holds.</summary>
public class ResourceAssistVO
{
    /// <summary>The resource's item id, written out.</summary>
    public string resType { get; set; } = "";
    public string icon { get; set; } = "";
    public int ownQuantity { get; set; }
}
