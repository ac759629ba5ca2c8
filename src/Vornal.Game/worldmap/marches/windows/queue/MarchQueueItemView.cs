/*
 * Draws one queue entry as a label, a time bar, a button and a flag, the way the entry's
 * WorldQueueData directs. The entry is looked up again for each action, so a tap works on whatever
 * stands at this index in the manager's list by then. Time reaches the row from the entry's own
 * timer, from OpenTimer or through OnTimer. When it runs out, the entry leaves the list and
 * UpdateMarchQueue is sent, on which the mediator has the open window lay out its rows anew.
 */
using System.Globalization;
using Vornal.PB.Table;

namespace Vornal.Map.UI;

/// <summary>One march of the queue. It keeps no entry: its index names one in the manager's list.</summary>
public class MarchQueueItemView : LoopItem
{
    const string MarchProgressBar = "MarchProgressBar";
    const string Background = "MarchProgressBar/Background";
    const string ButtonFunction = "ButtonFunction";
    const string LabelFuncName = "ButtonFunction/LabelFuncName";
    const string SpriteRedFlag = "SpriteRedFlag";
    const string LabelActionName = "LabelActionName";
    const string LabelRemainTime = "LabelRemainTime";

    // The two values of a table row's Request.
    const int LabelsDestination = 2;
    const int LabelsAction = 3;
    const int BarCountsDown = 1;
    const int BarShowsPlace = 2;

    readonly TimeInfo timeInfo = new();
    /// <summary>
    /// The table row's Button, kept by UpdateInfo so that a later tap can find its message; -1
    /// until a configuration has been read.
    /// </summary>
    int FunctionMessageID = -1;
    int remainingTime;
    int totalTime;
    /// <summary>
    /// The row's own timer, or -1 while none is running.
    /// </summary>
    int timeID = -1;

    public float Height => Trans[Background].widget.Height;

    static List<MapMarchQueueVO> Queues => MapMarchQueueMgr.Instance.GetMarchQueueAll();

    /// <summary>
    /// The index counts from 1 and the list from 0, so index 1 reads element 0. An index outside
    /// the list gives null, as can happen once entries have been removed.
    /// </summary>
    MapMarchQueueVO? Entry => Queues.ElementAtOrDefault(Index - 1);

    public override void InitView(int index) => UpdateInfo();

    public void UpdateInfo()
    {
        // The first check that fails writes a log line and leaves the row as it was drawn before.
        // Request must hold exactly two values: one or three are refused like a missing list.
        if (Entry is not { } entry)
            Debuger.Log("当前没有行军队列");
        else if (entry.WorldQueueData is not { } look)
            Debuger.LogError("行军队列配置信息丢失");
        else if (look.Request is not [var labelMode, var timeMode])
            Debuger.LogError("行军队列配置表配置错误");
        else
        {
            ShowState(entry, labelMode, timeMode);
            var button = TableDataMgr.GetTable<WorldButtonTable>().GetData(FunctionMessageID = look.Button);
            Trans[LabelFuncName].text = UIUtil.XLAT(button?.Name, isBold: true);
            Trans[SpriteRedFlag].spriteName = look.Icon;
        }
    }

    public void UpdateOneState(MapMarchQueueVO queueVO) =>
        Trans[LabelActionName].text = UIUtil.XLAT(queueVO.WorldQueueData?.Text);

    public void UpdateViewInfo(int remaining, int total)
    {
        // OnDestroyed closes only the row's own timer, while an entry's timer was handed this
        // method too and may call it later.
        if (IsDestroyed)
            return;
        Trans[LabelRemainTime].text = DataUtil.SecondsFormat(remaining);
        // The bar fills as time passes: 30 seconds left of 120 give 90 / 120 = 0.75. Without the
        // cast, integer division would keep it at 0 until the end.
        Trans[MarchProgressBar].progressBarValue = (total - remaining) / (float)total;
    }

    /// <summary>
    /// Ends both countdowns, the entry's and the row's own. Unlike OnTimer, it disposes of the
    /// entry before removing it.
    /// </summary>
    public void EndTimeForViewInfo()
    {
        if (Entry is not { } entry)
            return;
        Debuger.Log(
            string.Create(CultureInfo.InvariantCulture, $"queue time out:{Queues.Count}:{Index - 1}:{entry.TargetID}")
        );
        entry.Dispose();
        Remove(entry);
    }

    /// <summary>Counts down by itself, for an entry that has no timer to drive the row.</summary>
    public void OpenTimer(int totaltime, int remaintime)
    {
        // Without this, a second call would overwrite the id of a running timer, which could then
        // no longer be closed.
        CloseTimer();
        (totalTime, remainingTime) = (totaltime, remaintime);
        timeID = TimeMgr.Instance.ScheduleUpdate(TimerCallback, 1);
    }

    /// <summary>Counts down by the server's clock.</summary>
    public void OnTimer(TimeDataMgr.TimerProgress progress)
    {
        // A readonly field cannot be passed by ref here, so a local is passed, and the result is
        // read from that local.
        var time = timeInfo;
        progress(ref time);
        if (!time.IsTimeEnd)
            UpdateViewInfo(time.RemainTime, time.TotalTime);
        else if (Entry is { } entry)
            Remove(entry);
    }

