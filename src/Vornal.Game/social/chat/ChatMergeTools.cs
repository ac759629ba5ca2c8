using System.Globalization;

/// <summary>
/// Lays a chat text out below a node, which is its top left corner, like words on lines: runs of text, faces
/// written &lt;001&gt; and places written &lt;600:512&gt;. Any other token in angle brackets is printed as it stands,
/// and so are brackets of markup: nothing that a player types changes how another piece looks. The brief form shows one
/// line and ends it in dots; the full form shows every line, in colour, with places to tap.
/// </summary>
public class ChatMergeTools
{
    /// <summary>Faces stand this much higher than the text, so that they sit on its line.</summary>
    const int FaceRaise = 12;

    readonly TextLayout trial = new();
    int faceWidth;

    public ChatMergeTools() { }

    public ChatMergeTools(int maxLinWidth, int lineHeight, SceneObject root, ChatMergeShowType showType) =>
        Init(maxLinWidth, lineHeight, root, (int)showType);

    public int MaxLinWidth { get; private set; }

    public int LineHeight { get; private set; }

    public int showType { get; private set; } = (int)ChatMergeShowType.ChatMain;

    public SceneObject? root { get; private set; }

    public SceneObject? spriteObj { get; private set; }

    public SceneObject? labelObj { get; private set; }

    public int posX { get; set; }

    public int posY { get; set; }

    /// <summary>Of all the pieces placed, over all lines.</summary>
    public int width { get; set; }

    /// <summary><see cref="LineHeight"/> for every line break made.</summary>
    public int height { get; private set; }

    public int lineNum { get; private set; } = 1;

    public bool init { get; private set; }

    /// <summary>A place of the text was tapped, with its x and y.</summary>
    public event Action<int, int>? CoordinateClicked;

    public void Init(int maxLineWidth, int lineHeight, SceneObject root, int showType)
    {
        (MaxLinWidth, LineHeight, this.root, this.showType) = (maxLineWidth, lineHeight, root, showType);
        spriteObj = Container(root, "SpriteObj");
        spriteObj.Transform.LocalXY = new(0, FaceRaise);
        labelObj = Container(root, "LabelObj");
        init = true;
    }

    public int GetMergeWidth() => Math.Clamp(width, 0, MaxLinWidth);

    public int GetMergeHeight() => LineHeight + height;

    public void Reset()
    {
        Clear();
        lineNum = 1;
        (posX, posY, width, height) = (0, 0, 0, 0);
    }

    /// <summary>Returns every piece to the pool, the last first.</summary>
    public void Clear()
    {
        if (spriteObj.IsAlive())
            UIUtil.ReleaseUIObj(spriteObj);
        if (labelObj.IsAlive())
            UIUtil.ReleaseUIObj(labelObj);
    }

    public void SetContent(string? value)
    {
        Reset();
        if (string.IsNullOrEmpty(value) || !init)
        {
            Debuger.LogError("the string you set is empty--->value = {0} or not init-----init = {1}", value, init);
            return;
        }
        var rest = value.AsSpan();
        while (!rest.IsEmpty)
        {
            var (open, close) = (rest.IndexOf('<'), rest.IndexOf('>'));
            if (open < 0 || close < 0)
            {
                CreateTextLabel(rest.ToString());
                rest = [];
            }
            else if (open > 0)
            {
                CreateTextLabel(rest[..open].ToString());
                rest = rest[open..];
            }
            else
            {
                HandleSpeStr(rest[1..close].ToString());
                rest = rest[(close + 1)..];
            }
            if (IsBrief && lineNum > 1)
            {
                AddPointsAtEnd();
                return;
            }
        }
    }

