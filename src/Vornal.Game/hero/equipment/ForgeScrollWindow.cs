/// <summary>The strip of the six slots' tabs, which scrolls the chosen one to the front once it starts.</summary>
public class ForgeScrollWindow : UIBase
{
    public const string table = "scrollView/table";
    public const string scrollView = "scrollView";
    public const string goBack = "goBack";
    public const string goForward = "goForward";

    ForgeItem? prefabBand;
    /// <summary>
    /// Both steps and the tab size stay zero until GetForgeItem has made its first tab and measured
    /// it; until then the two buttons shift the strip by nothing.
    /// </summary>
    Vector3 goBackSize;
    Vector3 goForwardSize;
    Vector3 uiSize;

    /// <summary>How many tabs the strip moves as it starts; forward when positive.</summary>
    public int moveGrid { get; set; }

    SceneObject Grid => Trans[table].gameObject;

    /// <summary>
    /// A tab is looked up by its name first and switched back on, so asking twice for a slot gives
    /// the same tab. Otherwise the prefab is copied under that name. The result is null when there
    /// is no prefab or the copy carries no ForgeItem.
    /// </summary>
    public ForgeItem? GetForgeItem(string upperName)
    {
        if (Grid.Find(upperName) is { } existing)
        {
            existing.Active = true;
            return existing.Get<ForgeItem>();
        }
        if (prefabBand == null)
            return null;
        if (prefabBand.Node.CopyInto(Grid, upperName).Get<ForgeItem>() is not { } tab)
            return null;
        tab.OnClickItem = OnClickItemHappen;
        // The first tab made sets the step for the whole strip. Forward is negative because the
        // content moves left to show later tabs: a width of 120 gives -120 forward and 120 back.
        if (uiSize == Vector3.Zero)
        {
            uiSize = tab.GetUISize();
            goForwardSize = new Vector3(-uiSize.X, 0, 0);
            goBackSize = new Vector3(uiSize.X, 0, 0);
        }
        return tab;
    }

    public void OnClickItemHappen(EquipPartID type)
    {
        foreach (var child in Grid.Children)
            if (child.Find(ForgeItem.Selected) is { } mark)
                mark.Active = false;
        AppFacade.Instance.SendNotification(EquipNotifyPublic.UPDATE_FORGE_EQUIP_LIST, type);
    }

    public void ClickGoBack() => Move(goBackSize);

    public void ClickGoForward() => Move(goForwardSize);

    public void MoveRelative()
    {
        // The sign picks the direction and the size the number of steps: 3 goes forward three
        // tabs, -2 back two, 0 stays. Move pulls the strip back inside its bounds after each step.
        for (var i = 0; i < Math.Abs(moveGrid); i++)
        {
            if (moveGrid < 0)
                ClickGoBack();
            else
                ClickGoForward();
        }
    }

    public void RePosition() => Trans[table].grid.Reposition();

    /// <summary>Waits a frame, by which the window has chosen its slot, and scrolls to it.</summary>
    public IEnumerator<Wait> MoveScrollView()
    {
        yield return Wait.NextFrame;
        MoveRelative();
    }

    protected override void OnInit()
    {
        prefabBand = Trans[scrollView].gameObject.Find("forgeListItem")?.Get<ForgeItem>();
        Trans[goBack].onClick = ClickGoBack;
        Trans[goForward].onClick = ClickGoForward;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(MoveScrollView());
    }

    void Move(Vector3 by)
    {
        var view = Trans[scrollView].scrollView;
        view.MoveBy(new Vector2(by.X, by.Y));
        view.KeepInside(atOnce: true);
    }
}
