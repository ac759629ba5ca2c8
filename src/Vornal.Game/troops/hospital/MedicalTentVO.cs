using Vornal.PB.Proto;

/// <summary>The server's account of the hospital.</summary>
public class MedicalTentVO
{
    /// <summary>The number of beds.</summary>
    public int TopLimt { get; set; }
    public List<SoldierInfo> listSoldierInfo { get; set; } = [];
}
