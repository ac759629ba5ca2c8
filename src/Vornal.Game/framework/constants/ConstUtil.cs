/// <summary>Mathematical constants.</summary>
public static class ConstUtil
{
    /// <summary>
    /// SceneToModelPos scales height differences by this: 2 becomes about 2.83.
    /// </summary>
    public const float Sqrt2 = 1.4142135f;
}
