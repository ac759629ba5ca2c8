/// <summary>What an experience bar shows.</summary>
public class LevelUpVO
{
    public int curLevel { get; set; }
    public int curExpNum { get; set; }
    public int curMaxExp { get; set; }

    /// <summary>
    /// Overwrites all three values and returns the same instance, so the call can be chained onto
    /// the constructor.
    /// </summary>
    public LevelUpVO Init(int lv, int curExp, int maxExp)
    {
        (curLevel, curExpNum, curMaxExp) = (lv, curExp, maxExp);
        return this;
    }
}
