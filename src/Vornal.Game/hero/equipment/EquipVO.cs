/// <summary>One piece of equipment.</summary>
public class EquipVO
{
    public int ser_id { get; set; }

    /// <summary>The part type.</summary>
    public int type { get; set; }

    /// <summary>The key of both the item table and the equipment level table.</summary>
    public int cfg_id { get; set; }
    public int num { get; set; }
}
