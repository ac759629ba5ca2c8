using Vornal.PB.Proto;

namespace Vornal.Journeys;

/// <summary>Lines of lords in the kingdom's channel, as a server pushes them, for journeys and benchmarks that flood it.</summary>
public static class KingdomTalk
{
    /// <summary>A line of one of seven lords, whom its number chooses, with its number's head and time.</summary>
    public static ChatPack Line(int number, string text) =>
        new()
        {
            id = 0,
            pid = 1000 + number % 7,
            name = $"Lord {number % 7}",
            type = (int)ChatMessageTextType.Text,
            message = text,
            time = 1_700_000_000 + number,
            icon = 1 + number % 8,
        };

    /// <summary>The lines from one number to another, each in a push of its own, as the bytes of the connection.</summary>
    public static byte[] Pushes(int from, int to, Func<int, string> text) =>
        [
            .. Enumerable
                .Range(from, to - from + 1)
                .SelectMany(i => Wire.Package(new ChatMessagePush { packs = { Line(i, text(i)) } })),
        ];
}