    /// <summary>A token's content: a face of three digits, a place of two numbers, or text to print with its brackets.</summary>
    public void HandleSpeStr(string value)
    {
        if (value.Length == 0)
            CreateTextLabel("<>");
        else if (
            value.Length == 3
            && !value.Contains(':')
            && int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _)
        )
            CreateSprite(value);
        else if (AsPlace(value) is var (x, y))
            CreateClickLabel(value, x, y);
        else
            CreateTextLabel("<" + value + ">");
    }

    public void CreateTextLabel(string value)
    {
        string? rest = value;
        while (rest is { Length: > 0 })
        {
            if (Unit<ChatText>(labelObj) is not { } unit)
                return;
            rest = unit.SetText(this, rest);
            if (unit.Label.Text.Length == 0)
                unit.ReleaseSelf();
            if (rest != null && !NewLine())
                return;
        }
    }

    public void CreateClickLabel(string value) =>
        CreateClickLabel(value, AsPlace(value)?.X ?? 0, AsPlace(value)?.Y ?? 0);

    public void CreateSprite(string value)
    {
        if (Unit<ChatFace>(spriteObj) is { } face && !face.SetFace(this, value))
            face.ReleaseSelf();
    }

    public void AddPointsAtEnd() => Unit<ChatText>(labelObj)?.SetPoints(this);

    public void SetBoxEnable(bool flag)
    {
        if (!labelObj.IsAlive())
            return;
        foreach (var child in labelObj.Children.Reverse())
            child.Get<ChatClickText>()?.boxEnable = flag;
    }

    /// <summary>A copy of the widget's object, at the origin of its parent.</summary>
    public static SceneObject? GetAObject(Widget widget)
    {
        var copy = widget.Node.Clone(widget.Node.Parent);
        copy.Name = widget.Node.Name;
        ComUtil.AttachIdentity(widget.Node.Parent, copy);
        return copy;
    }

    /// <summary>Begins a new line; the brief form stops instead.</summary>
    /// <returns>Whether the layout goes on.</returns>
    internal bool NewLine()
    {
        lineNum++;
        if (IsBrief)
            return false;
        posX = 0;
        posY -= LineHeight;
        height += LineHeight;
        return true;
    }

    internal void TellCoordinate(int x, int y) => CoordinateClicked?.Invoke(x, y);

    /// <summary>The width of a face, read from the first that was laid out.</summary>
    internal int FaceWidth(Image face) => faceWidth = faceWidth > 0 ? faceWidth : Math.Max(1, face.Width);

    /// <summary>Breaks a run at the width left on its line; the space at the break stays on the first part.</summary>
    internal (string First, string? Remainder) Wrap(Label label, string value, int room)
    {
        trial.SetText(value, markup: false);
        trial.Break(Vornal.Engine.Font.Of(label.Font), label.FontSize, Math.Max(1, room));
        if (trial.Lines.Count <= 1 && trial.Width <= room)
            return (value, null);
        var end = trial.Lines[0].End;
        var first = string.Concat(trial.Runes.Take(end).Select(styled => styled.Rune.ToString()));
        if (first.Length == 0 || first.Length >= value.Length)
            return first.Length == 0 ? ("", value) : (value, null);
        return (first, value[first.Length..]);
    }

    /// <summary>How wide a run prints, the spaces at its end included, which the next piece stands after.</summary>
    internal int RunWidth(Label label, string value)
    {
        trial.SetText(value, markup: false);
        trial.Break(Vornal.Engine.Font.Of(label.Font), label.FontSize, float.MaxValue);
        return (int)MathF.Ceiling(trial.Measure(0, trial.Runes.Count));
    }

    /// <summary>Whether breaking a text at that index would cut a word of letters in two.</summary>
    internal static bool SplitsAWord(string text, int index) =>
        index == 0 || (index < text.Length && IsWordLetter(text[index - 1]) && IsWordLetter(text[index]));

    bool IsBrief => showType == (int)ChatMergeShowType.Brief;

    static bool IsWordLetter(char c) => char.IsLetterOrDigit(c) && c < '\u2E80';

    static (int X, int Y)? AsPlace(string value)
    {
        var halves = value.Split(':');
        return
            halves.Length == 2
            && int.TryParse(halves[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var x)
            && int.TryParse(halves[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var y)
            ? (x, y)
            : null;
    }

    void CreateClickLabel(string value, int x, int y)
    {
        if (Unit<ChatClickText>(labelObj) is { } place && !place.SetText(this, value, x, y))
            place.ReleaseSelf();
    }

    T? Unit<T>(SceneObject? parent)
        where T : ChatMergeUnitBase
    {
        if (!parent.IsAlive())
            return null;
        var path =
            typeof(T) == typeof(ChatFace) ? GameDefine.UIPathDefine.ChatMergeSprite
            : typeof(T) == typeof(ChatClickText) ? GameDefine.UIPathDefine.ChatMergeClickLabel
            : GameDefine.UIPathDefine.ChatMergeTextLabel;
        var unit = UIUtil.Spawn<T>(path, parent);
        unit?.SetMerge(this);
        return unit;
    }

    static SceneObject Container(SceneObject root, string name)
    {
        var found = root.Find(name);
        if (found != null)
            return found;
        var made = new SceneObject(name, root) { Layer = root.Layer };
        ComUtil.AttachIdentity(root, made);
        return made;
    }
}
