using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Vornal.Desktop.Tests;

[Collection(LinuxFactAttribute.Collection)]
public sealed class StartupTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("vornal-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void The_command_line_holds_over_the_settings_file()
    {
        WriteSettings("""{ "server": "from.file", "port": 7 }""");

        var options = LaunchOptions.Read(["--data", data, "--server=from.line"]);

        Assert.Equal((data, "from.line", 7), (options.DataFolder, options.Game.Server, options.Game.Port));
    }

    [Theory]
    [InlineData("{}", "--sever x", "'sever'")]
    [InlineData("{}", "--server", "'--server'")]
    [InlineData("{}", "--port many", "'many'")]
    [InlineData("""{ "prot": 1 }""", "--server x", "'prot'")]
    [InlineData("{ broken", "--server x", LaunchOptions.SettingsFile)]
    public void A_wrong_option_or_setting_is_named(string file, string arguments, string named)
    {
        WriteSettings(file);

        var error = Assert.Throws<StartupException>(() =>
            LaunchOptions.Read(["--data", data, .. arguments.Split(' ')])
        );

        Assert.Contains(named, error.Message);
    }

    [LinuxFact]
    public void The_game_starts_with_its_local_server_and_ends_in_good_order()
    {
        using var display = VirtualDisplay.Start();
        var game = Process.Start(Game())!;
        var log = Path.Combine(data, "log.txt");
        SpinWait.SpinUntil(
            () => game.HasExited || new System.IO.FileInfo(log) is { Exists: true, Length: > 0 },
            60_000
        );
        Thread.Sleep(TimeSpan.FromSeconds(2));

        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();

        Assert.Equal((0, ""), Outcome(game));
    }

    [LinuxFact]
    public void With_no_display_the_game_says_so_in_one_line()
    {
        var start = Game();
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        Assert.Equal((1, "Vornal cannot open its window: there is no display.\n"), Outcome(Process.Start(start)!));
    }

    [LinuxFact]
    public void With_too_old_a_driver_the_game_says_so_in_one_line()
    {
        using var display = VirtualDisplay.Start();
        var start = Game();
        start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";

        var (exitCode, errors) = Outcome(Process.Start(start)!);

        Assert.Equal(1, exitCode);
        Assert.Matches(@"\A[^\n]*OpenGL 3\.3\.\n\z", errors);
    }

    static (int ExitCode, string Errors) Outcome(Process game)
    {
        using (game)
        {
            var errors = game.StandardError.ReadToEndAsync();
            if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
                game.Kill();
            game.WaitForExit();
            return (game.ExitCode, errors.Result);
        }
    }

    /// <summary>The game with this test's data, and a local server on any free port, should it get so far.</summary>
    ProcessStartInfo Game() => Command.Game("--data", data, "--port", "0");

    void WriteSettings(string json) => File.WriteAllText(Path.Combine(data, LaunchOptions.SettingsFile), json);
}
