using Vornal.PB.Table;

/// <summary>The base of every window. It talks to its mediator through events of its own.</summary>
public class UIBase : FindNoder
{
    /// <summary>The event by which, from <see cref="OnPreClose"/>, a window tells its mediator to let go.</summary>
    public const string PreClose = "PreClose";

    const int HelpButtonDepth = 1000;

    /// <summary>Where the help button lies, from the window's top-right corner, and its size.</summary>
    const float HelpFromRight = 173,
        HelpFromTop = 12;
    static readonly Vector2 HelpSize = new(54, 50);

    /// <summary>The room that a title leaves between itself and the help button.</summary>
    const float TitleClearance = 16;

    public UIType mUIType { get; set; }

    /// <summary>
    /// Whether a menu that opens over the scene where the window lies has it make way, as the compass hides over the
    /// tile menu, where other windows have the menu keep off their controls.
    /// </summary>
    public virtual bool MakesWayForMenus => false;

    public LocalEventCenter EventCenter { get; } = new();

    public static void PlaySoundOpenWindow(UIBase uibase)
    {
        switch (uibase.Node.Name)
        {
            case "LionSkillUpgrade Popup":
                AudioManager.Instance.PlaySound(GameSoundEnum.CITY_LION_SKILL_ASSIGN);
                break;
            case "UpgradePrompt Panel":
                AudioManager.Instance.PlaySound(GameSoundEnum.HERO_LEVEL_UP);
                break;
            case "Logo Panel" or "ResHotFix Panel":
                return;
        }
        ClickIfFullScreen(uibase);
    }

    public static void PlaySoundCloseWindow(UIBase uibase) => ClickIfFullScreen(uibase);

    public void Show()
    {
        if (Node.Active || IsDestroyed)
            return;
        Node.Active = true;
        Runtime.Guard(this, static self => self.OnShow());
        Runtime.Current.Find<UIMgr>()?.Showing(this);
    }

    public void Hide()
    {
        if (!Node.Active || IsDestroyed)
            return;
        Node.Active = false;
        Runtime.Guard(this, static self => self.OnHide());
    }

    public void AddListener(string eventType, Callback handler) => EventCenter.AddListener(eventType, handler);

    public void AddListener<T>(string eventType, Callback<T> handler) => EventCenter.AddListener(eventType, handler);

    public void AddListener<T, U>(string eventType, Callback<T, U> handler) =>
        EventCenter.AddListener(eventType, handler);

    public void AddListener<T, U, V>(string eventType, Callback<T, U, V> handler) =>
        EventCenter.AddListener(eventType, handler);

    public void RemoveListener(string eventType, Callback handler) => EventCenter.RemoveListener(eventType, handler);

    public void RemoveListener<T>(string eventType, Callback<T> handler) =>
        EventCenter.RemoveListener(eventType, handler);

    public void RemoveListener<T, U>(string eventType, Callback<T, U> handler) =>
        EventCenter.RemoveListener(eventType, handler);

    public void RemoveListener<T, U, V>(string eventType, Callback<T, U, V> handler) =>
        EventCenter.RemoveListener(eventType, handler);

    public void Broadcast(string eventType) => EventCenter.Broadcast(eventType);

    public void Broadcast<T>(string eventType, T arg1) => EventCenter.Broadcast(eventType, arg1);

    public void Broadcast<T, U>(string eventType, T arg1, U arg2) => EventCenter.Broadcast(eventType, arg1, arg2);

    public void Broadcast<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        EventCenter.Broadcast(eventType, arg1, arg2, arg3);

    /// <summary>For the window manager: readies a new window, and leaves it hidden.</summary>
    internal void Prepare()
    {
        Runtime.Guard(this, static self => self.OnCreate());
        Hide();
        InitHelp(Node.Name);
    }

    internal void AnnounceClose() => Runtime.Guard(this, static self => self.OnPreClose());

    /// <summary>For the window manager. Features close windows with <see cref="UIMgr.PopUI"/>.</summary>
    internal void Close()
    {
        AnnounceClose();
        Node.Destroy();
    }

    protected override void OnInit() { }

    protected virtual void OnHide() { }

    protected virtual void OnShow() { }

    /// <summary>Runs just before the window is destroyed, and also when a change of its layer keeps it open.</summary>
    protected virtual void OnPreClose() { }

