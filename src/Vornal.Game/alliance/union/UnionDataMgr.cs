/// <summary>What the client knows of the player's own alliance.</summary>
public class UnionDataMgr : Singleton<UnionDataMgr>
{
    public UnionTechMgr TechDataMgr { get; } = new();
}
