/*
 * Journeys through the window system: message boxes, toasts, help panels, titles, lists, pickers
 * and a popup with a moving figure. Most tests start a game, open a Ledger window as the thing
 * beneath, raise something over it through UIMgr.Instance, let the screen settle, and then assert
 * on what can be seen, tapped or is still open. WithTables starts a game with its language and
 * tables ready; tests that need buildings start from Journey.InCity, and one uses a bare Journey
 * to have no tables at all. The game must exist before UIMgr, the tables or the renderer are used,
 * and each test disposes of its game at the end.
 */
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class WindowJourneys
{
    const string Question = "Recall this march? Your troops will turn back at once and bring home what they carry.";

    /// <summary>
    /// A screen point that the modal boxes, the help panel and the popup here leave free. A layout
    /// that grew over it would turn these taps into taps on the window itself.
    /// </summary>
    static readonly Vector2 Outside = new(360, 200);

    /// <summary>
    /// A null title picks the overload without one, and a null button means a tap outside the box.
    /// The last row therefore expects an empty answer: the box closes, but neither callback runs.
    /// </summary>
    [Theory]
    [InlineData(null, MB.COMMON, "BtnConfirm", "confirmed")]
    [InlineData("Recall", MB.COMMON, "BtnCancel", "cancelled")]
    [InlineData("Recall", MB.NO_CANCEL_COMMON, "BtnConfirm", "confirmed")]
    [InlineData(null, MB.NO_CANCEL_COMMON, null, "")]
    public void A_box_closes_and_only_the_tapped_button_acts(string? title, byte type, string? button, string expected)
    {
        using var game = WithTables();
        // Both callbacks append to the one string, so a callback that ran twice, or both running,
        // would give a longer text than the expected word and fail.
        var (ledger, answer) = (Ledger.Open("Ledger", 30), "");
        var box = title == null ? UIMgr.Instance.MsgBox(Question, type) : UIMgr.Instance.MsgBox(Question, title, type);
        box?.OnConfirm(() => answer += "confirmed").OnCancel(() => answer += "cancelled");
        game.Rest().See(Question).See("Confirm");
        // Cancel must show for MB.COMMON only, and the ledger's back button must be out of reach
        // for either type while the box is up.
        Assert.Equal((type == MB.COMMON, false), (game.Shows("Cancel"), game.CanTap("BackButton")));

        if (button == null)
            game.TapScreen(Outside);
        else
            game.Tap(button);

        Assert.Equal(expected, answer);
        // The ledger alone remains, so the box has gone and the tap that closed it did not go
        // through to the window below.
        Assert.Equal([ledger.Node], game.Windows);
    }

    /// <summary>
    /// Questions that, broken as far along each line as they go, leave a word or two alone on the last: "Go on?" or
    /// Turkish "mi?" under a full line; broken evenly, the Turkish one began a line with its "mi?".
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Turkish)]
    [InlineData(LanguageType.Chinese)]
    [InlineData(LanguageType.TraditionalChinese)]
    public void A_question_in_every_box_breaks_into_lines_of_about_one_length(LanguageType language)
    {
        using var game = WithTables(language);
        Ledger.Open("Ledger", 30);
        // The texts are fetched after WithTables has chosen the language and loaded the tables,
        // and their figures are filled in first, because the line breaks depend on the finished
        // text.
        string[] questions =
        [
            UIUtil.Format(UIUtil.XLAT("BreakShield"), 30),
            UIUtil.XLAT("DismantleWithTroops"),
            UIUtil.Format(UIUtil.XLAT("SwitchLanguageCaveat"), "Türkçe"),
        ];
        // Three questions, two button sets, and a box with or without a title make twelve boxes
        // for each language.
        foreach (var question in questions)
        foreach (var type in (byte[])[MB.NO_CANCEL_COMMON, MB.COMMON])
        foreach (var title in (string?[])[null, UIUtil.XLAT("Embassy")])
        {
            var box =
                title == null ? UIMgr.Instance.MsgBox(question, type) : UIMgr.Instance.MsgBox(question, title, type);
            game.Rest().EndsInNoShortLine("LabelMsg", box!.Node);
            // A Turkish question particle stays on the line of the word that it asks about.
            Assert.All(game.Lines("LabelMsg", box.Node), line => Assert.DoesNotMatch(@"^m[ıiuü]\P{L}", line));
            // Closing each box before the next opens keeps them from piling up over the twelve
            // rounds.
            game.Tap("BtnConfirm", box.Node);
        }
    }

    [Fact]
    public void Before_any_table_is_loaded_a_box_can_insist_on_its_button_or_let_taps_through()
    {
        // No tables are loaded here, so the messages below are literal text and not looked up by
        // key.
        using var game = new Journey();
        var ledger = Ledger.Open("Ledger", 3);
        // With CONFIRM the tap outside must leave the box standing, since the next tap still has
        // to find its button.
        UIMgr.Instance.MsgBox("The update has failed.", MB.CONFIRM);
        game.Rest().TapScreen(Outside).Tap("BtnConfirm");

        // The flags combine: NONMODAL lets the tap reach the ledger's back button, so the ledger
        // is destroyed while the message stays in view.
        UIMgr.Instance.MsgBox("The update has failed.", MB.NO_CANCEL_COMMON | MB.NONMODAL);
        game.Rest().Tap("BackButton").See("The update has failed.");

        Assert.True(ledger.IsDestroyed);
    }

    [Fact]
    public void Toasts_and_the_red_warning_show_over_a_window_without_taking_its_taps()
    {
        using var game = WithTables();
        Ledger.Open("Ledger", 30);
        UIMgr.Instance.ShowRedWarning();
        foreach (
            var text in (string[])
                [
                    "An enemy march is approaching!",
                    "Received: Food x1500  Wood x1500  Lord Experience x300  Gold x60",
                    "Not enough wood.",
                ]
        )
            UIMgr.Instance.Toast(text);

        // Both the first and the last toast must be in view after 1.6 seconds, so a new toast may
        // not push out the ones before it.
        game.Wait(1.6).See("approaching").See("Not enough wood.").Picture("rising", "Toast");
        Assert.True(game.CanTap("BackButton"));

        UIMgr.Instance.HideRedWarning();
        game.Wait(3);
        // Joined by "or" under Assert.False, both must be gone: the toast by its own running out,
        // the warning because it was hidden.
        Assert.False(game.Shows("Not enough wood.") || game.Has("RedWarning"));
    }

    [Fact]
    public void Toasts_leave_the_box_in_front_clear_and_make_way_for_one_that_opens_over_them()
    {
        using var game = WithTables();
        Ledger.Open("Ledger", 30);
        UIMgr.Instance.Toast("Not enough wood.");
        // These frames put the first toast on its way before the box opens over it. The second is
        // raised with the box already there, so both orders are covered.
        game.Frames(20);
        UIMgr.Instance.MsgBox(Question, "Recall", MB.COMMON);
        UIMgr.Instance.Toast("Used: Recall Horn");
        game.Rest().See("Not enough wood.").See("Recall Horn").Picture("over a box", "Toast");

        var box = game.Find("MessageBoxTitleTwoButton");
        // The box's area is taken as the smallest rectangle around its title, message and buttons,
        // each measured in world coordinates.
        var sheet = new[] { "LabelTitle", "LabelMsg", "BtnCancel", "BtnConfirm" }
            .Select(part => game.Find(part, box).Require<Element>().WorldRect)
            .Aggregate((all, part) => all.Union(part));
        var toasts = game.Find("Toast");
        var lines = toasts.GetAllInTree<ToastLabel>().Where(line => line.IsShowing).ToList();
        Assert.Equal(2, lines.Count);
        // A line's course is given in the toast node's own coordinates, so it is brought into
        // world coordinates before it is compared with the box's area.
        Assert.All(lines, line => Assert.False(line.Course.Transformed(toasts.Transform.ToWorld).Overlaps(sheet)));

        // Left on the usual way, they would rise over the box's title.
        toasts.Require<Toast>().Enabled = false;
        // The counter-check: with the Toast component switched off, the lines are put back on the
        // usual track, and Inspect must then object. A journey that passes has therefore really
        // been looked at for this.
        lines.ForEach(line => line.Follow(ToastTrack.Usual));
        Assert.Contains(
            "passes over 'UI Root/MessageBoxTitleTwoButton",
            Assert.Throws<JourneyFailure>(game.Inspect).Message
        );
    }

    [Fact]
    public void The_help_button_explains_its_window_again_and_again_and_back_returns_to_the_window_below()
    {
        using var game = WithTables();
        var help = string.Join("\n\n", Enumerable.Repeat(Question, 5));
        // The explanation is tied to the window's name and given before that window opens. The
        // plain "Ledger" has none, so it must show no help button.
        Ledger.Explain("Explained Ledger", help);
        var below = Ledger.Open("Ledger", 30);
        Assert.False(game.Rest().Has("HelpBtn"));

        Ledger.Open("Explained Ledger", 30);
        game.Rest().Tap("HelpBtn").See("Recall this march?");
        Assert.Equal(UIUtil.ToCapitals(UIUtil.XLAT("Help")), game.Text("Help Panel/Title"));
        // The panel is closed once by a tap outside and once by its own button, and the help
        // button has to work again after the first.
        game.TapScreen(Outside).Tap("HelpBtn").Tap("Help Panel/Close");
        // The lower ledger is inactive while the explained one covers it; going back must leave it
        // as the only window.
        Assert.False(below.Node.Active);

        game.Tap("BackButton");
        Assert.Equal([below.Node], game.Windows);
    }

    [Fact]
    public void A_long_title_takes_the_room_of_its_bar_and_keeps_clear_of_a_help_button()
    {
        using var game = Journey.InCity(player =>
        {
            player.Get<Settings>().Values.using_language = (int)LanguageType.Turkish;
            player.Build(BuildType.Chariot);
            player.Build(BuildType.Infantry);
        });

        game.TapBuilding(BuildType.Chariot).TapText("Details");
        Assert.Equal(36, Title("BuildDetail Panel").Layout.FontSize);

        game.Tap("BuildDetail Panel/CloseButton").OpenBarracks(BuildType.Chariot);
        var window = game.Find("BuildTrain Panel");
        var title = Title("BuildTrain Panel");
        var help = game.Find("BuildTrain Panel/HelpBtn").Require<Element>();
        // Both rectangles are converted to the window's coordinates before they are subtracted.
        // The title's printed area is used, not its label's box, which may be wider than the text.
        var gap =
            help.Rect.Transformed(help.Node.MatrixTo(window)).Left
            - title.PrintedRect.Transformed(title.Node.MatrixTo(window)).Right;
        Assert.True(gap >= 16, $"\"{title.Text}\" ends {gap} px before the help button.");
        // Narrowed about the bar's middle, it printed at 28 px.
        Assert.Equal(36, title.Layout.FontSize);

        game.Tap("BuildTrain Panel/CloseButton").OpenBarracks(BuildType.Infantry);
        var shortTitle = Title("BuildTrain Panel");
        Assert.Equal(36, shortTitle.Layout.FontSize);
        var middle = shortTitle
            .PrintedRect.Transformed(shortTitle.Node.MatrixTo(game.Find("BuildTrain Panel")))
            .Center.X;
        // A short title has no need to make way for the button, so it must sit within a pixel of
        // the window's middle, which is x = 0 in its coordinates.
        Assert.InRange(middle, -1, 1);

        Label Title(string panel) => game.Find($"{panel}/Top/NameLabel").Require<Label>();
    }

    /// <summary>
    /// A journey in English on a Turkish tour named its pictures as the Turkish rows of the same theory did, and filed
    /// English pictures in the Turkish album under their names: it offers none, plain or named. Nor does it report its
    /// small texts, which stood in the Turkish tour's list, and the Turkish rows' in the English one's.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, new[] { "Worker Panel", "Worker Panel.named" })]
    [InlineData(LanguageType.Turkish, new string[0])]
    public void A_journey_offers_pictures_and_small_texts_only_in_its_tour_s_language(
        LanguageType tour,
        string[] offered
    )
    {
        var (shots, smallTexts) = (new List<string>(), new List<string>());
        // Tour.Current is shared by the whole process, so it is set before the game starts and
        // cleared in the finally block; otherwise a failure here would leave later journeys
        // reporting to these lists.
        Tour.Current = new Tour(tour.ToString(), shot => shots.Add(shot.Name)) { NoteSmallText = smallTexts.Add };
        try
        {
            // The game is in English in both rows and only the tour's language changes, so the
            // Turkish row must be offered nothing.
            using var game = Journey.InCity(player =>
                player.Get<Settings>().Values.using_language = (int)LanguageType.English
            );

            game.Tap("WorkerBtn").Wait(1);
            // As a layout that lets its label be so small says so, or the journey fails on it.
            var title = game.Find("Worker Panel/Top/NameLabel").Require<Label>();
            (title.FontSize, title.MinFontSize) = (16, 16);
            game.Rest().Picture("named").PictureAsPlain("Worker Panel");
            Assert.Equal(
                offered,
                shots.Where(name => name.StartsWith("Worker Panel", StringComparison.Ordinal)).Distinct()
            );
            // The flag follows the expected pictures: two names in the English row mean that a
            // note of the 16 px title must come, none in the Turkish row that it must not.
            Assert.Equal(
                offered.Length != 0,
                smallTexts.Any(note => note.Contains("Worker Panel/Top/NameLabel\t16\t", StringComparison.Ordinal))
            );
        }
        finally
        {
            Tour.Current = null;
        }
    }

    [Fact]
    public void Windows_stack_and_unwind_by_a_tap_outside_by_back_and_by_close()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.University));

        // The tap near the screen's edge closes only the topmost window, back goes up one level
        // from the tree to the main panel, and the close button leaves the whole stack.
        game.OpenTech(301).TapScreen(new(360, 20));
        Assert.Equal(["TechTree Panel"], Stack());
        game.Tap("TechTree Panel/BackButton");
        Assert.Equal(["TechMain Panel"], Stack());
        game.TapText("Resources", "circleNode").Tap("TechTree Panel/CloseButton");
        Assert.Equal(["MainUI Panel"], Stack());

        // Except works on sets, so besides dropping the network panel it would list two windows of
        // the same name only once.
        string[] Stack() => [.. game.Windows.Select(window => window.Name).Except(["Network Panel"])];
    }

    [Fact]
    public void A_long_list_scrolls_to_its_end_and_back_and_a_quantity_is_picked_three_ways()
    {
        using var game = WithTables();
        var picker = Ledger.Open("Ledger", 120).Picker;

        // The drag pulls on past the end of the list, where the last row must still be in view.
        game.Rest().ScrollToText("No. 120", "List").Drag("List", new(0, 300)).See("No. 120").Picture("end");
        // For 120 entries there are only 10 to 25 row nodes, so rows are reused while scrolling
        // and not created for each entry.
        Assert.InRange(game.FindAll("Rows/Row").Count, 10, 25);
        game.ScrollToText("No. 1", "List");

        // The slider's end is the full 120 and one step down gives 119; below, 42 is typed,
        // committed with Enter and raised by one to 43.
        game.Slide("Picker/Slider", 1).Tap("Picker/Reduce");
        Assert.Equal(119, picker.CurrentValue);
        game.Type("Picker/Input", "42").Press(Key.Enter).Tap("Picker/Add").Picture("picked");
        Assert.Equal("43", game.Text("Picker/Input"));
    }

    [Fact]
    public void A_figure_moves_in_a_popup_through_the_off_screen_camera()
    {
        using var game = WithTables();
        const string Figure = """
            <SpriteView component="Animator" frames="archer-{clip}-*" id="attackforward">
              <Particles sprite="silver" rate="8" speed="1 1.5" direction="60 120" gravity="0 -2" spin="-200 200" />
            </SpriteView>
            """;
        const string Popup = """
            <Panel component="UIPopup"><Widget style="Popup"><ModelPicture size="360" dock="top" /></Widget></Panel>
            """;
        // Both layouts are registered under the names by which PushUI and StartRender look them
        // up, so this has to come first.
        Assets.Current.Register("Archer", Assets.Current.Parse(Figure));
        Assets.Current.Register("Model Popup", Assets.Current.Parse(Popup));
        RenderTextureCamera.Init();

        Ledger.Open("Ledger", 30);
        UIMgr.Instance.PushUI<UIPopup>("Model Popup");
        RenderTextureCamera.Instance.StartRender("Archer");

        var view = RenderTextureCamera.Instance.Node.GetInTree<SpriteView>();
        // The query is lazy: each step runs the game on and then reads the sprite's name, all of
        // it when ToList is called. Distinct keeps the order of first appearance, so frames 1 to 4
        // must come in sequence.
        var shown = Enumerable.Range(0, 60).Select(_ => game.Frames()).Select(_ => view?.Sprite?.Name).Distinct();
        Assert.Equal(Enumerable.Range(1, 4).Select(frame => $"archer-attackforward-{frame}"), shown.ToList());
        // A batch with a target is drawn into a texture and not to the screen, and it must hold
        // more than a single quad.
        Assert.Contains(
            Renderer.Current.Draw().Batches.ToArray(),
            batch => batch is { Target: not null, QuadCount: > 1 }
        );
        Assert.False(game.Rest().TapScreen(Outside).Has("Model Popup"));
    }

    /// <summary>
    /// The order matters: the preference is stored before InitLanguageType runs, and the tables are
    /// loaded after that. Loading goes on over several frames, so the journey is returned only once
    /// it is complete. With null the preference is left as it stands.
    /// </summary>
    static Journey WithTables(LanguageType? language = null)
    {
        var game = new Journey();
        if (language != null)
            Preferences.Current.SetString(LocalizationMgr.PreferenceKey, language.ToString()!);
        LocalizationMgr.InitLanguageType();
        TableDataMgr.Instance.Load(null);
        return game.WaitUntil(() => TableDataMgr.Instance.TableDataComplete, "the tables");
    }
}
