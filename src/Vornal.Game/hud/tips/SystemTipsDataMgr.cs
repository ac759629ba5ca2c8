/// <summary>What the system tips remember between messages.</summary>
public class SystemTipsDataMgr : Singleton<SystemTipsDataMgr>
{
    /// <summary>One entry for each toast that is waiting or showing.</summary>
    public Queue<int> ToastQueue { get; } = [];
}
