using System.Text.RegularExpressions;

namespace Vornal.Journeys;

/// <summary>Reads the building windows in any language.</summary>
public static class BuildingSteps
{
    /// <summary>Checks the figure that ends a line such as "Idle workers: 7".</summary>
    public static Journey SeeFigure(this Journey game, string path, string figure) =>
        Regex.IsMatch(game.Text(path).Split('\n')[0], $"(?<![0-9,./]){Regex.Escape(figure)}$")
            ? game
            : throw game.Failure($"'{path}' does not end in {figure}.");
}
