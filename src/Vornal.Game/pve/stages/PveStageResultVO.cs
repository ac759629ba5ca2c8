using Vornal.PB.Proto;

/// <summary>The outcome of one stage's fight, as the result window shows it.</summary>
public class PveStageResultVO
{
    public bool result { get; set; }
    public int star { get; set; }
    public int own_lost_power { get; set; }
    public int enemy_lost_power { get; set; }
    public List<ItemsField> items { get; set; } = [];
    public int score { get; set; }
}
