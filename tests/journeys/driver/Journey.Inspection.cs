using System.Text.RegularExpressions;
using Vornal.Map;

namespace Vornal.Journeys;

// What must hold of every screen at rest, whatever the journey is about.
public sealed partial class Journey
{
    /// <summary>How far a control may reach past the screen's edge, as a backdrop anchored just beyond it does.</summary>
    const float EdgeSlack = 4;

    /// <summary>How far a text may reach past the picture that it is printed on, as the outline of its letters does.</summary>
    const float TextSlack = 3;

    /// <summary>Where a control is probed for what lies over it, as shares of its width and height.</summary>
    static readonly Vector2[] Probes = [new(0.5f), new(0.2f), new(0.8f, 0.2f), new(0.2f, 0.8f), new(0.8f)];

    /// <summary>Draws a frame, for the faults that only drawing meets, and checks the texts and the controls.</summary>
    internal void Inspect()
    {
        Runtime.Guard(Renderer.Current, static renderer => renderer.Draw());
        if (WidgetRoot.Current is { } root)
        {
            var reach = new Reach(
                [.. WindowsInReach()],
                [
                    .. root
                        .Node.GetAllInTree<HitArea>()
                        .Where(area => area.IsRunning)
                        .Select(area => (area.Node, Root.ScreenRectOf(area.Node))),
                ]
            );
            foreach (var element in root.Node.GetAllInTree<Element>())
            {
                if (FlawOf(element, reach) is { } flaw)
                    Watch.Problem(flaw);
            }
            foreach (var flaw in ToastsOverThePopup())
                Watch.Problem(flaw);
        }
        NoteSmallTexts();
        ThrowIfTroubled();
    }

    /// <summary>
    /// In every frame that shows the names of the city's buildings, as a drag does, the labels of the map's objects,
    /// the names of the kingdom chart's belts or the numbers of the campaign's stages, fails on a name plate that the
    /// screen's edge cuts, that overlaps another, or that lies under what a window over the scene draws of a bar or a
    /// button, with the captions below it, whatever window is in front: a popup's dimmed backdrop shows the windows
    /// below it. Also fails on a text of a menu that stands in the scene behind the windows, the map's tile menu or the
    /// city's ring, that the edge cuts or that lies under such a control.
    /// </summary>
    void InspectScenePlates()
    {
        if (GameCamera.SceneCamera is not { } camera)
            return;
        var chartShown = WorldMapMgr.Instance;
        IEnumerable<(string Name, Rect Rect)> shown =
            CityScene.BuildTrans is { } buildings
                ? CityPlateLayout
                    .PlatesOnScreen(buildings, camera)
                    .Select(plate =>
                        (
                            Name: $"{(plate.IsCountdown ? "the countdown of " : "")}the building on plot {plate.Building.Name}",
                            plate.Rect
                        )
                    )
            // The chart's sea hides the map beneath it.
            : chartShown is { } chart
                ? chart.Node.Find("Resource") is { ActiveInTree: true } belts
                        ? ChartBeltLayout
                            .NamesOnScreen(belts, camera)
                            .Select(name => (Name: $"the chart's belt {name.Name.Name}", name.Rect))
                    : []
            : SceneMgr.Instance.CurrSceneType == SceneType.Map && MapEntityMgr.Instance.MapEntityRoot is { } map
                ? PlateLayout.LabelsOnScreen(map, camera).Select(label => (Name: label.Entity.Name, label.Rect))
            : SceneMgr.Instance.CurrSceneType == SceneType.PVEStage && Runtime.FindComponent<MissionList>() is { } list
                ? list
                    .objDic.Where(stage => stage.Value.Find("Item/LevelName") is { ActiveInTree: true })
                    .Select(stage =>
                        (
                            Name: $"the stage {stage.Key}",
                            Rect: camera.ScreenBoundsOf(stage.Value.Require("Item/LevelName"), []) ?? default
                        )
                    )
            : [];
        var plates = shown.Where(plate => Crosses(plate.Rect, ScreenRect)).ToList();
        // A toast that rises over the scene takes no taps and soon goes: the plates need not make way for it. A popup's
        // dimmed backdrop, which takes every tap, shows the scene and the windows below it, their bars and buttons
        // among them, while the popup and what stands in front of it cover the scene as a whole. A window that paints
        // the whole screen hides the plates.
        var windows = Windows
            .Where(window => window.GetInTree<HitArea>() != null)
            .TakeWhile(window => !window.Tree(includeInactive: false).Exists(CoversTheScreen))
            .ToList();
        // The menus that stand in the scene behind the windows, the map's tile menu and the city's ring among them.
        var front = UIMgr.Instance.BaseDepthOf(UIMgr.Layer.UI);
        var menus = windows.Where(window => window.Require<Panel>().Depth < front).ToList();
        if (
            plates.Count == 0 && menus.Count == 0
            || WidgetRoot.Current is null
            || Windows.Any(window => window.GetAllInTree<Element>().Exists(HidesTheScene))
        )
            return;
        var drawn = windows
            .SelectMany(window =>
                window
                    .GetAllInTree<Element>()
                    .Select(element => (Element: element, Depth: window.Require<Panel>().Depth))
            )
            .Where(each => DrawsSomething(each.Element) && OnAControl(each.Element.Node))
            .Select(each => (each.Element.Node.Path, Rect: ScreenRectOf(each.Element), each.Depth))
            .Where(element => !Encloses(element.Rect, ScreenRect))
            .ToList();
        for (var i = 0; i < plates.Count; i++)
        {
            var (name, rect) = plates[i];
            var plate = $"The name plate of {name}, from {rect.Min:F0} to {rect.Max:F0},";
            if (!Encloses(ScreenRect, rect))
                Watch.Problem($"{plate} is cut by the screen's edge.");
            // The chart's belts keep their names apart, each on its own, where their slanted boxes would meet.
            if (
                chartShown is null
                && plates.Where((other, j) => j != i && Crosses(rect, other.Rect)).FirstOrDefault() is ({ } clash, _)
            )
                Watch.Problem($"{plate} overlaps that of {clash}.");
            if (drawn.FirstOrDefault(element => Crosses(rect, element.Rect)) is ({ } path, _, _))
                Watch.Problem($"{plate} lies under {path}.");
        }
        // A menu's texts keep to the screen and clear of what the windows in front of the scene show of their controls.
        foreach (var label in menus.SelectMany(menu => menu.GetAllInTree<Label>()).Where(IsRestingText))
        {
            var rect = ScreenRectOf(label);
            var text = $"The text \"{Printed(label)}\" of '{label.Node.Path}', from {rect.Min:F0} to {rect.Max:F0},";
            if (!Encloses(ScreenRect.Inflate(TextSlack), rect))
                Watch.Problem($"{text} is cut by the screen's edge.");
            if (
                drawn.FirstOrDefault(element => element.Depth >= front && Crosses(rect, element.Rect)) is
                ({ } path, _, _)
            )
                Watch.Problem($"{text} lies under {path}.");
        }

        // By more than the pixel that two neighbours may share.
        static bool Crosses(Rect one, Rect other) => one.Inflate(-1).Overlaps(other.Inflate(-1));

        // A bar, a button or a caption that hangs below one, where a flight of harvested pieces passes on its way.
        static bool OnAControl(SceneObject node)
        {
            for (var above = node; above != null && above.Get<Panel>() == null; above = above.Parent)
            {
                if (above.Get<HitArea>() is { IsRunning: true })
                    return true;
            }
            return false;
        }

        bool HidesTheScene(Element element) =>
            element.IsVisible
            && (element.Frame != null || element is Image { Sprite: not null } or Image { Wash.A: >= 1 })
            && Encloses(ScreenRectOf(element), ScreenRect.Inflate(-EdgeSlack));

        static bool DrawsSomething(Element element) =>
            element.IsVisible
            && (
                element.Frame != null
                || element is Image { Sprite: not null } or Image { Wash.A: > 0 } or Widget { Icon: not null }
                || element is Label { Text.Length: > 0 }
            );
    }

