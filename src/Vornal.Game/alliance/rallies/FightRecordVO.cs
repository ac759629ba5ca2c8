/// <summary>One finished fight of the alliance, as its record row draws it.</summary>
public class FightRecordVO
{
    /// <summary>The attacker is of the player's alliance.</summary>
    public bool IsAttack { get; set; }

    /// <summary>The alliance's side won.</summary>
    public bool IsMemberWin { get; set; }

    public string MemberName { get; set; } = "";
    public string MemberUnionName { get; set; } = "";
    public string EnemyName { get; set; } = "";
    public string EnemyUnionName { get; set; } = "";

    /// <summary>Server seconds.</summary>
    public int CreateTime { get; set; }
}
