/*
 * Shows the player's lord with equipment, experience and stamina, and leads on to other windows.
 * OnInit fills id_ui_mapping and has to run before any equipment is drawn, since InitEquipView
 * looks up each part there. InitWindow then takes the lord's description, and the mediator passes
 * later changes to the Update methods. The setting, profile, rank and skill buttons only broadcast
 * an event for the mediator, while the two add buttons send a quick-buy request built from _lordVO
 * and curStrength.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>The player's own lord: picture, name, experience and stamina, and the way into the settings.</summary>
public class LordDetailWindow : UIFullScreen
{
    /// <summary>
    /// These four are event names, not scene paths: OnInit broadcasts them and the mediator listens
    /// for them.
    /// </summary>
    public const string Setting = "setting";
    public const string LordProfile = "lordProfile";
    public const string Rank = "rank";
    public const string Skill = "skill";

    const string Title = "Top/NameLabel";
    const string HeroTexture = "ContainerMiddle/HeroTexture";
    const string LordName = "ContainerBottom/NameLabel";
    const string Exp = "ContainerBottom/ContainerInfo/Exp";
    const string Stamina = "ContainerBottom/ContainerInfo/Stamina";
    const string SettingBtn = "ContainerBottom/ContainerInfo/SettingBtn";
    const string RankBtn = "ContainerBottom/ContainerInfo/RankBtn";
    const string SkillBtn = "ContainerBottom/ContainerInfo/SkillBtn";
    const string ProfileBtn = "ContainerMiddle/ProfileBtn";

    /// <summary>
    /// The stamina last reported, kept because the quick-buy request sends it as ownNum.
    /// </summary>
    int curStrength;
    /// <summary>
    /// Null until InitWindow runs. UpdateLordExp writes into this same object, so it holds the
    /// latest experience and not just the first answer.
    /// </summary>
    LordDetailVO? _lordVO;

    /// <summary>
    /// Scene path of each equipment slot by part, filled once in OnInit.
    /// </summary>
    readonly Dictionary<EquipPartID, string> id_ui_mapping = [];

    static UserDataMgr User => UserDataMgr.Instance;

    public void InitWindow(LordDetailVO vo)
    {
        _lordVO = vo;
        // The layout has a block for the player's own lord and one for another's; only the first
        // is shown here.
        Trans["ContainerBottom/ContainerInfo"].activeSelf = true;
        Trans["ContainerBottom/OtherPlayerInfo"].activeSelf = false;
        Trans[Exp + "/Bar/Label"].text = UIUtil.GetBoldBBCodeString(
            string.Create(CultureInfo.InvariantCulture, $"{vo.exp}/{vo.max_exp}")
        );
        // Without the cast, 30 of 40 would divide as integers and give 0 instead of 0.75. A
        // maximum of 0 gives an empty bar and avoids the division.
        Trans[Exp + "/Bar"].progressBarValue = vo.max_exp == 0 ? 0 : vo.exp / (double)vo.max_exp;
        Trans[LordName].text = ShownName(vo.union_name, vo.name);
        foreach (
            var (button, key) in ((string, string)[])[(RankBtn, "Rank"), (SkillBtn, "Skill"), (SettingBtn, "Setting")]
        )
            Trans[button + "/Label"].text = UIUtil.XLAT(key, isBold: true);
        // Picture and stamina come from UserDataMgr, not from vo, so it must be up to date before
        // this call; LordDetailProxy updates it before notifying.
        UpdateHeroTexture();
        curStrength = User.Physical;
        UpdateLordPower(curStrength);
    }

    /// <param name="other">The pieces of the other lord last looked at, instead of the player's own.</param>
    public void UpdateActiveEquipList(bool other)
    {
        // Slots are emptied first, so a piece taken off since the last call does not stay on
        // display.
        InitEquipView();
        var equipment = EquipDataMgr.Instance;
        foreach (var piece in other ? equipment.AllOtherActiveEquips : equipment.AllActiveEquips)
        {
            // equipIdType leads from part to type, so the part is found by searching backwards for
            // the piece's type. No match yields the enum's default, which the next check treats as
            // None.
            var part = id_ui_mapping.Keys.FirstOrDefault(id =>
                equipment.equipIdType.GetValueOrDefault(id) == piece.type
            );
            if (part == EquipPartID.None)
            {
                Debuger.LogError(
                    "UpdateActiveEquipList - could not find the id of type:"
                        + piece.type.ToString(CultureInfo.InvariantCulture)
                );
                return;
            }
            // A piece without details is passed over, and its slot keeps the empty look that
            // InitEquipView gave it.
            if (equipment.GetUpperInfoBySvrId(piece.ser_id, other) is not { } info)
                continue;
            var slot = id_ui_mapping[part];
            Trans[slot + "/quality"].spriteName = EquipUtl.GetQualitySpriteName(info.equipQuality);
            Trans[slot + "/icon"].spriteName = info.equipIcon;
            Trans[slot + "/add"].activeSelf = false;
        }
    }

    /// <summary>Every slot empty.</summary>
    public void InitEquipView()
    {
        foreach (var (part, emptyIcon) in LordEquipSlots.All)
        {
            var slot = id_ui_mapping[part];
            Trans[slot + "/quality"].spriteName = EquipUtl.GetQualitySpriteName(1);
            Trans[slot + "/add"].activeSelf = true;
            Trans[slot + "/icon"].spriteName = emptyIcon;
        }
    }

    /// <summary>A worn slot and an empty one alike lead to the pieces of its part type.</summary>
    public static void OnEquipClick(SceneObject slot, int partType)
    {
        // The list is requested only if it has not been queried yet. The equipment window opens
        // either way, without waiting for the answer.
        if (!EquipProxy.Instance.queriedEquipList)
            EquipProxy.Instance.SendEquipListReq(partType);
        AppFacade.Instance.SendNotification(EquipNotifyPublic.OPEN_EQUIP_WINDOW, partType);
    }

    /// <summary>A new name reads as the first did, in bold.</summary>
    public void UpdateName(string name) => Trans[LordName].text = ShownName(User.UnionShortName, name);

    /// <summary>
    /// Escaping comes before the bold codes, so markup typed into a name shows as text; in the
    /// other order the bold codes would be escaped as well.
    /// </summary>
    static string ShownName(string alliance, string name) =>
        UIUtil.GetBoldBBCodeString(Markup.Escape(DataUtil.TaggedName(alliance, name)));

    public void UpdateHeroTexture()
    {
        // If no picture is found, the one on display stays.
        if (LordPortrait.Of(User.IconID) is { } picture)
            Trans[HeroTexture].texture.Sprite = picture;
    }

    public void UpdateLordPower(int stamina)
    {
        // Recorded before the limit is looked up, so quick buy has the right figure even when the
        // bar cannot be drawn.
        curStrength = stamina;
        // The limit is read from ServerDataMgr, which holds the pushed attributes, not from the
        // requested ones in LordDataCenter.
        if (ServerDataMgr.Instance.GetHeroAttrByID((int)AttrID.StrengthRestoreLimit, out var limit))
            ShowBar(Stamina, stamina, limit);
        else
            Debuger.LogError("LordDetailWindow() No Find Lord Strength Top Limit!");
    }

    /// <summary>Also the bar that the experience button offers.</summary>
    public void UpdateLordExp(int exp, int needed)
    {
        // The bar is drawn even before a description has arrived; only the copy kept for quick buy
        // needs _lordVO.
        ShowBar(Exp, exp, needed);
        if (_lordVO == null)
            return;
        _lordVO.exp = exp;
        _lordVO.max_exp = needed;
    }

    protected override void OnInit()
    {
        // part and slot are new in each round, so every click handler keeps its own pair. The
        // part's type is looked up on the click, so equipIdType need not be filled yet.
        foreach (var (part, _) in LordEquipSlots.All)
        {
            var slot = id_ui_mapping[part] = LordEquipSlots.PathOf(part);
            Trans[slot].onClick = () =>
                OnEquipClick(Trans[slot].gameObject, EquipDataMgr.Instance.equipIdType.GetValueOrDefault(part));
        }
        SetTitleName(Title, UITitle.Lord);
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans[SettingBtn].onClick = () => Broadcast(Setting);
        Trans[ProfileBtn].onClick = () => Broadcast(LordProfile);
        Trans[RankBtn].onClick = () => Broadcast(Rank);
        Trans[SkillBtn].onClick = () => Broadcast(Skill);
        Trans[Stamina + "/add"].onClick = OnBodyPowerClick;
        Trans[Exp + "/add"].onClick = OnLordExpClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    static void OpenQuickBuy(QuickBuyMsgBody request) =>
        AppFacade.Instance.SendNotification(QuickBuyUseNotifyPub.OPEN_QUICKBUYUSE_WINDOW, request);

    void OnLordExpClick()
    {
        if (_lordVO == null)
        {
            Debuger.LogError("OnLordExpClick _lordVO is null!");
            return;
        }
        // The push tells the experience before the model takes the level that came with it.
        _lordVO.lv = User.Level;
        OpenQuickBuy(LordDataCenter.ExperienceOffer(_lordVO.lv, _lordVO.exp, _lordVO.max_exp));
    }

    /// <summary>
    /// curStrength is read at the click, so the request carries the latest stamina reported.
    /// </summary>
    void OnBodyPowerClick() => OpenQuickBuy(new((int)ItemSubType.LordPhyPower) { ownNum = curStrength });

    /// <summary>
    /// Takes the path of the bar's container and expects Bar and Bar/Label beneath it. 50 of 200
    /// shows "50/200" and fills 0.25; a maximum of 0 leaves the bar empty.
    /// </summary>
    void ShowBar(string bar, int value, int maximum)
    {
        Trans[bar + "/Bar/Label"].text = string.Create(LanguageTag.CurrCultureInfo, $"{value}/{maximum}");
        Trans[bar + "/Bar"].progressBarValue = maximum == 0 ? 0 : value / (double)maximum;
    }
}
