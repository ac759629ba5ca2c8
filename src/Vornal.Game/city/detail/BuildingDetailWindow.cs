/// <summary>Shows what a <see cref="BuildingDetailBuilder"/> holds, under a view of the building.</summary>
public class BuildingDetailWindow : UIFullScreen
{
    /// <summary>
    /// These names tie the buttons to the mediator, which adds a listener for each of the three
    /// when it sets up the window.
    /// </summary>
    public const string BACK = "BACK";
    public const string MORE_INFO = "MORE_INFO";
    public const string REMOVE = "REMOVE";

    const string Lines = "ScrollView/Grid";
    const string MoreInfoButton = "Buttons/MoreInfoButton";
    const string ActionButton = "Buttons/ActionButton";

    /// <summary>
    /// Starts as an empty builder, so a click before the real one is set meets null callbacks and
    /// not a null Builder.
    /// </summary>
    public BuildingDetailBuilder Builder { get; set; } = new();

    /// <summary>
    /// Set Builder first, and call this once for a window: ShowLines adds a clone for each line and
    /// removes none from an earlier call.
    /// </summary>
    public void InitWindow()
    {
        SetTitleName("Top/NameLabel", Builder.TitleKey);
        Trans["DetailLabel"].text = UIUtil.XLAT("Detail");
        Trans["DescLabel"].text = Builder.StrDesc;
        Trans["LevelLabel"].text = $"{Builder.StrTitle} [F5F0B7]{Builder.StrLevel}[-]";
        ShowLines();
        ShowButtons();
    }

    protected override void OnInitEvent()
    {
        Trans["Top/CloseButton"].onClick = () => Broadcast(BACK);
        Trans[MoreInfoButton].onClick = () => Broadcast(MORE_INFO);
        Trans[ActionButton].onClick = () => Broadcast(REMOVE);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void ShowLines()
    {
        foreach (var text in Builder.ListAttrString)
        {
            // The clone is switched on explicitly, so a line shows even if the Item it is copied
            // from is inactive.
            var row = new UITransform(Trans[$"{Lines}/Item"].gameObject.Clone(Trans[Lines])) { activeSelf = true };
            row["DescLabel"].text = text;
        }
        Trans[Lines].grid.Reposition();
    }

    /// <summary>
    /// For BuildOperationType.Null the action button gets no caption, as it is hidden. The grid is
    /// laid out last, once it is settled which buttons show.
    /// </summary>
    void ShowButtons()
    {
        SetCaption(MoreInfoButton, "MoreNew");
        if (Builder.detailType == BuildOperationType.Remove)
            SetCaption(ActionButton, "Remove");
        else if (Builder.detailType == BuildOperationType.CancleUpgrade)
            SetCaption(ActionButton, "CancelUpgrade");
        Trans[ActionButton].activeSelf = Builder.detailType != BuildOperationType.Null;
        Trans["Buttons"].grid.Reposition();
    }

    void SetCaption(string button, string key) =>
        Trans[$"{button}/Label"].text = UIUtil.XLAT(key, isBold: true, isUpper: true);
}
