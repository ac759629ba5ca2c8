/// <summary>What the mail windows have in common.</summary>
public class MailMgr : Singleton<MailMgr>
{
    public void Init() => MailDataCenter.Instance.Init();
}
