/// <summary>One soldier in the training window's strip.</summary>
public class TrainSelectItem : UIBase
{
    const string BackSprite = "BackSprite";
    const string IconSprite = "BackSprite/IconSprite";
    const string SelectSprite = "BackSprite/SelectSprite";
    const string NameLabel = "BackSprite/NameLabel";
    const string LevelLabel = "BackSprite/LevelLabel";
    const string LockSprite = "LockSprite";

    public SoldierVO? VO { get; private set; }

    public void InitView(SoldierVO vo, bool isSelect)
    {
        VO = vo;
        Trans[IconSprite].sprite.ShowSoldier(vo.BaseData.Icon, vo.BaseData.Level);
        Trans[IconSprite].sprite.Grey = vo.BaseData.IsLock;
        Trans[LevelLabel].text = $"{vo.BaseData.Level}";
        Trans[NameLabel].text = UIUtil.XLAT(vo.BaseData.Name);
        Trans[SelectSprite].activeSelf = isSelect;
        Trans[LockSprite].activeSelf = vo.BaseData.IsLock;
    }

    protected override void OnInit()
    {
        Trans[BackSprite].onClick = OnItemClick;
        GlobalEventMgr.AddListener<SoldierVO>(TrainWindow.CenterItem, OnItemSelect);
    }

    protected override void OnDestroyed() =>
        GlobalEventMgr.RemoveListener<SoldierVO>(TrainWindow.CenterItem, OnItemSelect);

    void OnItemClick() => AppFacade.Instance.SendNotification(CityNotifyPublic.BUILD_TRAIN_SELECT, VO);

    void OnItemSelect(SoldierVO vo) => Trans[SelectSprite].activeSelf = vo == VO;
}
