/*
 * Shows one task as a row in the list of DailyTaskWindow, which spawns it and calls InitItem
 * straight away. InitItem keeps the table row and draws it against the count in
 * DailyTaskDataCenter. The handlers set in OnInit use the kept row later: a tap on the row asks
 * for the explanation, and Go closes the list and sends the player to the task's target.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>A daily task: what it asks, how often it has been done, its points, and Go or the mark that it is done.</summary>
public class ItemDailyTask : UIBase
{
    const string TitleLbl = "titleLbl";
    const string ProgressBar = "progressBar";
    const string ProgressLbl = "progressBar/progressLbl";
    const string GoBtn = "recvRewardBtn";
    const string GoLbl = "recvRewardBtn/recvRewardLbl";
    const string DescLbl = "taskDescLbl";
    const string IconSpr = "iconSpr";
    const string Finished = "Finished";
    const string FinishedLbl = "Finished/Label";

    /// <summary>
    /// Null until InitItem has run, which is why both tap handlers allow for null.
    /// </summary>
    DailyTaskPB? taskData;

    public void InitItem(DailyTaskPB data)
    {
        taskData = data;
        Trans[TitleLbl].text = UIUtil.XLAT(data.Name);
        var done = DailyTaskDataCenter.Instance.GetDicData(data.ID);
        Trans[ProgressBar].progressBarValue = (float)done / data.Num;
        Trans[ProgressLbl].text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, data.Num);
        // A count at or above the required number is finished, the same split by which the window
        // orders its rows. Exactly one of the Go button and the finished mark is shown.
        var open = done < data.Num;
        Trans[GoBtn].activeSelf = open;
        Trans[Finished].activeSelf = !open;
        if (open)
            Trans[GoLbl].text = UIUtil.XLAT("Go", isBold: true, isUpper: true);
        else
            Trans[FinishedLbl].text = UIUtil.XLAT("Finished", isUpper: true);
        Trans[DescLbl].text = UIUtil.Format(UIUtil.XLAT("DailyTask_Txt03"), data.SinglePoints);
        Trans[IconSpr].spriteName = data.Icon;
    }

    protected override void OnInit()
    {
        Trans.Init(TitleLbl, ProgressBar, ProgressLbl, GoBtn, GoLbl, DescLbl, IconSpr, Finished, FinishedLbl);
        Trans[GoBtn].onClick = OnRecvRewardBtn;
        Trans.Root.onClick = () =>
        {
            if (taskData != null)
                AppFacade.Instance.SendNotification(NotifyPublic.SHOW_DAILY_TASK_DETAIL_WINDOW, taskData);
        };
    }

    /// <summary>Go: the window closes, and the player is led to a building or a button of the main screen.</summary>
    void OnRecvRewardBtn()
    {
        AppFacade.Instance.SendNotification(NotifyPublic.CLOSE_DAILY_TASK_WINDOW);
        // A missing or non-numeric target ends here, with the window already closed and no jump
        // made.
        if (!StrUtil.TryParseInt(taskData?.JumpPosition, out var target))
            return;
        // The border value itself still counts as a building; only greater numbers lead to the
        // main screen.
        if (target > DefaultConstantsValue.taskBorder)
            AppFacade.Instance.SendNotification(NotifyPublic.JUMP_TO_MAIN_WINDOW_POS, target);
        else
            AppFacade.Instance.SendNotification(NotifyPublic.TASK_JUMP_TO_BUILDING, target);
    }
}
