/// <summary>The logo at start-up: it stands for two seconds, fades, and hands over to the hot update.</summary>
public class LogoWindow : UIBase
{
    const string LogoTexture = "LogoTexture";
    const float ShownSeconds = 2;
    const float FadeSeconds = 1;

    public void InitView() =>
        Node.Require(LogoTexture).GetOrAdd<AlphaTween>().PlayTo(0, FadeSeconds, ShownSeconds).Finished = CloseSelf;

    protected override void OnInit() => Trans.Init(LogoTexture);

    protected override void InitHelp(string name) { }

    void CloseSelf()
    {
        Node.Destroy();
        ResListMgr.Instance.EnterCheckVersion();
    }
}
