/// <summary>One slot of the lord: the piece worn there, with its attributes, and the other pieces of the slot to wear.</summary>
public class EquipWindow : UIFullScreen
{
    /// <summary>
    /// These paths index Trans, so each must match a node of the window's tree.
    /// </summary>
    public const string GoBack = "Top/BackButton";
    public new const string Close = "Top/CloseButton";
    public const string equipScrollWindow = "EquipScrollWindow";
    public const string EquipIcon = "EquipingItem/content/EquipIcon";
    public const string EquipQuality = "EquipingItem/content/EquipIcon/QualityBg";
    public const string EquipOn = "EquipingItem/content/EquipIcon/On";
    public const string EquipName = "EquipingItem/content/EquipName";
    public const string EquipLvl = "EquipingItem/content/EquipLvl";
    public const string EquipDesc = "EquipingItem/content/LabelDesc";
    public const string EquipNum = "EquipingItem/content/LabelNumbers";
    public const string LabelLord = "EquipingItem/content/LabelLord";
    public const string BtnOff = "EquipingItem/content/BtnOff";
    public const string BtnOffLabel = "EquipingItem/content/BtnOff/Label";
    public const string BtnMakeNew = "BtnToMakeNew";
    public const string BtnMakeNewText = "BtnToMakeNew/Label";
    public const string NoEquipLbl = "EquipScrollWindow/NoEquip";
    const string ListView = "EquipScrollWindow/scrollView";
    const string Title = "Top/NameLabel";

    /// <summary>
    /// The part type on show, kept because some refreshes carry no type and the forge button needs
    /// it.
    /// </summary>
    int equipType;
    /// <summary>
    /// The piece that BtnOff asks to take off. SetEquipingNone leaves it as it was but hides the
    /// button.
    /// </summary>
    int equipingSerID;
    /// <summary>
    /// A refresh came while the window was inactive, and OnEnabled still has to run it.
    /// </summary>
    bool delayUpdateView;
    EquipScrollWindow? esw;

    static EquipDataMgr Data => EquipDataMgr.Instance;

    /// <param name="t">The part type.</param>
    public void UpdateView(int t)
    {
        equipType = t;
        UpdateEquipList();
    }

    /// <summary>
    /// Redraws the slot and the list from EquipDataMgr for the current equipType, so UpdateView
    /// must have set the type first.
    /// </summary>
    public void UpdateEquipList()
    {
        if (!Node.ActiveInTree)
        {
            delayUpdateView = true;
            return;
        }
        delayUpdateView = false;
        var candidates = Data.GetEquipsByType(equipType);
        if (Data.GetActiveEquipByType(equipType) is { } worn)
        {
            SetEquiping(worn.ser_id);
            // The worn piece already stands above, so it must not be offered again: of pieces 7, 9
            // and 12 with 9 worn, the list gets 7 and 12.
            candidates.RemoveAll(piece => piece.ser_id == worn.ser_id);
            Trans[NoEquipLbl].activeSelf = false;
        }
        else
            SetEquipingNone();
        // The window works in part types, but the list takes a part id, hence the conversion.
        esw?.InitEquipNum(candidates, (int)Data.GetEquipPartIdByType(equipType), true);
        // This has to come before the statement below, which reads whether the notice is active.
        if (candidates.Count > 0)
            Trans[NoEquipLbl].activeSelf = false;
        // The notice stands for an empty list only while nothing is worn; once the one piece is worn, the well that says
        // where pieces come from fills the list instead of a blank.
        Trans[ListView].GetComponent<RoomForRows>()?.AsideWhenEmpty = !Trans[NoEquipLbl].activeSelf;
    }

