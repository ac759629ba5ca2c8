/*
 * Draws one task's details and passes the player's claim on without sending it itself.
 * TaskDetailMediator opens the window and hands InitView a record from TaskDataCenter; OnInit sets
 * the fixed captions and the button. A click broadcasts RecvReward, on which the mediator closes
 * the window and has TaskProxy send the claim. When the tasks change while the window is open, the
 * mediator calls ShowClaimable, which touches the button alone and leaves the rest as InitView
 * drew it.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One task in full: both its descriptions, its progress, every reward, and Claim once it is done.</summary>
public class TaskDetailWnd : UIPopup
{
    public const string RecvReward = "msg_recv_reward";

    const string Title = "bgSpr/containerTop/titleLbl";
    const string NoteLbl = "bgSpr/containerTop/taskNoteLbl";
    const string DescLbl = "bgSpr/containerTop/taskDescLbl";
    const string ProgressBar = "bgSpr/containerTop/progressBar";
    const string ProgressLbl = "bgSpr/containerTop/progressBar/progressLbl";
    const string RewardLbl = "bgSpr/containerTop/rewardLbl";
    const string ScrollView = "bgSpr/containerSV/scrollview";
    const string Grid = "bgSpr/containerSV/scrollview/grid";
    const string Template = "bgSpr/containerSV/scrollview/grid/item";
    const string Button = "bgSpr/btn";
    const string ButtonLbl = "bgSpr/btn/lbl";

    public void InitView(TaskItemData taskItemData)
    {
        // The main line's record has neither part before its first task arrives; nothing is
        // redrawn then.
        if (taskItemData is not { task: { } task, taskPB: { } row })
            return;
        Trans[NoteLbl].text = UIUtil.XLAT(row.ShortNote);
        Trans[DescLbl].text = UIUtil.XLAT(row.Note);
        UIUtil.SetBtnGray(Trans[Button], task.state != Task.TaskState.FINISHED);
        if (task.max_times < 1)
        {
            Debuger.LogError("TaskDetailWnd InitView() max times equal less than 0!");
            return;
        }
        TaskView.ShowProgress(Trans[ProgressBar], Trans[ProgressLbl], task);
        // The rows of the task drawn before go first, or the new ones would be added to them. The
        // template is spared because the copies below are made from it, and ToList fixes the set
        // before destroying starts.
        foreach (
            var shown in Trans[Grid].gameObject.Children.Where(child => child != Trans[Template].gameObject).ToList()
        )
            shown.Destroy();
        foreach (var reward in row.Reward)
            InitItem(reward, Trans[Template].CopyInto(Trans[Grid]));
        // Laid out once the copies are in, then scrolled back, so that the reset works on the new
        // layout.
        Trans[Grid].grid.Reposition();
        Trans[ScrollView].scrollView.ResetPosition();
    }

    /// <summary>Greys Claim, or makes it live again, as the task now stands.</summary>
    public void ShowClaimable(bool isClaimable) => UIUtil.SetBtnGray(Trans[Button], !isClaimable);

    protected override void OnInit()
    {
        Trans[Button].onClick = () => Broadcast(RecvReward);
        Trans[Title].text = UIUtil.XLAT("TaskDetail", isBold: true);
        Trans[RewardLbl].text = UIUtil.XLAT("TaskReward", isBold: true);
        Trans[ButtonLbl].text = UIUtil.XLAT("GetReward", isBold: true, isUpper: true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// The copy is in the grid already, so a failed lookup logs and ends this row alone; the loop
    /// in InitView goes on to the next reward.
    /// </summary>
    static void InitItem(ItemField entry, UITransform copy)
    {
        if (TableDataMgr.GetTable<ItemTable>().GetData(entry.ItemID) is not { } item)
        {
            Debuger.LogError(
                "TaskDetailWnd InitItem() No Find prop Item Data!" + entry.ItemID.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }
        if (copy.Find("iconBgSpr/iconSpr") is not { } icon)
        {
            Debuger.LogError("TaskDetailWnd InitItem() No Find iconSpr");
            return;
        }
        icon.spriteName = ItemIcon.Of(item.Icon);
        copy["descLbl"].text = UIUtil.XLAT(item.Name);
        // Written in full, as "x1500", where the strip of TaskHelper shortens its amounts.
        copy["amtLbl"].text = "x" + entry.Count.ToString(CultureInfo.InvariantCulture);
    }
}
