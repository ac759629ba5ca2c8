using Vornal.PB.Proto;

namespace Vornal.Journeys;

/// <summary>The chat window as a player opens it from the main screen's line.</summary>
public class ChatWindowJourneys
{
    const string Window = "ChatMain Panel";

    [Fact]
    public void The_kingdom_chat_shows_what_is_said_and_sends_text_with_a_face_and_a_place()
    {
        using var game = Journey.InCity(player => player.HearsInKingdom("Anyone selling iron?", "The fields are full."));

        game.Tap("MainUI Panel/Chat");
        game.See("Anyone selling iron?").See("The fields are full.");
        game.Picture("kingdom");

        game.Type($"{Window}/input", "Meet me at 12:34 [b]now ");
        Assert.Equal("Meet me at 12:34 【b】now ", Input(game));
        game.Tap($"{Window}/faceBtn").WaitFor("ChatExend Panel");
        Assert.Equal(105, game.FindAll("ChatExend Panel/grid/chatFaceSpr").Count);
        game.Picture("faces", "ChatExend Panel");
        game.Tap("ChatExend Panel/grid/chatFaceSpr").Tap("ChatExend Panel/grid/chatFaceSpr");
        Assert.Equal("Meet me at 12:34 【b】now <000><000>", Input(game));
        game.TapScreen(new(360, 1200)).Rest();
        Assert.False(game.Has("ChatExend Panel"));

        game.Tap($"{Window}/sendBtn");
        Assert.Equal("", Input(game));
        Assert.Equal("meet me at <12:34> 【b】now <000><000>", Newest());
        game.Picture("sent");
    }

    static string Input(Journey game) => game.Find($"{Window}/input").Require<TextInput>().Value;

    static string Newest() => ChatDataCenter.Instance.GetChatQueue(0).GetLast()!.packData.message;
}
