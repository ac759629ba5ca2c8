/// <summary>One piece of equipment. In a forge list it stands for a recipe.</summary>
public class EquipVO
{
    /// <summary>The server's id of the piece; in a forge list the recipe's id.</summary>
    public int ser_id { get; set; }

    /// <summary>The part type; in a forge list the part id.</summary>
    public int type { get; set; }

    /// <summary>The key of both the item table and the equipment level table.</summary>
    public int cfg_id { get; set; }
    public int num { get; set; }
}
