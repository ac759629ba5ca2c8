/// <summary>How a soldier fights and marches. The maxima are those of the barracks that was opened last.</summary>
public record struct SoldierAttribute
{
    public int Attack { get; set; }
    public int AttackMax { get; set; }
    public int Defense { get; set; }
    public int DefenseMax { get; set; }
    public int Health { get; set; }
    public int HealthMax { get; set; }
    public int Speed { get; set; }
    public int Load { get; set; }
    public int Range { get; set; }

    /// <summary>Food an hour.</summary>
    public float UpKeep { get; set; }
}