    /// <summary>Runs once, when the manager knows the window and before it is first shown.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Adds the help button, if the help table has a text for the window.</summary>
    protected virtual void InitHelp(string name)
    {
        if (!TableDataMgr.GetTable<HelpTable>().IsExsitByInterfaceName(name))
            return;
        if (ResourceMgr.Instance.Load<Template>(GameDefine.UIPathDefine.HelpBtn)?.Create(Node) is not { } button)
            return;
        var sprite = button.Require<Image>();
        sprite.Depth = HelpButtonDepth;
        sprite.Anchors = new(
            Left: new(Node, 1, -HelpFromRight),
            Top: new(Node, 1, -HelpFromTop),
            Right: new(Node, 1, -HelpFromRight + HelpSize.X),
            Bottom: new(Node, 1, -HelpFromTop - HelpSize.Y)
        );
        if (Node.Get<Element>() is { } sheet)
        {
            var corner = new Vector2(sheet.Rect.Right - HelpFromRight, sheet.Rect.Top - HelpFromTop - HelpSize.Y);
            KeepTitleClearOf(new Rect(corner.X, corner.Y, HelpSize.X, HelpSize.Y), button, sheet.Rect.Left);
        }
        UITransEvent.Get(button).onClick = () =>
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_HELP_WINDOW, name);
    }

    /// <summary>
    /// Narrows a title that reaches near the help button about its own middle, so that a short one stays in the middle
    /// of the title bar. A longer one widens leftwards from the help button, as far as the nearest control on its left
    /// leaves it, and takes a smaller font only beyond that.
    /// </summary>
    void KeepTitleClearOf(Rect help, SceneObject button, float sheetLeft)
    {
        var controls = Node.GetAllInTree<HitArea>()
            .Where(area => !area.Node.IsWithin(button) && IsShown(area.Node))
            .Select(area => area.Node.Get<Element>())
            .OfType<Element>()
            .Select(control => control.Rect.Transformed(control.Node.MatrixTo(Node)))
            .ToList();
        foreach (var label in Node.GetAllInTree<Label>())
        {
            var rect = label.Rect.Transformed(label.Node.MatrixTo(Node));
            var besideHelp = rect.Bottom < help.Top && rect.Top > help.Bottom && rect.Left < help.Left;
            var right = help.Left - TitleClearance;
            var room = 2 * (right - rect.Center.X);
            if (!besideHelp || label.Node.IsWithin(button) || rect.Width <= room || room <= 0)
                continue;
            var left = controls
                .Where(control =>
                    control.Right <= rect.Center.X && control.Top > rect.Bottom && control.Bottom < rect.Top
                )
                .Select(control => control.Right + TitleClearance)
                .DefaultIfEmpty(sheetLeft + TitleClearance)
                .Max();
            var (inParent, toParent) = (label.RectInParent, label.RectInParent.Width / rect.Width);
            var narrowed = inParent.Width * room / rect.Width;
            // Before its rectangle, or the label would widen for its text up to the width that its layout gave it.
            label.MaxWidth = Math.Max((int)narrowed, (int)MathF.Floor((right - left) * toParent));
            label.Pivot = Pivot.Right;
            label.SetRect(Rect.FromCenter(inParent.Center, new(narrowed, inParent.Height)));
        }
    }

    /// <summary>Whether the layout and the window's own set-up leave a node of the window shown.</summary>
    bool IsShown(SceneObject node)
    {
        for (var at = node; at != Node; at = at.Parent!)
        {
            if (!at.Active)
                return false;
        }
        return true;
    }

    /// <summary>Puts a backdrop behind the window's widgets that reaches just past the edges of a node.</summary>
    private protected SceneObject? AddBackdrop(Template? template, SceneObject covered)
    {
        if (template?.Create(Node) is not { } backdrop)
            return null;
        var widget = backdrop.GetOrAdd<Widget>();
        widget.Depth = -1;
        widget.Anchors = Anchors.To(covered, left: -2, top: 2, right: 2, bottom: -2);
        return backdrop;
    }

    static void ClickIfFullScreen(UIBase window)
    {
        if (window.mUIType == UIType.Full)
            AudioManager.Instance.PlaySound(GameSoundEnum.CITY_CLICK);
    }
}
