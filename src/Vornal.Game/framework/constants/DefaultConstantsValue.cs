/// <summary>Numbers shared between features.</summary>
public static class DefaultConstantsValue
{
    /// <summary>The divisor of the ratios that the server sends in ten-thousandths.</summary>
    public const float tenThousand = 10000f;
    public const float sqr2 = ConstUtil.Sqrt2;

    /// <summary>Task jump targets below this are building types; those above, places on the main screen.</summary>
    public const int taskBorder = 100;

    public const int maxHp = 100;
    public const float moveSpeed = 3f;
    public const float rotateSpeed = 15f;
    public const float missRate = 0;
    public const float critRate = 0;
    public const float luckyRate = 0;
    public const float suckBloodRate = 0;
}
