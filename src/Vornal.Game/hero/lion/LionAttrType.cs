/// <summary>The groups of a lion's attributes.</summary>
public enum LionAttrType
{
    Resource = 1,
    Develop,
    Battle,
}
