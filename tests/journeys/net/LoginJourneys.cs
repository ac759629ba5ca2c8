/*
 * Plays the way from the login window into the city against a running game: registering, logging
 * in, the opening story, and the choice of portrait and name. Each test owns its own game and
 * disposes of it at the end. The story and portrait tests start from AtCutscene, which registers a
 * fresh account, since one that already has a lord goes straight to the city. Chosen, Beside and
 * SexOf read the portrait row and the drawn name back for the assertions.
 */
using System.IO;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class LoginJourneys
{
    [Fact]
    public void A_new_player_picks_a_server_registers_and_finds_the_account_filled_in()
    {
        using var game = Journey.AtLogin();

        game.Tap("ServerBtn").See("Global", "ServerList Panel").TapText("Localhost");
        Assert.False(game.Has("ServerList Panel"));
        game.See("Localhost", "ServerBtn").Tap("RegBtn");
        // Each attempt breaks one rule: the passwords differ only in case, then the name has five
        // characters, then the password has five, then the name is taken. The last attempt passes
        // them all.
        game.Register("brenna", "secret", "Secret").Acknowledge("The two passwords do not match.");
        game.Register("brenn", "secret", "secret").Acknowledge("An account name needs at least 6 characters.");
        game.Register("brenna", "short", "short").Acknowledge("A password needs at least 6 characters.");
        game.Register(Journey.Account, "secret", "secret").Acknowledge("That account name is already taken.");
        game.Register("brenna", "secret", "secret").WaitForLogin().Picture("filled");

        Assert.Equal("brenna", game.Typed("User"));
        Assert.False(game.Shows("secret"));
        // Nothing is typed after the restart, so the login works only if server, account and
        // password were all kept.
        game.Restart().WaitForLogin().See("Localhost", "ServerBtn").Tap("LoginBtn").WaitFor("BeginCG Panel");
    }

    [Fact]
    public void A_missing_or_wrong_password_is_told_and_the_right_one_opens_the_city()
    {
        using var game = Journey.AtLogin();

        game.Tap("LoginBtn").Acknowledge("Please enter your account name.");
        game.LogIn(password: "").Acknowledge("Please enter your password.");
        game.LogIn(password: "guesswork").Acknowledge("The account name or password is wrong.");
        // One tap turns remembering off, which is why both fields are empty after the restart
        // below.
        game.Tap("Remember").LogInToCity();

        Assert.Equal("Vornal", SetDataMgr.Instance.Servers?.name);
        Assert.Contains(Journey.LordName, File.ReadAllText(new LocalGameAnalytics().Journal.FilePath));
        game.Restart().WaitForLogin();
        Assert.Equal(("", ""), (game.Typed("User"), game.Typed("Password")));
    }

    [Fact]
    public void The_story_plays_to_its_end_and_leads_to_the_first_portrait()
    {
        using var game = AtCutscene();

        // Counts 1 to 13, so a plate that is missing or out of order fails at its own number; the
        // pictures are named 01 to 13.
        foreach (var plate in Enumerable.Range(1, 13))
        {
            game.WaitFor($"BG{plate}").Picture($"{plate:00}");
            // Two lines on one plate are joined as the language joins sentences.
            Assert.DoesNotContain("。 ", game.Text("DescLabel"));
            game.EndsInNoShortLine("DescLabel");
        }
        Assert.False(game.Has("skipBtn"));
        Assert.True(game.Hears(GameSoundEnum.BEGINCG_05WAR));
        game.WaitFor("RoleCreate Panel", seconds: 6).Tap("confirmBtn").WaitForScene(SceneType.City);

        // Confirmed without moving the row, so the lord gets portrait 1.
        Assert.Equal(1, game.OnServer(player => player.Get<Lord>().Icon));
    }

    [Fact]
    public void A_player_skips_the_story_chooses_a_portrait_and_a_name_and_enters_the_city()
    {
        using var game = AtCutscene();

        game.WaitFor("skipBtn").Tap("skipBtn");
        Assert.False(game.Hears(GameSoundEnum.BEGINCG_01ICE));
        // Nine characters are within the length limit, so it is the space that is refused.
        game.Type("input", "no spaces").Press(Key.Enter).See("A name has 3 to 15 letters or digits.", "Toast");
        game.Type("input", "TheAdmin").Tap("confirmBtn").See("That name contains a word that is not allowed.");
        game.Type("input", Journey.LordName).Tap("confirmBtn").Acknowledge("Another lord already bears that name.");

        // The row is a ring: left of the first portrait comes the eighth. The steps then go 8, 1,
        // 2, 3, and the later right and left taps end on 3 again, the icon expected below.
        Assert.Equal("JS_LingZhu08", Chosen(game.Tap("leftBtn")));
        // A tap on the portrait beside the middle one brings it to the middle.
        Assert.Equal("JS_LingZhu01", Chosen(game.Tap(Beside(game, 1))));
        Assert.Equal("JS_LingZhu02", Chosen(game.Tap("rightBtn")));
        Assert.Equal("JS_LingZhu03", Chosen(game.Drag("scrollview", new Vector2(-180, 0))));
        var name = game.Tap("randomBtn").Picture("chosen").Typed("input");
        Assert.Equal(Sex.Man, SexOf(name));
        // A drawn name follows the portrait to a woman's and back.
        Assert.Equal(Sex.Woman, SexOf(game.Tap("rightBtn").Typed("input")));
        name = game.Tap("leftBtn").Typed("input");
        Assert.Equal(Sex.Man, SexOf(name));
        game.Tap("confirmBtn").WaitForScene(SceneType.City);

        Assert.Equal((name, 3), (UserDataMgr.Instance.UserName, UserDataMgr.Instance.IconID));
        // The lord exists now, so this login skips the story.
        game.Restart().WaitForLogin().Tap("LoginBtn").WaitForScene(SceneType.City);
    }

    [Fact]
    public void Each_portrait_shows_its_own_lord_at_full_length_and_draws_a_name_of_that_lords_sex()
    {
        using var game = AtCutscene();
        game.WaitFor("skipBtn").Tap("skipBtn");

        var portraits = TableDataMgr.GetTable<PlayerImageTable>().GetAllData();
        foreach (var (portrait, i) in portraits.Select((portrait, i) => (portrait, i)))
        {
            // The first portrait is already in the middle; each later one is a single step right,
            // so the row must follow the table's order.
            if (i > 0)
                game.Tap("rightBtn");
            var name = game.Tap("randomBtn").Picture($"portrait {portrait.ID}").Typed("input");
            Assert.Equal(portrait.Resouce, Chosen(game));
            Assert.Equal((Sex)portrait.Sex, SexOf(name));
        }
    }

    static string Chosen(Journey game) => game.Find("lordTex").Require<Image>().SpriteName;

    /// <summary>The portrait that lies so many places right of the middle one, or left for a negative count.</summary>
    static SceneObject Beside(Journey game, int places)
    {
        // Sorted by position on screen, so that neighbours in the list are neighbours to the
        // player. The highlighted item is the middle one, and a count that leads past either end
        // throws.
        var row = game.FindAll("grid/item").OrderBy(item => item.Transform.Position.X).ToList();
        return row[row.FindIndex(item => item.Find("hightLight")!.Active) + places];
    }

    /// <summary>
    /// Looks up the part before the middle dot, or the whole name if there is none, among the
    /// translated first names. Single throws if no row or more than one matches, so a first name
    /// must be unique in the table.
    /// </summary>
    static Sex SexOf(string name) =>
        (Sex)
            TableDataMgr
                .GetTable<FirstNameTable>()
                .GetAllData()
                .Single(row => UIUtil.XLAT(row.Name) == name.Split('\u00B7')[0])
                .Sex;

    static Journey AtCutscene()
    {
        var game = Journey.AtLogin();
        // Back on the login window after registering, Enter logs in.
        return game.Tap("RegBtn").Register("brenna", "secret", "secret").Press(Key.Enter).WaitFor("BeginCG Panel");
    }
}
