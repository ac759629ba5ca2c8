/*
 * Draws the current lion of LionDataCenter and sends the player's wishes to the server through
 * LionProxy, without changing the lion's data itself. Refresh is the way in for new data: it
 * rewrites the labels, the coat and the free claims, then lets RefreshCharacterRelated mark the
 * lion's own character. Tabs, switch buttons and characters share one index from 1 up, which
 * RoleOf turns into a character id. Clicking a tab only describes a character; a switch button
 * leads to a confirmation, whose callback sends the request.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>
/// The player's lion: its model, turned by a drag, in the coat of its character; its name, level, experience and power;
/// the free experience left today; and the five characters, one of which it has.
/// </summary>
public class LionMainWnd : UIFullScreen
{
    public const string ModelPath = "sz_bg/Camera/bind/Lion";
    public const string ModelLayer = "Model";

    const string NameLabel = "nameNode/nameLabel";
    const string Exp = "expProgress";
    const string Level = "expProgress/level/LvArt";
    const string Power = "power/powerLab";
    const string FreeButton = "freeDevBtn";
    const string TypeGrid = "typeGrid";
    const string Switches = "switches";
    const string StateLabel = "selectedDesc/typeStateLabel";
    const string TypeDesc = "selectedDesc/typeDesc";
    const string Highlight = "effectBind";

    static readonly Color activeColor = Color.White;
    static readonly Color deactiveColor = new(0.5f, 0.5f, 0.5f, 1);
    /// <summary>
    /// Index names of attributes that a character's description leaves out.
    /// </summary>
    static readonly string[] Unlisted = ["Power", "LionPower"];

    public float rotateSpeed { get; } = 1;
    /// <summary>
    /// The last digit of the current lion's character id, and its key in toggles and switchBtns:
    /// 203 gives 3. RefreshCharacterRelated sets it.
    /// </summary>
    public int activeIndex { get; private set; } = 3;
    public Vector3 oriPos { get; } = new(0.88f, 1.03f, 104);

    /// <summary>The model's turn about its upright axis; the other two angles of the model have no meaning when flat.</summary>
    public float oriRotate { get; } = 138;
    public Vector2 oriScale { get; } = Vector2.One;
    /// <summary>
    /// The free claims left as of the last Refresh; OnFreeExp goes by this number and does not
    /// lower it.
    /// </summary>
    public int freeCount { get; private set; } = 10;
    public int changeRolePropId { get; } = 1103075;

    public SceneObject? LionModel { get; private set; }
    Animator? ani;
    /// <summary>
    /// Keyed by the child's place in its grid, counted from 1, so the order of the children must
    /// follow the last digits of the character ids.
    /// </summary>
    readonly Dictionary<int, SceneObject> toggles = [];
    readonly Dictionary<int, SceneObject> switchBtns = [];
    /// <summary>
    /// The tab highlighted last, which CheckBox has to put out before it lights another.
    /// </summary>
    SceneObject? last;
    SceneObject? cur;

    /// <summary>The model's facing, which a drag turns.</summary>
    public Facings? Turning => LionModel?.Get<Facings>();

    public void Refresh()
    {
        if (LionDataCenter.Instance.GetCurLion() is not { } lion)
            return;
        Trans[NameLabel].text = UIUtil.Format("[b]{0}[-]", Markup.Escape(lion.name));
        Trans[Level].text = lion.level.ToString(LanguageTag.CurrCultureInfo);
        // At the top level MaxExp is int.MaxValue, so the bar looks empty and the label shows that
        // number. The cast below keeps the fraction: 50 of 200 gives 0.25, where whole numbers
        // would give 0.
        var max = lion.MaxExp;
        Trans[Exp + "/Label"].text = UIUtil.Format("{0}/{1}", lion.exp, max);
        Trans[Exp].progressBarValue = (float)lion.exp / max;
        Trans[Power].text = DataUtil.NumberFormat(lion.Power);
        ChangeModelTexture();
        RefreshCharacterRelated();

        // Undoes the gray that OnFreeExp sets when it sends a claim.
        UIUtil.SetBtnGray(Trans[FreeButton], false);
        freeCount = lion.freeTimes;
        Trans[FreeButton + "/Label"].text =
            UIUtil.XLAT("Free", isBold: true, isUpper: true)
            + " "
            + freeCount.ToString(LanguageTag.CurrCultureInfo)
            + "/10\n"
            + UIUtil.XLAT("Experience", isBold: true, isUpper: true);
    }

    /// <summary>The character comes by the lion's push, which has refreshed the window already.</summary>
    public void RefreshCurrentRole(int roleId) { }

    /// <summary>
    /// Does nothing without a model, a character or a loaded coat, so the lion keeps what it wears.
    /// Skins on inactive parts are dressed too.
    /// </summary>
    public void ChangeModelTexture()
    {
        if (LionModel == null || LionDataCenter.Instance.GetCurLion()?.GetEvilTypeByCalc() is not { } character)
            return;
        if (!LionDataCenter.Instance.textureDic.TryGetValue(character.ID, out var coat))
            return;
        foreach (var skin in LionModel.GetAllInTree<Skin>(includeInactive: true))
            skin.Wear(coat.Name);
    }

    /// <summary>
    /// First resets every tab and button to the look of a character not in use, then marks the
    /// lion's own. It also selects the own tab again, so a refresh drops whichever other tab the
    /// player was reading.
    /// </summary>
    public void RefreshCharacterRelated()
    {
        foreach (var tab in toggles.Values)
        {
            tab.Find(Highlight)?.Active = false;
            tab.Get<Image>()?.Color = deactiveColor;
        }
        foreach (var button in switchBtns.Values)
            ShowSwitch(button, "Switch", Color.White, live: true);
        if (LionDataCenter.Instance.GetCurLion() is not { } lion)
            return;
        // Must be set before OnCLickEX below, because the description compares its index with this
        // one. A lion without a character has id 0 and so index 0, which no tab has: nothing is
        // marked and the description stays.
        activeIndex = lion.roleCfgId % 10;
        if (!toggles.TryGetValue(activeIndex, out var current))
            return;
        OnCLickEX(current, activeIndex);
        current.Get<Image>()?.Color = activeColor;
        if (switchBtns.TryGetValue(activeIndex, out var own))
            ShowSwitch(own, "LionCurrent", Color.Black, live: false);
    }

    public void CheckBox(SceneObject tab)
    {
        // On the first call there is no earlier tab, so the tab stands in for it. Putting out
        // comes before lighting, so a tab clicked twice ends up lit.
        last ??= tab;
        last.Find(Highlight)?.Active = false;
        tab.Find(Highlight)?.Active = true;
        cur = last = tab;
    }

    /// <summary>Describes a character; it changes nothing on the server.</summary>
    public void OnSwitchSelectCharacter(int index)
    {
        if (TableDataMgr.GetTable<LionCharacterTable>().GetData(RoleOf(index)) is not { } row)
            return;
        var state =
            index == activeIndex
                ? UIUtil.Format("[30d78b]({0})[-]", UIUtil.XLAT("LionActiveState"))
                : UIUtil.Format("[d25555]({0})[-]", UIUtil.XLAT("NotActivation"));
        Trans[StateLabel].text = UIUtil.Format("[b]{0} {1}[-]", UIUtil.XLAT(row.Name), state);
        var text = "";
        var attributes = TableDataMgr.GetTable<AttributeTable>();
        foreach (var entry in row.Attribute?.Attributes ?? [])
        {
            // Entries missing from the attribute table are skipped along with the unlisted ones.
            if (attributes.GetDataByIndex(entry.Name) is not { } attribute || Unlisted.Contains(attribute.Index))
                continue;
            // Each entry starts with a space to part it from the one before; TrimStart below
            // removes the first.
            text +=
                " [f5f0b7]"
                + UIUtil.XLAT(attribute.Name)
                + "[-] [30d78b]+"
                + UIUtil.GetAttrString(attribute.Index, entry.Value)
                + "[-]";
        }
        Trans[TypeDesc].text = text.TrimStart();
    }

    public void OnFreeExp()
    {
        // With no free claim left, the click opens the quick-buy window for lion experience
        // instead, given the lion's level and progress.
        if (freeCount < 1)
        {
            if (LionDataCenter.Instance.GetCurLion() is not { } lion)
            {
                Debuger.LogError("OnFreeExp curLion is null!");
                return;
            }
            var body = new QuickBuyMsgBody((int)ItemSubType.LionExp, levelUpItem: true);
            body.lvlUpVO!.Init(lion.level, lion.exp, lion.MaxExp);
            AppFacade.Instance.SendNotification(QuickBuyUseNotifyPub.OPEN_QUICKBUYUSE_WINDOW, body);
            return;
        }
        LionProxy.Instance.SendUseFreeExpReq();
        UIUtil.SetBtnGray(Trans[FreeButton], true);
    }

    /// <summary>A drag to the right turns the lion to its left, a degree for each unit.</summary>
    public void OnDragEvent(Vector2 delta) => Turning?.Turn(-delta.X / rotateSpeed);

    protected override void OnInit()
    {
        LionModel = Trans[ModelPath].gameObject;
        LionModel.SetLayerInTree(ModelLayer);
        ani = LionModel.GetInTree<Animator>(includeInactive: true);
    }

    protected override void OnInitEvent()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["nameNode/setNameBtn"].onClick = () =>
            AppFacade.Instance.SendNotification(LionNotifyPublic.ShowLionChangeName);
        Trans["skillBtn"].onClick = () => AppFacade.Instance.SendNotification(LionNotifyPublic.ShowLionSkill);
        Trans["lvDetailBtn"].onClick = OnLvDetailBtn;
        Trans[FreeButton].onClick = OnFreeExp;
        Trans["modelArea"].gameObject.GetOrAdd<UIDragDelta>().Dragged += OnDragEvent;
        var tabs = Trans[TypeGrid].gameObject.Children;
        // Counting starts at 1 to match the character digits. The index is handed over as an
        // argument; a lambda capturing k would see its final value at the click.
        for (var k = 1; k <= tabs.Count; k++)
        {
            var tab = tabs[k - 1];
            toggles[k] = tab;
            UITransEvent.Get(tab).AddClickEx(OnCLickEX, k);
            tab.Find(Highlight)?.Active = false;
            tab.Get<Image>()?.SpriteName = "SZ_TX0" + k.ToString(CultureInfo.InvariantCulture);
        }
        var buttons = Trans[Switches].gameObject.Children;
        for (var k = 1; k <= buttons.Count; k++)
        {
            switchBtns[k] = buttons[k - 1];
            UITransEvent.Get(buttons[k - 1]).AddClickEx(OnSwitchCLickEX, k);
        }
    }

    protected override void OnCreate()
    {
        InitLionRPS();
        PlayAni();
        AudioManager.Instance.PlaySound(GameSoundEnum.LION_ROAR);
    }

    protected override void OnShow() => LionModel?.SetLayerInTree(ModelLayer);

    protected override void OnFirstFrame()
    {
        SetTitleName("Top/NameLabel", "Lion");
        Trans["expProgress/level/lvLab"].text = "[b]LEVEL[-]";
        Trans["skillBtn/Label"].text = UIUtil.XLAT("LionSkill", isBold: true, isUpper: true);
    }

    protected override void OnPreClose()
    {
        // Forgets the tabs, so the next CheckBox starts afresh.
        last = cur = null;
        Broadcast(PreClose);
    }

    /// <summary>
    /// Needs the model that OnInit looks up, and returns without it.
    /// </summary>
    void InitLionRPS()
    {
        if (LionModel == null)
            return;
        LionModel.Transform.LocalPosition = oriPos;
        LionModel.Transform.LocalScale = oriScale;
        Turning?.Yaw = oriRotate;
    }

    void OnLvDetailBtn() => UIMgr.Instance.PushUI<LionLvPlusPopup>(GameDefine.UIPathDefine.LionLvPlusPopup);

    void PlayAni() => ani?.Play("Raor", fromStart: true);

    /// <summary>
    /// Serves both a click on a tab and RefreshCharacterRelated, so highlight and description
    /// change together.
    /// </summary>
    void OnCLickEX(SceneObject tab, int index)
    {
        CheckBox(tab);
        OnSwitchSelectCharacter(index);
    }

    void OnSwitchCLickEX(SceneObject button, int index)
    {
        // The lion already has this character, so there is nothing to ask for.
        if (index == activeIndex)
            return;
        // Fixed at the click: the callback sends this id even if activeIndex changes before the
        // player confirms.
        var target = RoleOf(index);
        AppFacade.Instance.SendNotification(
            NotifyPublic.USE_ITEM_SUB_ENSURE,
            changeRolePropId,
            (Action?)(() => LionProxy.Instance.SendLionChangeRoleReq(target))
        );
        var name = TableDataMgr.GetTable<LionCharacterTable>().GetData(target)?.Name is { } key ? UIUtil.XLAT(key) : "";
        var desc = UIUtil.XLAT("CharacterChangeDesc");
        // A translation with a placeholder takes the name there; one without gets it after a
        // colon. The name is empty if the character has no row.
        UseItemSubEnsureMediator.Instance.ResetDesc(
            desc.Contains("{0}", StringComparison.Ordinal) ? desc.Replace("{0}", name) : desc + ":" + name
        );
    }

    /// <summary>
    /// Sets the look and the clickability together; the label stays white whatever the button's
    /// tint.
    /// </summary>
    static void ShowSwitch(SceneObject button, string key, Color color, bool live)
    {
        UIUtil.SetColor(button, color);
        if (button.GetInTree<Label>(includeInactive: true) is { } label)
        {
            label.Text = UIUtil.XLAT(key, isBold: true, isUpper: true);
            label.Color = Color.White;
        }
        button.GetInTree<HitArea>(includeInactive: true)?.Enabled = live;
    }

    /// <summary>
    /// Puts the digit after "20", so 3 gives 203, and % 10 leads back to 3. That holds for 1 to 9
    /// only: 10 would give 2010, whose last digit is 0.
    /// </summary>
    static int RoleOf(int index) =>
        int.Parse("20" + index.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
