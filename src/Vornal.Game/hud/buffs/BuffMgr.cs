/// <summary>Holds building buffs.</summary>
public class BuffMgr
{
    protected readonly List<Buff> buffLst = [];

    public CityEntity? owner { get; private set; }

    public void Init(CityEntity entity) => owner = entity;

    public void AddBuff(Buff buff) => buffLst.Add(buff);

    public void DestoryAllEffect() => buffLst.Clear();
}
