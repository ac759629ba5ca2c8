/*
 * Checks the window that opens for a monster on the world map: its title, power and drops, whether
 * it offers an attack or a search, and how a shared monster reaches the chat and leads back.
 * Monsters are placed near the castle on the server and then opened by a tap on the map. One test
 * sends the window's notification itself, to hand it data prepared by hand. Expected names and
 * powers come from the game's tables, and the tile placed by the server serves as the expected
 * position.
 */
using Vornal.Map;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class MonsterWindowJourneys
{
    const string Window = "Monster Panel";
    const string Chat = "ChatMain Panel";

    /// <summary>The title's "Lv" as the title prints it: in capitals, and as written in Chinese, which has none.</summary>
    static string TitleLv => UIUtil.WritesChinese ? "Lv" : "LV";

    /// <summary>
    /// A new player has beaten nothing, so the best level is 0 and the limit 1: level 1 may be
    /// attacked, 2 is the first refused, and 14 lies far beyond.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(14, false)]
    public void A_monster_can_be_attacked_up_to_one_level_above_the_best_beaten(int level, bool canAttack)
    {
        using var game = Journey.InCity().GoToMap();
        var monster = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(level)));

        // The tap lands on its body, over the tile behind it.
        game.PanToTile(monster.Tile)
            .TapWorld(monster.Tile.WorldPoint() + new Vector2(0, 0.5f))
            .Picture($"level {level}");

        Assert.EndsWith($"X:{monster.Tile.X} Y:{monster.Tile.Y}", game.Text($"{Window}/posLabel"));
        // The level after the title's fixed "Lv", in capitals where the language has them; the power that the monster
        // asks for in plain digits after the caption's colon, which Chinese writes full-width.
        Assert.StartsWith($"{TitleLv} {level} ", game.Text($"{Window}/titleLab"));
        var power = TableDataMgr.GetTable<MonsterTable>().GetData(monster.ConfigId)!.RecommendPower;
        Assert.Matches($"(: |：){power}$", game.Text($"{Window}/fightLabel"));
        var screen = WidgetRoot.Current!;
        foreach (var cell in game.Find($"{Window}/DropShowGrid").Children)
        foreach (var plate in game.FindAll("ValueBg", cell).Select(screen.ScreenRectOf))
        {
            // The frame is widened a hair so that rounding does not count as sticking out. With
            // two opposite corners inside, the whole plate is inside.
            var frame = screen.ScreenRectOf(cell).Inflate(0.01f);
            Assert.True(frame.Contains(plate.Min) && frame.Contains(plate.Max), $"{plate} sticks out of {frame}");
        }
        // Just one of the two shows: the attack button, or the tip that names the limit.
        Assert.Equal(canAttack, game.Has($"{Window}/attackBtn"));
        Assert.Equal(!canAttack, game.Has($"{Window}/killMaxLvTipLbl"));
        // The tuple is evaluated from left to right, so the tap comes first and both answers
        // describe the screen after it.
        if (!canAttack)
            Assert.Equal(
                (false, true),
                (game.TapText("Quick Search").Has(Window), game.Has("SearchWorldOptions Panel"))
            );
    }

    /// <summary>
    /// TitleLv is worked out when it is read, after the language has been set, so here it gives the
    /// capitals.
    /// </summary>
    [Fact]
    public void The_title_writes_its_level_after_a_fixed_Lv_in_every_language()
    {
        using var game = Journey
            .InCity(player => player.Get<Settings>().Values.using_language = (int)LanguageType.Turkish)
            .GoToMap();
        var monster = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(1)));

        game.TapTile(monster.Tile);

        Assert.StartsWith($"{TitleLv} 1 ", game.Text($"{Window}/titleLab"));
    }

    [Fact]
    public void A_second_monster_replaces_the_first_even_without_a_taunt()
    {
        using var game = Journey.InCity().GoToMap();
        var wolves = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(1)));
        var drake = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(14), 2));
        game.TapTile(wolves.Tile);

        var second = MapEntityMgr.Instance.GetMapMonsterEntity(drake.Id)!.EntityVO;
        // The replacement carries one drop and nothing else, so there is no taunt to show. It must
        // be in place before the notification hands the entity to the window.
        second.MonsterType = new MonsterPB { ViewDrop = { 1101204 } };
        AppFacade.Instance.SendNotification(MapNotifyPublic.ShowMonsterWindow, second);

        // An exact list: a drop left over from the first monster would make it longer.
        Assert.Equal(
            [1101204],
            game.Rest().Find($"{Window}/DropShowGrid").Children.Select(cell => cell.Require<BlockView>().itemId)
        );
        // Single proves that the first monster's model has gone from the render camera's node, not
        // merely been joined by the drake.
        Assert.StartsWith("Drake", Assert.Single(RenderTextureCamera.Instance.Node.Children[0].Children).Name);
        // The text has to be emptied when there is no taunt, or the first monster's words would
        // stay.
        Assert.Equal("", game.Text($"{Window}/wordLabel"));
    }

    [Fact]
    public void A_monster_shared_from_its_window_stands_in_the_kingdoms_chat_and_leads_back_to_it()
    {
        using var game = Journey.InCity().GoToMap();
        var monster = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(1)));
        game.TapTile(monster.Tile).Tap($"{Window}/shareBtn").SeeTip("Share_Complete_Tips");
        game.Tap($"{Window}/closeBtn").See($"{monster.Tile.X}:{monster.Tile.Y}", "MainUI Panel/Chat");

        game.Tap("MainUI Panel/Chat").WaitUntil(() => OwnRow(game) != null, "the shared monster in the chat");
        var row = OwnRow(game)!;
        // Markup is stripped first, since tags inside the text could split what is looked for.
        var shown = Markup.Strip(row.Get<ChatItem>()!.ShowingContent);
        Assert.Contains($"{monster.Tile.X}:{monster.Tile.Y}", shown);
        Assert.Contains(
            UIUtil.XLAT(game.OnServer(player => player.Realm.Tables.Row<WorldPB>(monster.ConfigId).Name)),
            shown
        );
        Assert.Equal((int)ChatMessageTextType.SharePos, row.Get<ChatItem>()!.chatData!.packData.type);

        game.Tap(row.Find("di")!).Rest();
        Assert.Equal(new Vector2(monster.Tile.X, monster.Tile.Y), MapEntityMgr.Instance.JumpPos);
    }

    /// <summary>
    /// The last active row of the player's own that holds chat data, or null while there is none,
    /// which is what the wait above polls for.
    /// </summary>
    static SceneObject? OwnRow(Journey game) =>
        game.FindAll($"{Chat}/chatItem")
            .LastOrDefault(row => row.Active && row.Get<ChatItem>() is { chatData: not null, bSelf: true });
}
