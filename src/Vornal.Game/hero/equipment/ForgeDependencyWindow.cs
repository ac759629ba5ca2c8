using System.Globalization;
using Vornal.PB.Table;

/// <summary>
/// One recipe before it is forged: the piece it makes, up to five requirements with what the player owns of each,
/// the details of what is tapped, a way to buy a missing material, and the forge button, live when all is there.
/// </summary>
public class ForgeDependencyWindow : UIPopup
{
    public const string Title = "Top/Title";
    public const string Level = "Top/lvl";
    public const string CloseButton = "Close";
    public const string ForgeIcon = "Middle/ForgeIcon";
    public const string ForgeQuality = "Middle/ForgeIcon/Quality";
    public const string ForgeSelected = "Middle/ForgeIcon/Selected";
    public const string BtnGain = "Middle/ForgeInfo/BtnGain";
    public const string BtnGainLabel = "Middle/ForgeInfo/BtnGain/Label";
    public const string BtnForging = "BtnForging";
    public const string BtnForgingText = "BtnForging/Text";
    public const string ForgingTime = "BtnForging/Timing/TimeText";
    public const string DetailTile = "Middle/ForgeInfo/Title";
    public const string DetailLines = "Middle/ForgeInfo/Lines";
    public const string DetailDescs = "Middle/ForgeInfo/Lines/Descs";
    public const string DetailNumbers = "Middle/ForgeInfo/Lines/Numbers";

    /// <summary>What the two buttons of the foot lie apart, middle to middle.</summary>
    const float FootPitch = 292;

    /// <summary>The description's column beside a piece's values.</summary>
    const int DescsBesideNumbers = 340;

    public static readonly string[] dependItemIcon =
    [
        "Middle/Depends/Depend_1",
        "Middle/Depends/Depend_2",
        "Middle/Depends/Depend_3",
        "Middle/Depends/Depend_4",
        "Middle/Depends/Depend_5",
    ];

    readonly int[] dependItemCfgID = new int[5];
    int forgeEquipCfgID = -1;
    int _clickedId = -1;
    bool passDepend;
    EquipDataMgr.UpperInfo? up;
    EquipDataMgr.LowerInfo? low;

    static EquipDataMgr Data => EquipDataMgr.Instance;

    public void InitCfgID(int cfgID)
    {
        forgeEquipCfgID = cfgID;
        up = Data.GetUpperInfoBySvrId(cfgID, false);
        low = Data.GetLowerInfoBySvrId(cfgID, false);
        if (up == null)
            return;
        SetForgeTiming(up.needTime);
        SetForgeInfo(up.equipName, up.equipLvl, up.equipQuality, up.equipIcon);
        passDepend = Data.CheckForgeDependency(cfgID);
        DisableAllDepends();
        var deps = Data.ForgeDependency.GetValueOrDefault(cfgID) ?? [];
        if (deps.Count > dependItemIcon.Length)
            Debuger.LogError("The recipe {0} needs more than five things; the first five are shown", cfgID);
        for (var k = 0; k < deps.Count && k < dependItemIcon.Length; k++)
        {
            if (Data.GetUpperInfoBySvrId(deps[k].cfgId, false) is not { } info)
            {
                Debuger.LogError(
                    "GetUpperInfoBySvrId:" + deps[k].cfgId.ToString(CultureInfo.InvariantCulture) + " returned null !"
                );
                return;
            }
            SetDepenInfo(k, info.equipQuality, info.equipIcon, deps[k].stockNum, deps[k].needNum, deps[k].cfgId);
        }
        OnForgeIconClick();
        var button = Trans[BtnForging];
        button.color = passDepend ? Color.White : Color.Black;
        button.button.Interactable = passDepend;
        button.onClick = passDepend ? OnBtnForgingClick : null;
    }

    public void SetForgeTiming(int time) => Trans[ForgingTime].text = DataUtil.SecondsFormat(time);

    public void SetForgeInfo(string title, int lvl, int quality, string icon)
    {
        Trans[Title].text = UIUtil.GetBoldBBCodeString(title);
        Trans[Level].text = EquipUtl.GetLevelString(lvl);
        SetQuality(quality);
        Trans[ForgeIcon].spriteName = icon;
    }

    /// <summary>The name stands on the ribbon in the ribbon's colour; the level below it takes the grade's.</summary>
    public void SetQuality(int quality)
    {
        Trans[Level].color = EquipUtl.GetQualityColor(quality);
        Trans[ForgeQuality].spriteName = EquipUtl.GetQualitySpriteName(quality);
    }

    public void DisableAllDepends()
    {
        for (var k = 0; k < dependItemIcon.Length; k++)
            EnableDependItem(k, false);
    }

    public void SetDepenInfo(int id, int quality, string icon, int stockNum, int needNum, int cfgID)
    {
        dependItemCfgID[id] = cfgID;
        var slot = Trans[dependItemIcon[id]];
        slot["Lock"].activeSelf = false;
        EnableDependItem(id, true);
        slot.spriteName = icon;
        slot["Quality"].activeSelf = true;
        slot["Quality"].spriteName = EquipUtl.GetQualitySpriteName(quality);
        var number = slot["number"];
        number.text = UIUtil.Format("{0}/{1}", stockNum, needNum);
        number.color = stockNum < needNum ? EquipUtl.red : EquipUtl.goldClr;
    }

    public void EnableDependItem(int id, bool visible)
    {
        var slot = Trans[dependItemIcon[id]];
        slot.color = visible ? Color.White : Color.Black;
        if (visible)
            slot.AddClickEx(OnDependItemIconClick, id);
        else
        {
            slot.spriteName = "TY_SuoTou";
            slot.onClick = null;
            slot.Event.RemoveClickEx();
            slot["number"].text = "";
            slot["Quality"].activeSelf = false;
        }
        foreach (var line in slot["Line"].gameObject.GetAllInTree<Image>(includeInactive: true))
            line.SpriteName = visible ? "TY_KeJiXian" : "TY_KeJiXian02";
    }