    /// <summary>The smallest text that the look allows, in design pixels.</summary>
    const int SmallestText = 22;

    /// <summary>How many pixels of its layout's size a text may give up before a tour reports it as shrunk.</summary>
    const int ShrinkSlack = 1;

    /// <summary>How far a label shrinks when its layout does not say.</summary>
    static readonly int UsualSmallestFont = new Label().MinFontSize;

    /// <summary>
    /// On a tour, reports the texts in view that are printed smaller than the look allows, and those printed smaller
    /// than their layout's size, where they come to rest: a reward that shrinks as it drops into the bag is no text to
    /// read. Only in the tour's language, as its pictures: the tour of the language that the game speaks reports them.
    /// </summary>
    void NoteSmallTexts()
    {
        if (Tour.Current is not { } tour || !SpeaksTheTourLanguage(tour) || WidgetRoot.Current is not { } root)
            return;
        foreach (var label in root.Node.GetAllInTree<Label>())
        {
            if (!IsRestingText(label))
                continue;
            var size = PrintedFontSize(label);
            if (MathF.Round(size) < SmallestText)
                tour.NoteSmallText($"{label.Node.Path}\t{size:0}\t{Printed(label)}");
            if (label.Layout.FontSize < label.FontSize - ShrinkSlack)
            {
                var laidOut = label.FontSize * size / label.Layout.FontSize;
                tour.NoteShrunkText($"{label.Node.Path}\t{size:0} of {laidOut:0}\t{Printed(label)}");
            }
        }
    }

    bool IsRestingText(Label label) => label.IsVisible && Printed(label).Trim() != "" && !IsInMotion(label.Node);

    /// <summary>The size that a label's text is printed at on the screen, in design pixels.</summary>
    static float PrintedFontSize(Label label) =>
        label.Layout.FontSize * label.Node.Transform.Scale.Y / WidgetRoot.Current!.Node.Transform.Scale.Y;

    /// <summary>
    /// Where a text at rest is printed smaller than the look allows, in any language: set too small, drawn smaller,
    /// or shrunk below it for want of room. A layout that lets a label shrink further says so with its own smallest
    /// size, as a column that is narrower than a long word at the smallest size must; the tour lists those.
    /// </summary>
    string? BelowTheFloor(Label label)
    {
        var allowed = label.MinFontSize != UsualSmallestFont && label.MinFontSize < SmallestText;
        if (allowed || !IsRestingText(label))
            return null;
        var size = PrintedFontSize(label);
        return MathF.Round(size) < SmallestText
            ? $"is printed at {size:0} px, where the look allows no text under {SmallestText}"
            : null;
    }

