using Vornal.PB.Proto;

/// <summary>Another player's lord, as its detail window shows it.</summary>
public class OtherLordDetailVO
{
    public string name = "";
    public int lv;
    public int castle_lv;
    public int icon_id;
    public int power;
    public int player_id;

    /// <summary>0 without an alliance.</summary>
    public int union_id;

    /// <summary>The alliance's short name; empty without one.</summary>
    public string union_name = "";
    public int kill_score;

    /// <summary>The pieces that the lord wears.</summary>
    public List<EquipInfo> active_equips = [];

    /// <summary>Whether that lord lets others see them.</summary>
    public bool show_equips;

    /// <summary>Whether that lord is of the player's alliance.</summary>
    public bool is_ally;
}
