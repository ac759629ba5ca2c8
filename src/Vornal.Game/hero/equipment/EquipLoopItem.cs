/// <summary>The card of one piece in the equipment window, or of one recipe in the forge, which folds its attributes open.</summary>
public class EquipLoopItem : LoopItem
{
    public enum ViewType
    {
        EquipView = 0,
        ForgeView = 1,
    }

    public enum FolderState
    {
        Open = 0,
        Close = 1,
    }

    public const string WearBtn = "ItemUpper/BtnWear";
    public const string WearBtnLabel = "ItemUpper/BtnWear/Label";
    public const string NotEnoughLvlLabel = "ItemUpper/NotEnoughLvl";
    public const string LoopItemViewBg = "ItemUpper/bg";
    public const string equipIcon = "ItemUpper/EquipIcon";
    public const string equipQuality = "ItemUpper/EquipIcon/QualityBg";
    public const string NewArrive = "ItemUpper/EquipIcon/newArrive";
    public const string equipName = "ItemUpper/EquipName";
    public const string equiplvl = "ItemUpper/EquipLvl";

    /// <summary>The heights of the card folded and unfolded, with the most lines of attributes.</summary>
    public const int FoldedHeight = 158;
    public const int UnfoldedHeight = 340;

    static readonly Color LvlErrClr = Color.FromBytes(210, 85, 85);

    /// <summary>Hears the name of the node that was tapped to fold or unfold it.</summary>
    public Action<string>? OnFolderLower { get; set; }

    public int ser_id { get; private set; } = -1;

    /// <summary>Set in the layout: the equipment window's cards wear, the forge's open the recipe.</summary>
    public ViewType viewType { get; set; }

    public FolderState folderState { get; set; } = FolderState.Close;

    Color levelColor;

    public void UpdateInfo(string Name, int lvl, int quality, string icon, int serId)
    {
        var name = Trans[equipName];
        name.text = Name;
        name.color = EquipUtl.GetQualityColor(quality);
        Trans[equiplvl].text = EquipUtl.GetLevelString(lvl);
        Trans[equiplvl].color = levelColor;
        Trans[equipQuality].spriteName = EquipUtl.GetQualitySpriteName(quality);
        Trans[equipIcon].spriteName = icon;
        ser_id = serId;
        if (viewType == ViewType.ForgeView)
        {
            Trans[WearBtn].onClick = ViewItemrDependency;
            if (EquipDataMgr.Instance.CheckForgeDependency(serId))
                EnableBuildBtn();
            else
                EnableViewBtn();
        }
        else if (UserDataMgr.Instance.Level < lvl)
            DisableWearBtn();
        else
            EnableWearBtn();
        Trans[NewArrive].activeSelf = EquipDataMgr.Instance.FetchNewArrive(serId);
    }

    public void SetEquipingQuality(int quality) =>
        Trans[equipQuality].spriteName = EquipUtl.GetQualitySpriteName(quality);

    public void DisableWearBtn()
    {
        ShowHint("GradeNoEnough");
        Trans[equiplvl].color = LvlErrClr;
        var button = Trans[WearBtn];
        button.onClick = null;
        button.button.Interactable = false;
    }

    /// <summary>Gives the level its own colour back too, should the lord have grown into the piece.</summary>
    public void EnableWearBtn()
    {
        ShowHint(null);
        Trans[equiplvl].color = levelColor;
        var button = Trans[WearBtn];
        button.button.Interactable = true;
        button.onClick = WearItemReq;
    }

    public void EnableViewBtn()
    {
        ShowHint("MatNoEnough");
        SetButton("TY_BlueButton8", "Check");
    }

    public void EnableBuildBtn()
    {
        ShowHint(null);
        SetButton("TY_GreenButton6", "Forge");
    }

    public void WearItemReq() => EquipProxy.Instance.SendEquipWearReq(ser_id);

    public void ViewItemrDependency() =>
        AppFacade.Instance.SendNotification(EquipNotifyPublic.OPEN_FORGE_EQUIP_DEPEND_WINDOW, ser_id);

    /// <summary>The tap on the card's background.</summary>
    public void FolderLoopItem(SceneObject go, int value) => OnFolderLower?.Invoke(Node.Name);

    public FolderState UpdateFolderState()
    {
        folderState = folderState == FolderState.Close ? FolderState.Open : FolderState.Close;
        Trans[LoopItemViewBg].widget.Height = folderState == FolderState.Open ? UnfoldedHeight : FoldedHeight;
        FitTapArea();
        Reposition();
        return folderState;
    }

    /// <summary>An unfolded card holds its attributes as high as they stand under it.</summary>
    public void FitUnfolded(int lowerHeight)
    {
        if (folderState != FolderState.Open)
            return;
        Trans[LoopItemViewBg].widget.Height = FoldedHeight + lowerHeight;
        FitTapArea();
    }

    public virtual void Reposition() { }

    /// <summary>
    /// The card takes its taps in its upper part, beside its button: the button takes its own, and so do the
    /// attributes unfolded below.
    /// </summary>
    void FitTapArea()
    {
        var bg = Trans[LoopItemViewBg];
        var rect = bg.widget.Rect;
        var button = Trans[WearBtn].widget.RectInParent;
        var width = button.X - rect.X;
        (bg.boxcollider.Center, bg.boxcollider.Size) = (
            new Vector2(rect.X + width / 2, rect.Y + rect.Height - FoldedHeight / 2f),
            new Vector2(width, FoldedHeight)
        );
    }

    protected override void OnInit()
    {
        base.OnInit();
        levelColor = Trans[equiplvl].color;
        Trans[WearBtn].onClick = WearItemReq;
        Trans[LoopItemViewBg].AddClickEx(FolderLoopItem, 0);
        FitTapArea();
        folderState = FolderState.Close;
        Trans[WearBtnLabel].text = UIUtil.XLAT(viewType == ViewType.ForgeView ? "Build" : "Wear", true, true);
    }

    void ShowHint(string? key)
    {
        var hint = Trans[NotEnoughLvlLabel];
        hint.text = key == null ? "" : UIUtil.XLAT(key);
        hint.activeSelf = key != null;
        hint.color = LvlErrClr;
    }

    void SetButton(string sprite, string caption)
    {
        Trans[WearBtn].spriteName = sprite;
        Trans[WearBtnLabel].text = UIUtil.XLAT(caption, true, true);
    }
}
