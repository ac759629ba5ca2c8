/*
 * Fills the rename popup and turns a confirmed name into a server request. InitWindow looks up the
 * collar and its shop price, stores whether gold covers it, and dresses the button for one of the
 * two payments. A tap on confirm checks the name again, asks through a message box, and only then
 * sends the request through LionProxy. InitWindow has to run before a tap, since the payment steps
 * read the item, price and currency it stored.
 */
using Vornal.PB.Table;

/// <summary>Asks for the lion's new name, paid with a collar or, without one, with its price in gold.</summary>
public class LionRenamePopup : UIPopup
{
    public const int RenameItemId = 1103045;

    /// <summary>In text units, after trimming; the last one already warns.</summary>
    public const int LongestName = 12;

    const string Input = "ChangeNameInput";
    const string GoldSpr = "ConfirmBtn/GoldSpr";
    const string GoldNum = "ConfirmBtn/GoldSpr/GoldNumLbl";
    const string ConfirmLbl = "ConfirmBtn/ConfirmLbl";

    public ItemBase? itembase { get; private set; }

    /// <summary>The player's gold covers the collar's price.</summary>
    public bool isEnough { get; private set; }

    /// <summary>The currency of the collar's price.</summary>
    public int needItemID { get; private set; }

    /// <summary>The last check of the name passed.</summary>
    public bool isName { get; private set; }

    TextInput Field => Trans[Input].input;

    /// <summary>
    /// Built on first use; the lambda looks the input up when it is needed, not while this object
    /// is being built.
    /// </summary>
    TypedName Name => field ??= new(() => Field, LongestName);

    /// <summary>
    /// Writes the placeholder and never the typed value. A missing lion or item row ends it early,
    /// with the button left as it was.
    /// </summary>
    public void InitWindow()
    {
        Trans["LabelTitle"].text = UIUtil.XLAT("ItemName203");
        Trans["DesLbl"].text = UIUtil.XLAT("LetterComposition");
        if (LionDataCenter.Instance.GetCurLion() is not { } lion)
            return;
        if (LionDataCenter.Instance.CurrentCoat() is { } coat)
            Trans["Well/Lion"].sprite.Sprite = coat;
        Field.Placeholder = Markup.Escape(lion.name ?? "");
        itembase = new ItemBase(RenameItemId, ItemType.propItem);
        if (itembase.CfgData is not { } item)
            return;
        // Without a shop row or a price, isEnough and needItemID keep their earlier values, at
        // first false and 0.
        if (TableDataMgr.GetTable<ShopTable>().GetData(item.ShopID) is { NeedItem: { } price })
        {
            isEnough = GoldPrice.CanPay(price.Count);
            needItemID = price.ItemID;
        }
        // One flag drives the whole button: with a collar the plain label shows, without one the
        // gold price does.
        var held = itembase.GetBagCount() != 0;
        Trans[GoldSpr].activeSelf = !held;
        Trans[ConfirmLbl].activeSelf = held;
        GoldPrice.Dress(Trans["ConfirmBtn"], spendsGold: !held);
        if (!held)
            GoldPrice.Show(
                Trans[GoldNum],
                TableDataMgr.GetTable<ShopTable>().GetMoneyByPropID(RenameItemId),
                plain: true
            );
    }

    /// <summary>Cuts what goes beyond the longest name; reaching it already warns.</summary>
    public void OnInputNameChange() => Name.OnChange();

    public void OnInputNameSubmit() => isName = Name.Submit();

    /// <summary>Asks first; the popup stays open until the server answers.</summary>
    public void OnConfirmBtnClick()
    {
        // The text may have changed since the last submit, so the stored result is not relied on.
        OnInputNameSubmit();
        if (!isName)
            return;
        var name = Field.Value;
        // The bag is counted again at the tap. A null itembase makes the comparison false and so
        // leads to the gold branch.
        if (itembase?.GetBagCount() > 0)
        {
            var text = UIUtil.XLAT("Lion_Rename1");
            // A translation without the placeholder is shown as it stands.
            if (text.Contains("{0}", StringComparison.Ordinal))
                text = UIUtil.Format(text, itembase.GetColorDisplayName());
            Ask(text, () => LionProxy.Instance.SendLionRenameReq(name));
            return;
        }
        var gold = UIUtil.XLAT("Lion_Rename2");
        if (gold.Contains("{0}", StringComparison.Ordinal))
            gold = UIUtil.Format(gold, Trans[GoldNum].text);
        Ask(gold, () => PayWithGold(name));
    }

    protected override void OnInit() { }

    protected override void OnInitEvent()
    {
        Field.Changed = OnInputNameChange;
        Field.Submitted = OnInputNameSubmit;
        Trans["ConfirmBtn"].onClick = OnConfirmBtnClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Goes by the isEnough that InitWindow stored; when gold falls short, nothing is sent to the
    /// server.
    /// </summary>
    void PayWithGold(string name)
    {
        if (isEnough)
            LionProxy.Instance.SendLionRenameReq(name);
        else
            Checkout.ShowShortage(needItemID);
    }

    static void Ask(string text, Callback onConfirm) =>
        UIMgr.Instance.MsgBox(text, MB.NO_CANCEL_COMMON)?.OnConfirm(onConfirm);
}