    public void DisableAllSelected()
    {
        Trans[ForgeSelected].activeSelf = false;
        foreach (var path in dependItemIcon)
            Trans[path]["Selected"].activeSelf = false;
    }

    public void SetDetailInfo(
        string title,
        int lvl,
        int quality,
        string descs,
        string numbers,
        bool lackMaterial,
        bool isEquip
    )
    {
        // A full-width bracket brings its own room in Chinese, where a blank before it leaves a gap.
        var head =
            string.Format(LanguageTag.CurrCultureInfo, EquipUtl.GetQualityColorString(quality), title)
            + (UIUtil.WritesChinese ? "" : " ")
            + string.Format(LanguageTag.CurrCultureInfo, "[f5f0b7]{0}[-]", lvl > 0 ? EquipUtl.GetLevelString(lvl) : "");
        Trans[DetailTile].text = UIUtil.GetBoldBBCodeString(head);
        // The lines end in a break, which would leave an empty one at the foot of the well.
        Trans[DetailDescs].text = descs.TrimEnd('\n');
        Trans[DetailNumbers].text = numbers.TrimEnd('\n');
        Trans[DetailDescs].label.Width =
            numbers.Trim().Length == 0 ? Trans[DetailLines].scrollView.Width : DescsBesideNumbers;
        Trans[BtnGain].activeSelf = !isEquip && lackMaterial;
        PlaceFoot();
    }

    /// <summary>
    /// "Get more" lies in the well's tree, as its node's path has it, but stands in the popup's foot left of the forge,
    /// which keeps to the middle when it stands alone. The foot may have moved up since, as the popup fits its lines.
    /// </summary>
    void PlaceFoot()
    {
        var (gain, forge) = (Trans[BtnGain].gameObject, Trans[BtnForging].gameObject);
        forge.Transform.LocalXY = forge.Transform.LocalXY with { X = gain.Active ? FootPitch / 2 : 0 };
        var beside = Vector2.Transform(new Vector2(-FootPitch, 0), forge.MatrixTo(gain.Parent!));
        gain.Transform.LocalXY = beside;
    }

    public void OnForgeIconClick()
    {
        DisableAllSelected();
        Trans[ForgeSelected].activeSelf = true;
        if (up == null)
            return;
        SetForgeInfo(up.equipName, up.equipLvl, up.equipQuality, up.equipIcon);
        SetDetailInfo(
            up.equipName,
            up.equipLvl,
            up.equipQuality,
            low?.attributeDescs ?? "",
            low?.attributeNumbers ?? "",
            false,
            false
        );
    }

    public void OnDependItemIconClick(SceneObject? obj, int id)
    {
        _clickedId = id;
        DisableAllSelected();
        Trans[dependItemIcon[id]]["Selected"].activeSelf = true;
        // A new connection forgets the checked requirements while the window stays open: check them again.
        if (Data.GetItemDependInfor(forgeEquipCfgID, id) is null)
            Data.CheckForgeDependency(forgeEquipCfgID);
        if (
            Data.GetItemDependInfor(forgeEquipCfgID, id) is not { } dep
            || Data.GetUpperInfoBySvrId(dep.cfgId, false) is not { } upper
            || Data.GetLowerInfoBySvrId(dep.cfgId, false) is not { } lower
        )
            return;
        var descs = lower.attributeDescs;
        if (lower.Tips.Length > 0)
            descs += "\n\n" + UIUtil.Format("[b5b5b5]( {0} )[-]", UIUtil.XLAT(lower.Tips));
        SetDetailInfo(
            upper.equipName,
            upper.equipLvl,
            upper.equipQuality,
            descs,
            lower.attributeNumbers,
            !dep.PassDepend,
            upper.IsEquip
        );
        Trans[BtnGain].AddClickEx(OnBtnGainClick, id);
    }

    public void OnBtnGainClick(SceneObject? obj, int data)
    {
        var id = dependItemCfgID[data];
        if (TableDataMgr.GetTable<ItemTable>().Contains(id))
            AppFacade.Instance.SendNotification(
                NotifyPublic.SHOW_SHOP_BUY_ITEM,
                TableDataMgr.GetTable<ItemTable>().GetData(id)!.ShopID,
                false
            );
        else
            Debuger.LogError(
                "OnBtnGainClick ItemTable can NOT find cfgID:" + id.ToString(CultureInfo.InvariantCulture)
            );
    }

    /// <summary>Closes first, so that the forge's refusal, if any, shows over the forge.</summary>
    public void OnBtnForgingClick()
    {
        CloseWindow();
        AppFacade.Instance.SendNotification(EquipNotifyPublic.REQ_FORGE_EQUIP, forgeEquipCfgID);
    }

    public void CloseWindow() => UIMgr.Instance.PopUI(this);

    /// <summary>A count of the last tapped requirement changed: the counts, the slots and the button anew.</summary>
    public void OnItemNumChanged(int id, int count, int variable)
    {
        if (_clickedId == -1 || id != dependItemCfgID[_clickedId])
            return;
        InitCfgID(forgeEquipCfgID);
        OnDependItemIconClick(null, _clickedId);
    }

    protected override void OnInit()
    {
        Trans[ForgeIcon].onClick = OnForgeIconClick;
        Trans[CloseButton].onClick = CloseWindow;
        Trans[BtnForging].onClick = OnBtnForgingClick;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[BtnForgingText].text = UIUtil.XLAT("Forge", true, true);
        Trans[BtnGainLabel].text = UIUtil.XLAT("GainMore", true, true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
