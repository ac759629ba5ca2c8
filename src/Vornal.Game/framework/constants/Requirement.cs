/// <summary>Names of the conditions for placing an alliance building.</summary>
public static class Requirement
{
    public const string UnionLevel = "union_level";
    public const string UnionNum = "union_num";
    public const string UnionPower = "union_power";
    public const string UnionBuildLv = "union_build_level";
    public const string UnionBuildNum = "union_build_num";
    public const string UnionBuildUpper = "union_build_upper";
}
