namespace Vornal.Entity;

/// <summary>What the server reports of one thing in the city or on the map.</summary>
public interface IEntityVO
{
    int ServerID { get; set; }
    int ConfigID { get; set; }
}
