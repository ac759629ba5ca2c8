/*
 * Draws a lord's profile in two separate steps that LordProfileMediator drives: InitLordDetail
 * fills the labels at the top, and InitWindow or InitWindow_OtherPlayer adds the blocks below once
 * the records are there. Each block is a LordPropItem that Spawn hangs in the table and notes in
 * itemList. Drawing only adds blocks, so ReleaseToPool, run on closing, is what empties the table
 * for the next lord. Clicks on the two change buttons go out as broadcasts, which the mediator
 * turns into notifications.
 */
using Vornal.PB.Table;

/// <summary>A lord's portrait, name, levels, power and kingdom, the battle records and, for the own lord, the attributes.</summary>
public class LordProfileWindow : UIFullScreen
{
    public const string ChangeNameWnd = "changeNameWnd";
    public const string ShowChangeIconWnd = "showChangeIconWnd";

    const string Portrait = "basicInfoSpr/picFrameSpr/picSpr";
    const string NameLabel = "basicInfoSpr/nameBgSpr/Label";
    const string KingdomLabel = "basicInfoSpr/kingdomSpr/kingdomLbl";
    const string PowerLabel = "basicInfoSpr/powerSpr/powerLbl";
    const string CastleLevel = "basicInfoSpr/castleLvLbl";
    const string LordLevel = "basicInfoSpr/lordLvLbl";
    const string ChangeIconButton = "basicInfoSpr/ChangeHeadPictrueBtn";
    const string ChangeNameButton = "basicInfoSpr/ChangeNameBtn";
    const string ScrollView = "scrollview";
    const string Table = "scrollview/uitable";

    readonly List<LordPropItem> itemList = [];
    List<int> resList = [];
    List<int> developList = [];
    List<int> militaryList = [];
    List<int> defendList = [];

    static UserDataMgr User => UserDataMgr.Instance;

    /// <param name="isOwn">A power of 0 is read as the player's own only in the player's own profile.</param>
    public void InitLordDetail(LordDetailVO vo, bool isOwn)
    {
        Trans[LordLevel].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("LordClass"), vo.lv);
        Trans[CastleLevel].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("CastleRank"), vo.castle_lv);
        // Without a row the picture, power and name keep what they showed; the levels above are
        // already written.
        if (TableDataMgr.GetTable<PlayerImageTable>().GetData(vo.icon_id) is not { } portrait)
        {
            Debuger.LogError("playerImageData is null");
            return;
        }
        Trans[Portrait].spriteName = portrait.Icon;
        Trans[PowerLabel].text = DataUtil.NumberFormat(vo.power == 0 && isOwn ? User.Power : vo.power);
        Trans[NameLabel].text = Markup.Escape(DataUtil.TaggedName(vo.union_name, vo.name));
    }

    public void InitWindow(LordDetailVO detail, LordPropVO records)
    {
        Trans[ChangeIconButton].activeSelf = true;
        Trans[ChangeNameButton].activeSelf = false;
        InitLordProfile(records);
        var data = LordDataCenter.Instance;
        data.InitAttrID();
        // The groups are numbered 1 resources, 2 development, 3 military and 4 defence; a null
        // group becomes an empty list, which InitItem draws as a title without rows.
        resList = data.GetAttrList(1) ?? [];
        developList = data.GetAttrList(2) ?? [];
        militaryList = data.GetAttrList(3) ?? [];
        defendList = data.GetAttrList(4) ?? [];
        // The blocks are spawned with the records first, then groups 4, 1, 2 and 3, not in the
        // order of their numbers.
        InitItemNew(UIUtil.XLAT("CityDefense"), defendList);
        InitItemNew(UIUtil.XLAT("Resources"), resList);
        InitItemNew(UIUtil.XLAT("Development"), developList);
        InitItemNew(UIUtil.XLAT("Military"), militaryList);
        Reposition();
    }

    /// <summary>Another lord's profile shows the records alone.</summary>
    public void InitWindow_OtherPlayer(LordDetailVO detail, LordPropVO records)
    {
        Trans[ChangeIconButton].activeSelf = false;
        Trans[ChangeNameButton].activeSelf = false;
        InitLordProfile(records);
        Reposition();
    }

    public void InitLordProfile(LordPropVO records) => Spawn()?.InitFightItem(records);

    public void InitItemNew(string title, List<int> ids) => Spawn()?.InitItem(title, ids);

    /// <summary>
    /// Runs after the last block is spawned, since the table must lay out its children before the
    /// scroll view can go back to their start.
    /// </summary>
    public void Reposition()
    {
        Trans[Table].table.Reposition();
        Trans[ScrollView].scrollView.ResetPosition();
    }

    /// <summary>
    /// Takes the alliance tag from the player's own data, so it suits the own lord only; the
    /// mediator checks that before calling.
    /// </summary>
    public void UpdateLordName(string name) => Trans[NameLabel].text = DataUtil.TaggedName(User.UnionShortName, name);

    public void UpdateLordIcon()
    {
        if (TableDataMgr.GetTable<PlayerImageTable>().GetData(User.IconID) is not { } portrait)
        {
            Debuger.LogError("playerImageData is null");
            return;
        }
        Trans[Portrait].spriteName = portrait.Icon;
        Trans[Portrait].activeSelf = true;
    }

    public virtual void ReleaseToPool()
    {
        // The blocks go before the table: each clears its own lists, and a block spawned again
        // with old values in voList would pair the record names with those.
        itemList.ForEach(block => block.ReleaseToPool());
        itemList.Clear();
        UIUtil.ReleaseUIObj(Trans[Table]);
    }

    protected override void OnInit()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans[ChangeNameButton].onClick = () => Broadcast(ChangeNameWnd);
        Trans[ChangeIconButton].onClick = () => Broadcast(ShowChangeIconWnd);
        SetTitleName("Top/NameLabel", "LordDetail");
        Trans["toggle/tab_1/propLbl"].text = UIUtil.XLAT("Property", isBold: true, isUpper: true);
        Trans[KingdomLabel].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("KingDom"),
            SetDataMgr.Instance.Servers?.name ?? ""
        );
    }

    protected override void OnPreClose()
    {
        ReleaseToPool();
        Broadcast(PreClose);
    }

    /// <summary>
    /// Null when nothing could be spawned; callers then skip the block, and itemList holds only
    /// real ones.
    /// </summary>
    LordPropItem? Spawn()
    {
        if (UIUtil.Spawn<LordPropItem>(GameDefine.UIPathDefine.LordPropItem, Trans[Table].gameObject) is not { } block)
            return null;
        itemList.Add(block);
        return block;
    }
}
