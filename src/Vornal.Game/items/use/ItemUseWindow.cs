/// <summary>Marks the root of a window in which an item is used. It does nothing itself.</summary>
public class ItemUseWindow : Component;
