/*
 * Draws one item and then runs a chain of tweens in which the end of each step starts the next.
 * The owner calls DrawItem, sets PosStep1 and OnFinal, and then calls Begin. The icon flies for
 * 0.4 s, shines for 1 s, shrinks to 0.9 in 0.4 s and drops in 0.25 s, so OnFinal is raised about
 * 2.05 s after Begin.
 */
using System.Globalization;

/// <summary>One reward of the popup: it flies out, shines, shrinks and drops.</summary>
public class BagFloatItem : FindNoder
{
    const float TimeStep1 = 0.4f;
    const float TimeStep2 = 1;
    const float TimeStep3 = 0.4f;
    const float TimeStep4 = 0.25f;
    const float ScaleStep3 = 0.9f;
    const float ScaleStep4 = 0.1f;
    const string Icon = "icon";
    const string effectBind = "icon/effectBind";
    const string ValueBg = "ValueBg";

    static readonly Vector2 endPoint = new(0, -700);

    public event Action? OnFinal;

    /// <summary>Where the icon comes to rest.</summary>
    public Vector2 PosStep1 { get; set; } = new(-190, 109);

    public void DrawItem(ItemBase ib)
    {
        Node.Name = string.Create(CultureInfo.InvariantCulture, $"{ib.Id}");
        Trans[Icon].spriteName = ib.Icon ?? "";
        Trans["Quality"].spriteName = DataUtil.GetPropQualityName(ib.CfgData?.Quality ?? 1);
        Trans["Count"].text = UIUtil.GetBoldBBCodeString($"+{DataUtil.NumberFormat(ib.Count)}");
        var value = ib.CfgData?.ArtFont ?? "";
        Trans[ValueBg].activeSelf = value != "";
        Trans[ValueBg].text = UIUtil.GetBoldBBCodeString(DataUtil.IconTag(value));
    }

    /// <summary>
    /// PosStep1 is read at this moment, so it has to be set before; a later change does not turn a
    /// flight under way.
    /// </summary>
    public void Begin() => Node.GetOrAdd<PositionTween>().PlayTo(PosStep1, TimeStep1).Finished = ExeStep2;

    /// <summary>For trying the flight out.</summary>
    public void Test()
    {
        Transform.Reset();
        DrawItem(new ItemBase(1102021, ItemType.propItem) { Count = 12 });
        Begin();
    }

    protected override void OnInit() => Trans[effectBind].activeSelf = false;

    void ExeStep2()
    {
        Trans[effectBind].activeSelf = true;
        Tweens.After(this, TimeStep2, ExeStep3);
    }

    void ExeStep3() => Node.GetOrAdd<ScaleTween>().PlayTo(new(ScaleStep3), TimeStep3).Finished = ExeStep4;

    void ExeStep4()
    {
        // Shrinking and dropping run side by side for the same time. Only the move carries the
        // callback, so one flight raises OnFinal once.
        Node.GetOrAdd<ScaleTween>().PlayTo(new(ScaleStep4), TimeStep4);
        Node.GetOrAdd<PositionTween>().PlayTo(endPoint, TimeStep4).Finished = OnFinally;
    }

    void OnFinally() => OnFinal?.Invoke();
}
