/// <summary>The watchtower's warnings of marches on their way to the city.</summary>
public class TowerMediator : BaseMediator<TowerMediator, Component>
{
    static readonly PerRun<bool> enemyIconFlag = new();
    static readonly PerRun<bool> allyIconFlag = new();

    public static bool EnemyIconFlag
    {
        get => enemyIconFlag.Value;
        set => enemyIconFlag.Value = value;
    }

    public static bool AllyIconFlag
    {
        get => allyIconFlag.Value;
        set => allyIconFlag.Value = value;
    }
}
