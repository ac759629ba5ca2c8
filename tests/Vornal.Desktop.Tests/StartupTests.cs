using System.Diagnostics;
using System.Globalization;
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
    public void The_frames_painted_after_a_press_are_written_each_with_its_line()
    {
        using var display = VirtualDisplay.Start();
        var frames = Path.Combine(data, "frames");
        var game = Process.Start(Command.Game("--data", data, "--port", "0", "--frames", frames))!;
        var log = Path.Combine(frames, "frames.txt");
        // The display ends with its last client, so the game's window must be open before another looks for it.
        SpinWait.SpinUntil(() => game.HasExited || File.Exists(log), 60_000);
        var window = "";
        SpinWait.SpinUntil(() => game.HasExited || (window = ShownWindow()) != "", 60_000);
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
        // Past the logo, so that the press lands on the login window.
        Thread.Sleep(TimeSpan.FromSeconds(4));

        // On the account's field, whose caret then shows: a press where nothing changes paints no frame after it.
        var size = Command
            .Xdotool($"getwindowgeometry --shell {window}")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        Command.Xdotool($"mousemove --window {window} {size["WIDTH"] * 58 / 100} {size["HEIGHT"] * 73 / 100} click 1");
        SpinWait.SpinUntil(() => game.HasExited || File.ReadAllText(log).Contains("\tPointerUp "), 30_000);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();

        Assert.Equal((0, ""), Outcome(game));
        var lines = File.ReadAllLines(log);
        var pressed = Array.FindIndex(lines, line => line.Contains("\tPointerDown "));
        Assert.True(pressed > 0, string.Join('\n', lines));
        var painted = lines[pressed..]
            .Select(line => line.Split('\t'))
            .Where(columns => columns[2].StartsWith("painted ", StringComparison.Ordinal))
            .Select(columns => columns[2]["painted ".Length..])
            .ToList();
        Assert.NotEmpty(painted);
        Assert.All(painted, file => Assert.True(File.Exists(Path.Combine(frames, file)), file));
    }

    /// <summary>The game's window once it is shown, or nothing.</summary>
    static string ShownWindow()
    {
        using var search = Process.Start(
            new ProcessStartInfo("xdotool", "search --onlyvisible --name Vornal") { RedirectStandardOutput = true }
        )!;
        var found = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        return found.FirstOrDefault() ?? "";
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
