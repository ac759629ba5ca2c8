using System.Globalization;
using Vornal.PB.Table;

/// <summary>The guide for new players: which of its nodes are finished, and the one that is running step by step.</summary>
public partial class NewbieGuideDataMgr : Singleton<NewbieGuideDataMgr>
{
    readonly List<NewbieGuideVO> _waitQueue = [];

    // Nodes that wait out the delay of their first step, and nodes whose report the server has yet to confirm.
    readonly HashSet<int> _delayed = [];
    readonly HashSet<int> _requested = [];

    List<int> _finishList = [];
    int _allNodeNum;

    /// <summary>Some node of the guide is still unfinished.</summary>
    public bool IsOpenNewbieGuide { get; set; }

    /// <summary>The guide's window is showing.</summary>
    public bool IsNewbieGuideView { get; set; }

    public NewbieGuideVO? CurrentVO { get; private set; }

    static NewbieGuideTable Nodes => TableDataMgr.GetTable<NewbieGuideTable>();
    static int CurrentScene => (int)SceneMgr.Instance.CurrSceneType;

    /// <summary>The name under which a node's start and end go to the analytics.</summary>
    public static string MissionName(int nodeID) => string.Create(CultureInfo.InvariantCulture, $"NewbieStep{nodeID}");

    /// <summary>Takes the finished nodes on entering the game. A reconnect leaves the running node as it is.</summary>
    public void Init(List<int>? finished)
    {
        _finishList = finished ?? _finishList;
        _requested.Clear();
        if (!SceneMgr.Instance.IsGameScene())
            ForgetLastLogin();
        _allNodeNum = Nodes.GetAllData().Count;
        IsOpenNewbieGuide = _allNodeNum > 0 && _allNodeNum != _finishList.Count;
        // A reconnect within the game catches up as entering the city does: a node whose report was lost with the
        // connection starts again by its own trigger, which may be a building's level rather than a finished node,
        // where the mask would hold the screen with nothing left to start.
        if (IsOpenNewbieGuide && SceneMgr.Instance.IsGameScene())
            CheckNewbieGuide();
        else if (IsOpenNewbieGuide || IsNewbieGuideView)
            CheckOpenNewbieGuide();
    }

    /// <summary>Records a finished node, which lets those start that follow it.</summary>
    public void SetNodeEnd(int nodeID)
    {
        _requested.Remove(nodeID);
        if (!_finishList.Contains(nodeID))
        {
            _finishList.Add(nodeID);
            ThirdSDKMgr.Instance.TaskCompleted(MissionName(nodeID));
        }
        IsOpenNewbieGuide = _finishList.Count != _allNodeNum;
        CheckOpenNewbieGuide();
    }

    public void CheckOpenNewbieGuide()
    {
        if (IsOpenNewbieGuide)
            CheckNodeGuide();
        else
            Send(NotifyPublic.HIDE_NEWBIEGUIDE);
    }

    /// <returns>Whether the node has started or been queued by now; one whose first step is delayed has not.</returns>
    public bool InitNewbieGuideData(NewbieGuidePB row)
    {
        if (IsUnderWay(row.ID) || NewbieGuideVO.Of(row) is not { } node)
            return false;
        var isStarted = false;
        _delayed.Add(row.ID);
        IsDelayed(node, () => isStarted = _delayed.Remove(row.ID) && Start(node));
        return isStarted;
    }

    /// <summary>Goes on from a step that is done: to the next one, or past the last to the next node.</summary>
    public void CheckSubNodeGuide()
    {
        Debuger.Log("检测子节点引导");
        if (!IsOpenNewbieGuide || CurrentVO is not { } node)
            return;
        node.MoveNext();
        if (!node.IsSubEnd)
        {
            ShowInTime(node);
            return;
        }
        Report(node);
        CurrentVO = TakeQueued();
        if (CurrentVO != null)
            ShowInTime(CurrentVO);
    }

    static void Send(string notification) => AppFacade.Instance.SendNotification(notification);

    static void Show(NewbieGuideVO node) => AppFacade.Instance.SendNotification(NotifyPublic.SHOW_NEWBIEGUIDE, node);

    void ForgetLastLogin()
    {
        (CurrentVO, IsClickTarget, IsCanSceneClick) = (null, false, false);
        _waitQueue.Clear();
        _delayed.Clear();
    }

    /// <summary>A queued node counts only while another runs, since nothing else would take it from the queue.</summary>
    bool IsUnderWay(int nodeID) =>
        _delayed.Contains(nodeID)
        || _requested.Contains(nodeID)
        || (CurrentVO != null && _waitQueue.Prepend(CurrentVO).Any(node => node.GuideID == nodeID));

    /// <summary>Runs the action once the step's delay is over. Meanwhile the mask shows, unless another node does.</summary>
    void IsDelayed(NewbieGuideVO node, TimeDataMgr.DelayedCallBack action)
    {
        if (node.SubData.DelayTime <= 0)
        {
            action();
            return;
        }
        if (CurrentVO == null || CurrentVO == node)
            Send(NotifyPublic.SHOW_NEWBIEGUIDE_MASK);
        TimeDataMgr.Instance.DelayedExecute(node.SubData.DelayTime, action);
    }

    bool Start(NewbieGuideVO node)
    {
        if (!UpdateVO(node))
        {
            if (CurrentVO == null)
                DropCurrent();
            return false;
        }
        _waitQueue.RemoveAll(queued => queued.GuideID == node.GuideID);
        if (CurrentVO == null)
            Show(CurrentVO = node);
        else
            _waitQueue.Add(node);
        return true;
    }

    void ShowInTime(NewbieGuideVO node) =>
        IsDelayed(
            node,
            () =>
            {
                if (CurrentVO != node)
                    return;
                if (UpdateVO(node))
                    Show(node);
                else
                    DropCurrent();
            }
        );

    /// <summary>Gives the screen back to the player. The node stays unfinished, and starts over at its next trigger.</summary>
    void DropCurrent()
    {
        Send(NotifyPublic.Hide_NEWBIEGUIDE_MASK);
        CurrentVO = null;
    }

    void Report(NewbieGuideVO node)
    {
        if (node.GroupID == 0)
        {
            _requested.Add(node.GuideID);
            NewbieGuideProxy.Instance.SendNewbieGuideReq(node.GuideID);
            return;
        }
        SetNodeEnd(node.GuideID);
        var group = Nodes.GetDataByGroup(node.GroupID).ConvertAll(row => row.ID);
        if (group.TrueForAll(_finishList.Contains))
            group.ForEach(NewbieGuideProxy.Instance.SendNewbieGuideReq);
    }

    /// <summary>The first queued node, if it is meant for this scene. Otherwise it goes to the back.</summary>
    NewbieGuideVO? TakeQueued()
    {
        _waitQueue.RemoveAll(node => _finishList.Contains(node.GuideID));
        if (_waitQueue is not [var first, ..])
            return null;
        _waitQueue.RemoveAt(0);
        if (first.GuideSceneType == 0 || first.GuideSceneType == CurrentScene)
            return first;
        _waitQueue.Add(first);
        return null;
    }
}
