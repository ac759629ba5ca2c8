namespace Vornal.LocalServer;

/// <summary>A feature that adds to what the client is told of a building, such as a farm's output.</summary>
public interface IBuildingReporter
{
    void Report(Player player, Building building, BuildInfo info);
}
