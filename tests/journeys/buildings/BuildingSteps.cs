namespace Vornal.Journeys;

/// <summary>Reads the building windows in any language.</summary>
public static class BuildingSteps
{
    /// <summary>Checks the figure that ends a line such as "Idle workers: 7".</summary>
    public static Journey SeeFigure(this Journey game, string path, string figure) =>
        game.Text(path).Split('\n')[0].Split(' ', ':', '：')[^1] == figure
            ? game
            : throw game.Failure($"'{path}' does not end in {figure}.");
}
