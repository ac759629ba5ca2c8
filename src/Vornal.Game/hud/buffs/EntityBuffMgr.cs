/// <summary>The buffs of all buildings.</summary>
public class EntityBuffMgr : BuffMgr
{
    public static EntityBuffMgr Instance => Runtime.Current.Get<EntityBuffMgr>();

    public void AddToViewBuff(CityEntity owner, int EntityID) =>
        buffLst.FindAll(buff => buff.entityID == EntityID).ForEach(buff => owner.Buff?.CityBuff.AddBuff(buff));

    public Buff? GetBuffByEntityServerID(int serverID) => buffLst.Find(buff => buff.entityID == serverID);

    public int EntityBuffNumByID(int serverID) => buffLst.Count(buff => buff.entityID == serverID);
}