    string? FlawOf(Element element, Reach reach) =>
        element switch
        {
            Label { Overflow: Overflow.Shrink or Overflow.Free, IsVisible: true, Overflows: true } label =>
                $"The text \"{label.Text}\" does not fit '{label.Node.Path}' ({label.Width} x {label.Height}).",
            // What players write may be one long word; it ends in dots instead.
            Label { Overflow: not Overflow.Ellipsis, IsVisible: true } label when BreaksAWord(label) =>
                $"The text \"{label.Text}\" of '{label.Node.Path}' ({label.Width} x {label.Height}) breaks inside a word.",
            Label { IsVisible: true } label when SplitsAFigure(label) =>
                $"The text \"{label.Text}\" of '{label.Node.Path}' ({label.Width} x {label.Height}) breaks its figure from its unit, which keep to one line.",
            Label { IsVisible: true } label when MixesPunctuation(label) =>
                $"The text \"{label.Text}\" of '{label.Node.Path}' sets punctuation of the other script.",
            Label { IsVisible: true } label when RedGain(label) is { } gain =>
                $"The text \"{label.Text}\" of '{label.Node.Path}' draws the gain \"{gain}\" in red, which is for what the player lacks.",
            Label { IsVisible: true } label when OnRedBadge(label) && !Count().IsMatch(Printed(label).Trim()) =>
                $"The text \"{Printed(label)}\" of '{label.Node.Path}' stands on the red badge, which is for a count of what waits to be seen: a state or a bonus wears a tag.",
            Button { IsVisible: true, Sprite.Name: DestroyButton } button when SendsHome(button) is { } caption =>
                $"The button '{button.Node.Path}' \"{caption}\" wears the red that is for destroying, where sending troops or workers home is a secondary action in blue.",
            Label { IsVisible: true } label when Glaring(label) is { } glare =>
                $"The text \"{label.Text}\" of '{label.Node.Path}' prints \"{glare.Text}\" in the pure {glare.Colour}, which glares on the theme's dark surfaces.",
            Label { IsVisible: true } label when ColonFault(label) is { } fault =>
                $"The text \"{label.Text}\" of '{label.Node.Path}' {fault}.",
            Label { IsVisible: true } label when BelowTheFloor(label) is { } small =>
                $"The text \"{label.Text}\" of '{label.Node.Path}' {small}.",
            Label { IsVisible: true } label when !IsInMotion(label.Node) && Spill(label) is { } spill =>
                $"The text \"{label.Text}\" of '{label.Node.Path}' {spill}.",
            Label { IsVisible: true, Frame.Name: RibbonFrame } ribbon
                when !IsInMotion(ribbon.Node) && OffTheTopEdge(ribbon) is { } fault =>
                $"The ribbon \"{Printed(ribbon)}\" of '{ribbon.Node.Path}' {fault}, where a popup's ribbon sits on its top edge.",
            Label { IsVisible: true } label when !IsInMotion(label.Node) && OffItsFrame(label) is { } overhang =>
                $"The text \"{label.Text}\" of '{label.Node.Path}' {overhang}, where an item's count keeps inside its frame.",
            Label { IsVisible: true } label when !IsInMotion(label.Node) && OutOfItsCell(label) is { } overhang =>
                $"The text \"{label.Text}\" of '{label.Node.Path}' {overhang}, where the next cell's text would meet it.",
            Image { IsVisible: true, Round: false } picture when SquareOnARound(picture) is { } plate =>
                $"The picture '{picture.Node.Path}' ({picture.Sprite?.Name}) is drawn square on the round '{plate}', where a portrait on a ring is drawn round.",
            Image { IsVisible: true, Round: true } picture
                when !IsInMotion(picture.Node) && OffItsRing(picture) is { } miss =>
                $"The round picture '{picture.Node.Path}' ({picture.Sprite?.Name}) {miss}, where a portrait fills its ring out to the ring's gold.",
            ScrollView { IsVisible: true, IsMoving: false } view when UnderTheBar(view) is { } covered =>
                $"The scroll bar of '{view.Node.Path}' at {Across(view.BarTrack!.Value, view)} lies over "
                    + $"'{covered.Node.Path}' at {Across(covered.Rect, covered)}: its rows leave it no room.",
            // A backdrop that closes its popup takes the taps that miss the popup, and has no part to reach.
            _ when IsControl(element)
                    && element.IsVisible
                    && !IsInMotion(element.Node)
                    && !CoversTheScreen(element.Node)
                    && reach.InReach.Contains(WindowOf(element.Node))
                    && Obstacle(element.Node.Require<HitArea>(), reach) is { } obstacle =>
                $"The control '{element.Node.Path}' cannot be reached: {obstacle}.",
            _ => null,
        };

    /// <summary>
    /// Whether a text in Chinese sets half-width punctuation beside a Chinese character, or a text in another language
    /// with no Chinese in it sets full-width punctuation. What players write may mix scripts as they like, in a field or
    /// where it is printed as written, tags and all, as the chat prints it.
    /// </summary>
    static bool MixesPunctuation(Label label)
    {
        if (label.Node.GetInParents<TextInput>() != null || !label.UsesMarkup)
            return false;
        var text = Printed(label);
        return UIUtil.WritesChinese
            ? HalfWidthBesideHan().IsMatch(text)
            : FullWidth().IsMatch(text) && !Han().IsMatch(text);
    }

