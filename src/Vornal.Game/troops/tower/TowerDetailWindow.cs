using Vornal.PB.Proto;

/// <summary>A window about one incoming march: its warning at the head, and a stack of blocks below.</summary>
public abstract class TowerDetailWindow : UIFullScreen
{
    protected const string List = "scrollViewBg/scrollView";
    protected const string Content = List + "/content";

    TowerSpyItem headItem => Trans["TowerSpyItem"].gameObject.Require<TowerSpyItem>();

    public void ProcessSpyItem(WarnPlayer march)
    {
        headItem.Node.Active = true;
        headItem.RefreshView(march, showBtn: false);
    }

    /// <summary>Adds to what is shown, so it is for one answer only.</summary>
    public abstract void DrawDetail(WarnDetailResp resp);

    protected override void OnInit() => SetTitleName("Top/NameLabel", "WatchTower");

    protected override void OnInitEvent()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    protected void Reposition()
    {
        Trans[Content].table.Reposition();
        Trans[List].scrollView.ResetPosition();
    }
}
