/*
 * Shows one chest's reward and lets the player claim it. InitWindow compares the chest with the
 * score and claim state in DailyTaskDataCenter to set the button, then builds one pooled row per
 * item from the reward text. A tap sends the chest's id as a notification, which the mediator
 * forwards to the server, and closes the popup.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>What a chest of the day's points holds, and Claim while it is reached and not yet claimed.</summary>
public class BoxRewardDetailWindow : UIPopup
{
    const string TitleLbl = "bgSpr/TitleLbl";
    const string RecRewardBtn = "bgSpr/RecRewardBtn";
    const string RecRewardLbl = "bgSpr/RecRewardBtn/RecRewardLbl";
    const string ScrollView = "bgSpr/ScrollView";
    const string Grid = "bgSpr/ScrollView/Grid";

    DailyTaskRewardPB? rewardData;

    public void InitWindow(DailyTaskRewardPB taskRewardData)
    {
        // Kept for the claim, which needs the BoxID after this method has returned.
        rewardData = taskRewardData;
        var score = DailyTaskDataCenter.Instance.GetTotalScore();
        // A chest that the server did not name also reads as claimed, so its button is shut.
        var received = DailyTaskDataCenter.Instance.GetBoxState(taskRewardData.BoxID);
        Trans[RecRewardLbl].text = UIUtil.XLAT("Receive", isBold: true);
        // Reaching the points exactly is enough: for a chest at 60, a score of 59 shuts the button
        // and 60 opens it.
        var shut = received || score < taskRewardData.Points;
        UIUtil.SetBtnGray(Trans[RecRewardBtn], shut);
        if (shut)
            UIUtil.SetLabelEffect(Trans[RecRewardLbl], false);
        // Replaces the Receive text set above; a chest that only lacks points keeps that text on a
        // grey button.
        if (received)
            Trans[RecRewardLbl].text = UIUtil.XLAT("HasBeenReceived", isBold: true);
        Trans[TitleLbl].text =
            UIUtil.XLAT("DailyReward", isBold: true)
            + UIUtil.GetBoldBBCodeString(taskRewardData.BoxID.ToString(CultureInfo.InvariantCulture));

        // Clears the rows of an earlier chest before the new ones are attached.
        ReleaseToPool();
        // The reward is text of the form id,count with a bar between items: "101,5|102,3" gives
        // two rows. An empty text still yields one entry, which fails the length check below.
        foreach (var entry in taskRewardData.Reward.Split('|'))
        {
            var row = ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.BoxRewardItem);
            ComUtil.AttachIdentity(Trans[Grid], row);
            var fields = entry.Split(',');
            if (fields.Length < 2)
            {
                Debuger.LogError("str2 length is less than 2");
                return;
            }
            if (
                !StrUtil.TryParseInt(fields[0], out var id)
                || TableDataMgr.GetTable<ItemTable>().GetData(id) is not { } item
            )
            {
                Debuger.LogError("itemPB is null");
                return;
            }
            if (row?.Get<BoxRewardItem>() is not { } view)
            {
                Debuger.LogError("component is null");
                return;
            }
            // The count is passed on as text and is not parsed here.
            view.InitItem(item, fields[1]);
        }
        // The rows are laid out first, so that the scroll view resets against their final places.
        Trans[Grid].grid.Reposition();
        Trans[ScrollView].scrollView.ResetPosition();
    }

    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[Grid]);

    protected override void OnInit()
    {
        Trans.Init(TitleLbl, ScrollView, Grid);
        Trans[RecRewardBtn].onClick = OnRecRewardBtnClick;
    }

    protected override void OnPreClose()
    {
        ReleaseToPool();
        Broadcast(PreClose);
    }

    /// <summary>The popup closes at once; the server's answer shows the rewards and redraws the chests.</summary>
    void OnRecRewardBtnClick()
    {
        // Nothing to claim until InitWindow has supplied a chest.
        if (rewardData == null)
            return;
        Trans[RecRewardLbl].text = UIUtil.XLAT("HasBeenReceived", isBold: true);
        UIUtil.SetBtnGray(Trans[RecRewardBtn], true);
        // Sent before the popup is closed, while the chest's data is still at hand.
        AppFacade.Instance.SendNotification(NotifyPublic.RECEIVE_TASK_REWARD_BTN_CLICK, rewardData.BoxID);
        UIMgr.Instance.PopUI(this);
    }
}
