using System.IO;
using Utils.Common;

namespace Vornal.Game.Tests;

public class LoggingTests : RunningGame
{
    [Fact]
    public void Braces_never_throw_and_the_switch_silences_everything()
    {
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
        BaseUtil.Write(path, "an earlier run");
        new SceneObject("Log").Add<LogOut>();
        Frames();

        Debuger.Log("hello");
        Frames();

        Assert.Equal(["2024-07-01 12:00:00:0333\thello", "", ""], File.ReadAllLines(path));
    }
}
