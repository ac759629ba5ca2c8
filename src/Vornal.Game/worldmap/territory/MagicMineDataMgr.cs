namespace Vornal.Map;

/// <summary>The magic mine that its windows show.</summary>
public class MagicMineDataMgr : Singleton<MagicMineDataMgr>
{
    public int BuildID { get; set; }
}
