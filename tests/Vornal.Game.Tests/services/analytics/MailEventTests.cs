/*
 * Hands one mail to the event manager and compares the calls that reach a registered sink. The
 * sink is a proxy whose Recorder notes the name and first argument of each call, and the expected
 * text is those notes joined in order.
 */
using System.Reflection;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class MailEventTests : RunningGame
{
    /// <summary>
    /// The wolf is level 5: a best kill of 5 still lets its report through, and a best kill of 6
    /// silences it.
    /// </summary>
    [Theory]
    [InlineData(101, 0, "LogCustomeEvent Message")]
    [InlineData(304, 0, "TaskBegin Spy Failed, TaskFailed Spy Failed")]
    [InlineData(315, 5, "TaskBegin Beat lv5 Wolf, TaskCompleted Beat lv5 Wolf")]
    [InlineData(316, 6, "")]
    public void New_mail_is_reported_unless_it_is_about_a_monster_below_the_best_kill(
        int type,
        int bestKill,
        string expected
    )
    {
        // The object made here both implements ThirdSDK and derives from Recorder, which is why it
        // can be cast back to read its calls.
        var sink = DispatchProxy.Create<ThirdSDK, Recorder>();
        ThirdSDKMgr.Instance.Register(sink);
        TableRig.Add<WorldTable>(
            new WorldData
            {
                worldPB =
                {
                    new()
                    {
                        ID = 9,
                        lv = 5,
                        Name = "Wolf",
                    },
                },
            }
        );
        UserDataMgr.Instance.KillMonsterMaxLv = bestKill;

        ThirdSDKDataMgr.EventMgr.ProcessEventByMail(
            new Mail
            {
                content = new()
                {
                    type = type,
                    monster_report = new() { monster_id = 9 },
                },
            }
        );

        Assert.Equal(expected, string.Join(", ", ((Recorder)sink).Calls));
    }

    public class Recorder : DispatchProxy
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The index needs a call with at least one argument, as an empty array would throw. Each
        /// call is answered with null.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            Calls.Add($"{method?.Name} {args?[0]}");
            return null;
        }
    }
}