    /// <summary>
    /// A gain that a label prints in red, if it does: "+5%", or a caption's value, "Food output: 500", that is no
    /// amount held against one needed, "2/3".
    /// </summary>
    static string? RedGain(Label label)
    {
        var runes = RunesOf(label);
        for (var start = 0; start < runes.Count; )
        {
            var end = start + 1;
            while (end < runes.Count && runes[end].Color == runes[start].Color)
                end++;
            var text = string.Concat(runes.GetRange(start, end - start).Select(styled => styled.Rune)).Trim();
            var before = string.Concat(runes.Take(start).Select(styled => styled.Rune)).TrimEnd();
            var after = string.Concat(runes.Skip(end).Select(styled => styled.Rune)).TrimStart();
            var isGain =
                text.Length > 1 && text[0] == '+'
                || before.EndsWith(':') | before.EndsWith('：') && Amount().IsMatch(text) && !after.StartsWith('/');
            if (isGain && IsRed(runes[start].Color ?? label.Color))
                return text;
            start = end;
        }
        return null;
    }

    static List<StyledRune> RunesOf(Label label)
    {
        var runes = new List<StyledRune>();
        if (label.UsesMarkup)
            Markup.Parse(label.Text, runes);
        else
            runes.AddRange(label.Text.EnumerateRunes().Select(rune => new StyledRune(rune, TextStyle.None, null)));
        return runes;
    }

    /// <summary>
    /// The first stretch of a label that is printed in a pure primary or secondary colour, "#00ff00", as the tags of
    /// texts written for light paper have them: the theme's own green, red and blue stand in for them.
    /// </summary>
    static (string Text, string Colour)? Glaring(Label label)
    {
        var runes = RunesOf(label);
        for (var start = 0; start < runes.Count; )
        {
            var colour = runes[start].Color ?? label.Color;
            var end = start + 1;
            while (end < runes.Count && (runes[end].Color ?? label.Color) == colour)
                end++;
            var (r, g, b) = (colour.R, colour.G, colour.B);
            var pure = new[] { r, g, b }.All(part => part is 0 or 1) && r + g + b is 1 or 2;
            var text = string.Concat(runes.GetRange(start, end - start).Select(styled => styled.Rune)).Trim();
            if (pure && text != "")
                return (text, $"#{(int)(r * 255):x2}{(int)(g * 255):x2}{(int)(b * 255):x2}");
            start = end;
        }
        return null;
    }

    [GeneratedRegex(@"^\+?\d[\d.,]*\s*%?$")]
    private static partial Regex Amount();

    /// <summary>What a red badge may print: a count, "12", "99+", or nothing while it is filled.</summary>
    [GeneratedRegex(@"^(\d[\d.,]*\+?)?$")]
    private static partial Regex Count();

    /// <summary>Whether a label stands on the red badge, as its own frame or as the picture or frame that holds it.</summary>
    static bool OnRedBadge(Label label) =>
        label.Frame?.Name == BadgeFrame
        || label.Node.Parent?.Get<Element>() is { } holder
            && (holder.Frame?.Name == BadgeFrame || holder is Image { Sprite.Name: BadgeFrame });

    /// <summary>The captions of the buttons that call troops or workers home: a recall, a sending home, a call back.</summary>
    static readonly string[] HomeKeys = ["Button1001", "MassRecall", "Repatriation", "hiddenSoldier03", "RevokeAll"];

    /// <summary>The caption of a button that calls troops or workers home, if it is one.</summary>
    static string? SendsHome(Button button) =>
        button
            .Node.GetAllInTree<Label>()
            .Select(Printed)
            .FirstOrDefault(caption =>
                HomeKeys.Any(key =>
                    Markup.Strip(UIUtil.XLAT(key)) is var text
                    && (caption == text || caption == UIUtil.ToCapitals(text))
                )
            );

    static bool IsRed(Color color) => color.R >= 0.6f && color.G <= 0.45f * color.R && color.B <= 0.5f * color.R;

    /// <summary>
    /// Each toast whose way passes over the title or the close button of the popup or message box in front, which
    /// the toast must leave clear.
    /// </summary>
    IEnumerable<string> ToastsOverThePopup()
    {
        var windows = Windows.ToList();
        if (windows.FirstOrDefault(window => window.Get<Toast>() != null) is not { } toasts)
            yield break;
        var front = windows.LastOrDefault(window =>
            window != toasts && window.Get<UIBase>() != null && window.Children.Any(part => part.Active)
        );
        if (front?.Get<UIBase>() is not ({ mUIType: UIType.Popup } or MsgBoxBase))
            yield break;
        var marks = front
            .GetAllInTree<Widget>()
            .Where(widget => widget.IsVisible && (widget.Frame?.Name == "title-ribbon" || widget.Icon?.Name == "close"))
            .ToList();
        var toScreen = toasts.Transform.ToWorld * Root.Camera.ToScreen;
        foreach (var line in toasts.GetAllInTree<ToastLabel>().Where(line => line.IsShowing))
        {
            var course = line.Course.Transformed(toScreen);
            foreach (var mark in marks.Where(mark => course.Overlaps(ScreenRectOf(mark))))
                yield return $"The toast \"{line.Node.GetAllInTree<Label>().FirstOrDefault()?.Text}\" passes over '{mark.Node.Path}' of the popup in front.\n"
                    + $"Its course {course} on {line.Track}, the control at {ScreenRectOf(mark)}.";
        }
    }

