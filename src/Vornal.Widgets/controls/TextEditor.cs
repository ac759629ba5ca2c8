using System.Text;

namespace Vornal.Widgets;

/// <summary>A text being edited. Positions count whole characters, so none is ever cut in half.</summary>
sealed class TextEditor
{
    readonly List<Rune> runes = [];

    public string Text { get; private set; } = "";

    public int Length => runes.Count;

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; at the caret when there is none.</summary>
    public int Mark { get; private set; }

    public (int Start, int End) Selection => (Math.Min(Caret, Mark), Math.Max(Caret, Mark));

    public string SelectedText => string.Concat(runes[Selection.Start..Selection.End]);

    public void MoveTo(int position, bool select = false)
    {
        Caret = Math.Clamp(position, 0, Length);
        if (!select)
            Mark = Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Length);

    /// <summary>Puts as much in place of the selection as the limit allows; 0 is no limit.</summary>
    public void Insert(IEnumerable<Rune> typed, int limit)
    {
        var (start, end) = Selection;
        runes.RemoveRange(start, end - start);
        var taken = typed.Take(limit > 0 ? limit - Length : int.MaxValue).ToList();
        runes.InsertRange(start, taken);
        Text = string.Concat(runes);
        MoveTo(start + taken.Count);
    }

    /// <summary>Removes the selection, or without one the character on one side of the caret.</summary>
    public void Erase(int side)
    {
        if (Caret == Mark)
            MoveTo(Caret + side, select: true);
        Insert([], 0);
    }
}
