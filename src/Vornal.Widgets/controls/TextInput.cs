/*
 * Turns key, text and pointer events into edits of a TextEditor, and mirrors its text into a
 * label, on which caret and selection are measured. Receive passes keys to Shortcut or Press and
 * text to Type; these, like the Value setter, change the text through Edit, which refreshes the
 * label with Show and then raises the change. AdoptLabel goes the other way and takes over what
 * code wrote into the label. It has to run before an edit, since Show overwrites the label.
 * CaretRect and IndexAt translate between positions in the text and places in the label.
 */
using System.Text;

namespace Vornal.Widgets;

/// <summary>
/// A field that the player types into. The first label below it shows the value and nothing else: the caret, the
/// selection and the placeholder are drawn by the field. What code writes into that label is what is edited next.
/// </summary>
public class TextInput : Image
{
    const double BlinkSeconds = 0.53;

    static readonly Color SelectionColor = Color.FromBytes(60, 150, 240, 130);

    readonly TextEditor editor = new();
    readonly GlyphRun hint = new();
    string? hintBuiltFor;
    /// <summary>
    /// What Show last put into the label, with bullets for a password. A label text that differs
    /// from it was written by other code.
    /// </summary>
    string shown = "";
    double caretMovedAt;

    /// <summary>
    /// Tap gives the node its hit area, without which IsLocked is true and the field takes no
    /// focus.
    /// </summary>
    public TextInput() => Tap = true;

    /// <summary>The most characters; 0 for no limit.</summary>
    public int Limit { get; set; }

    public InputFilter Accept { get; set; }

    public bool IsPassword { get; set; }

    /// <summary>The text wraps, and Enter starts a line instead of submitting.</summary>
    public bool IsMultiline { get; set; }

    /// <summary>Filtered and limited as if typed. Raises the change at once if it differs.</summary>
    public string Value
    {
        get => editor.Text;
        set => Edit(() => Replace(value ?? ""));
    }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The text key of a placeholder that no code sets.</summary>
    [TextKey]
    public string PlaceholderKey { get; set; } = "";

    public Color PlaceholderColor { get; set; } = Color.Gray;

    /// <summary>The name of a method, on a component at or above the node, that a change calls.</summary>
    public string OnChange { get; set; } = "";

    /// <summary>The same for Enter.</summary>
    public string OnSubmit { get; set; } = "";

    /// <summary>The same for the end of an editing, by Enter, a tap elsewhere or code.</summary>
    public string OnFocusLost { get; set; } = "";

    public Action? Changed { get; set; }

    public Action? Submitted { get; set; }

    /// <summary>Runs when the field gives up the keyboard, after <see cref="Submitted"/> if Enter ended it.</summary>
    public Action? FocusLost { get; set; }

    /// <summary>A field whose hit area is switched off takes no taps, keys or focus.</summary>
    public bool IsLocked => Node.Get<HitArea>() is not { Enabled: true };

    public bool IsEditing { get; private set; }

    public Label Label => Node.GetInTree<Label>(includeInactive: true) ?? throw new InvalidOperationException(NoLabel);

    string NoLabel => $"The input '{Node.Path}' needs a label below it.";

    /// <summary>Gives the field the keyboard, unless it is locked.</summary>
    public void Focus()
    {
        if (!IsLocked)
            WidgetRoot.Current?.Pointer.Select(Node);
    }

    public void Blur()
    {
        if (WidgetRoot.Current?.Pointer is { } pointer && pointer.Selected == Node)
            pointer.Select(null);
        // Also covers a field that is not the selected node, or has no root. If the deselection
        // has already ended the editing, this does nothing, so FocusLost is not raised twice.
        StopEditing();
    }

