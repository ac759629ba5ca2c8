/*
 * Checks how options, settings and the data folder are handled, partly in this process through
 * LaunchOptions and DataFolderLock, partly by running the game as a process of its own. A test
 * works in its own temporary folder, which holds the settings, the log and the lock. Where the
 * game is left to run, the test waits for a file that shows how far it has come, then ends it with
 * a signal. Outcome collects the exit code and errors and disposes of the process, so it must be
 * the last thing done with one.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;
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
        // The server is given in both places and the port only in the file, so the result shows
        // one value overridden and the other kept.
        WriteSettings("""{ "server": "from.file", "port": 7 }""");

        var options = LaunchOptions.Read(["--data", data, "--server=from.line"]);

        Assert.Equal((data, "from.line", 7), (options.DataFolder, options.Game.Server, options.Game.Port));
    }

    /// <summary>
    /// The rows are an unknown option, an option with no value, a port that is no number, an
    /// unknown setting and a file that is not JSON. In the last two the arguments are sound, so the
    /// error can only come from the file, and for broken JSON it names the file itself.
    /// </summary>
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
        // A log with something in it shows that the game is under way. An early exit ends the wait
        // too, so a failed start does not cost the whole minute.
        SpinWait.SpinUntil(
            () => game.HasExited || new System.IO.FileInfo(log) is { Exists: true, Length: > 0 },
            60_000
        );
        Thread.Sleep(TimeSpan.FromSeconds(2));

        // Process.Kill would send SIGKILL, which leaves a program no chance to close down. SIGTERM
        // asks it to end, and what it does then is what is tested.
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
        // The log can exist before the window is visible, so the window is waited for separately;
        // the empty string means not yet.
        SpinWait.SpinUntil(() => game.HasExited || (window = ShownWindow()) != "", 60_000);
        // The message is worked out even when the check passes, and reading the errors of a
        // running game would block until it ended. Hence the second look at HasExited.
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
        // Past the logo, so that the press lands on the login window.
        Thread.Sleep(TimeSpan.FromSeconds(4));

        // On the account's field, whose caret then shows: a press where nothing changes paints no frame after it.
        var size = Command
            .Xdotool($"getwindowgeometry --shell {window}")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        // The place is a share of the window's real size, multiplied before dividing to stay in
        // whole numbers: a window of 560 x 640 is clicked at 324, 467.
        Command.Xdotool($"mousemove --window {window} {size["WIDTH"] * 58 / 100} {size["HEIGHT"] * 73 / 100} click 1");
        // The release is logged after the press, so once it is in the file both are. The pause
        // that follows leaves time for the frames they cause.
        SpinWait.SpinUntil(() => game.HasExited || File.ReadAllText(log).Contains("\tPointerUp "), 30_000);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();

        Assert.Equal((0, ""), Outcome(game));
        var lines = File.ReadAllLines(log);
        var pressed = Array.FindIndex(lines, line => line.Contains("\tPointerDown "));
        // FindIndex gives -1 when no press was logged, and 0 would mean that nothing came before
        // it. Either fails, with the whole log as the message.
        Assert.True(pressed > 0, string.Join('\n', lines));
        // The third column of a line says what happened. For a painted frame the rest of that
        // column is the picture's file name, relative to the frames folder.
        var painted = lines[pressed..]
            .Select(line => line.Split('\t'))
            .Where(columns => columns[2].StartsWith("painted ", StringComparison.Ordinal))
            .Select(columns => columns[2]["painted ".Length..])
            .ToList();
        Assert.NotEmpty(painted);
        Assert.All(painted, file => Assert.True(File.Exists(Path.Combine(frames, file)), file));
    }

    [Fact]
    public void A_data_folder_is_held_by_one_game_until_it_lets_go()
    {
        using (DataFolderLock.Take(data))
        {
            // The lock must refuse a second taker even within the same process. Taking it again
            // after the block shows that disposing lets go.
            var error = Assert.Throws<StartupException>(() => DataFolderLock.Take(data));
            Assert.Contains($"{data} is in use", error.Message);
            Assert.Contains("--data FOLDER", error.Message);
        }
        DataFolderLock.Take(data).Dispose();
    }

    [LinuxFact]
    public void A_second_game_on_a_folder_in_use_ends_at_once_and_leaves_the_folder_untouched()
    {
        WriteSettings("{}");
        // The folder gets what an earlier game would have left, so that a second one which cleared
        // the log or touched the server's folder would change the snapshot.
        Directory.CreateDirectory(Path.Combine(data, "server"));
        File.WriteAllText(Path.Combine(data, "log.txt"), "the first game's log\n");
        string errors;
        using (DataFolderLock.Take(data))
        {
            var before = Snapshot();
            var second = Process.Start(Command.Game("--data", data, "--port", "0"))!;
            int exitCode;
            (exitCode, errors) = Outcome(second);
            // Outcome has waited for the second game to end, so the snapshot taken next covers all
            // that it did.
            Assert.Equal(1, exitCode);
            Assert.Equal(before, Snapshot());
        }

        // The anchors allow exactly one line and nothing around it. The path is escaped because
        // its dots would otherwise match any character.
        Assert.Matches(
            $@"\AVornal cannot start\. Its data folder {Regex.Escape(data)} is in use [^\n]*--data FOLDER[^\n]*\n\z",
            errors
        );
    }

    [LinuxFact]
    public void The_first_game_plays_on_beside_a_refused_second_and_a_killed_one_holds_nothing()
    {
        // Not a using, because this display has to be disposed of midway, before the next one
        // starts.
        var display = VirtualDisplay.Start();
        var first = StartAndAwaitLog(Game());
        var second = Process.Start(Command.Game("--data", data, "--port", "0"))!;
        var (exitCode, errors) = Outcome(second);
        Assert.Equal(1, exitCode);
        Assert.Contains("is in use", errors);
        Assert.False(first.HasExited);

        // SIGKILL cannot be caught, so the game has no chance to remove its lock file. The file is
        // indeed still there below, and yet the next game starts: its presence alone must not
        // count as a lock.
        Process.Start("sh", ["-c", $"kill -KILL {first.Id}"]).WaitForExit();
        first.WaitForExit();
        first.Dispose();
        Assert.True(File.Exists(Path.Combine(data, DataFolderLock.FileName)));
        // The display ended with its last window.
        display?.Dispose();
        using var again = VirtualDisplay.Start();
        var next = StartAndAwaitLog(Game());
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.False(next.HasExited);
        Process.Start("sh", ["-c", $"kill -TERM {next.Id}"]).WaitForExit();

        Assert.Equal((0, ""), Outcome(next));
    }

    /// <summary>Starts the game and returns once it has begun its log, or ended.</summary>
    Process StartAndAwaitLog(ProcessStartInfo start)
    {
        var log = Path.Combine(data, "log.txt");
        // The log of a game that ran before would end the wait at once, before this one had
        // started.
        File.Delete(log);
        var game = Process.Start(start)!;
        SpinWait.SpinUntil(
            () => game.HasExited || new System.IO.FileInfo(log) is { Exists: true, Length: > 0 },
            60_000
        );
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : "");
        return game;
    }

    /// <summary>Every file and folder in the data folder, with its time and content; of the lock, which is held, its time.</summary>
    List<string> Snapshot() =>
        [
            .. Directory
                .GetFileSystemEntries(data, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path =>
                    Path.GetFileName(path) == DataFolderLock.FileName || !File.Exists(path)
                        ? $"{path} {Directory.GetLastWriteTimeUtc(path):O}"
                        : $"{path} {File.GetLastWriteTimeUtc(path):O} {Convert.ToHexString(File.ReadAllBytes(path))}"
                ),
        ];

    /// <summary>The game's window once it is shown, or nothing.</summary>
    static string ShownWindow()
    {
        // The search prints the windows it finds one to a line, and the first is taken. It does
        // not wait for one to appear, so callers ask again until the answer is not empty.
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
        // Only the child's environment changes. Both variables go, as either could lead the game
        // to a display.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        Assert.Equal((1, "Vornal cannot open its window: there is no display.\n"), Outcome(Process.Start(start)!));
    }

    [LinuxFact]
    public void With_too_old_a_driver_the_game_says_so_in_one_line()
    {
        using var display = VirtualDisplay.Start();
        var start = Game();
        // Mesa then reports OpenGL 2.1 whatever it can do, which is below the 3.3 that the message
        // asks for.
        start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";

        var (exitCode, errors) = Outcome(Process.Start(start)!);

        Assert.Equal(1, exitCode);
        Assert.Matches(@"\A[^\n]*OpenGL 3\.3\.\n\z", errors);
    }

    /// <summary>
    /// Waits up to a minute for the game to end, then kills it, so a hung game fails the caller's
    /// check on the exit code instead of stalling the run. The errors are read while it waits,
    /// since a game blocked on a full pipe could not end.
    /// </summary>
    static (int ExitCode, string Errors) Outcome(Process game)
    {
        using (game)
        {
            var errors = game.StandardError.ReadToEndAsync();
            if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
                game.Kill();
            // Kill returns before the process is gone, and ExitCode throws until it is.
            game.WaitForExit();
            return (game.ExitCode, errors.Result);
        }
    }

    /// <summary>The game with this test's data, and a local server on any free port, should it get so far.</summary>
    ProcessStartInfo Game() => Command.Game("--data", data, "--port", "0");

    void WriteSettings(string json) => File.WriteAllText(Path.Combine(data, LaunchOptions.SettingsFile), json);
}
