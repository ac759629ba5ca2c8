namespace Vornal.Entity;

/// <summary>The record of a walker that needs no more than its ids.</summary>
public class NpcEntityVO : IEntityVO
{
    public int ServerID { get; set; }
    public int ConfigID { get; set; }
}