    public override void OnPointer(PointerEvent pointer)
    {
        switch (pointer.Action)
        {
            case PointerAction.Select when !IsLocked:
                IsEditing = true;
                AdoptLabel();
                MoveCaret(editor.Length);
                break;
            case PointerAction.Deselect:
                StopEditing();
                Label.Scroll = Vector2.Zero;
                break;
            case PointerAction.Press or PointerAction.Drag:
                // A press sets both ends of the selection, and a drag then moves the caret alone,
                // so the selection stretches from where the press was.
                MoveCaret(IndexAt(pointer.PositionIn(Label.Node)), select: pointer.Action == PointerAction.Drag);
                break;
            case PointerAction.DragStart:
                // A single line claims a drag only if it runs more sideways than up or down.
                pointer.Taken = IsMultiline || Math.Abs(pointer.Delta.X) > Math.Abs(pointer.Delta.Y);
                break;
            case PointerAction.DoubleClick:
                editor.SelectAll();
                break;
        }
        base.OnPointer(pointer);
    }

    /// <summary>Takes a key or a typed text, and tells whether the event was one.</summary>
    internal bool Receive(InputEvent input)
    {
        if (input.Kind is not (InputKind.Text or InputKind.KeyDown))
            return false;
        // A field can be locked while it has the keyboard; the next key then ends the editing and
        // is reported as not taken.
        if (IsLocked)
        {
            Blur();
            return false;
        }
        AdoptLabel();
        if (input.Kind == InputKind.Text)
            Type(input.Text);
        else if (input.Modifiers.HasFlag(KeyModifiers.Control))
            Shortcut(input.Key);
        else
            Press(input.Key, input.Modifiers.HasFlag(KeyModifiers.Shift));
        return true;
    }

    internal override void FinishLayout()
    {
        base.FinishLayout();
        Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (Label.Wraps, Label.Scroll) = (IsMultiline, Vector2.Zero);
    }

    /// <summary>
    /// The copy starts with its source's record of the label, so AdoptLabel does not mistake the
    /// same text in the copied label for one written by code.
    /// </summary>
    protected override void OnCopied(Component source) => shown = ((TextInput)source).shown;

    protected override void OnDisabled() => Blur();

    protected override void DrawContent(DrawList list, Ink ink)
    {
        base.DrawContent(list, ink);
        var (label, outer) = (Label, list.Matrix);
        list.SetTransform(label.Node);
        // The margin of 2 leaves room for the caret, which reaches 1 unit to the left of its
        // position and so past the edge at the start of a line.
        list.PushClip(label.Rect.Inflate(2));
        if (label.Layout.Runes.Count == 0)
            DrawPlaceholder(list, ink, label);
        if (IsEditing)
            DrawCursor(list, ink, label);
        list.PopClip();
        list.Matrix = outer;
    }

    void Shortcut(Key key)
    {
        var clipboard = Host.Current.Clipboard;
        // A password is never copied, yet Ctrl+X still removes the selected part of it.
        if (key is Key.C or Key.X && !IsPassword && editor.SelectedText != "")
            clipboard.Text = editor.SelectedText;
        if (key == Key.A)
            editor.SelectAll();
        else if (key == Key.X)
            Edit(() => editor.Insert([], 0));
        else if (key == Key.V)
            Type(clipboard.Text);
    }

    void Press(Key key, bool select)
    {
        if (key is Key.Backspace or Key.Delete)
            Edit(() => editor.Erase(key == Key.Delete ? 1 : -1));
        else if (key == Key.Enter && IsMultiline)
            Type("\n");
        else if (key == Key.Enter)
            Submit();
        else if (key == Key.Escape)
            Blur();
        else if (key == Key.Tab)
            FocusNext();
        else if (CaretAfter(key, select) is { } position)
            MoveCaret(position, select);
    }

