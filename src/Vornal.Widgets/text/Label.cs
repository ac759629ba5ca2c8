namespace Vornal.Widgets;

/// <summary>Shows a text with <see cref="Markup"/>. Its size is right as soon as the text is set.</summary>
public class Label : Widget
{
    const float IconGap = 6;

    readonly TextLayout layout = new();
    readonly GlyphRun glyphs = new();
    string? text;
    bool isLiteral;
    bool isSettled;
    bool isSettling;
    bool hasGlyphs;
    bool overflows;

    /// <summary>The width that the layout gave a label that has widened for a longer text; 0 while it has not.</summary>
    int laidOutWidth;

    /// <summary>What code has set; until then, the translation of <see cref="Key"/>.</summary>
    [NotCopied]
    public string Text
    {
        get => text ?? (Key == "" ? "" : Captions.Current.Translate(Key));
        set => SetText(value ?? "", literally: false);
    }

    /// <summary>The text key of a caption that no code sets.</summary>
    [TextKey]
    public string Key
    {
        get;
        set => Change(ref field, value);
    } = "";

    /// <summary>
    /// Whether the text is printed in capitals, by the casing that <see cref="Captions"/> gives. The text itself stays
    /// as it was set.
    /// </summary>
    public bool Capitals
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The text as it is printed, markup and all: with capitals where the label asks for them.</summary>
    public string ShownText => Capitals ? Captions.Current.Capitalize(Text) : Text;

    public FontFace Font
    {
        get;
        set => Change(ref field, value);
    }

    public int FontSize
    {
        get;
        set => Change(ref field, value);
    } = 22;

    /// <summary>The size below which a shrinking label would rather cut its text.</summary>
    public int MinFontSize { get; set; } = 15;

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.35f;

    public Overflow Overflow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Whether a label that grows with its text takes a smaller font, down to <see cref="MinFontSize"/>, where a word of
    /// it would not fit on a line and would be broken.
    /// </summary>
    public bool KeepsWords
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Whether a text of several lines is broken into lines of about one length, so that no word or two stands
    /// alone on the last.
    /// </summary>
    public bool Balanced
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether each line is struck through, as a price that no longer holds is.</summary>
    public bool StruckThrough
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The width at which a free label starts to wrap, or to shrink if it does not wrap; 0 for none. A fixed label that
    /// shrinks its text first widens about its pivot up to this width, where one line of its text at full size needs
    /// more room than the layout gave it.
    /// </summary>
    public int MaxWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The number of lines that the layout makes room for, if it states no height.</summary>
    [NotCopied]
    public int Lines { get; set; } = 1;

    /// <summary>False prints tags as they are.</summary>
    public bool UsesMarkup
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool Outline { get; set; }

    public float OutlineWidth { get; set; } = 2;

    public Color OutlineColor { get; set; } = Color.FromBytes(10, 14, 22);

    /// <summary>The text as it was broken into lines.</summary>
    public TextLayout Layout
    {
        get
        {
            Settle();
            return layout;
        }
    }

    /// <summary>The room that the printed text takes.</summary>
    public Vector2 PrintedSize => new(Layout.Width, Layout.Runes.Count == 0 ? 0 : layout.Lines.Count * Pitch);

    /// <summary>Where the printed text lies, in the node's space; empty for no text.</summary>
    public Rect PrintedRect
    {
        get
        {
            if (Layout.Runes.Count == 0)
                return default;
            var printed = LineRect(0);
            for (var line = 1; line < layout.Lines.Count; line++)
                printed = printed.Union(LineRect(line));
            return printed;
        }
    }

    /// <summary>
    /// Whether some of the text had to be left out, or a label that shrinks to its width could not shrink enough.
    /// </summary>
    public bool Overflows
    {
        get
        {
            Settle();
            return overflows;
        }
    }

    /// <summary>Set by an input: the text keeps its size, and is shifted by this much and clipped instead.</summary>
    internal Vector2? Scroll
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Whether the text breaks into lines. A free label that does not, as a count in a cell, takes a smaller font where
    /// its text would be wider than its <see cref="MaxWidth"/>, down to <see cref="MinFontSize"/>.
    /// </summary>
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    internal float Pitch => MathF.Round(layout.FontSize * LineSpacing);

    protected override Color PictureTint => Color.White;

    float IconSide => IconSize > 0 ? IconSize : MathF.Round(FontSize * 1.45f);

    float IconRoom => Icon != null && IconAt == null ? IconSide + IconGap : 0;

    /// <summary>The first line of a text in this label's font, ending in dots if it needs more than the width.</summary>
    public string Shorten(string plainText, float width)
    {
        var trial = Trial(plainText, width);
        trial.Truncate(1, width);
        return string.Concat(trial.Runes.Select(styled => styled.Rune));
    }

