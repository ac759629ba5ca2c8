/// <summary>A lord's battle records.</summary>
public class LordPropVO
{
    /// <summary>The player.</summary>
    public int id { get; set; }
    /// <summary>
    /// LordPropItem.InitFightItem pairs this and the records below with their titles by position,
    /// so a record added there needs its title at the same place in nameString.
    /// </summary>
    public int win_times { get; set; }
    public int lose_times { get; set; }
    public int atk_win_times { get; set; }
    public int atk_lose_times { get; set; }

    /// <summary>Defences won.</summary>
    public int def_win_times { get; set; }

    /// <summary>In whole percent.</summary>
    public int def_win_rate { get; set; }
    public int recon_times { get; set; }
    public int kill_num { get; set; }
    public int dead_num { get; set; }
    public int heal_num { get; set; }
}
