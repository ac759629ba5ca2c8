/// <summary>One soldier in the training window's strip.</summary>
public class TrainSelectItem : UIBase
{
    const string BackSprite = "BackSprite";
    const string IconSprite = "BackSprite/IconSprite";
    const string SelectSprite = "BackSprite/SelectSprite";
    const string NameLabel = "BackSprite/NameLabel";
    const string LevelLabel = "BackSprite/LevelLabel";
    const string LockSprite = "LockSprite";

    /// <summary>The name's width on a card of full size.</summary>
    float? nameWidth;

    public SoldierVO? VO { get; private set; }

    /// <summary>
    /// Keeps the captions at their size while the card is drawn smaller, or those beside the middle would be too small
    /// to read. A long name still has only the card's width, and takes a smaller font sooner than stick out of it.
    /// </summary>
    public void KeepCaptionsAt(float cardScale)
    {
        var name = Trans[NameLabel].label;
        nameWidth ??= name.Width;
        Trans[NameLabel].transform.LocalScale = Trans[LevelLabel].transform.LocalScale = new Vector2(1 / cardScale);
        name.SetSize(new Vector2(nameWidth.Value * cardScale, name.Height));
    }

    public void InitView(SoldierVO vo, bool isSelect)
    {
        VO = vo;
        Trans[IconSprite].sprite.ShowSoldier(vo.BaseData.Icon, vo.BaseData.Level);
        Trans[IconSprite].sprite.Grey = vo.BaseData.IsLock;
        Trans[LevelLabel].text = string.Create(LanguageTag.CurrCultureInfo, $"{vo.BaseData.Level}");
        Trans[NameLabel].text = UIUtil.XLAT(vo.BaseData.Name);
        ShowSelected(isSelect);
        Trans[LockSprite].activeSelf = vo.BaseData.IsLock;
    }

    public void ShowSelected(bool isSelected) => Trans[SelectSprite].activeSelf = isSelected;

    protected override void OnInit() => Trans[BackSprite].onClick = OnItemClick;

    void OnItemClick() => AppFacade.Instance.SendNotification(CityNotifyPublic.BUILD_TRAIN_SELECT, VO);
}
