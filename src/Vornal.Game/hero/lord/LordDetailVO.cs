/// <summary>A lord, as the detail window shows one.</summary>
public class LordDetailVO
{
    public string name = "";
    public int lv;

    /// <summary>Within the level.</summary>
    public int exp;
    public int max_exp;
    public int castle_lv;
    public int icon_id;
    public int power;
    public int player_id;

    /// <summary>0 without an alliance.</summary>
    public int union_id;

    /// <summary>The alliance's short name; empty without one.</summary>
    public string union_name = "";
    public int kill_score;
}
