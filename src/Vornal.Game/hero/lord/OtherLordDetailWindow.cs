/*
 * Shows another player's lord and answers clicks on its equipment slots. OnInit maps each slot to
 * its node once, and all drawing and binding goes through that map. OtherLordDetailMediator calls
 * InitWindow_OtherPlayer when the server's answer arrives; it writes the labels, resets the slots
 * and gives them one of three click behaviours: pieces hidden, ally, or other lord. The pieces are
 * read from EquipDataMgr and not from the answer object, so the manager must already hold this
 * lord's pieces, both when drawing and at a later click.
 */
using System.Globalization;

/// <summary>
/// Another player's lord: portrait, name, power, alliance and kill score, and the pieces worn as that lord lets them be
/// seen, in more detail for an ally.
/// </summary>
public class OtherLordDetailWindow : UIFullScreen
{
    public const string LordProfile = "lordProfile";

    const string OtherPlayerInfo = "ContainerBottom/OtherPlayerInfo";
    const string Power = OtherPlayerInfo + "/ZhanLi/Label";
    const string Union = OtherPlayerInfo + "/UnionSpr/Label";
    const string CheckBtn = OtherPlayerInfo + "/UnionSpr/CheckBtn";
    const string KillScore = OtherPlayerInfo + "/KillScoreSpr/Label";
    const string SendMailBtn = OtherPlayerInfo + "/SendMailBtn";
    const string NameLabel = "Top/NameSpr/LabelName";
    const string HeroTexture = "ContainerMiddle/HeroTexture";

    /// <summary>
    /// From part to node path. OnInit fills it from LordEquipSlots.All, the same list that
    /// InitEquipView walks, so indexing by part there finds an entry.
    /// </summary>
    readonly Dictionary<EquipPartID, string> id_ui_mapping = [];

    /// <summary>
    /// This and userName are kept from the last lord drawn, because the alliance and mail buttons
    /// need them at a later click; 0 means no alliance.
    /// </summary>
    int UnionID;
    string userName = "";

    static EquipDataMgr Equipment => EquipDataMgr.Instance;

    public void InitWindow_OtherPlayer(OtherLordDetailVO vo)
    {
        Trans[OtherPlayerInfo].activeSelf = true;
        // Plain digits, where the kill score below is grouped.
        Trans[Power].text = vo.power.ToString(CultureInfo.InvariantCulture);
        Trans[Union].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Union"), vo.union_name);
        Trans[KillScore].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("KillScore"),
            DataUtil.NumberFormat(vo.kill_score)
        );
        Trans[CheckBtn + "/Label"].text = UIUtil.XLAT("Check");
        (UnionID, userName) = (vo.union_id, vo.name);
        var name = DataUtil.TaggedName(vo.union_name, vo.name);
        // The name is escaped before the bold tags are put round it; the other way round, the tags
        // would be escaped too.
        Trans[NameLabel].text = UIUtil.GetBoldBBCodeString(Markup.Escape(name));
        Trans[SendMailBtn + "/Label"].text = UIUtil.XLAT("SendPlayerEmail");
        Trans[OtherPlayerInfo + "/AddFriendBtn/Label"].text = UIUtil.XLAT("AddFriend");
        Trans[OtherPlayerInfo + "/BlackListBtn/Label"].text = UIUtil.XLAT("BlackList");
        UpdateHeroTexture(vo.icon_id);

