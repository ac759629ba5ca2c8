namespace Vornal.Journeys;

// Errands of the lord's own, which chance alone seldom gets to the end of: reading the mail, and speeding up a job.
public sealed partial class Monkey
{
    const string MailList = "MailEntry Panel";

    /// <summary>
    /// Opens the mail, a category, mostly one with unread mail, and one of its mails, and now and then a fight's
    /// details: chance alone seldom gets past the list to the window of each kind of mail.
    /// </summary>
    void ReadMail()
    {
        if (!SceneMgr.Instance.IsGameScene() || !IsConnected)
            return;
        outing.Note("read the mail");
        outing.Errands.Add("read the mail");
        LeaveWindows();
        if (!TapTowards(controls => controls.Find(control => control.Node.Name == "MailBtn")))
            return;
        var unread = MailDataCenter
            .Instance.GetGroupDataAll()
            .Where(each => each.Value.UnreadNum > 0)
            .Select(each => $"cate{each.Key}")
            .ToHashSet();
        if (
            !TapTowards(controls =>
            {
                var categories = controls.FindAll(control =>
                    control.Node.Name.StartsWith("cate", StringComparison.Ordinal)
                    && control.Node.GetInParents<MailMainWindow>() != null
                );
                if (categories.FindAll(control => unread.Contains(control.Node.Name)) is { Count: > 0 } news)
                    categories = OneIn(4) ? categories : news;
                return categories.Count > 0 ? Pick(categories) : null;
            })
        )
            return;
        // The newest mails stand at the top.
        if (
            !TapTowards(controls =>
                controls.FindAll(control => IsAt(control.Node, $"{MailList}/Row")) is { Count: > 0 } rows
                    ? rows[Math.Min(rows.Count - 1, random.Next(OneIn(2) ? 1 : rows.Count))]
                    : null
            )
        )
            return;
        if (OneIn(2))
            TapTowards(controls => controls.Find(control => control.Node.Name == "detailBtn"));
    }

    /// <summary>The ring's offers to finish a job for gold or to shorten it with items, and what each opens.</summary>
    static readonly string[] SpeedUpWay =
    [
        "GoldCoinAcce Panel/ButtonTrainAcce",
        "PropsAccelerate Panel/ButtonUse",
        "text:RingFinish",
        "text:RingSpeedUp",
    ];

    /// <summary>Taps a building of the city at work, and finishes its job for gold or shortens it with items.</summary>
    void SpeedUp()
    {
        if (SceneMgr.Instance is not { CurrSceneType: SceneType.City, IsSwitching: false } || !IsConnected)
            return;
        LeaveWindows();
        var busy = CityMgr.GetAllEntity().FindAll(each => HasJobToSpeedUp(each.EntityVO) && each.Model != null);
        if (busy.Count == 0)
            return;
        outing.Note("go to speed up a job");
        outing.Errands.Add("speed up");
        var building = Pick(busy).Model!;
        PanTo(building);
        if (Control.InScene().Find(control => control.Node == building) is not { } reached)
            return;
        TapInScene([reached]);
        game.Rest();
        // Items or gold, as a player who has tried the one tries the other.
        var way = OneIn(2) ? SpeedUpWay : [.. SpeedUpWay.Reverse()];
        for (var step = 0; step < 3; step++)
        {
            if (
                !TapTowards(controls => way.Select(name => Find(controls, name)).FirstOrDefault(found => found != null))
            )
                return;
        }
    }

    /// <summary>A construction, a dismantling, or the training, research, forging or healing that a building runs.</summary>
    static bool HasJobToSpeedUp(CityEntityVO building) =>
        building.Countdown != null
        && (
            building.State != CityState.Product
            || building.Type
                is not (BuildType.Farm or BuildType.Sawmill or BuildType.IronMine or BuildType.SilverMine)
                    and not BuildType.GoldMine
        );

    /// <summary>Taps the control that the choice finds among those in reach, if it finds one, and waits for the answer.</summary>
    bool TapTowards(Func<List<Control>, Control?> choose)
    {
        if (choose(Control.InWindows()) is not { } control)
            return false;
        Tap(control);
        game.Rest();
        return true;
    }
}
