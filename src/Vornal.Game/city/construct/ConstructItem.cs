/// <summary>One building in the carousel of the construction list.</summary>
public class ConstructItem : UIBase
{
    /// <summary>The global event that names the selected entry. The window hears it, and marks the entries.</summary>
    public const string CenterItem = "CenterItem";

    public ConstructVO? VO { get; private set; }

    public void InitView(ConstructVO vo, bool isSelect)
    {
        VO = vo;
        Trans["Icon"].spriteName = vo.LvData.BuildIcon;
        Trans["Icon"].sprite.Grey = vo.IsLock;
        Trans["Lock"].activeSelf = vo.IsLock;
        Trans["NameLabel"].text = UIUtil.XLAT(vo.Name);
        ShowSelected(isSelect);
    }

    public void ShowSelected(bool isSelected) => Trans["Select"].activeSelf = isSelected;

    protected override void OnInit() => Trans["Background"].onClick = OnTap;

    void OnTap()
    {
        AppFacade.Instance.SendNotification(CityNotifyPublic.BUILD_CONSTRUCT_SELECT, VO);
        Node.Parent?.Get<CenterSnap>()?.CenterOn(Node);
    }
}
