/*
 * Tests LocalEventCenter by collecting what its int listeners receive in heard, with -1 standing
 * for a call to the text listener.
 */
namespace Vornal.Game.Tests;

public class EventTests : RunningGame
{
    readonly LocalEventCenter events = new();
    readonly List<int> heard = [];

    [Fact]
    public void A_name_keeps_one_signature_until_its_last_listener_leaves()
    {
        void HearText(string text) => heard.Add(-1);

        // Removing an absent listener does nothing. A listener added twice hears 2 twice, and one
        // removal leaves one call for 3. While int listeners remain, the mismatched calls reach
        // nobody and leave a single log entry; after the last removal the name accepts a string
        // listener.
        events.RemoveListener<int>("x", heard.Add);
        events.AddListener<int>("x", heard.Add);
        events.AddListener<int>("x", heard.Add);
        events.AddListener<string>("x", HearText);
        events.Broadcast("x", "refused");
        events.Broadcast("x", 1, 1);
        events.Broadcast("x", 2);
        events.RemoveListener<int>("x", heard.Add);
        events.Broadcast("x", 3);
        events.RemoveListener<int>("x", heard.Add);
        events.AddListener<string>("x", HearText);
        events.Broadcast("x", "accepted");

        Assert.Equal([2, 2, 3, -1], heard);
        Assert.Contains("refused", Assert.Single(Log));
    }

    [Fact]
    public void Cleanup_keeps_only_permanent_names()
    {
        events.AddListener<int>("kept", heard.Add);
        events.AddListener<int>("dropped", heard.Add);
        events.MarkAsPermanent("kept");

        events.Cleanup();
        events.Broadcast("kept", 1);
        events.Broadcast("dropped", 2);

        Assert.Equal([1], heard);
    }
}
