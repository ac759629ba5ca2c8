/*
 * Turns an item's table row into the step that follows its use, and into the look of the button
 * that offers it. BagItemTips and BagItemTips2 call ShowButton when they are filled, and a press
 * of the button leads to ProcessByType. From there packs, materials and function items go on as
 * notifications, while a buff is sent as a request, after a question if it clashes with a running
 * one. The class holds no state, so each call works from the item it is given.
 */
using Vornal.Map;
using Vornal.PB.Table;

/// <summary>Decides what the use of an item leads to, for both kinds of item tips.</summary>
public static class ItemUse
{
    /// <summary>
    /// These four are matched against the Subtypes of function items in NotificationOf.
    /// </summary>
    const int ChangeIcon = 4001;
    const int ChangeName = 4002;
    const int RandomMove = 4005;
    const int RenameLion = 4006;

    static AppFacade Facade => AppFacade.Instance;

    public static void ProcessByType(ItemBase item)
    {
        // The first case that fits wins, so a pack is treated as a pack whatever its Kind. An item
        // without a table row, or a function item with an unknown subtype, fits no case and
        // nothing happens.
        switch (item.CfgData)
        {
            case { IsPack: true }:
                Facade.SendNotification(BagNotifyPublic.ShowBagUseItemWindow, item.Id, 0);
                break;
            case { IsGlobalBuff: true }:
                HandleBuff(item);
                break;
            case { Kind: ItemKind.Material }:
                HandleCompose(item);
                break;
            case { Kind: ItemKind.Function } row when NotificationOf(row.Subtypes) is { } name:
                Facade.SendNotification(name);
                break;
        }
    }

    /// <summary>Captions the button for the item, or hides it for one that cannot be used from the bag.</summary>
    public static void ShowButton(UITransform button, ItemBase item)
    {
        // Null for an item without a table row, which hides the button.
        var kind = item.CfgData?.Kind;
        button.activeSelf = kind is ItemKind.Usable or ItemKind.Material or ItemKind.Function;
        if (button.activeSelf)
            button.text = UIUtil.XLAT(kind == ItemKind.Material ? "Compound" : "Use", isBold: true, isUpper: true);
    }

    /// <summary>The buff that the item starts for the whole realm, if any.</summary>
    public static BuffPB? BuffOf(ItemBase item) =>
        item.CfgData is { IsGlobalBuff: true } row
            ? TableDataMgr.GetTable<BuffTable>().GetDataByName(row.GetBuff)
            : null;

    static void HandleBuff(ItemBase item)
    {
        if (BuffOf(item) is not { } buff)
            return;
        var running = GlobalBuffMgr.Instance.GetCurBuffByType(buff.Type)?.cfgTable;
        // Nothing of this Type running, or a buff of the same Subtypes, needs no question. With
        // subtype 1 running, an item of subtype 1 is sent at once, while one of subtype 2 asks
        // first.
        if (running == null || running.Subtypes == buff.Subtypes)
        {
            Send();
            return;
        }
        // The first placeholder gets the running buff, whose Name is a text key and needs
        // translating; the second gets the new item, whose name is ready for display.
        var warning = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("GainClash"),
            UIUtil.XLAT(running.Name),
            item.displayName
        );
        UIMgr.Instance.MsgBox(warning)?.OnConfirm(Send);

        void Send() => BagMgr.Instance.mProxy?.SendUseGlobalBuffItemReq(item.Id);
    }

    static void HandleCompose(ItemBase material)
    {
        // Searches from the product's side, as the recipe stands in the product's row. If several
        // products need the material, the first in the table's order is taken; rows without a
        // recipe are passed over.
        var product = TableDataMgr
            .GetTable<ItemTable>()
            .GetAllData()
            .FirstOrDefault(row => row.ComNeed?.Items.Any(need => need.ItemID == material.Id) == true);
        if (product != null)
            Facade.SendNotification(BagNotifyPublic.ShowBagComposeItemWindow, product.ID);
    }

    /// <summary>
    /// Null stands for a subtype that has no action here, and makes the guard in ProcessByType
    /// fail. The arms with a condition must stay above the plain ones for the same subtype, which
    /// would otherwise catch every case.
    /// </summary>
    static string? NotificationOf(int function) =>
        function switch
        {
            ChangeIcon when LordDataCenter.Instance.isLordChangeIcon => NotifyPublic.CLICK_CHANGE_ICON_BTN,
            ChangeIcon => NotifyPublic.SHOW_LORD_CHANGE_ICON_WINDOW,
            ChangeName when LordDataCenter.Instance.isLordChangeName => NotifyPublic.CLICK_CHANGE_NAME_BTN,
            ChangeName => NotifyPublic.SHOW_CHANGE_NAME_WIN,
            RandomMove => MapNotifyPublic.MessageMapRandMoveCity,
            RenameLion => LionNotifyPublic.ShowLionChangeName,
            _ => null,
        };
}
