/*
 * Draws one monster at a time: UpdateInfo writes its texts, starts the render of its model and
 * lays out its drops, while RefreshBtn decides between attack and search. Taps leave as broadcasts
 * for the mediator to handle. The model is drawn by a shared render camera, so ReleaseMonster has
 * to end the render both before another monster is drawn and when the window closes.
 */
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>Shows a monster, what it takes to fight it and what it may drop. Its events are named after its buttons.</summary>
public class MonsterWindow : UIPopup
{
    public const string monsterTexture = "widget/typeTexture";
    public const string monsterWord = "widget/wordLabel";
    public const string monsterName = "widget/titleLab";
    public const string adviseFightPower = "widget/fightLabel";
    public const string posLabel = "widget/posLabel";
    public const string attackBtn = "widget/attackBtn";
    public const string spyBtn = "widget/spyBtn";
    public const string DropShowScrollView = "widget/DropShowScrollView";
    public const string DropShowGrid = "widget/DropShowScrollView/DropShowGrid";
    public const string markBtn = "widget/markBtn";
    public const string shareBtn = "widget/shareBtn";
    public const string consumeLabel = "widget/consumeLabel";
    public const string gain = "widget/gain";
    public const string talkBtn = "widget/talkBtn";
    public const string desLabel = "widget/desLabel";
    public const string searchBtn = "widget/searchBtn";
    public const string searchLbl = "widget/searchBtn/lbl";
    public const string killMaxLvTipLbl = "widget/killMaxLvTipLbl";
    public const string CameraModal = "CameraModal";
    public const string msg_search = "msg_search";

    const string CloseBtn = "widget/closeBtn";
    const string ModelFolder = "GameMaps/Monster2d/";
    const float DropScale = 0.8f;

    public void UpdateInfo(MonsterEntityVO vo)
    {
        // Comes before the check, so that a rejected monster does not leave the previous one's
        // drops and model on show, and new cells are not added to old ones.
        ReleaseMonster();
        if (vo is not { MonsterType: { } monster, IsKnown: true })
        {
            Debuger.LogError("MonsterInfoVO is null");
            return;
        }
        var (row, tile) = (vo.WorldProp, vo.TilePosition.ToPosition());
        // One line is picked at random on each call: with three entries the index runs from 0 to
        // 2. An empty list gives an empty text, as there would be nothing to index.
        Trans[monsterWord].text =
            monster.Dic.Count == 0 ? "" : UIUtil.XLAT(monster.Dic[Runtime.Current.Random.Next(monster.Dic.Count)]);
        Trans[monsterName].text = string.Format(
            LanguageTag.CurrCultureInfo,
            "[b]Lv [30D78BFF]{0}[-] {1}[-]",
            row.lv,
            UIUtil.XLAT(row.Name)
        );
        Trans[consumeLabel].text = UIUtil.Format("{0} {1}", UIUtil.XLAT("Coast_enegy"), monster.Enargy);
        Trans[adviseFightPower].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Recommend_power"), monster.RecommendPower);
        Trans[posLabel].text = $"{UIUtil.XLAT("Coordinate")} [u]{DataUtil.TilePlace(tile.x, tile.y)}[/u]";
        Trans[desLabel].text = UIUtil.XLAT("MonsterHelp1");
        RenderTextureCamera.Instance.StartRender(ModelFolder + row.Model);
        ShowDrops(monster.ViewDrop);
    }

    /// <summary>Offers a search in place of the attack when the monster is more than a level above the best one beaten.</summary>
    public void RefreshBtn(int configId)
    {
        // The level is looked up again by configuration id; if the row is missing, the buttons
        // stay as they were.
        if (TableDataMgr.GetTable<WorldTable>().GetData(configId) is not { } row)
        {
            Debuger.LogError("MonsterWindow RefreshBtn() No Find Data! {0}", configId);
            return;
        }
        // The highest level that may be attacked, one above the best beaten. With a best of 7 this
        // is 8: a level 8 monster keeps the attack button, and a level 9 one gets the search
        // button and the tip.
        var highest = UserDataMgr.Instance.KillMonsterMaxLv + 1;
        var isTooStrong = row.lv > highest;
        Trans[attackBtn].activeSelf = !isTooStrong;
        Trans[searchBtn].activeSelf = Trans[killMaxLvTipLbl].activeSelf = isTooStrong;
        Trans[desLabel].activeSelf = !isTooStrong;
        // The tip names the highest level allowed, 8 in that case, not the monster's own. The
        // translated word loses its trailing spaces so that exactly one stands before the number.
        if (isTooStrong)
            Trans[killMaxLvTipLbl].text = string.Format(
                LanguageTag.CurrCultureInfo,
                UIUtil.XLAT("AttackMonsterTip"),
                $"[09ff00]{UIUtil.XLAT("Grade").TrimEnd()} {highest}[-]"
            );
    }

    protected override void OnInit()
    {
        Trans[gain].text = UIUtil.XLAT("Monster_May_drop");
        Trans[attackBtn].text = UIUtil.XLAT("Attack", isBold: true, isUpper: true);
        Trans[searchLbl].text = UIUtil.XLAT("QuickSearch");
    }

    protected override void OnInitEvent()
    {
        // Each handler captures its own button's path, which doubles as the event name, so a
        // listener must be added under the same constant.
        foreach (var button in (string[])[attackBtn, spyBtn, shareBtn])
            Trans[button].onClick = () => Broadcast(button);
        Trans[markBtn].onClick = OnMarkClick;
        Trans[searchBtn].onClick = () => Broadcast(msg_search);
        Trans[talkBtn].onClick = () => Debuger.Log("按下交流按钮");
        Trans[CloseBtn].onClick = OnMaskClick;
    }

    protected override void OnPreClose()
    {
        // The drops and the render are given up before the close is announced, so listeners to
        // PreClose find them already released.
        ReleaseMonster();
        Broadcast(PreClose);
    }

    void OnMarkClick()
    {
        Debuger.Log("按下收藏按钮");
        Broadcast(markBtn);
    }

    void ShowDrops(List<int> itemIds)
    {
        // An id for which GetBlockItem returns null is skipped by OfType: three ids with one such
        // null give two cells.
        foreach (var cell in itemIds.Select(BlockView.GetBlockItem).OfType<BlockView>())
        {
            ComUtil.AttachIdentity(Trans[DropShowGrid], cell.Node);
            cell.DrawAt(DropScale);
            cell.Node.Require<HitArea>().Enabled = true;
        }
        // Runs once after the loop, when all the cells hang in the grid, so that they are placed
        // together.
        Trans[DropShowGrid].grid.Reposition();
    }

    /// <summary>
    /// UpdateInfo calls this before its first StartRender, and closing may follow an update that
    /// drew nothing, so both calls here must bear having nothing to release.
    /// </summary>
    void ReleaseMonster()
    {
        UIUtil.ReleaseUIObj(Trans[DropShowGrid]);
        RenderTextureCamera.Instance.EndRender();
    }
}
