using Vornal.PB.Proto;

/// <summary>
/// A technology's cell in a research tree, the city's or the alliance's: its place, icon and name, grey while out of
/// reach, and the bar of its research, which reads the server's clock each second, so that it is right also after the
/// tree lay hidden.
/// </summary>
public abstract class TechSlot : SlotElement
{
    protected void Show(SlotDataBase tech, bool outOfReach)
    {
        Transform.LocalPosition = new Vector3(tech.Pos, 0);
        Trans["techIcon"].spriteName = tech.Icon ?? "";
        Trans["nameBg/nameLabel"].text = tech.Name ?? "";
        SetElementGray(outOfReach);
    }

    /// <summary>The bar and its glow stand while the research is under way and time is left.</summary>
    protected void ShowCountdown(Progress? timer, bool underWay)
    {
        var countdown = ResearchCountdown.Of(timer);
        var running = underWay && countdown.IsRunning;
        Trans["progress"].activeSelf = Trans["effectBind"].activeSelf = running;
        if (running)
            countdown.ShowOn(Trans["progress"]);
    }

    protected abstract void ShowCountdown();

    public abstract void OnBtnClick();

    public override void InitGrayObj() =>
        graySprites = [Trans["techIcon"].sprite, Trans["bgCircle"].sprite, Trans["lvCircle"].sprite];

    protected override void OnInitEvent() => Trans.Root.onClick = OnBtnClick;

    protected override void OnEnabled()
    {
        TimeDataMgr.Instance.OnSecondEvent += OnSecond;
        ShowCountdown();
    }

    protected override void OnDisabled() => TimeDataMgr.Instance.OnSecondEvent -= OnSecond;

    void OnSecond(int serverTime) => ShowCountdown();
}
