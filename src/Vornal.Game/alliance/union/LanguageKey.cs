/// <summary>
/// The labels of an alliance building's requirements. Each run reads them once, on first use, and keeps them: a
/// change of language later in the run leaves them as they were.
/// </summary>
public static class LanguageKey
{
    static readonly PerRun<string> unionLevel = new(() => UIUtil.XLAT("UnionLvReq"));
    static readonly PerRun<string> unionNum = new(() => UIUtil.XLAT("UnionMemberReq"));
    static readonly PerRun<string> unionPower = new(() => UIUtil.XLAT("UnionPowerReq"));
    static readonly PerRun<string> unionBuildLv = new(() => UIUtil.XLAT("UnionBuildLvReq"));
    static readonly PerRun<string> unionBuildNum = new(() => UIUtil.XLAT("UnionBuildAmtReq"));
    static readonly PerRun<string> unionBuildUpper = new(() => UIUtil.XLAT("UnionBuildAmtLimitReq"));

    public static string UnionLevel => unionLevel.Value;
    public static string UnionNum => unionNum.Value;
    public static string UnionPower => unionPower.Value;
    public static string UnionBuildLv => unionBuildLv.Value;
    public static string UnionBuildNum => unionBuildNum.Value;
    public static string UnionBuildUpper => unionBuildUpper.Value;
}
