/*
 * Fills the popup for one daily task from its table row and from the count that
 * DailyTaskDataCenter keeps under the task's ID. DailyTaskDetailMediator passes InitWindow to Open
 * as a callback, and that single pass writes every text, the icon and the bar. Nothing here
 * redraws afterwards, so the numbers are those of the moment of opening.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>One daily task explained: what it is for, how it is done, how often it was done and the points it brought.</summary>
public class DailyTaskDetailWindow : UIPopup
{
    const string NoteTitle = "BgTex/BG/NoteTitleLabel";
    const string IconSpr = "BgTex/IconSpr";
    const string TitleLbl = "BgTex/TitleLbl";
    const string FeaturesLbl = "BgTex/BG/Notes/Texts/FeaturesLbl";
    const string TaskNoteLbl = "BgTex/BG/Notes/Texts/TaskNoteLbl";
    const string NumLbl = "BgTex/BG/NumLbl";
    const string ScoreLbl = "BgTex/BG/ScoreLbl";
    const string ProgressBar = "BgTex/ProgressBar";
    const string ProgressLbl = "BgTex/ProgressBar/ProgressLbl";

    public void InitWindow(DailyTaskPB taskData)
    {
        Trans[NoteTitle].text = UIUtil.XLAT("Instruction", isBold: true);
        Trans[IconSpr].spriteName = taskData.Icon;
        Trans[TitleLbl].text = UIUtil.XLAT(taskData.Name, isBold: true);
        Trans[FeaturesLbl].text = UIUtil.XLAT(taskData.FeaturesNote);
        Trans[TaskNoteLbl].text = UIUtil.XLAT(taskData.TaskNote);
        var done = DailyTaskDataCenter.Instance.GetDicData(taskData.ID);
        Trans[NumLbl].text = UIUtil.Format(UIUtil.XLAT("DailyTask_Txt01"), done, taskData.Num);
        // Points earned, then the most the task can bring: 3 of 5 done at 10 points each gives 30
        // and 50.
        Trans[ScoreLbl].text = UIUtil.Format(
            UIUtil.XLAT("DailyTask_Txt02"),
            done * taskData.SinglePoints,
            taskData.SinglePoints * taskData.Num
        );
        // The cast comes before the division; whole-number division would keep the bar at 0 until
        // the task is complete.
        Trans[ProgressBar].progressBarValue = (float)done / taskData.Num;
        // Multiplying by 100 first keeps the whole-number division useful: 1 of 3 gives 100 / 3 =
        // 33%, while 1 / 3 * 100 would give 0%.
        Trans[ProgressLbl].text = UIUtil.GetBoldBBCodeString(
            (done * 100 / taskData.Num).ToString(CultureInfo.InvariantCulture) + "%"
        );
        if (done == taskData.Num)
        {
            Trans[NumLbl].color = ConstColor.LightYellow;
            Trans[ScoreLbl].color = ConstColor.LightYellow;
        }
    }

    protected override void OnInit() => Trans.Init(TitleLbl, IconSpr, FeaturesLbl, TaskNoteLbl, NumLbl, ScoreLbl);

    protected override void OnPreClose() => Broadcast(PreClose);
}