        // The lord drawn before may have shown other pieces, or bound other slots.
        InitEquipView();
        // ViewAllyLordEquiping binds only slots that hold a piece, so without this an empty slot
        // would keep the click of the lord before.
        foreach (var slot in id_ui_mapping.Values)
            Trans[slot].onClick = null;
        // Returning here skips UpdateActiveEquipList, so the slots keep their empty pictures and a
        // click only says that the pieces are hidden.
        if (!vo.show_equips)
        {
            OtherLordDoseNotShowEquip();
            return;
        }
        if (vo.is_ally)
            ViewAllyLordEquiping();
        else
            ViewOtherLordEquipingOnly();
        UpdateActiveEquipList();
    }

    /// <summary>
    /// Where the portrait has no picture, the one already shown stays.
    /// </summary>
    public void UpdateHeroTexture(int iconID)
    {
        if (LordPortrait.Of(iconID) is { } picture)
            Trans[HeroTexture].texture.Sprite = picture;
    }

    /// <summary>
    /// Goes by the pieces worn, not by the slots, so an empty slot gets no click. A type that fits
    /// no slot ends the loop, and the pieces after it stay unbound.
    /// </summary>
    public void ViewAllyLordEquiping()
    {
        foreach (var piece in Equipment.AllOtherActiveEquips)
        {
            if (SlotOf(piece.type) is not { } slot)
            {
                Debuger.LogError("ViewAllyLordEquiping Unexpected key:{0} in id_ui_mapping!", piece.type);
                return;
            }
            var partType = piece.type;
            Trans[slot].onClick = () => OnAllyLordEquipClick(Trans[slot].gameObject, partType);
        }
    }

    /// <summary>
    /// Binds every slot, worn or empty; whether there is a piece is looked up only at the click.
    /// </summary>
    public void ViewOtherLordEquipingOnly()
    {
        foreach (var (part, slot) in id_ui_mapping)
        {
            var partType = Equipment.equipIdType.GetValueOrDefault(part);
            Trans[slot].onClick = () => OnOtherLordEquipClick(Trans[slot].gameObject, partType);
        }
    }

    public void OtherLordDoseNotShowEquip()
    {
        foreach (var slot in id_ui_mapping.Values)
            Trans[slot].onClick = () => OnOtherLordDoseNotShowEquip(Trans[slot].gameObject, 0);
    }

    public void UpdateActiveEquipList()
    {
        // Resets the slots first, so that one without a piece shows its empty picture.
        InitEquipView();
        foreach (var piece in Equipment.AllOtherActiveEquips)
        {
            if (SlotOf(piece.type) is not { } slot)
            {
                Debuger.LogError(
                    "UpdateActiveEquipList - could not find the id of type:"
                        + piece.type.ToString(CultureInfo.InvariantCulture)
                );
                return;
            }
            // A piece without details is passed over and the rest are still drawn, whereas an
            // unknown type above stops the drawing.
            if (Equipment.GetUpperInfoBySvrId(piece.ser_id, true) is not { } info)
                continue;
            Trans[slot + "/quality"].spriteName = EquipUtl.GetQualitySpriteName(info.equipQuality);
            Trans[slot + "/icon"].spriteName = info.equipIcon;
        }
    }

    public void InitEquipView()
    {
        foreach (var (part, emptyIcon) in LordEquipSlots.All)
        {
            // An empty slot wears the frame of quality 1.
            Trans[id_ui_mapping[part] + "/quality"].spriteName = EquipUtl.GetQualitySpriteName(1);
            Trans[id_ui_mapping[part] + "/icon"].spriteName = emptyIcon;
        }
    }

    /// <summary>
    /// Looks up the piece by type, then its upper details (name, level, quality, icon) and lower
    /// details (attributes). The window is requested only when all three are found; otherwise the
    /// miss is logged and nothing opens.
    /// </summary>
    public static void OnAllyLordEquipClick(SceneObject slot, int partType)
    {
        if (Equipment.GetOthersActiveEquipByType(partType) is not { } piece)
        {
            Debuger.LogError("OnAllyLordEquipClick GetOthersActiveEquipByType:{0} return NULL!", partType);
            return;
        }
        if (Equipment.GetUpperInfoBySvrId(piece.ser_id, true) is not { } upper)
        {
            Debuger.LogError("OnAllyLordEquipClick GetUpperInfoBySvrId:{0} return NULL!", piece.ser_id);
            return;
        }
        if (Equipment.GetLowerInfoBySvrId(piece.ser_id, true) is not { } lower)
        {
            Debuger.LogError("OnAllyLordEquipClick GetLowerInfoBySvrId:{0} return NULL!", piece.ser_id);
            return;
        }
        UIMgr.Instance.PushUIAsync<AllyLordEquipWnd>(
            GameDefine.UIPathDefine.AllyLordEquipWindow,
            window =>
            {
                // Runs when the loading ends, with the details found at the click and no second
                // lookup; a null window means that loading failed.
                if (window == null)
                    Debuger.LogError("OnAllyLordEquipClick load AllyLordEquipWnd Error!");
                else
                    window.UpdateInfo(
                        upper.equipName,
                        upper.equipLvl,
                        upper.equipQuality,
                        upper.equipIcon,
                        lower.attributeDescs,
                        lower.attributeNumbers
                    );
            }
        );
    }

    public static void OnOtherLordEquipClick(SceneObject slot, int partType)
    {
        // No report here: empty slots are bound as well, so finding no piece is an ordinary click
        // on one.
        if (Equipment.GetOthersActiveEquipByType(partType) is not { } piece)
            return;
        if (Equipment.GetUpperInfoBySvrId(piece.ser_id, true) is not { } upper)
        {
            Debuger.LogError(
                "OnOtherLordEquipClick Failed to GetUpperInfoBySvrId:"
                    + piece.ser_id.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }
        // A piece named Helm at level 12 reads "Helm (Lv:12)".
        UIMgr.Instance.Toast(UIUtil.Format("{0} (Lv:{1})", upper.equipName, upper.equipLvl));
    }

    public static void OnOtherLordDoseNotShowEquip(SceneObject slot, int data) =>
        UIMgr.Instance.Toast(UIUtil.XLAT("PlayerDoesNOTShowEquips"));

    public void OnUnionCheckButtonClick()
    {
        if (UnionID != 0)
            AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_INFORMATION, UnionID);
        else
            UIMgr.Instance.Toast(UIUtil.XLAT("NotJoinAlliance"));
    }

    /// <summary>Only <see cref="OtherLordDetailMediator.HandleChangeNameResp"/> calls it.</summary>
    public void UpdateName(string name) => Trans[NameLabel].text = name;

    protected override void OnInit()
    {
        foreach (var (part, _) in LordEquipSlots.All)
            id_ui_mapping[part] = LordEquipSlots.PathOf(part);
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans[CheckBtn].onClick = OnUnionCheckButtonClick;
        Trans["Top/LordProfileBtn"].onClick = () => Broadcast(LordProfile);
        // The name is read at the click, not when the handler is set, so the mail goes to the lord
        // drawn last.
        Trans[SendMailBtn].onClick = () =>
            AppFacade.Instance.SendNotification(MailNotifyPublic.ShowMailWriteWindow, new[] { userName });
        // Friends and the blacklist are not in the game.
        foreach (var button in (string[])[OtherPlayerInfo + "/AddFriendBtn", OtherPlayerInfo + "/BlackListBtn"])
        {
            // The buttons look locked but still get a handler, so a click can be answered.
            UIUtil.SetButtonLocked(Trans[button], true);
            Trans[button].onClick = NotOpen.Announce;
        }
    }

    protected override void OnFirstFrame() => SetTitleName("Top/NameLabel", UITitle.Lord);

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Searches the map backwards, from a piece's type to the path of its slot. With no match
    /// FirstOrDefault gives an empty pair, whose Value is null, and callers take that as an unknown
    /// type.
    /// </summary>
    string? SlotOf(int partType) =>
        id_ui_mapping.FirstOrDefault(pair => Equipment.equipIdType.GetValueOrDefault(pair.Key) == partType).Value;
}