    /// <summary>
    /// How a text that the game wrote sets a caption and its value apart from the game's one way. A Chinese text is
    /// held to the Chinese way in any language, as the list of languages shows it, and in Chinese every text. A name
    /// that a player wrote in several scripts, such as an alliance's rank, is a value in a caption of the game's
    /// language, and the caption keeps that language's way.
    /// </summary>
    static string? ColonFault(Label label)
    {
        // A line of the chat is as its player wrote it, after the word filter.
        if (label.Node.GetInParents<TextInput>() != null || label.Node.Get<ChatText>() != null)
            return null;
        var text = Printed(label);
        // The coordinate plate writes the tile in a form of its own, "X: 512   Y: 300"; its kingdom keeps the rule.
        if (label.Node.GetInParents<Vornal.Map.UI.CoordinateWindow>() != null)
            text = PlateTile().Replace(text, "");
        return CaptionColon.Fault(text, UIUtil.WritesChinese || Han().IsMatch(text) && !OtherLetter().IsMatch(text));
    }

    [GeneratedRegex(@"X: \d+   Y: \d+$")]
    private static partial Regex PlateTile();

    [GeneratedRegex(@"[\p{L}-[\p{IsCJKUnifiedIdeographs}]]")]
    private static partial Regex OtherLetter();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}[,.?!;:()]|[,.?!;:()]\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex HalfWidthBesideHan();

    [GeneratedRegex(@"[，。、；：？！（）…]")]
    private static partial Regex FullWidth();

    /// <summary>
    /// Whether a text that is a figure and its unit alone, "1326 km" or "500 /h", is printed on more than one line
    /// where it sets them apart with a blank: a line break of its own is the form's choice.
    /// </summary>
    static bool SplitsAFigure(Label label) => label.Layout.Lines.Count > 1 && FigureAndUnit().IsMatch(Printed(label));

    [GeneratedRegex(@"^[+-]?\d[\d.,]*[ \u00a0]+[^\s\d]+$")]
    private static partial Regex FigureAndUnit();

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();

    /// <summary>
    /// Whether a text of the game's breaks a word where its line ends. A paragraph that a player wrote, which the label
    /// shows without markup, may be one word longer than the line, and breaks it as a letter does.
    /// </summary>
    static bool BreaksAWord(Label label) =>
        label.Layout.SplitsAWord && label.UsesMarkup && label.Node.GetInParents<TextInput>() == null;

    /// <summary>
    /// How far a label's text reaches out of the nearest picture that it is drawn on: its own frame, or one of a
    /// widget above it. A line's leading may stick out above and below.
    /// </summary>
    string? Spill(Label label)
    {
        if (label.Text == "" || label.Node.GetInParents<TextInput>() != null || BoxOf(label) is not { } box)
            return null;
        var printed = label.PrintedRect.Transformed(label.Transform.ToWorld * Root.Camera.ToScreen);
        var leading = (label.PrintedSize.Y / Math.Max(1, label.Layout.Lines.Count) - label.Layout.FontSize) / 2;
        (float By, string Side)[] sides =
        [
            (box.Rect.Left - printed.Left, "left"),
            (printed.Right - box.Rect.Right, "right"),
            (box.Rect.Bottom - printed.Bottom - leading, "bottom"),
            (printed.Top - box.Rect.Top - leading, "top"),
        ];
        var (by, side) = sides.MaxBy(overhang => overhang.By);
        return by > TextSlack ? $"sticks out of '{box.Node.Path}' by {MathF.Ceiling(by)} px at the {side}" : null;
    }

    const string RibbonFrame = "title-ribbon";
    const string BadgeFrame = "badge";
    const string DestroyButton = "button-red";
    const string PopupFrame = "popup-frame";

    /// <summary>
    /// Where a popup's ribbon lies off the top edge of the popup's frame that it stands on, the smallest of its window
    /// around the ribbon's middle: laid out within the body's padding, one hung inside the frame, below its edge. A
    /// ribbon above every frame stands on the nearest below it, which has left it behind as it closed up under a short
    /// list.
    /// </summary>
    string? OffTheTopEdge(Label ribbon)
    {
        var (rect, window) = (ScreenRectOf(ribbon), WindowOf(ribbon.Node));
        var frames = window
            .GetAllInTree<Element>()
            .Where(element => element is { IsVisible: true, Frame.Name: PopupFrame })
            .Select(element => (element.Node, Rect: PictureOf(element.Node)!.Value))
            .Where(each => each.Rect.Left <= rect.Center.X && rect.Center.X <= each.Rect.Right)
            .ToList();
        var around = frames.Where(each => each.Rect.Contains(rect.Center)).ToList();
        var under = frames.Where(each => each.Rect.Top < rect.Center.Y).ToList();
        if (around.Count == 0 && under.Count == 0)
            return null;
        var frame =
            around.Count > 0
                ? around.MinBy(each => each.Rect.Width * each.Rect.Height)
                : under.MaxBy(each => each.Rect.Top);
        var edge = frame.Rect.Top;
        return rect.Top < edge - TextSlack
                ? $"lies {MathF.Ceiling(edge - rect.Top)} px below the top of '{frame.Node.Path}'"
            : rect.Bottom > edge + TextSlack
                ? $"lies {MathF.Ceiling(rect.Bottom - edge)} px above the top of '{frame.Node.Path}'"
            : null;
    }

    /// <summary>
    /// How far a text of a cell reaches past its room beside the next cell, with the frame that it is printed on: past
    /// an item's cell, or the pitch of a grid that sets its cells side by side. A count wider than its cell, say.
    /// </summary>
    string? OutOfItsCell(Label label)
    {
        if (Printed(label).Trim() == "" || CellOf(label.Node) is not { } room)
            return null;
        var toScreen = label.Transform.ToWorld * Root.Camera.ToScreen;
        var printed = label.PrintedRect.Transformed(toScreen);
        if (label.Frame != null)
            printed = printed.Union(label.FrameOutset.Outside(label.Rect).Transformed(toScreen));
        var (left, right) = (room.Rect.Left - printed.Left, printed.Right - room.Rect.Right);
        var by = MathF.Max(left, right);
        return by > TextSlack
            ? $"reaches {MathF.Ceiling(by)} px out of its cell '{room.Cell.Path}' at the {(left > right ? "left" : "right")}"
            : null;
    }

    /// <summary>
    /// How far a text printed over an item's quality frame, as its count, or the plate that it is printed on, reaches
    /// past the frame's inner edge, which lies <see cref="CellCount.Rim"/> inside its picture whatever the frame's size:
    /// a count that runs onto the frame's rim runs past it.
    /// </summary>
    string? OffItsFrame(Label label)
    {
        if (!Printed(label).Any(char.IsAsciiDigit) || label.Node.GetInParents<TextInput>() != null)
            return null;
        var toScreen = label.Transform.ToWorld * Root.Camera.ToScreen;
        var printed = label.PrintedRect.Transformed(toScreen);
        if (ItemFrameUnder(label.Node, printed.Center) is not { } frame)
            return null;
        var rim = CellCount.Rim * frame.Rect.Width / frame.Image.Width;
        // A line's leading may reach onto the rim, its letters not; a plate reaches as far as it is drawn.
        var leading = (label.PrintedSize.Y / Math.Max(1, label.Layout.Lines.Count) - label.Layout.FontSize) / 2;
        var letters = new Rect(printed.X, printed.Y + leading, printed.Width, printed.Height - 2 * leading);
        var drawn =
            label.Frame != null ? letters.Union(label.FrameOutset.Outside(label.Rect).Transformed(toScreen)) : letters;
        (float By, string Side)[] sides =
        [
            (frame.Rect.Left + rim - drawn.Left, "left"),
            (drawn.Right - frame.Rect.Right + rim, "right"),
            (frame.Rect.Bottom + rim - drawn.Bottom, "bottom"),
            (drawn.Top - frame.Rect.Top + rim, "top"),
        ];
        var (by, side) = sides.MaxBy(overhang => overhang.By);
        return by > 1
            ? $"reaches {MathF.Ceiling(by)} px onto the rim of '{frame.Image.Node.Path}' at the {side}"
            : null;
    }

    /// <summary>
    /// The item's quality frame shown under a point of a node: the node's own or one above it, or one drawn before it
    /// in a node laid before it or one above it, as an item cell lays its count after its frame, within its window.
    /// </summary>
    (Image Image, Rect Rect)? ItemFrameUnder(SceneObject node, Vector2 point)
    {
        for (var at = node; at != null && at != Root.Node; at = at.Parent)
        {
            if (at != node && ItemFrameAt(at, point) is { } own)
                return own;
            if (at.Get<Element>() is Panel { Clips: true } || at.Parent is not { } parent || parent == Root.Node)
                break;
            for (var before = at.SiblingIndex - 1; before >= 0; before--)
            {
                foreach (var under in parent.Children[before].Tree(includeInactive: false))
                {
                    if (ItemFrameAt(under, point) is { } found)
                        return found;
                }
            }
        }
        return null;
    }

    (Image Image, Rect Rect)? ItemFrameAt(SceneObject node, Vector2 point) =>
        node.Get<Element>() is Image { IsVisible: true, Sprite.Name: { } name } image
        && (
            name.StartsWith("item-frame-", StringComparison.Ordinal)
            || name.StartsWith("PZ_Rect", StringComparison.Ordinal)
        )
        && ScreenRectOf(image) is var rect
        && rect.Contains(point)
            ? (image, rect)
            : null;

    /// <summary>The round plates and rings that a portrait may stand on, and the round frames of items.</summary>
    static bool IsRoundPlate(string? sprite) =>
        sprite is "portrait-ring" or "pve-stage-base" or "talent-plate" or "tech-medal"
        || sprite?.StartsWith("PZ_Circle", StringComparison.Ordinal) == true
        || sprite?.StartsWith("round-button", StringComparison.Ordinal) == true;

    /// <summary>
    /// The round plate or ring that a picture filling its box to the corners, as a portrait does, stands on: its own
    /// frame, a node above it, one laid before it under its middle, or a ring laid over it. Drawn square, its corners
    /// stick out of the disc.
    /// </summary>
    string? SquareOnARound(Image picture) =>
        picture.Sprite == null || picture.Mode != ImageMode.Cover && picture.CornerCut == 0
            ? null
            : RoundAround(picture)?.Name;

    /// <summary>
    /// How a round picture misses the gold of the portrait ring that it stands in: a disc narrower than the ring's
    /// inner edge leaves a gap inside it, one in front of the ring that reaches far onto its gold hides the ring, one
    /// behind it that is wider than the ring shows past it, and one off the ring's middle does both.
    /// </summary>
    string? OffItsRing(Image picture)
    {
        if (picture.Sprite == null || RoundAround(picture) is not { Sprite: RingSprite } ring)
            return null;
        var disc = ScreenRectOf(picture);
        var share = disc.Width / ring.Rect.Width;
        var (least, most) = (RingHole, ring.Over ? RingRim : RingGold);
        var off = Vector2.Distance(disc.Center, ring.Rect.Center) / ring.Rect.Width;
        var across = $"is {share:P0} as wide as '{ring.Name}'";
        return share < least ? $"{across} and leaves a gap inside the ring, which is open to {least:P0} of it"
            : share > most && ring.Over ? $"{across} and shows past the ring, which reaches {most:P0} of it"
            : share > most ? $"{across} and covers the ring's gold past its middle, at {most:P0} of it"
            : off > OffMiddle ? $"stands {off:P0} of the width of '{ring.Name}' off its middle"
            : null;
    }

    const string RingSprite = "portrait-ring";

    /// <summary>
    /// The portrait ring's edges, as shares of its width: the inside of its dark inner line, the middle of its gold,
    /// and its outside; and how far a disc may stand off its middle.
    /// </summary>
    const float RingHole = 0.73f,
        RingGold = 0.82f,
        RingRim = 0.95f,
        OffMiddle = 0.02f;

    /// <summary>
    /// The round plate or ring that a picture stands on or wears, where it lies on the screen, and whether it is laid
    /// over the picture.
    /// </summary>
    (string Name, string? Sprite, Rect Rect, bool Over)? RoundAround(Image picture)
    {
        if (IsRoundPlate(picture.Frame?.Name))
        {
            var frame = picture
                .FrameOutset.Outside(picture.Rect)
                .Transformed(picture.Transform.ToWorld * Root.Camera.ToScreen);
            return (picture.Frame!.Name, picture.Frame.Name, frame, false);
        }
        var rect = ScreenRectOf(picture);
        (string, string?, Rect, bool)? Around(SceneObject node, bool over) =>
            node.Get<Element>() is Image { IsVisible: true } plate
            && (plate.Sprite?.Name ?? plate.Frame?.Name) is var name
            && IsRoundPlate(name)
            && ScreenRectOf(plate) is var around
            && around.Contains(rect.Center)
            && rect.Width >= around.Width / 2
                ? (node.Path, name, around, over)
                : null;
        for (var at = picture.Node.Parent; at != null && at != Root.Node; at = at.Parent)
        {
            if (Around(at, over: false) is { } above)
                return above;
        }
        if (picture.Node.Parent is { } parent)
        {
            for (var before = picture.Node.SiblingIndex - 1; before >= 0; before--)
            {
                if (Around(parent.Children[before], over: false) is { } under)
                    return under;
            }
        }
        // A ring laid over the portrait, as the main screen's lord wears.
        return picture.Node.Children.Select(child => Around(child, over: true)).FirstOrDefault(ring => ring != null);
    }

    /// <summary>
    /// The item's cell that a node lies in, or else the cell of a grid of several columns, and the room on the screen
    /// that its texts keep to: the item's frame, or the grid's pitch.
    /// </summary>
    (SceneObject Cell, Rect Rect)? CellOf(SceneObject node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (
                (above.Get<BlockView>() != null || above.Get<OnLineAwardItem>() != null)
                && above.Get<Element>() is { } item
            )
                return (above, ScreenRectOf(item));
        }
        for (var above = node.Parent; above?.Parent != null; above = above.Parent)
        {
            if (above.Parent.Get<Grid>() is { Columns: not 1 } grid)
            {
                var pitch = Rect.FromCenter(above.Transform.LocalXY, grid.Cell);
                return (above, pitch.Transformed(above.Parent.Transform.ToWorld * Root.Camera.ToScreen));
            }
        }
        return null;
    }

    /// <summary>
    /// The plate, frame or button that a label is drawn on, and where its picture lies on the screen. A label laid
    /// beside or over an icon is drawn on what holds both. A plate may also be an earlier sibling of the label or of a
    /// node above it, drawn under it rather than holding it, as a card's backing is.
    /// </summary>
    (SceneObject Node, Rect Rect)? BoxOf(Label label)
    {
        var middle = ScreenRectOf(label).Center;
        for (var node = label.Node; node != null && node != Root.Node; node = node.Parent)
        {
            if (node.Get<Element>() is Panel { Clips: true })
                return null;
            if (PictureOf(node) is { IsEmpty: false } own && own.Contains(middle))
                return (node, own);
            if (node.Parent is not { } parent)
                continue;
            for (var before = node.SiblingIndex - 1; before >= 0; before--)
            {
                var sibling = parent.Children[before];
                if (
                    sibling.Get<Element>() is { IsVisible: true }
                    && PictureOf(sibling) is { IsEmpty: false } under
                    && under.Contains(middle)
                )
                    return (sibling, under);
            }
        }
        return null;
    }

    /// <summary>Where the backing of a node lies on the screen: its frame, or a sliced or tiled sprite.</summary>
    Rect? PictureOf(SceneObject node) =>
        node.Get<Element>() switch
        {
            { Frame: not null } framed => framed
                .FrameOutset.Outside(framed.Rect)
                .Transformed(node.Transform.ToWorld * Root.Camera.ToScreen),
            Image { Sprite: { } sprite } image when sprite.Border.Total != Vector2.Zero || sprite.Tiled => ScreenRectOf(
                image
            ),
            _ => null,
        };

    /// <summary>
    /// The first picture or text of a list that its scroll bar lies over, as a row that reaches the view's right edge:
    /// the bar runs in a column of its own beside the rows. What stands beside the rows for a short list is no row.
    /// </summary>
    static Element? UnderTheBar(ScrollView view)
    {
        if (view.BarTrack is not { } track)
            return null;
        var bar = track.Inflate(-0.5f).Transformed(view.Node.Transform.ToWorld);
        var shown = view.WorldRect;
        foreach (var element in view.Node.GetAllInTree<Element>())
        {
            if (element == view || !element.IsVisible || IsInMotion(element.Node) || InAside(view, element.Node))
                continue;
            var drawn = element switch
            {
                Image image => image.Sprite != null || image.Frame != null,
                Label label => Printed(label).Trim() != "",
                _ => element.Frame != null,
            };
            var rect = element.WorldRect.Intersect(shown);
            if (drawn && rect.Width > 0 && rect.Height > 0 && rect.Overlaps(bar))
                return element;
        }
        return null;
    }

    /// <summary>From where to where a rectangle of an element reaches across the screen.</summary>
    static string Across(Rect rect, Element element)
    {
        var onScreen = rect.Transformed(element.Transform.ToWorld * WidgetRoot.Current!.Camera.ToScreen);
        return $"x {onScreen.Left:0}-{onScreen.Right:0}";
    }

    static bool InAside(ScrollView view, SceneObject node)
    {
        for (var above = node; above != null && above != view.Node; above = above.Parent)
        {
            if (view.Aside != "" && above.Name == view.Aside && above.Parent == view.Node)
                return true;
        }
        return false;
    }

    /// <summary>The windows in the player's reach, and where everything that takes taps lies on the screen.</summary>
    sealed record Reach(HashSet<SceneObject> InReach, List<(SceneObject Node, Rect Rect)> Takers);

    /// <summary>
    /// Whether a tween is moving the node or a node above it, or a list that holds it is scrolling; where it comes to
    /// rest is what counts. A carousel's entries change their size as they pass, so in between they may not fit, and a
    /// menu's buttons fly out from under what they will then be clear of.
    /// </summary>
    static bool IsInMotion(SceneObject node)
    {
        for (var above = node; above != null; above = above.Parent)
        {
            if (above.Components.Any(component => component is WidgetTween { Enabled: true }) || above.IsTweening())
                return true;
            if (above != node && above.Get<ScrollView>() is { IsMoving: true })
                return true;
        }
        return false;
    }

    static bool IsControl(Element element) =>
        element.Node.Get<HitArea>() is { IsRunning: true }
        && (element is Button or Slider or TextInput || element.Node.Get<UITransEvent>() is { HandlesClicks: true });

    /// <summary>
    /// The windows that the player is meant to reach, the front-most first: all down to the first that takes taps
    /// all over the screen, as a popup's backdrop does.
    /// </summary>
    IEnumerable<SceneObject> WindowsInReach()
    {
        foreach (var window in Windows.Reverse())
        {
            yield return window;
            if (window.Tree(includeInactive: false).Exists(CoversTheScreen))
                yield break;
        }
    }

    bool CoversTheScreen(SceneObject node) =>
        node.Get<HitArea>() is { IsRunning: true } && Encloses(Root.ScreenRectOf(node), ScreenRect.Inflate(-EdgeSlack));

    /// <summary>
    /// Why the player cannot reach the whole of a control: a part of it lies off the screen, or something in front of
    /// it takes the taps meant for it. What a list has scrolled out of view is not asked for.
    /// </summary>
    string? Obstacle(HitArea control, Reach reach)
    {
        var shown = ClippersOf(control.Node)
            .Aggregate(Root.ScreenRectOf(control.Node), (rect, clipper) => rect.Intersect(ScreenRectOf(clipper)));
        if (shown.IsEmpty)
            return null;
        if (!Encloses(ScreenRect.Inflate(EdgeSlack), shown))
            return $"it is off the screen by {Overhang(shown)}";
        // Hit tests are dear: only what overlaps a control, and is neither above nor below it, could lie over it.
        if (
            !reach.Takers.Exists(taker =>
                taker.Rect.Overlaps(shown) && !taker.Node.IsWithin(control.Node) && !control.Node.IsWithin(taker.Node)
            )
        )
            return null;
        foreach (var probe in Probes)
        {
            if (InFrontOf(control.Node, shown.Min + shown.Size * probe) is { } cover && !IsInMotion(cover))
                return $"it is covered by '{cover.Path}'";
        }
        return null;
    }

    /// <summary>What takes a tap at a point of a control before the control does; null where nothing does.</summary>
    SceneObject? InFrontOf(SceneObject control, Vector2 point)
    {
        SceneObject? front = null;
        foreach (var hit in Root.HitsAt(point))
        {
            if (hit.IsWithin(control))
                return front;
            front ??= hit;
        }
        // A round or shaped control does not reach that point.
        return null;
    }

    static string Overhang(Rect rect)
    {
        (float By, string Side)[] sides =
        [
            (-rect.Left, "left"),
            (rect.Right - Screen.Width, "right"),
            (-rect.Bottom, "bottom"),
            (rect.Top - Screen.Height, "top"),
        ];
        var (by, side) = sides.MaxBy(overhang => overhang.By);
        return $"{MathF.Ceiling(by)} px at the {side}";
    }

    static bool Encloses(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
