/*
 * Lets the player pick a portrait from an endless carousel and confirm its cost. OnInit wires the
 * events before it builds the entries, because centring the first portrait reports back through
 * OnDragFinished, which sets curIndex and curPos. From then on a drag ends in OnDragFinished,
 * while the arrows change both fields themselves and let Step show the result. Confirming stores
 * curIndex in LordDataCenter and asks in a message box; its answer raises CLICK_CHANGE_ICON_BTN,
 * on which the mediator sends the stored id.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>The portraits in a carousel without ends, the chosen one large, and what the change costs.</summary>
public class LordChangeIconWindow : UIPopup
{
    const string ScrollView = "ScrollBG/ScrollView";
    const string Grid = "ScrollBG/ScrollView/Grid";
    const string CurHeadIcon = "CurHeadIcon";
    const string HightLight = "HightLight";
    const string GoldSpr = "ConfirmButton/GoldSpr";
    const string GoldLbl = "ConfirmButton/GoldSpr/GoldLbl";
    const string PropIcon = "ConfirmButton/PropIcon";
    const string PropNum = "ConfirmButton/PropIcon/PropNum";

    const float minScale = 0.2f;
    const float maxScale = 0.6f;
    const float itemOffset = 180f;
    /// <summary>
    /// (0.6 - 0.2) / 250 = 0.0016 of scale lost per unit of distance from the middle. An entry 180
    /// away stands at 0.312, one 250 away at 0.2, and from 375 on the scale is 0.
    /// </summary>
    const float ShrinkPerUnit = (maxScale - minScale) / 250f;

    /// <summary>
    /// Rows in the portrait table. It is the divisor in OnUpdateItem and the wrap limit of the
    /// arrows, so it has to be set before the carousel starts.
    /// </summary>
    int headIconNum;

    /// <summary>The portrait chosen, from 1; 0 until one is centred.</summary>
    int curIndex;
    /// <summary>
    /// Where the view is scrolling to, not where it is now. Arrow presses add to it, so two quick
    /// ones move two entries even if the first scroll is still running.
    /// </summary>
    Vector2 curPos;
    ChangeCost? cost;

    CenterSnap Snap => Trans[Grid].centerOnChild;

    public void InitEvent()
    {
        Snap.Centered = OnDragFinished;
        Trans[Grid].gameObject.Require<EndlessList>().Fill = OnUpdateItem;
        Trans["CancelButton"].onClick = () => UIMgr.Instance.PopUI(this);
        Trans["LeftButton"].onClick = OnLeft;
        Trans["RightButton"].onClick = OnRight;
        Trans["ConfirmButton"].onClick = OnOkBtnClick;
    }

    public void InitItem()
    {
        // ConfirmWithItem reads this flag to learn whether the popup is still open; OnPreClose
        // takes it back.
        LordDataCenter.Instance.UpdateChangeIconState(true);
        var portraits = TableDataMgr.GetTable<PlayerImageTable>().GetAllData();
        headIconNum = portraits.Count;
        if (headIconNum == 0)
            return;
        foreach (var portrait in portraits)
        {
            var entry = ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.LordHeadIconItem);
            ComUtil.AttachIdentity(Trans[Grid], entry);
            if (entry == null)
                continue;
            entry.Require<Image>().SpriteName = portrait.Icon;
            entry.Transform.LocalScale = new Vector2(minScale);
        }
        Trans[Grid].gameObject.Require<EndlessList>().Restart();
        // The carousel opens on the lord's own portrait, and tells it at once.
        var entries = Entries;
        // Portrait ids count from 1 and entries from 0, so IconID 3 centres entries[2]. An id out
        // of range goes to the nearest end: 0 opens on the first entry.
        Snap.CenterOn(entries[Math.Clamp(UserDataMgr.Instance.IconID, 1, entries.Count) - 1]);
    }

    /// <summary>The centred entry names the portrait by its picture.</summary>
    public void OnDragFinished(SceneObject entry)
    {
        // Brings curPos up to date after a drag, so that the next arrow press starts from the
        // entry now centred.
        curPos = Trans[ScrollView].scrollView.SpringTarget;
        foreach (var each in Entries)
            UpdateHighLightSprState(each, false);
        UpdateHighLightSprState(entry, true);
        if (entry.Get<Image>()?.SpriteName is not { Length: > 0 } iconName)
        {
            Debuger.LogError("iconName is null");
            return;
        }
        // The table is searched by picture because OnUpdateItem can give an entry another
        // portrait, which makes its place among the children no guide to the id. If a lookup
        // fails, curIndex keeps its previous value.
        if (TableDataMgr.GetTable<PlayerImageTable>().GetDataByImageName(iconName) is not { } imagePB)
        {
            Debuger.LogError("imagePB is null");
            return;
        }
        Trans[CurHeadIcon].texture.Sprite = ResourceMgr.Instance.Load<Sprite>(LordPortrait.Folder + imagePB.Resouce);
        curIndex = imagePB.ID;
    }

    /// <summary>An entry that wrapped round shows the portrait of its new place.</summary>
    public void OnUpdateItem(SceneObject entry, int wrapIndex, int realIndex)
    {
        if (entry.Get<Image>() is not { } sprite)
        {
            Debuger.LogError("sprite is null");
            return;
        }
        // In C# the remainder keeps the sign of the dividend, hence the second step. With 8
        // portraits, realIndex -1 gives -1, then 7, then portrait 8; realIndex 8 gives 0, then
        // portrait 1.
        var k = ((realIndex % headIconNum) + headIconNum) % headIconNum + 1;
        sprite.SpriteName = "lingzhu0" + k.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The content moves against the choice: shifting it by plus 180 brings the previous entry to
    /// the middle. From 1, or from 0 when nothing is centred yet, the choice wraps to the last
    /// portrait.
    /// </summary>
    public void OnLeft()
    {
        curPos.X += itemOffset;
        curIndex = curIndex <= 1 ? headIconNum : curIndex - 1;
        Step();
    }

    /// <summary>
    /// The mirror of OnLeft: the last portrait wraps to 1, and 0 also leads to 1.
    /// </summary>
    public void OnRight()
    {
        curPos.X -= itemOffset;
        curIndex = curIndex >= headIconNum ? 1 : curIndex + 1;
        Step();
    }

    /// <summary>
    /// Takes a position counted from 1. The old highlight is cleared first, so an index outside the
    /// entries leaves none lit and logs an error.
    /// </summary>
    public void UpdateHighLightState(int index)
    {
        var entries = Entries;
        foreach (var entry in entries)
            UpdateHighLightSprState(entry, false);
        if (index >= 1 && index <= entries.Count)
            UpdateHighLightSprState(entries[index - 1], true);
        else
            Debuger.LogError("index is above the childcount");
    }

    public static void UpdateHighLightSprState(SceneObject entry, bool show)
    {
        if (entry.Find(HightLight) is { } highlight)
            highlight.Active = show;
        else
            Debuger.LogError("highLight spr is null");
    }

    /// <summary>
    /// The number is padded to two digits: 3 ends in "JS_LingZhu03", 12 in "JS_LingZhu12".
    /// </summary>
    public string GetHeroTexPath(int index) =>
        string.Format(CultureInfo.InvariantCulture, LordPortrait.Folder + "JS_LingZhu{0:00}", index);

    /// <summary>
    /// Works from curIndex, so the arrows can show the picture at once, whereas OnDragFinished
    /// finds it through the table. If the picture is missing, the previous one stays.
    /// </summary>
    public void UpdateHeroTex()
    {
        var path = GetHeroTexPath(curIndex);
        if (ResourceMgr.Instance.Load<Sprite>(path) is { } picture)
            Trans[CurHeadIcon].texture.Sprite = picture;
        else
            Debuger.LogError("UpdateHeroTex ResourceMgr.Instance.LoadAsync<Texture> " + path + " texture is null!");
    }

    public void OnOkBtnClick()
    {
        // Stored before the question is asked, because SendChangeIconReq later reads the id from
        // LordDataCenter and not from this window.
        LordDataCenter.Instance.UpdateLordIconID(curIndex);
        if (cost == null)
            return;
        if (cost.Held > 0)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("Lord_Txt03"), MB.NO_CANCEL_COMMON)?.OnConfirm(ConfirmWithItem);
        else
            UIMgr
                .Instance.MsgBox(UIUtil.Format(UIUtil.XLAT("Lord_Txt01"), Trans[GoldLbl].text), MB.NO_CANCEL_COMMON)
                ?.OnConfirm(ConfirmWithGold);
    }

    protected override void OnInit()
    {
        InitEvent();
        InitItem();
        Trans["LabelTitle"].text = UIUtil.XLAT("Lord_Txt02", isBold: true);
        Trans["CancelButton/CancelButtonLabel"].text = UIUtil.XLAT("Cancel", isBold: true, isUpper: true);
        Trans["ConfirmButton/ConfirmButtonLabel"].activeSelf = true;
        Trans["ConfirmButton/ConfirmButtonLabel"].text = UIUtil.XLAT("Confirm", isBold: true, isUpper: true);
        // Without a known cost the price parts keep the state of the layout, and OnOkBtnClick
        // stops before its message box.
        if ((cost = ChangeCost.Of(ChangeCost.PortraitSubType)) is not { } known)
            return;
        var held = known.Held;
        // A held item takes the place of gold: with none held the price shows, with one or more
        // the item and its count.
        Trans[GoldSpr].activeSelf = held == 0;
        Trans[PropIcon].activeSelf = held > 0;
        GoldPrice.Dress(Trans["ConfirmButton"], spendsGold: held == 0);
        Trans[PropNum].text = DataUtil.NumberFormat(held);
        GoldPrice.Show(Trans[GoldLbl], known.Price);
    }

    /// <summary>The entries grow towards the middle of the view.</summary>
    protected override void OnFrame()
    {
        var view = Trans[ScrollView].scrollView;
        // The centre is in the view's coordinates and the entries are in the grid's. The matrix
        // carries it across, so the distances stay right while the grid scrolls.
        var middle = Vector2.Transform(view.Rect.Center, view.Node.MatrixTo(Trans[Grid].gameObject)).X;
        foreach (var entry in Entries)
        {
            var scale = MathF.Max(0, maxScale - ShrinkPerUnit * MathF.Abs(entry.Transform.LocalXY.X - middle));
            // Differences under 0.001 are ignored, so a carousel at rest does not rewrite its
            // transforms every frame.
            if (MathF.Abs(entry.Transform.LocalScale.X - scale) >= 0.001f)
                entry.Transform.LocalScale = new Vector2(scale);
        }
    }

    /// <summary>A tap beside the popup does not close it.</summary>
    protected override void OnMaskClick() { }

    protected override void OnPreClose()
    {
        LordDataCenter.Instance.UpdateChangeIconState(false);
        Broadcast(PreClose);
    }

    List<SceneObject> Entries => [.. Trans[Grid].gameObject.Children];

    /// <summary>
    /// Expects the caller to have moved curIndex and curPos already; it only brings highlight,
    /// picture and scroll position into line with them.
    /// </summary>
    void Step()
    {
        UpdateHighLightState(curIndex);
        UpdateHeroTex();
        Trans[ScrollView].scrollView.SpringTo(curPos, 8);
    }

    /// <summary>
    /// The message box can outlast the popup. If the flag shows that the popup has closed, it is
    /// opened again and no portrait is sent.
    /// </summary>
    static void ConfirmWithItem() =>
        AppFacade.Instance.SendNotification(
            LordDataCenter.Instance.isLordChangeIcon
                ? NotifyPublic.CLICK_CHANGE_ICON_BTN
                : NotifyPublic.SHOW_LORD_CHANGE_ICON_WINDOW
        );

    /// <summary>
    /// Whether the gold suffices is asked only on confirmation; if not, the shortage is shown and
    /// no request goes out.
    /// </summary>
    void ConfirmWithGold()
    {
        if (cost?.isEnough == true)
            AppFacade.Instance.SendNotification(NotifyPublic.CLICK_CHANGE_ICON_BTN);
        else
            cost?.ShowShortage();
    }
}
