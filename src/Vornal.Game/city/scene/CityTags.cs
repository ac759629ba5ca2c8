/// <summary>The tags by which taps on the city are told apart, and its fixed nodes are found.</summary>
public static class CityTags
{
    public const string Ground = "CityGround";
    public const string Area = "CityArea";
    public const string AreaGroup = "CityAreaGroup";
    public const string Build = "CityBuild";
    public const string Tip = "CityTip";
    public const string Nav = "CityNav";
    public const string Formation = "CityFormation";
    public const string PathRequester = "PathRequester";
}
