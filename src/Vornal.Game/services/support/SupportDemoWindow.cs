/// <summary>For trying out customer service: one button, which opens an article. Nothing in the game opens it.</summary>
public class SupportDemoWindow : UIFullScreen
{
    protected override void OnInit()
    {
        SetTitleName("Top/NameLabel", "Help");
        Trans["Open"].onClick = () => SupportMgr.Instance.ShowSingleFAQ("28230");
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
    }
}
