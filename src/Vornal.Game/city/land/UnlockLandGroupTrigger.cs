/// <summary>The triggers of a forest's animations.</summary>
public static class UnlockLandGroupTrigger
{
    public const string strToNormal = "toNormal";
    public const string strToGrey = "toGrey";
    public const string strToFadeout = "toFadeout";
}
