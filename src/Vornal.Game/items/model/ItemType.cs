/// <summary>What an <see cref="ItemBase"/> is built for.</summary>
public enum ItemType
{
    propItem = 1,
    equipItem = 2,
    inventoryItem = 3,
}
