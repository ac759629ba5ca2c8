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

    /// <summary>The least room between the caption plates of two neighbours that stand at about one height.</summary>
    const float CaptionGap = 14;

    /// <summary>The least room between the building's name and the countdown of its job.</summary>
    const float CountdownGap = 6;

    readonly List<SceneObject> itemList = [];
    readonly MenuPlacement placement = new();
    CityEntityVO? entityVo;
    TimeInfo? timeInfo;
    Vector3? titleRest;

    /// <summary>The place on the arc of one of so many buttons, counted from 1.</summary>
    public static Vector3 GetItemPosition(int count, int index)
    {
        var fromMiddle = index - (count + 1) / 2f;
        var steps = MathF.Floor(MathF.Abs(fromMiddle));
        // Captions that need more room than the arc leaves are moved apart afterwards, by what they measure.
        if (count % 2 == 0)
            return new Vector3(Pitch * fromMiddle, 30 * steps - Drop, 0);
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
        SpreadCaptions(buttons.Count);
        ShowWorkingTime(vo.Type == BuildType.GoldMine ? vo.WorkTimeInfo : null);
        Follow();
    }

    /// <summary>
    /// Moves buttons away from the middle, each with all beyond it, where its caption plate would come closer than the
    /// gap to its inner neighbour's at about the same height, as the longer captions of some languages would. A middle
    /// pair moves apart evenly.
    /// </summary>
    void SpreadCaptions(int count)
    {
        if (count < 2)
            return;
        var items = itemList.Take(count).ToList();
        var middle = (count - 1) / 2;
        var firstRight = middle + 1;
        if (count % 2 == 0)
        {
            var lack = Lack(items[middle], items[middle + 1]);
            Shift(middle + 1, +1, lack / 2);
            Shift(middle, -1, lack / 2);
            firstRight++;
        }
        for (var right = firstRight; right < count; right++)
            Shift(right, +1, Lack(items[right - 1], items[right]));
        for (var left = middle - 1; left >= 0; left--)
            Shift(left, -1, Lack(items[left], items[left + 1]));

        void Shift(int from, int side, float by)
        {
            for (var each = from; by > 0 && each >= 0 && each < count; each += side)
                items[each].Transform.LocalPosition += new Vector3(side * by, 0, 0);
        }
    }

    /// <summary>How much further apart two neighbours must stand for their caption plates to keep the gap.</summary>
    float Lack(SceneObject left, SceneObject right)
    {
        var (near, far) = (CaptionOf(left), CaptionOf(right));
        var sharesHeight = near.Bottom < far.Top && far.Bottom < near.Top;
        return sharesHeight ? Math.Max(0, CaptionGap - (far.Left - near.Right)) : 0;
    }

    Rect CaptionOf(SceneObject item) => item.Require<FunctionItem>().CaptionIn(Node);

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
        KeepTitleOffCountdown(entityVo);
    }

    /// <summary>
    /// Lifts the building's name above the countdown of its job where the two would meet: the countdown hangs where the
    /// building's model puts it, for most buildings just where the name stands, and the name would hide the time left.
    /// </summary>
    void KeepTitleOffCountdown(CityEntityVO vo)
    {
        var title = Trans[Title].gameObject;
        var place = titleRest ??= title.Transform.LocalPosition;
        if (CityEntityMgr.Instance.GetCityEntityBySID(vo.ServerID)?.Progress?.Covers is { } covers)
        {
            var camera = GameCameraMgr.Instance;
            float Local(float y) =>
                Transform.PointToLocal(camera.WorldPosToUIPos(new Vector3(covers.Center.X, y, 0)).XY()).Y;
            var (bottom, top) = (Local(covers.Bottom), Local(covers.Top));
            var half = title.WidgetBounds().Height / 2 + CountdownGap;
            if (place.Y - half < top && place.Y + half > bottom)
                place = place with { Y = top + half };
        }
        title.Transform.LocalPosition = place;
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
