/// <summary>The allies whose troops are stationed in the player's castle, against the room of the embassy.</summary>
public class ReinforceInfoWindow : UIFullScreen
{
    const string ForceNum = "SpriteForceNum/LabelForceNum";
    const string List = "scrollViewBg/ScrollView";
    const string Table = List + "/Table";
    const string Template = Table + "/ReinForceDetailItem";
    const string Empty = "scrollViewBg/emptyLabel";

    public void InitReinforcesInfo(ReinForceVO vo)
    {
        UpdateForceNum(vo.TotalReinForceNum, vo.ReinForceLimit);
        CreateReinforceDetailItems(vo);
    }

    /// <summary>
    /// For 380 soldiers and a limit of 1000 the translated caption is followed by ":380/1000".
    /// </summary>
    public void UpdateForceNum(int totalForceNum, int limit) =>
        Trans[ForceNum].text = UIUtil.XLAT("dashiguan01") + UIUtil.Format(":{0}/{1}", totalForceNum, limit);

    /// <summary>Replaces the rows by one a player, folded, in the order of the list.</summary>
    public void CreateReinforceDetailItems(ReinForceVO? vo)
    {
        if (vo?.ReinPlayerForces == null)
        {
            Debuger.LogError("该玩家的部队信息丢失!!!!!");
            return;
        }
        foreach (var row in vo.ItemObjDic.Values.Where(row => row.IsAlive()))
            row.Destroy();
        vo.ItemObjDic.Clear();
        foreach (var force in vo.ReinPlayerForces)
        {
            // The template is itself a child of the table, so each clone becomes its sibling and
            // is switched on by hand.
            var row = Trans[Template].gameObject.Clone();
            ComUtil.Attach(Trans[Table], row);
            var item = row.Require<ReinForceDetailItem>();
            row.Active = true;
            // Lets the mediator find the row when this player's troops are sent home.
            vo.ItemObjDic[force.PlayerId] = row;
            item.InitReinforceDetailInfo(force);
            // Unfolding changes the row's height, so the rows below have to be laid out again.
            item.OnSwitchMore += OnSwitchMore;
        }
        ShowEmpty(vo.ReinPlayerForces.Count == 0);
        // Waits a frame before the layout and the scroll reset; the window may be closed by then,
        // which ResetTableAndScrollView checks.
        TimeDataMgr.Instance.ExecuteForNextFrame(ResetTableAndScrollView);
    }

    /// <summary>Takes the row away at once, and closes the gap.</summary>
    public void RemoveOneItem(SceneObject row)
    {
        row.Destroy();
        ResetTablePos();
        // Looks at the table's children rather than the ReinForceVO, since a removal by row does
        // not touch that object. One active child is enough to keep the label hidden, so the
        // template must stay inactive for it to appear.
        ShowEmpty(!Trans[Table].gameObject.Children.Any(child => child.Active));
    }

    public void ResetTablePos() => Trans[Table].table.Reposition();

    public void OnSwitchMore() => ResetTablePos();

    public void ResetTableAndScrollView()
    {
        // The call comes from the next-frame queue, where the node may already be destroyed.
        if (!Node.IsAlive())
            return;
        ResetTablePos();
        Trans[List].scrollView.ResetPosition();
    }

    protected override void OnInit() => SetTitleName("Top/NameLabel", "Embassy");

    protected override void OnInitEvent()
    {
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void ShowEmpty(bool isEmpty) => Trans[Empty].activeSelf = isEmpty;
}
