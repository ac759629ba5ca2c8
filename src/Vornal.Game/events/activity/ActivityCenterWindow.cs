/// <summary>Every activity that the server reports, the started ones first, each with its countdown and its window.</summary>
public class ActivityCenterWindow : UIFullScreen
{
    LoopTool? myLoopTool;

    public void InitItem(int count) => myLoopTool?.Init(count);

    protected override void OnInit() => myLoopTool = Trans["bgTex/scrollView/loopTool"].GetComponent<LoopTool>();

    protected override void OnInitEvent()
    {
        Trans["bgTex/Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["bgTex/Top/BackButton"].onClick = OnBackBtnClick;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTitleName("bgTex/Top/NameLabel", "EventCenter");
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
