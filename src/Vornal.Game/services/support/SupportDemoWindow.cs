/// <summary>
/// For trying out customer service: one button, which opens an article, below the questions that the article answers.
/// Nothing in the game opens it.
/// </summary>
public class SupportDemoWindow : UIFullScreen
{
    const string Article = "28230";
    const string Questions = "Sheet/Questions";
    const string Question = "Sheet/Question";

    protected override void OnInit()
    {
        SetTitleName("Top/NameLabel", "Help");
        Trans["Open"].onClick = () => SupportMgr.Instance.ShowSingleFAQ(Article);
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        foreach (var section in SupportWindow.SectionsOf(SupportWindow.Shown(Article)))
        {
            Trans[Question].CopyInto<Label>(Trans[Questions]).Text = section.Split('\n', 2)[0];
        }
        Trans[Questions].table.Reposition();
    }
}