    /// <summary>
    /// Gives the position that a key moves the caret to, or null if it moves none. It may lie
    /// outside the text, as -1 does for Left at the start, because the editor clamps it.
    /// </summary>
    int? CaretAfter(Key key, bool select)
    {
        var (caret, (start, end)) = (CaretRect(editor.Caret).Center, editor.Selection);
        // Without Shift, an arrow first drops the selection: with 2 to 5 selected, Left goes to 2
        // and Right to 5, wherever the caret was.
        var collapses = !select && start != end;
        return key switch
        {
            Key.Left => collapses ? start : editor.Caret - 1,
            Key.Right => collapses ? end : editor.Caret + 1,
            Key.Up => IndexAt(caret with { Y = caret.Y + Label.Pitch }),
            Key.Down => IndexAt(caret with { Y = caret.Y - Label.Pitch }),
            Key.Home => IndexAt(caret with { X = float.MinValue }),
            Key.End => IndexAt(caret with { X = float.MaxValue }),
            _ => null,
        };
    }

    void Submit()
    {
        Notify(Submitted, OnSubmit);
        Blur();
    }

    void StopEditing()
    {
        if (!IsEditing)
            return;
        // Cleared before the handlers run, so that one that calls Blur does not raise the event
        // again.
        IsEditing = false;
        if (IsLive)
            Notify(FocusLost, OnFocusLost);
    }

    void FocusNext()
    {
        var fields = (Node.GetInParents<Panel>()?.Node ?? Node).GetAllInTree<TextInput>();
        // This field stays in the list even when locked, so that its index is found and the filter
        // cannot leave a count of 0 to divide by. After the last of three fields, (2 + 1) % 3
        // leads back to the first.
        fields.RemoveAll(field => field != this && field.Node.Get<HitArea>() is not { Enabled: true });
        fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
    }

    void Type(string text)
    {
        // Input of which the filter leaves nothing is dropped here, as inserting it would still
        // delete the selection.
        if (Accepted(text) is { Count: > 0 } typed)
            Edit(() => editor.Insert(typed, Limit));
    }

    void Replace(string text)
    {
        var accepted = Accepted(text);
        // Leaves caret and selection alone when the text stays the same. An empty text does go on
        // from here, and clears the field.
        if (string.Concat(accepted) == editor.Text)
            return;
        editor.SelectAll();
        editor.Insert(accepted, Limit);
    }

    List<Rune> Accepted(string text) => [.. text.EnumerateRunes().Where(Accepts)];

    /// <summary>
    /// The first two filters take ASCII only. Otherwise control characters are dropped, so a pasted
    /// "\r\n" becomes "\n" in a multiline field and vanishes in a single line.
    /// </summary>
    bool Accepts(Rune rune) =>
        Accept switch
        {
            InputFilter.Digits => rune.Value is >= '0' and <= '9',
            InputFilter.Alphanumeric => rune.IsAscii && Rune.IsLetterOrDigit(rune),
            _ => !Rune.IsControl(rune) || (IsMultiline && rune.Value == '\n'),
        };

    void Edit(Action change)
    {
        var former = editor.Text;
        change();
        // Before the tree is live the text changes silently; FinishLayout shows it later.
        if (!IsLive)
            return;
        // The label is refreshed before the handlers run, so they find it in step with Value.
        Show();
        if (editor.Text != former)
            Notify(Changed, OnChange);
    }

    void Show()
    {
        // One bullet for each character keeps positions in the label equal to those in the editor.
        shown = IsPassword ? new string('•', editor.Length) : editor.Text;
        Label.SetText(shown, literally: true);
        if (IsEditing)
            RevealCaret();
    }

    void AdoptLabel()
    {
        // Runs on selection and before each key, and raises no change. A password field takes
        // nothing from its label.
        if (Label.Text != shown && !IsPassword)
            Replace(Markup.Strip(Label.Text));
    }

    void MoveCaret(int position, bool select = false)
    {
        editor.MoveTo(position, select);
        RevealCaret();
    }

