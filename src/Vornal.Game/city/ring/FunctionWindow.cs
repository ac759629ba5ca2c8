using Vornal.PB.Table;

/// <summary>
/// The ring of buttons below a building. It follows the building as the camera moves and zooms, and moves aside where
/// the building is too near the screen's edge or the main screen's bars.
/// </summary>
public class FunctionWindow : UIBase
{
    const string Title = "Title";
    const string BuildingName = "Title/BuildingName";
    const string TimeSprite = "Time";
    const string TimeLabel = "Time/Label";
    const string ItemTemplate = "Item";
    const string Background = "Background";

    const float Pitch = 120;
    const float Drop = 110;
    const float PairSpread = 5;

    readonly List<SceneObject> itemList = [];
    readonly MenuPlacement placement = new();
    CityEntityVO? entityVo;
    TimeInfo? timeInfo;

    /// <summary>The place on the arc of one of so many buttons, counted from 1.</summary>
    public static Vector3 GetItemPosition(int count, int index)
    {
        var fromMiddle = index - (count + 1) / 2f;
        var steps = MathF.Floor(MathF.Abs(fromMiddle));
        // The middle pair stand side by side at one height, and their caption plates need a little more room.
        if (count % 2 == 0)
            return new Vector3(Pitch * fromMiddle + PairSpread * MathF.Sign(fromMiddle), 30 * steps - Drop, 0);
        var tuck = 10 * Math.Max(steps - 1, 0) * MathF.Sign(fromMiddle);
        return new Vector3(Pitch * fromMiddle - tuck, 10 * (steps * steps + steps) - Drop, 0);
    }

    public CityEntityVO? GetBuildingEntityVO() => entityVo;

    public void IntiItemView(CityEntityVO vo, List<WorldButtonPB> buttons)
    {
        entityVo = vo;
        Trans[BuildingName].text = UIUtil.XLAT(vo.BuildData.Name, isBold: true);
        Trans[Background].activeSelf = buttons.Count > 1;
        while (itemList.Count < buttons.Count)
            itemList.Add(Node.Require(ItemTemplate).Clone(Node));
        foreach (var (index, item) in itemList.Index())
        {
            item.Active = index < buttons.Count;
            if (item.Active)
                InstantiateItem(item, vo, buttons[index], GetItemPosition(buttons.Count, index + 1));
        }
        ShowWorkingTime(vo.Type == BuildType.GoldMine ? vo.WorkTimeInfo : null);
        Follow();
    }

    protected override void OnLateFrame() => Follow();

    protected override void OnDisabled() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;

    static void InstantiateItem(SceneObject item, CityEntityVO vo, WorldButtonPB button, Vector3 position)
    {
        item.Name = button.Icon;
        item.Transform.LocalPosition = position;
        item.GetOrAdd<FunctionItem>().InitView(button, vo);
    }

    void Follow()
    {
        if (entityVo == null)
            return;
        var camera = GameCameraMgr.Instance;
        placement.Place(this, camera.WorldPosToUIPos(entityVo.Position), camera.SizeToUIScale(), Parts());
    }

    /// <summary>What must stay on the screen and clear of the bars: the buttons, the name and the time.</summary>
    IEnumerable<Rect> Parts() =>
        itemList
            .Append(Trans[Title].gameObject)
            .Append(Trans[TimeSprite].gameObject)
            .Where(part => part.Active)
            .Select(part => part.WidgetBounds().Offset(part.Transform.LocalXY));

    void ShowWorkingTime(TimeInfo? time)
    {
        timeInfo = time;
        Trans[TimeSprite].activeSelf = time != null;
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
        if (time == null)
            return;
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
        OnTimer(TimeDataMgr.Instance.GetProgress);
    }

    void OnTimer(TimeDataMgr.TimerProgress progress)
    {
        if (timeInfo == null)
            return;
        progress(ref timeInfo);
        if (timeInfo.IsTimeEnd)
            Trans[TimeSprite].activeSelf = false;
        else
            Trans[TimeLabel].text = UIUtil.Format(
                "{0}:{1}",
                UIUtil.XLAT("Remain"),
                DataUtil.SecondsFormat(timeInfo.RemainTime)
            );
    }
}
