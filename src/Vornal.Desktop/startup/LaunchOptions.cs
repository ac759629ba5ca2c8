using System.IO;
using Microsoft.Extensions.Configuration;

namespace Vornal.Desktop;

/// <summary>What the command line and the settings file ask for. The command line wins.</summary>
/// <param name="FramesFolder">Where the frames painted after each press are written, for the game's developers.</param>
sealed record LaunchOptions(string DataFolder, GameSettings Game, string? FramesFolder = null)
{
    public const string SettingsFile = "settings.json";

    const string DataOption = "Data";

    const string FramesOption = "Frames";

    static IEnumerable<string> SettingNames =>
        typeof(GameSettings).GetProperties().Where(setting => setting.CanWrite).Select(setting => setting.Name);

    /// <summary>The two ways to start the game from the source tree, as the README gives them, and their options.</summary>
    public static string Usage =>
        "usage: scripts/play [OPTION]..., or dotnet artifacts/game/Vornal.Desktop.dll [OPTION]...;"
        + " options: [--data FOLDER] [--frames FOLDER]"
        + string.Concat(SettingNames.Select(name => $" [--{char.ToLowerInvariant(name[0])}{name[1..]} VALUE]"));

    /// <exception cref="StartupException">An option or a setting is unknown or malformed.</exception>
    public static LaunchOptions Read(string[] arguments)
    {
        var commandLine = ReadCommandLine(arguments);
        var dataFolder = Path.GetFullPath(commandLine[DataOption] is { Length: > 0 } named ? named : UserDataFolder());
        var file = Path.Combine(dataFolder, SettingsFile);
        try
        {
            var settings = new ConfigurationBuilder().AddJsonFile(file, optional: true).AddConfiguration(commandLine);
            var frames = commandLine[FramesOption] is { Length: > 0 } folder ? Path.GetFullPath(folder) : null;
            return new LaunchOptions(dataFolder, Bind(settings.Build()), frames);
        }
        catch (InvalidDataException error)
        {
            throw new StartupException($"{file} cannot be read: {error.GetBaseException().Message}");
        }
    }

    static IConfiguration ReadCommandLine(string[] arguments)
    {
        // The parser would pass over a stray word or an option with no value.
        for (var i = 0; i < arguments.Length; i++)
        {
            var word = arguments[i];
            if (!word.StartsWith("--", StringComparison.Ordinal) || (!word.Contains('=') && ++i == arguments.Length))
                throw new StartupException($"'{word}' is not an option with a value. {Usage}");
        }
        return new ConfigurationBuilder().AddCommandLine(arguments).Build();
    }

    static GameSettings Bind(IConfiguration settings)
    {
        var given = settings.GetChildren().Select(setting => setting.Key);
        if (
            given
                .Except([DataOption, FramesOption, .. SettingNames], StringComparer.OrdinalIgnoreCase)
                .FirstOrDefault() is
            { } name
        )
            throw new StartupException($"There is no setting '{name}'. {Usage}");
        try
        {
            return settings.Get<GameSettings>() ?? new GameSettings();
        }
        catch (InvalidOperationException error)
        {
            throw new StartupException(error.Message);
        }
    }

    static string UserDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vornal"
        );
}
