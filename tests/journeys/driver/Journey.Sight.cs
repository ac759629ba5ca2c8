using Vornal.PB.Table;

namespace Vornal.Journeys;

// What the player sees.
public sealed partial class Journey
{
    /// <summary>The open windows, the front-most last.</summary>
    public IEnumerable<SceneObject> Windows =>
        (WidgetRoot.Current?.Node.Children ?? [])
            .Where(child => child.Active && child.Get<Panel>() != null)
            .OrderBy(window => window.Require<Panel>().Depth);

    /// <summary>
    /// The active nodes at a path. The path starts at a node of its first name anywhere, and may skip levels:
    /// "Bag Panel/ButtonUse". Those in the front-most window come first, then in the order of the tree.
    /// </summary>
    public IReadOnlyList<SceneObject> FindAll(string path, SceneObject? within = null)
    {
        var steps = path.Split('/');
        var starts = ActiveNodes(within).Where(node => node.Name == steps[0]).ToList();
        var exact = steps
            .Skip(1)
            .Aggregate(starts, (nodes, step) => Named(step, nodes.SelectMany(node => node.Children)));
        return exact.Count > 0
            ? exact
            : steps
                .Skip(1)
                .Aggregate(starts, (nodes, step) => Named(step, nodes.SelectMany(node => ActiveNodes(node).Skip(1))));

        static List<SceneObject> Named(string name, IEnumerable<SceneObject> nodes) =>
            [.. nodes.Where(node => node.ActiveInTree && node.Name == name).Distinct()];
    }

    /// <inheritdoc cref="FindAll"/>
    public SceneObject Find(string path, SceneObject? within = null) =>
        FindAll(path, within).FirstOrDefault() ?? throw Failure($"Nothing is shown at '{path}'.");

    public bool Has(string path, SceneObject? within = null) => FindAll(path, within).Count > 0;

    /// <summary>The text, without its markup, of the first label at or below a path.</summary>
    public string Text(string path, SceneObject? within = null) =>
        Find(path, within).GetInTree<Label>() is { } label ? Printed(label) : throw Failure($"'{path}' has no label.");

    /// <summary>The lines that the label at a path prints, without markup.</summary>
    public IReadOnlyList<string> Lines(string path, SceneObject? within = null) =>
        LinesOf(Find(path, within).GetInTree<Label>() ?? throw Failure($"'{path}' has no label."));

    /// <summary>
    /// Fails if the label at a path ends in a line less than half as long as its first, as a last word left alone
    /// under a full line.
    /// </summary>
    public Journey EndsInNoShortLine(string path, SceneObject? within = null)
    {
        var label = Find(path, within).GetInTree<Label>() ?? throw Failure($"'{path}' has no label.");
        var lines = label.Layout.Lines;
        return lines.Count < 2 || lines[^1].Width > lines[0].Width / 2
            ? this
            : throw Failure($"\"{Printed(label)}\" ends in a short line: {string.Join(" | ", LinesOf(label))}");
    }

    static List<string> LinesOf(Label label) =>
        [
            .. label.Layout.Lines.Select(line =>
                string.Concat(label.Layout.Runes[line.Start..line.End].Select(styled => styled.Rune)).Trim()
            ),
        ];

    /// <summary>
    /// The size that a tab or button prints its caption at, and how far the caption keeps from the nearer side of it:
    /// a caption that runs into the frame reads as squeezed even while it fits.
    /// </summary>
    public (float Size, float Clearance) Caption(string path, SceneObject? within = null)
    {
        var control = Find(path, within);
        var label = control.GetInTree<Label>() ?? throw Failure($"'{path}' has no label.");
        var (box, text) = (
            Root.ScreenRectOf(control),
            label.PrintedRect.Transformed(label.Transform.ToWorld * Root.Camera.ToScreen)
        );
        return (label.Layout.FontSize, MathF.Min(text.Left - box.Left, box.Right - text.Right));
    }

    /// <summary>The texts in view at or below a path, or in all windows and the scene.</summary>
    public IReadOnlyList<string> Texts(string? within = null) =>
        [.. TextsInView(within == null ? null : Find(within)).Select(shown => shown.Text)];

    /// <summary>Whether a text in view contains this one. An English text also stands for its translation.</summary>
    public bool Shows(string text, string? within = null) =>
        Wordings(text)
            .Any(wording => Texts(within).Any(shown => shown.Contains(wording, StringComparison.OrdinalIgnoreCase)));

    /// <summary>How many texts in view read this one whole. An English text also stands for its translation.</summary>
    public int TimesShown(string text) => NodesShowing(text, null).Count;

    /// <summary>Fails unless <see cref="Shows"/> holds.</summary>
    public Journey See(string text, string? within = null) =>
        Shows(text, within) ? this : throw Failure($"\"{text}\" is not shown.");

    /// <summary>The node at a path, such as a list's row, that shows a text somewhere below it.</summary>
    public SceneObject Row(string path, string text) =>
        FindAll(path).FirstOrDefault(row => NodesShowing(text, row).Count > 0)
        ?? throw Failure($"No '{path}' shows \"{text}\".");

    List<SceneObject> NodesShowing(string text, SceneObject? within)
    {
        var wordings = Wordings(text);
        return
        [
            .. TextsInView(within).Where(shown => wordings.Contains(shown.Text.Trim())).Select(shown => shown.Node),
        ];
    }

    IEnumerable<(SceneObject Node, string Text)> TextsInView(SceneObject? within) =>
        ActiveNodes(within)
            .Select(node =>
                (
                    node,
                    text: node.Get<Label>() is { IsVisible: true } label
                        ? Printed(label)
                        : node.Get<TextView>()?.Text ?? ""
                )
            )
            .Where(shown => shown.text != "");

    IEnumerable<SceneObject> ActiveNodes(SceneObject? within) =>
        (within == null ? Windows.Reverse().Concat(Runtime.Roots) : [within])
            .SelectMany(top => top.Tree(includeInactive: false))
            .Distinct();

    HashSet<string> Wordings(string text)
    {
        // A title or caption prints its text in the language's capitals, which an ordinal comparison does not match
        // to Turkish small letters: "İTTİFAK KULESİ" is "İttifak Kulesi".
        var wordings = new HashSet<string>(StringComparer.OrdinalIgnoreCase) { text, UIUtil.ToCapitals(text) };
        if (LocalizationMgr.Type == LanguageType.English)
            return wordings;

        // Before the tables have loaded, the start-up speaks with the texts built into the application.
        IEnumerable<LanguagePB> rows = Runtime.Find<TableDataMgr>() is { TableDataComplete: true }
            ? TableDataMgr.GetTable<LanguageTable>().GetAllData()
            : StartUpTexts.All;
        foreach (
            var row in rows.Where(row => Markup.Strip(row.English).Equals(text, StringComparison.OrdinalIgnoreCase))
        )
            wordings.UnionWith([Markup.Strip(UIUtil.XLAT(row.Key)), Markup.Strip(UIUtil.XLAT(row.Key, isUpper: true))]);
        return wordings;
    }

    /// <summary>What a player reads: no markup, and no word joiners, which take no room.</summary>
    static string Printed(Label label) =>
        (label.UsesMarkup ? Markup.Strip(label.ShownText) : label.ShownText).Replace(
            TextLayout.WordJoiner.ToString(),
            ""
        );
}