    /// <summary>How wide a text prints in this label's font and size, with no wrapping: its longest line.</summary>
    public float WidthOf(string plainText) => Trial(plainText, float.MaxValue).Width;

    /// <summary>How wide the label's own text prints on one line at its full size, capitals, markup and all.</summary>
    public float FullSizeWidth
    {
        get
        {
            var trial = new TextLayout();
            trial.SetText(ShownText, UsesMarkup && !isLiteral);
            trial.Break(Engine.Font.Of(Font), FontSize, float.MaxValue);
            return trial.Width;
        }
    }

    TextLayout Trial(string plainText, float width)
    {
        var trial = new TextLayout();
        trial.SetText(Capitals ? Captions.Current.Capitalize(plainText) : plainText, markup: false);
        trial.Break(Engine.Font.Of(Font), FontSize, width);
        return trial;
    }

    /// <param name="literally">True prints this one text as it is, tags and all.</param>
    internal void SetText(string value, bool literally)
    {
        Change(ref text, value);
        Change(ref isLiteral, literally);
    }

    /// <summary>Where a line is printed, in the node's space.</summary>
    internal Rect LineRect(int line)
    {
        var lines = Layout.Lines;
        var area = new Insets(IconRoom, 0, 0, 0).Inside(Pad.Inside(Rect));
        var block = area.Aligned(new Vector2(lines[line].Width, lines.Count * Pitch), Align);
        return (block with { Y = block.Top - (line + 1) * Pitch, Height = Pitch }).Offset(Scroll ?? default);
    }

    internal override float? Natural(int axis) =>
        axis == 1 ? Lines * MathF.Round(FontSize * LineSpacing) + Pad.Total.Y : null;

    internal override void FinishLayout()
    {
        // A label that follows its text grows away from the side at which the text starts.
        if (Overflow is Overflow.Grow or Overflow.Free && Pivot == Pivot.Center)
        {
            var rect = RectInParent;
            Pivot = Overflow == Overflow.Grow ? Pivot.Top : Align;
            SetRect(rect);
        }
        base.FinishLayout();
    }

    protected override void OnCopied(Component source) =>
        (text, isLiteral) = (((Label)source).text, ((Label)source).isLiteral);

    // The language may have changed since.
    protected override void OnEnabled() => isSettled &= text != null;

    protected override void Unsettle() => isSettled &= isSettling;

    protected override void Settle()
    {
        // In a template the label keeps the size that the layout gave it.
        if (isSettled || !IsLive)
            return;
        (isSettled, isSettling, hasGlyphs, overflows) = (true, true, false, false);
        layout.SetText(ShownText, UsesMarkup && !isLiteral);
        var border = Pad.Total + new Vector2(IconRoom, 0);
        var room = new Vector2(Width, Height) - border;
        if (Scroll != null)
            layout.Break(Engine.Font.Of(Font), FontSize, Wraps ? room.X : float.MaxValue, keepsCompany: false);
        else if (Overflow == Overflow.Free && !Wraps && MaxWidth > 0)
            ShrinkToWidth(MaxWidth - border.X, border);
        else if (Overflow == Overflow.Free || Width == 0)
            SizeToText(MaxWidth > 0 ? MaxWidth - border.X : float.MaxValue, border, keepWidth: false);
        else if (Overflow == Overflow.Grow)
            SizeToText(room.X, border, keepWidth: true);
        else
            FitInto(WidenedFor(room, border));
        isSettling = false;
    }

    protected override Rect IconRect()
    {
        if (IconAt != null)
            return base.IconRect();
        var start = LineRect(0).PointAt(Pivot.Left);
        return Rect.FromCenter(start - new Vector2(IconGap + IconSide / 2, 0), new Vector2(IconSide));
    }

    protected override void DrawContent(DrawList list, Ink ink)
    {
        Settle();
        if (!hasGlyphs)
            BuildGlyphs();
        var tint = ink.Apply(ink.Grey ? new Color(0.78f, 0.78f, 0.78f) : Color.White);
        if (Scroll != null)
            list.PushClip(Rect);
        glyphs.Draw(list, tint, Outline ? OutlineWidth : 0, OutlineColor);
        if (Scroll != null)
            list.PopClip();
    }

    void Break(int size, float width) => layout.Break(Engine.Font.Of(Font), size, width);

