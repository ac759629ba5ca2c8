/// <summary>A requirement row that can also show a technology.</summary>
public class TechDemandItem : DemandItem
{
    /// <summary>The <see cref="DemandItemVO.ItemSubType"/> of a row about a technology.</summary>
    public const int TechSubType = -1;

    const string TechIcon = "TechIcon";

    public override void InitView(DemandItemVO vo)
    {
        base.InitView(vo);
        Trans[TechIcon].activeSelf = vo.ItemSubType == TechSubType;
        if (vo.ItemSubType != TechSubType)
            return;
        Trans[TechIcon].spriteName = vo.Icon ?? "";
        Trans[ResIcon].activeSelf = false;
    }
}
