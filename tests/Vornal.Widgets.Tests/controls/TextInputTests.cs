/*
 * Drives a text field through simulated taps and keys, and compares its value, the text its label
 * shows and the callbacks it raises. Each test opens markup that names the input I, which Field
 * looks up, and hands Play a script of keys. Play sends the whole script before it steps the
 * runtime once, so the assertions see the state after the last key.
 */
using System.Globalization;

namespace Vornal.Widgets.Tests;

public sealed class TextInputTests : WidgetTest
{
    TextInput Field => Get<TextInput>("I");

    /// <summary>Keys stand between bars; "+" holds Shift and "^" Control. All else is typed.</summary>
    [Theory]
    [InlineData("", "İı城😀|Backspace|Left|ğ", "İığ城")]
    [InlineData("", "abcd|Home|+Right|+Right|^X|End|^V|^V", "cdabab")]
    [InlineData("", "abc|^A|Left|Delete|Backspace", "bc")]
    [InlineData("limit='4'", "abc|^A|^C|End|^V|z", "abca")]
    [InlineData("accept='digits'", "1a2|^A|x", "12")]
    [InlineData("", "a\nb|Enter|c", "ab")]
    [InlineData("style='TextArea'", "ab|Enter|cd|Up|x|Down|Home|y", "abx\nycd")]
    [InlineData("", "[b]x|Left|Backspace", "[bx")]
    public void Keys_edit_the_value_and_the_label_shows_nothing_else(string attributes, string keys, string value)
    {
        Open($"<TextInput name='I' placeholder='Hint' {attributes}/>");
        Tap("I");
        // In the limit row ^C holds "abc" and the four-character limit leaves ^V room for one
        // letter, so "abca" results and z is refused. In the digits row the refused x leaves the
        // selected "12" standing.
        Play(keys);

        Assert.Equal((value, value), (Field.Value, Field.Label.Text));
    }

    [Fact]
    public void A_password_is_masked_and_cannot_be_copied()
    {
        Open("<TextInput name='I' isPassword='true'/>");
        Tap("I");
        Play("secret|^A|^C");

        Assert.Equal(("secret", "••••••", ""), (Field.Value, Field.Label.Text, Host.Current.Clipboard.Text));
    }

    [Fact]
    public void A_change_handler_may_rewrite_the_value_or_dress_up_the_label()
    {
        Open("<TextInput name='I' style='NumberInput'/>");
        var (changes, submits) = (0, 0);
        Field.Submitted = () => submits++;
        Field.Changed = () =>
        {
            changes++;
            if (int.Parse(Field.Value, CultureInfo.InvariantCulture) > 1200)
                Field.Value = "1200";
            Field.Label.Text = $"[b]{Field.Value[..1]},{Field.Value[1..]}";
        };
        Field.Value = "5";
        Field.Value = "5";
        Assert.Equal(1, changes);

        // One unit inside the right edge puts the caret behind the 5, although the label reads
        // "5,". The value then runs through 50, 500 and 5000, which the handler cuts to 1200, and
        // Backspace leaves 120.
        Tap(Root.ScreenRectOf(Field.Node).PointAt(Pivot.Right) - Vector2.UnitX);
        Play("0|0|0|Backspace|Enter");
        Assert.Equal(("120", 1, false), (Field.Value, submits, Field.IsEditing));
        // The label's text is "[b]1,20"; the tag takes no rune.
        Assert.Equal(4, Field.Label.Layout.Runes.Count);
    }

    [Fact]
    public void The_pointer_places_the_caret_in_a_text_that_has_scrolled_and_a_tap_elsewhere_ends_editing()
    {
        Open("<TextInput name='I' width='200'/>");
        Tap("I");
        Play(new string('a', 60) + "z");
        Run(1);

        // The tap lands a z's width left of the text's end, so y goes in between the last a and
        // the z.
        Tap(Root.ScreenRectOf(Field.Label.Node).PointAt(Pivot.Right) - new Vector2(Font.Sans.Measure("z", 24), 0));
        Play("y");
        Tap(Vector2.One);
        Play("lost");

        Assert.EndsWith("aayz", Field.Value);
    }

    [Fact]
    public void Editing_ends_with_one_focus_lost_before_a_tapped_button_hears_its_click_and_a_locked_field_takes_nothing()
    {
        Open("<Row><TextInput name='I' width='200'/><Button name='B' width='100' height='60'/></Row>");
        var heard = new List<string>();
        Field.FocusLost = () => heard.Add("lost " + Field.Value);
        Field.Submitted = () => heard.Add("submit");
        Get<Button>("B").Clicked = () => heard.Add("click");

        Tap("I");
        Play("ab");
        Tap("B");
        Tap("I");
        Play("c|Enter");
        Field.Focus();
        Assert.True(Field.IsEditing);
        Field.Blur();
        Field.Blur();
        // With the hit area off neither Focus nor a tap starts editing, so x is dropped and no
        // sixth entry is heard.
        Field.Node.Get<HitArea>()!.Enabled = false;
        Field.Focus();
        Tap("I");
        Play("x");

        Assert.Equal(["lost ab", "click", "submit", "lost abc", "lost abc"], heard);
        Assert.Equal(("abc", false), (Field.Value, Field.IsEditing));
    }

    void Play(string keys)
    {
        foreach (var word in keys.Split('|'))
        {
            // Throws on an empty word, so a script may not be empty or hold two bars in a row.
            var modifiers = word[0] switch
            {
                '+' => KeyModifiers.Shift,
                '^' => KeyModifiers.Control,
                _ => KeyModifiers.None,
            };
            var name = word.TrimStart('+', '^');
            // Names match by case: X is a key, x is typed. Enum.Parse alone would also accept the
            // digits of "0|0|0" as numeric values.
            if (Enum.GetNames<Key>().Contains(name))
                Input.KeyDown(Enum.Parse<Key>(name), modifiers);
            else
                Input.Type(word);
        }
        Step();
    }
}
