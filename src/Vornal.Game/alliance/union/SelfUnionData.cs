/// <summary>The player's own alliance, with the two scores that its shop spends.</summary>
public class SelfUnionData : UnionData
{
    /// <summary>The player's personal alliance score.</summary>
    public int PlayerScore { get; set; }

    /// <summary>The alliance's score.</summary>
    public int UnionScore { get; set; }

    /// <summary>Forgets the record; the scores stay until the next record overwrites them.</summary>
    public override void Clear() => base.Clear();
}
