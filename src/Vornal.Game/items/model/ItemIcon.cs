/// <summary>The picture of an item in a cell: its own, or a stand-in where the art lacks it.</summary>
public static class ItemIcon
{
    public const string Default = "item_default";

    public static string Of(string? icon) => icon is { } name && Assets.Current.HasSprite(name) ? name : Default;
}
