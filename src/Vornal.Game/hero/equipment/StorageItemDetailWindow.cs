using System.Globalization;

/// <summary>The detail of a storehouse cell: a material's count and use, or a piece's attributes with wear or take off.</summary>
public class StorageItemDetailWindow : UIPopup
{
    public const string Title = "Top/Title";
    public const string Lvl = "Top/lvl";
    public const string Icon = "Top/Icon";
    public const string Quality = "Top/Icon/quality";
    public const string On = "Top/Icon/on";
    public const string Number = "Top/number";
    public const string DetailTitle = "Middle/Title";
    public const string DetailDescs = "Middle/Descs";
    public const string DetailNumbers = "Middle/Numbers";
    public const string BtnWear = "Bottom/BtnWear";
    public const string BtnWearLabel = "Bottom/BtnWear/Label";
    public const string BtnUnWear = "Bottom/BtnUnWear";
    public const string BtnUnwearLabel = "Bottom/BtnUnWear/Label";
    public const string CloseButton = "Close";

    const string Frame = "PopUpFrame";
    const string Buttons = "Bottom";
    const string Well = "Middle";

    /// <summary>Below the well's last line, as much as beside its lines.</summary>
    const float WellFoot = 20;

    /// <summary>What stands above the buttons, moved as the popup closes up over their room and the well's.</summary>
    static readonly string[] AboveButtons = [CloseButton, "Top", Well];

    /// <summary>What lies in the well, moved to keep its place below the well's top.</summary>
    static readonly string[] InWell = [DetailTitle, DetailDescs, DetailNumbers];

    StorageBlockView? sbv;
    (float Frame, float[] Above, float Buttons, float Well, float[] InWell, float LinesTop) laidOut;
    EquipDataMgr.UpperInfo? up;
    EquipDataMgr.LowerInfo? low;

    public void InitData(StorageBlockView parm)
    {
        sbv = parm;
        UpdateView();
    }

    public void UpdateView()
    {
        if (sbv?.data is not { CfgData: { } row } item)
            return;
        var id = row.ID;
        var data = EquipDataMgr.Instance;
        if ((up = data.GetUpperInfoBySvrId(id, false)) == null)
        {
            Debuger.LogError(
                "EnableAsEquip failed to GetUpperInfoBySvrId: " + id.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }
        if ((low = data.GetLowerInfoBySvrId(id, false)) == null)
        {
            Debuger.LogError(
                "EnableAsEquip failed to GetLowerInfoBySvrId: " + id.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }
        Trans[Title].text = UIUtil.GetBoldBBCodeString(item.displayName);
        Trans[Icon].spriteName = ItemIcon.Of(item.Icon);
        if (up.equipLvl == -1)
        {
            Trans[Lvl].text = UIUtil.Format("({0})", UIUtil.XLAT("Materials"));
            Trans[Quality].spriteName = EquipUtl.GetQualitySpriteName(row.Quality);
            Trans[Lvl].color = EquipUtl.GetQualityColor(row.Quality);
            Trans[On].activeSelf = false;
            Trans[Number].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Own"), DataUtil.NumberFormat(item.Count));
            Trans[DetailTitle].text = UIUtil.XLAT("Instruction", isBold: true);
            Trans[DetailDescs].text = item.displayDescribe;
            Trans[DetailNumbers].text = "";
            Trans[BtnWear].activeSelf = false;
            CloseUp(buttons: false);
            return;
        }
        var worn = data.GetActiveEquipBySvrID(item.SerId) != null;
        Trans[Lvl].text = EquipUtl.GetLevelString(up.equipLvl);
        SetEquipingQuality(up.equipQuality);
        Trans[On].activeSelf = worn;
        Trans[Number].text = "";
        Trans[DetailTitle].text = UIUtil.XLAT("Equipment Attribute", isBold: true);
        // Each attribute's line ends in a break; the last prints no blank line below the others, to end the well.
        Trans[DetailDescs].text = low.attributeDescs.TrimEnd('\n');
        Trans[DetailNumbers].text = low.attributeNumbers.TrimEnd('\n');
        Trans[BtnWear].activeSelf = !worn;
        Trans[BtnUnWear].activeSelf = worn;
        if (worn)
            Trans[BtnUnwearLabel].text = UIUtil.XLAT("Unload", true, true);
        else
            Trans[BtnWearLabel].text = UIUtil.XLAT("Wear", true, true);
        CloseUp(buttons: true);
    }

    /// <summary>The name stands on the ribbon in the ribbon's colour; the level below it takes the grade's.</summary>
    public void SetEquipingQuality(int quality)
    {
        Trans[Quality].spriteName = EquipUtl.GetQualitySpriteName(quality);
        Trans[Lvl].color = EquipUtl.GetQualityColor(quality);
    }

    public void ClickWear()
    {
        UIMgr.Instance.PopUI(this);
        if (UserDataMgr.Instance.Level < (up?.equipLvl ?? 0))
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("GradeNoEnough"));
            return;
        }
        EquipProxy.Instance.SendEquipWearReq(sbv?.data?.SerId ?? 0);
    }

    public void ClickUnload()
    {
        UIMgr.Instance.PopUI(this);
        EquipProxy.Instance.SendEquipTakeOffReq(sbv?.data?.SerId ?? 0);
    }

    /// <summary>
    /// The popup closes up over the room that its well's lines leave, and over the buttons' room when a material has
    /// none, keeping its middle where it was: what lies above the well's foot moves down, and the buttons up.
    /// </summary>
    void CloseUp(bool buttons)
    {
        Trans[Buttons].activeSelf = buttons;
        var lines = MathF.Max(PrintedHeight(DetailDescs), PrintedHeight(DetailNumbers));
        var spare = MathF.Max(0, laidOut.Well - (laidOut.LinesTop + lines + WellFoot));
        var room = spare + (buttons ? 0 : Trans[Buttons].gameObject.Require<Element>().Height);
        Trans[Frame].widget.Height = (int)(laidOut.Frame - room);
        Trans[Well].widget.Height = (int)(laidOut.Well - spare);
        foreach (var (i, path) in AboveButtons.Index())
        {
            var place = Trans[path].transform;
            place.LocalXY = place.LocalXY with { Y = laidOut.Above[i] - room / 2f + (path == Well ? spare / 2f : 0) };
        }
        var buttonsPlace = Trans[Buttons].transform;
        buttonsPlace.LocalXY = buttonsPlace.LocalXY with { Y = laidOut.Buttons + room / 2f };
        foreach (var (i, path) in InWell.Index())
        {
            var place = Trans[path].transform;
            place.LocalXY = place.LocalXY with { Y = laidOut.InWell[i] - spare / 2f };
        }
    }

    float PrintedHeight(string path) => Trans[path].gameObject.Require<Label>().PrintedSize.Y;

    protected override void OnInit()
    {
        var well = Trans[Well].gameObject.Require<Element>();
        var lines = Trans[DetailDescs].gameObject.Require<Element>();
        laidOut = (
            Trans[Frame].widget.Height,
            [.. AboveButtons.Select(path => Trans[path].transform.LocalXY.Y)],
            Trans[Buttons].transform.LocalXY.Y,
            well.Height,
            [.. InWell.Select(path => Trans[path].transform.LocalXY.Y)],
            well.Rect.Top - lines.RectInParent.Top
        );
        Trans[BtnWear].onClick = ClickWear;
        Trans[BtnUnWear].onClick = ClickUnload;
        Trans[CloseButton].onClick = OnMaskClick;
    }
}
