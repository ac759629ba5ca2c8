/// <summary>Shows the effects of the building's timed buffs.</summary>
public class CityBuffComponent(CityEntity entity) : CityComponent(entity)
{
    public BuffMgr CityBuff { get; set; } = new();

    public override void Init()
    {
        CityBuff.Init(Entity);
        EntityBuffMgr.Instance.AddToViewBuff(Entity, VO.ServerID);
    }

    public override void Destroy(bool isDestroyData) => CityBuff.DestoryAllEffect();
}
