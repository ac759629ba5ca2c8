/// <summary>One building in the carousel of the construction list.</summary>
public class ConstructItem : UIBase
{
    /// <summary>The global event that names the selected entry.</summary>
    public const string CenterItem = "CenterItem";

    public ConstructVO? VO { get; private set; }

    public void InitView(ConstructVO vo, bool isSelect)
    {
        VO = vo;
        Trans["Icon"].spriteName = vo.LvData.BuildIcon;
        Trans["Icon"].sprite.Grey = vo.IsLock;
        Trans["Lock"].activeSelf = vo.IsLock;
        Trans["NameLabel"].text = UIUtil.XLAT(vo.Name);
        Trans["Select"].activeSelf = isSelect;
    }

    protected override void OnInit()
    {
        Trans["Background"].onClick = OnTap;
        GlobalEventMgr.AddListener<ConstructVO>(CenterItem, OnCenterItem);
    }

    protected override void OnDestroyed() => GlobalEventMgr.RemoveListener<ConstructVO>(CenterItem, OnCenterItem);

    void OnCenterItem(ConstructVO vo) => Trans["Select"].activeSelf = vo == VO;

    void OnTap()
    {
        AppFacade.Instance.SendNotification(CityNotifyPublic.BUILD_CONSTRUCT_SELECT, VO);
        Node.Parent?.Get<CenterSnap>()?.CenterOn(Node);
    }
}