    void SizeToText(float maxWidth, Vector2 border, bool keepWidth)
    {
        var size = FontSize;
        Break(size, maxWidth);
        while (KeepsWords && size > Math.Min(MinFontSize, FontSize) && layout.SplitsAWord)
            Break(--size, maxWidth);
        var width = keepWidth ? Width : MathF.Ceiling(layout.Width + border.X);
        SetSize(new Vector2(width, layout.Lines.Count * Pitch + border.Y));
    }

    void ShrinkToWidth(float maxWidth, Vector2 border)
    {
        var (size, smallest) = (FontSize, Math.Min(MinFontSize, FontSize));
        Break(size, float.MaxValue);
        while (size > smallest && layout.Width > maxWidth)
            Break(--size, float.MaxValue);
        overflows = layout.Width > maxWidth;
        SetSize(new Vector2(MathF.Ceiling(layout.Width + border.X), layout.Lines.Count * Pitch + border.Y));
    }

    /// <summary>The room of a one-line label that has widened towards its most width for its text, or narrowed back.</summary>
    Vector2 WidenedFor(Vector2 room, Vector2 border)
    {
        if (Overflow != Overflow.Shrink || (MaxWidth <= Width && laidOutWidth == 0))
            return room;
        // At full size, as the text will be tried first.
        Break(FontSize, float.MaxValue);
        if (LinesIn(room.Y) > 1)
            return room;
        var laidOut = laidOutWidth > 0 ? laidOutWidth : Width;
        var width = (int)Math.Clamp(MathF.Ceiling(layout.Width + border.X), laidOut, Math.Max(laidOut, MaxWidth));
        laidOutWidth = width > laidOut ? laidOut : 0;
        SetSize(new Vector2(width, Height));
        return new Vector2(Width, Height) - border;
    }

    void FitInto(Vector2 room)
    {
        var smallest = Overflow == Overflow.Shrink ? Math.Min(MinFontSize, FontSize) : FontSize;
        var size = FontSize;
        Break(size, room.X);
        while (size > smallest && (layout.SplitsAWord || layout.Lines.Count > LinesIn(room.Y)))
            Break(--size, room.X);
        overflows = layout.Lines.Count > LinesIn(room.Y);
        if (Balanced && !overflows && layout.Lines.Count > 1)
            Balance(size, room.X);
        layout.Truncate(LinesIn(room.Y), room.X);
    }

    /// <summary>
    /// Breaks at the narrowest width that takes no more lines, nor splits a word that the full width kept; a Chinese
    /// sentence ends its lines after its marks where the width allows (<see cref="TextLayout.BreakAtMarks"/>).
    /// </summary>
    void Balance(int size, float width)
    {
        var (lines, splits) = (layout.Lines.Count, layout.SplitsAWord);
        var (narrow, wide) = (width / lines, width);
        while (wide - narrow > 1)
        {
            var middle = (narrow + wide) / 2;
            Break(size, middle);
            if (layout.Lines.Count > lines || (layout.SplitsAWord && !splits))
                narrow = middle;
            else
                wide = middle;
        }
        Break(size, wide);
        layout.BreakAtMarks(width);
    }

    // The last line needs no leading below it.
    int LinesIn(float height) => 1 + Math.Max(0, (int)((height - layout.FontSize * 1.1f) / Pitch));

    void BuildGlyphs()
    {
        hasGlyphs = true;
        glyphs.Clear();
        var (font, size) = (layout.Font, layout.FontSize);
        var plain = Tint == Color.Black ? Color.Gray : Tint;
        for (var line = 0; line < layout.Lines.Count; line++)
        {
            var pen = LineRect(line).PointAt(Pivot.Left) - new Vector2(0, (font.Ascent(size) - font.Descent(size)) / 2);
            var start = pen.X;
            for (var i = layout.Lines[line].Start; i < layout.Lines[line].End; i++)
                pen.X += AddGlyph(layout.Runes[i], pen, layout.Runes[i].Color ?? plain);
            // Through the middle of the small letters and the figures' waists, a little past either end.
            if (StruckThrough && pen.X > start)
                glyphs.AddBar(new Rect(start - 3, pen.Y + size * 0.28f, pen.X - start + 6, size / 11), plain);
        }
    }

    float AddGlyph(StyledRune styled, Vector2 pen, Color color)
    {
        var size = layout.FontSize;
        var lift = new Vector2(0, styled.Style.HasFlag(TextStyle.Superscript) ? size * 0.3f : 0);
        var advance = glyphs.Add(layout.FontOf(styled), styled.Rune, layout.SizeOf(styled), pen + lift, color);
        if (styled.Style.HasFlag(TextStyle.Underline))
            glyphs.AddBar(new Rect(pen.X, pen.Y - size * 0.18f, advance + 0.5f, size / 14), color);
        return advance;
    }
}