    void RevealCaret()
    {
        // Restarts the blinking, so the caret is visible right after a move or an edit.
        caretMovedAt = Runtime.Now;
        var label = Label;
        var room = label.Pad.Inside(label.Rect);
        // A room lower than one line still counts as high enough for one, so a single line does
        // not scroll for its height.
        if (label.PrintedSize.X <= room.Width && label.PrintedSize.Y <= Math.Max(room.Height, label.Pitch))
        {
            label.Scroll = Vector2.Zero;
            return;
        }
        var caret = CaretRect(editor.Caret);
        // The smallest move that brings the caret back inside: with the room ending at 200 and the
        // caret at 212, the shift is -12. It is 0 while the caret is inside.
        var shift = Vector2.Max(room.Min - caret.Min, Vector2.Zero) + Vector2.Min(room.Max - caret.Max, Vector2.Zero);
        label.Scroll += shift * (IsMultiline ? Vector2.UnitY : Vector2.UnitX);
    }

    /// <summary>In the label's space.</summary>
    Rect CaretRect(int position)
    {
        var layout = Label.Layout;
        // The end of the text maps to the end of the layout, and other positions are capped, so
        // the index stays valid when the two counts differ.
        position = position >= editor.Length ? layout.Runes.Count : Math.Min(position, layout.Runes.Count);
        var line = layout.LineOf(position);
        var rect = Label.LineRect(line);
        return rect with { X = rect.X + layout.Measure(layout.Lines[line].Start, position) - 1, Width = 2 };
    }

    int IndexAt(Vector2 point)
    {
        var label = Label;
        var line = Math.Clamp((int)((label.LineRect(0).Top - point.Y) / label.Pitch), 0, label.Layout.Lines.Count - 1);
        return label.Layout.IndexAt(line, point.X - label.LineRect(line).Left);
    }

    void DrawCursor(DrawList list, Ink ink, Label label)
    {
        var (from, to) = (CaretRect(editor.Selection.Start), CaretRect(editor.Selection.End));
        for (var line = 0; from != to && line < label.Layout.Lines.Count; line++)
        {
            var rect = label.LineRect(line);
            // Skips lines above the first selected one and below the last. Comparing Y exactly
            // works because CaretRect takes it unchanged from the same LineRect.
            if (rect.Y > from.Y || rect.Y < to.Y)
                continue;
            var (left, right) = (rect.Y == from.Y ? from.X : rect.Left, rect.Y == to.Y ? to.X : rect.Right);
            list.Fill(rect with { X = left, Width = right - left }, ink.Apply(SelectionColor));
        }
        // Visible for the first 0.53 of every 1.06 seconds since the last move.
        if ((Runtime.Now - caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds)
            list.Fill(CaretRect(editor.Caret), ink.Apply(Color.White));
    }

    void DrawPlaceholder(DrawList list, Ink ink, Label label)
    {
        var source = Placeholder != "" ? Placeholder : PlaceholderKey;
        // The glyphs are kept between frames and built again when the source changes; null at
        // first makes even an empty source build once.
        if (hintBuiltFor != source)
        {
            hintBuiltFor = source;
            BuildPlaceholder(Placeholder != "" || source == "" ? source : Captions.Current.Translate(source), label);
        }
        hint.Draw(list, ink.Apply(PlaceholderColor));
    }

    void BuildPlaceholder(string text, Label label)
    {
        var (font, size, room) = (Font.Sans, Math.Min(label.FontSize, 22), label.Pad.Inside(label.Rect));
        var plain = Markup.Strip(text);
        // Shrinks a text that is too wide: 200 units in a room of 100 give 0.5, so size 22 becomes
        // 11. The inner Max avoids dividing by 0 for an empty text.
        var fit = Math.Min(1, room.Width / Math.Max(1, font.Measure(plain, size)));
        var line = room.Aligned(new Vector2(font.Measure(plain, size * fit), label.Pitch), label.Align);
        hint.Clear();
        hint.Add(font, plain, size * fit, line.PointAt(Pivot.Left) - new Vector2(0, size * fit * 0.345f), Color.White);
    }
}
