/// <summary>What the windows of an alliance's super mine share.</summary>
public class SuperMineMgr : Singleton<SuperMineMgr>
{
    /// <summary>The mine whose window is open.</summary>
    public int CurClickBuildID { get; set; }
}