    /// <summary>
    /// Shows a piece from local data alone, so both a refresh and WearEquip can use it.
    /// </summary>
    public void SetEquiping(int svrID)
    {
        equipingSerID = svrID;
        // SetEquipingNone hides these same six paths. A path added to one list only would keep its
        // state when the slot fills or empties.
        foreach (var path in (string[])[EquipName, EquipLvl, EquipDesc, EquipNum, BtnOff, EquipOn])
            Trans[path].activeSelf = true;
        Trans[LabelLord].activeSelf = false;
        Trans[BtnOff].onClick = UnWearEquip;
        Trans[BtnOffLabel].text = UIUtil.XLAT("Unload", isBold: true);
        // If either lookup gives null, its texts keep what they last showed, while the id and the
        // button already belong to the new piece.
        if (Data.GetUpperInfoBySvrId(svrID, false) is { } up)
        {
            Trans[EquipIcon].spriteName = up.equipIcon;
            Trans[EquipName].text = up.equipName;
            Trans[EquipLvl].text = EquipUtl.GetLevelString(up.equipLvl);
            SetEquipingQuality(up.equipQuality);
        }
        if (Data.GetLowerInfoBySvrId(svrID, false) is { } low)
        {
            Trans[EquipDesc].text = low.attributeDescs;
            Trans[EquipNum].text = low.attributeNumbers;
        }
    }

    public void SetEquipingNone()
    {
        // Icon level 0 gives the empty slot's sprite, such as ZB_TK0 for TouKui.
        Trans[EquipIcon].spriteName = EquipUtl.GetEquipIcon(equipType, 0);
        foreach (var path in (string[])[EquipName, EquipLvl, EquipDesc, EquipNum, BtnOff, EquipOn])
            Trans[path].activeSelf = false;
        Trans[LabelLord].activeSelf = true;
        Trans[LabelLord].text = UIUtil.XLAT("WearabilityIncreasesStrength");
        Trans[EquipQuality].spriteName = "";
    }

    /// <summary>
    /// Qualities run from 1 to 7; outside that, GetQualityColor logs an error and the name turns
    /// red.
    /// </summary>
    public void SetEquipingQuality(int quality)
    {
        Trans[EquipQuality].spriteName = EquipUtl.GetQualitySpriteName(quality);
        Trans[EquipName].color = EquipUtl.GetQualityColor(quality);
    }

    /// <summary>
    /// Only sends the request. The slot empties when a later UpdateEquipList finds nothing worn.
    /// </summary>
    public void UnWearEquip() => EquipProxy.Instance.SendEquipTakeOffReq(equipingSerID);

    /// <summary>
    /// Passes the part type, which ForgeEquipMediator turns into a part id.
    /// </summary>
    public void OpenForgeWindow() =>
        AppFacade.Instance.SendNotification(EquipNotifyPublic.OPEN_FORGE_EQUIP_WINDOW, equipType);

    /// <summary>Shows the piece worn at once, before the server has answered.</summary>
    public void WearEquip(int ser_id)
    {
        // Only the new piece's row is taken out here. A piece it replaces returns to the list at
        // the next UpdateEquipList.
        esw?.DisableUpper(EquipScrollWindow.GetUpperNameByID(ser_id));
        esw?.Repostion(false);
        SetEquiping(ser_id);
    }

    public void CloseWindow() => UIMgr.Instance.PopUI(this);

    protected override void OnInit()
    {
        // Null until this runs, which is why the other methods reach it through a null check.
        esw = Trans[equipScrollWindow].GetComponent<EquipScrollWindow>();
        Trans[GoBack].onClick = OnBackBtnClick;
        Trans[Close].onClick = OnCloseBtnClick;
        Trans[BtnMakeNew].onClick = OpenForgeWindow;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTitleName(Title, "Equipping");
        Trans[NoEquipLbl].text = UIUtil.XLAT("NoEquipsToWear");
        Trans[BtnMakeNewText].text = UIUtil.XLAT("Forge", true, true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Runs once for however many refreshes were put off, since UpdateEquipList reads the
        // latest data and clears the flag.
        if (delayUpdateView)
            UpdateEquipList();
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