    protected override void OnInit()
    {
        Trans[SpriteRedFlag].onClick = OnClickSpirteRedFlag;
        Trans[ButtonFunction].onClick = OnClickButtonFunction;
    }

    protected override void OnDestroyed() => CloseTimer();

    static void Remove(MapMarchQueueVO entry)
    {
        // Removal comes first, because the mediator answers the notification by counting the
        // manager's entries.
        Queues.Remove(entry);
        AppFacade.Instance.SendNotification(MapNotifyPublic.UpdateMarchQueue, Queues);
    }

    /// <param name="tapFor">What is at the tile. Null only looks.</param>
    static void JumpTo(Vector2 tile, MarchTargetType? tapFor = null) =>
        AppFacade.Instance.SendNotification(
            MapNotifyPublic.TransmitCoordinate,
            new CurrentCoordinateVO
            {
                X = (int)tile.X,
                Y = (int)tile.Y,
                IsSimulateClickTile = tapFor != null,
                QueueType = (int)(tapFor ?? MarchTargetType.None),
            }
        );

    static void Follow(March march, MapMarchQueueVO entry)
    {
        var line = march.EntityVO;
        // True for an attack on the player's own castle that is neither entirely released nor
        // shown. The map then goes to the tile where the attack started, without a tap, and the
        // march is not followed.
        var isHiddenAttackOnCastle =
            line.ActionType == MarchActionType.Attack
            && line.TargetPos == TileGridDataMgr.Instance.SelfCastlePos
            && !march.IsEntirelyRelease()
            && !march.IsShow;
        if (march.MarchRoot?.Anchor is not { } head)
            Debuger.Log("march.MarchRoot=null");
        else if (isHiddenAttackOnCastle)
            JumpTo(line.StartPos);
        else
        {
            // Uses the place of the march's head at this moment, not its target tile, and taps
            // there as the entry's target type.
            JumpTo(CoordinateTransformationUtil.WorldPointToTiledPosition(head.Transform.XY), entry.TargetType);
            MapScenceController.Instance.LookAtMarchRoot(line.ServerID);
        }
    }

    /// <summary>
    /// The two modes are independent. Label mode 2 names the destination and 3 the action; time
    /// mode 1 counts down and 2 writes the place beside a full bar. An unknown mode leaves its part
    /// unchanged.
    /// </summary>
    void ShowState(MapMarchQueueVO entry, int labelMode, int timeMode)
    {
        var place = DataUtil.TilePlace((int)entry.TargetTilePos.X, (int)entry.TargetTilePos.Y);
        if (labelMode == LabelsDestination)
            Trans[LabelActionName].text = string.Format(
                LanguageTag.CurrCultureInfo,
                UIUtil.XLAT("MarchTowards"),
                place
            );
        else if (labelMode == LabelsAction)
            UpdateOneState(entry);

        if (timeMode == BarCountsDown)
        {
            // Draws the present time without waiting for the timer's first call.
            UpdateViewInfo(entry.QueueTimeInfo.RemainTime, entry.QueueTimeInfo.TotalTime);
            entry.OpenTimer(UpdateViewInfo, EndTimeForViewInfo);
        }
        else if (timeMode == BarShowsPlace)
        {
            Trans[LabelRemainTime].text = place;
            Trans[MarchProgressBar].progressBarValue = 1;
        }
    }

    void OnClickSpirteRedFlag()
    {
        // A FootPrint entry leads to its march, if one is found; other types jump to the target
        // tile and tap it.
        if (Entry is not { } entry)
            Debuger.Log("当前没有行军队列");
        else if (entry.TargetType != MarchTargetType.FootPrint)
            JumpTo(entry.TargetTilePos, entry.TargetType);
        else if (entry.FindMarch() is { } march)
            Follow(march, entry);
        else
        {
            Debuger.Log("march=null");
            // With no march to follow, only a launched rally moves the map, and it looks at the
            // target without tapping.
            if (entry.ActionType == MarchActionType.LaunchRallyAttack)
                JumpTo(entry.TargetTilePos);
        }
    }

    void OnClickButtonFunction()
    {
        // The entry itself travels with the message. A number that FuncDic does not know sends
        // nothing.
        if (Entry is { } entry && MapNotifyPublic.FuncDic.TryGetValue(FunctionMessageID, out var message))
            AppFacade.Instance.SendNotification(message, entry);
    }

    void TimerCallback()
    {
        // Lowered before it is drawn: a start at 3 shows 2, 1 and 0, and the call that shows 0
        // closes the timer and ends the entry.
        UpdateViewInfo(--remainingTime, totalTime);
        if (remainingTime >= 1)
            return;
        CloseTimer();
        EndTimeForViewInfo();
    }

    void CloseTimer()
    {
        if (timeID != -1)
            TimeMgr.Instance.Close(timeID);
        // Makes a repeated call do nothing, as when the row is destroyed after its countdown has
        // ended.
        timeID = -1;
    }
}
