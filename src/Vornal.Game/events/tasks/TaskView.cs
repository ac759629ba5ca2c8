using System.Globalization;
using Vornal.PB.Proto;

/// <summary>What the main line's panel and a row of the task list show of a task, drawn alike.</summary>
static class TaskView
{
    public const string DescLbl = "taskDescLbl";
    public const string ProgressBar = "progressBar";
    public const string ProgressLbl = "progressBar/progressLbl";
    public const string RecvRewardBtn = "recvRewardBtn";
    public const string RecvRewardLbl = "recvRewardBtn/recvRewardLbl";
    public const string GoBtn = "goBtn";
    public const string GoLbl = "goBtn/viewLbl";
    public const string RewardLbl = "rewardLbl";
    public const string ContainerReward = "containerReward";

    /// <summary>The progress, shown no further than the target, on a bar and in bold figures.</summary>
    public static void ShowProgress(UITransform bar, UITransform label, Task task)
    {
        var shown = Math.Min(task.times, task.max_times);
        bar.progressBarValue = task.max_times > 0 ? (double)shown / task.max_times : 0;
        label.text = UIUtil.GetBoldBBCodeString(
            string.Create(CultureInfo.InvariantCulture, $"{shown}/{task.max_times}")
        );
    }

    /// <summary>Claim for a finished task, Go for one in progress.</summary>
    public static void ShowButtons(UITransform receive, UITransform go, Task task)
    {
        var finished = task.state == Task.TaskState.FINISHED;
        receive.activeSelf = finished;
        go.activeSelf = !finished;
    }
}
