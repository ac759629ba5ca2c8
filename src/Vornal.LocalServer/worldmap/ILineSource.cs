namespace Vornal.LocalServer;

/// <summary>A feature with marches on the map. Each view gets the lines that pass through it.</summary>
public interface ILineSource
{
    IEnumerable<ArmyLine> Lines();
}
