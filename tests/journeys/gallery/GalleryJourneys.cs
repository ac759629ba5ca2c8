/*
 * Drives the gallery's layouts, embedded in the test assembly, through a Journey that is not
 * launched. Load parses a layout into a template, Show or Create puts it up, and the tests then
 * slide, tap, drag and type on it. xUnit makes a new instance of the class for each test, so game
 * starts fresh and Dispose ends it.
 */
using System.IO;

namespace Vornal.Journeys;

/// <summary>Plays the theme's showcase, which needs neither the game nor a server.</summary>
public sealed class GalleryJourneys : IDisposable
{
    readonly Journey game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rows_of_a_scrolling_list_take_slides_and_taps()
    {
        var window = game.Show(Load("Hospital")).Require<GalleryHospital>();

        game.Slide("Swordsman/Slider", 0).Tap("Knight/Plus").Wait(1);
        game.Drag("Knight/Name", new Vector2(0, 400)).Tap("Lord/Minus").Picture("scrolled");
        game.TapText("Heal");

        // Swordsman was slid to 0; Archer is untouched at 1850/2; Knight is 1260/3 plus one;
        // Pikeman is 530/4 = 132.5, rounded to the even 132; Lord is 40/5 less one.
        Assert.Equal(925 + 421 + 132 + 7, window.Healed);
        Assert.False(game.CanTap("Swordsman/Plus"));
    }

    [Fact]
    public void A_popup_keeps_its_slider_and_input_in_step_and_covers_the_window_below()
    {
        game.Show(Load("Items"));
        game.Wait(1).Show(Load("Chest"));

        game.Slide("Slider", 1).See("Use 12");
        game.Type("PopUpFrame/Count", "8").Press(Key.Enter).See("Use 8").Picture("eight");
        Assert.False(game.CanTap("War"));

        game.Tap("PopUpFrame/Close").Tap("War");
        Assert.True(game.Find("War").Require<Toggle>().Value);
    }

    [Fact]
    public void A_form_takes_text_in_all_four_languages()
    {
        game.Show(Load("Form"));

        game.Wait(1).Type("Name", "Işıl 领主 領主 of the North").Type("Seal", "sunlit").Tap("Sign");
        game.Type("Text", "Hold the ford.\n守住渡口。Geçidi tutun.").Press(Key.Left, KeyModifiers.Shift);
        game.Press(Key.Home, KeyModifiers.Shift).Picture("filled");

        // The name is cut to 16 characters, a Chinese one counting as one, and the seal shows a
        // dot for each of its six letters.
        Assert.Equal(("Işıl 领主 領主 of th", "••••••"), (game.Text("Name"), game.Text("Seal")));
        Assert.False(game.CanTap("Send"));
    }

    [Fact]
    public void Figures_walk_through_a_scene()
    {
        var soldier = Load("Square").Create().Require("Patrol/Rank/Spear").Require<SpriteView>();
        var start = soldier.Transform.XY;

        // The query is lazy, so each sprite is read just after its own six frames, 72 frames in
        // all.
        var poses = Enumerable.Range(0, 12).Select(_ => game.Frames(6)).Select(_ => soldier.Sprite).ToHashSet();
        game.Picture("patrol", "Gallery Square");

        Assert.Equal(6, poses.Count);
        Assert.True(soldier.Transform.XY.X > start.X);
    }

    internal static Template Load(string name)
    {
        // An unknown name gives a null stream, which StreamReader refuses with an
        // ArgumentNullException.
        using var layout = new StreamReader(
            typeof(GalleryJourneys).Assembly.GetManifestResourceStream($"Gallery {name}")!
        );
        return Assets.Current.Parse(layout.ReadToEnd(), $"Gallery {name}.xml");
    }
}
