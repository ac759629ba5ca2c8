/// <summary>A battle broken down by unit and soldier: the reader's side above, the other below.</summary>
public class MailFightDetailWnd : UIFullScreen
{
    const string CloseButton = "Top/CloseButton";
    const string BackButton = "Top/BackButton";
    const string NameLabel = "Top/NameLabel";
    const string ScrollView = "scrollViewBg/scrollView";
    const string Content = ScrollView + "/content";
    const string SelfTeam = Content + "/selfTeam";
    const string EnemyTeam = Content + "/enemyTeam";

    /// <summary>
    /// MailFightReportWnd2.OnDetailBtn calls this once the window is pushed, with the sides already
    /// laid out so that left is the reader's.
    /// </summary>
    public void DrawView(MailFightReportWnd2.LRInfos? lr, MailFightReportWnd2.FightReportType type)
    {
        // Both sides are required; with either missing, nothing is drawn.
        if (lr?.left == null || lr.right == null)
            return;
        var isAttack = MailFightReportWnd2.IsAttack(type);
        var self = Trans[SelfTeam].GetComponent<MailFightDetailTeamPart>();
        self?.SetResult(isAttack);
        self?.DrawPart(lr.left);
        var enemy = Trans[EnemyTeam].GetComponent<MailFightDetailTeamPart>();
        // The other side takes the opposite role: for DefenceWin, isAttack is false, so the upper
        // block is headed as defender and this one as attacker.
        enemy?.SetResult(!isAttack);
        enemy?.DrawPart(lr.right);
        // Waits for both teams, whose unit blocks decide how tall each one is.
        Trans[Content].table.Reposition();
        Trans[ScrollView].scrollView.ResetPosition();
    }

    protected override void OnInit()
    {
        SetTitleName(NameLabel, "BattleDetails");
        Trans[CloseButton].onClick = OnCloseBtnClick;
        Trans[BackButton].onClick = OnBackBtnClick;
    }
}
