/// <summary>The tags by which taps on the city are told apart.</summary>
public static class CityTags
{
    public const string Ground = "CityGround";
    public const string Area = "CityArea";
    public const string AreaGroup = "CityAreaGroup";
    public const string Build = "CityBuild";
    public const string Tip = "CityTip";
}
