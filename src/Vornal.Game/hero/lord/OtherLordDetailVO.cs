using Vornal.PB.Proto;

/// <summary>Another player's lord, as its detail window shows it: a lord whose experience the player does not see.</summary>
public class OtherLordDetailVO : LordDetailVO
{
    /// <summary>The pieces that the lord wears.</summary>
    public List<EquipInfo> active_equips = [];

    /// <summary>Whether that lord lets others see them.</summary>
    public bool show_equips;

    /// <summary>Whether that lord is of the player's alliance.</summary>
    public bool is_ally;
}
