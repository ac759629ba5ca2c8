/// <summary>The resource at the head of the supply window.</summary>
/// <param name="Name">A text key.</param>
public record ResSupplyVO(string Icon, string Name, int OwnNum);
