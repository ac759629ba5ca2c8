/*
 * Shows one rally member as a leader row with a button that folds a soldier block in and out.
 * InitView stores the member and draws only the head; the soldiers are drawn on the first press,
 * and later presses just toggle them. A press also resizes the row's frame and then raises
 * OnSwitchMore, so that a listener can lay out the list around the new height.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>A member of an incoming rally, whose lion and soldiers unfold below.</summary>
public class TowerMassMemberInfo : FindNoder
{
    const string MoreBtn = "moreBtn";
    const string Detail = "detail";
    const float ClosedArrowScale = 0.7f;

    ActionPlayerLst? member;
    bool exact = true;
    bool moreFlag;
    /// <summary>
    /// Needed because TowerDisplaySoldier.Draw adds rows and removes none: without it, a second
    /// unfolding would list the soldiers twice.
    /// </summary>
    bool isDetailDrawn;

    public event Action? OnSwitchMore;

    public static int CalSoldierAmt(TroopInfo info) => TroopItem.CalSoldierAmt(info);

    public void InitView(ActionPlayerLst p, WarningItemPB? cfg)
    {
        member = p;
        // With no table row to limit the view, the counts are shown as exact.
        exact = cfg == null || cfg.SoldierInfo == TowerArmyDetailWindow.Exact;
        TroopLeader.Show(Trans, "icon", p.bit_player, p.total_num);
        SetDetailSprState(false);
    }

    protected override void OnInit()
    {
        Trans[Detail].activeSelf = false;
        SoldierDataMgr.Instance.CurLionAttrType = LionAttrType.Battle;
    }

    protected override void OnInitEvent() => Trans[MoreBtn].onClick = OnMore;

    void OnMore()
    {
        Trans[Detail].activeSelf = moreFlag = !moreFlag;
        SetDetailSprState(moreFlag);
        if (!isDetailDrawn && member != null)
        {
            var detailCmp = Trans[Detail].gameObject.Require<TowerDisplaySoldier>();
            detailCmp.Draw(member.lion_info, member.soldiers, member.bit_player.id, exact);
            isDetailDrawn = true;
        }
        UpdateWrapWidget();
        OnSwitchMore?.Invoke();
    }

    void SetDetailSprState(bool bState)
    {
        var arrow = Trans[MoreBtn + "/arrow"];
        arrow.spriteName = bState ? "TY_ZhiYinXiaYiBu" : "TY_JianTouR";
        arrow.sprite.SizeToSprite();
        arrow.transform.LocalScale = new Vector2(bState ? 1 : ClosedArrowScale);
    }

    void UpdateWrapWidget()
    {
        // The frame counts among the bounds, and would keep them from shrinking.
        var wrap = Node.Require<Widget>();
        wrap.Height = 2;
        wrap.Height = (int)Math.Ceiling(Node.WidgetBounds().Height);
    }
}
