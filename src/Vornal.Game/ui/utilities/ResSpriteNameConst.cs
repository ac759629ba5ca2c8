/// <summary>The icons of the four base resources.</summary>
public static class ResSpriteNameConst
{
    public const string Food = "item_food";
    public const string Wood = "item_wood";
    public const string Iron = "item_iron";
    public const string Silver = "item_silver";
}
