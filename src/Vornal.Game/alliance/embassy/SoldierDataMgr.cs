/// <summary>What the views of stationed troops share.</summary>
public class SoldierDataMgr : Singleton<SoldierDataMgr>
{
    /// <summary>Which attributes the lions in those views show.</summary>
    public LionAttrType CurLionAttrType { get; set; } = LionAttrType.Battle;
}
