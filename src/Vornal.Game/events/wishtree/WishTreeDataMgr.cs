/// <summary>The state of the wishing tree.</summary>
public class WishTreeDataMgr : Singleton<WishTreeDataMgr>
{
    /// <summary>The wishes that cost no gold.</summary>
    public int FreeNum { get; set; }
}
