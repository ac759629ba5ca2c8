/*
 * Tests Debuger's formatting and switch, the LogOut mirror file and the crash reports.
 */
using System.IO;
using Utils.Common;

namespace Vornal.Game.Tests;

public class LoggingTests : RunningGame
{
    [Fact]
    public void Braces_never_throw_and_the_switch_silences_everything()
    {
        // Without arguments the text is logged as it stands; a placeholder with no matching
        // argument falls back to the raw text with the arguments in brackets.
        Debuger.Log("{\"name\": 1}");
        Debuger.LogWarning("{0} of {1}", 1.5f, 2);
        Debuger.LogError("{2}", "few");
        Debuger.EnableLog = false;
        Debuger.LogError("silent");

        Assert.Equal(["{\"name\": 1}", "1.5 of 2", "{2} [few]"], Log);
    }

    [Fact]
    public void The_mirror_starts_the_days_file_afresh()
    {
        var path = BaseUtil.SPersistent + "OutLog_2024-07-01.txt";
        // The old text must be on disk before LogOut starts, or its replacement would prove
        // nothing.
        BaseUtil.Write(path, "an earlier run");
        new SceneObject("Log").Add<LogOut>();
        Frames();

        Debuger.Log("hello");
        Frames();

        Assert.Equal(["2024-07-01 12:00:00:0333\thello", "", ""], File.ReadAllLines(path));
    }

    [Fact]
    public void An_error_that_repeats_leaves_one_crash_report()
    {
        CrashReporter.Instance.Start("build-7");

        // The two equal messages come from separate exception objects, so repeats are not matched
        // by reference.
        foreach (var message in new[] { "twice", "twice", "once" })
            Runtime.Report(new InvalidOperationException(message));
        Faults.Clear();

        Assert.Equal(
            ["build-7", "build-7"],
            Directory.GetFiles(BaseUtil.SPersistent + "crashes").Select(file => File.ReadAllLines(file)[0])
        );
    }
}
