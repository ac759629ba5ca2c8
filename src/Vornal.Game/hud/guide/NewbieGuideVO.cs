using Vornal.PB.Table;

/// <summary>A node of the guide that has been started: its steps, the current one, and where that one points.</summary>
public class NewbieGuideVO
{
    readonly List<NewbieGuideSubPB> _guideSubList;
    int _index;

    NewbieGuideVO(NewbieGuidePB row, List<NewbieGuideSubPB> steps)
    {
        (GuideID, GroupID, Type, GuideSceneType) = (row.ID, row.Group, (TriggerType)row.Type, row.Scene);
        _guideSubList = steps;
        LastSubData = steps[0];
    }

    public int GuideID { get; }

    /// <summary>The nodes of a group are reported together, once all are finished. 0 is no group.</summary>
    public int GroupID { get; }
    public TriggerType Type { get; }

    /// <summary>A <see cref="SceneType"/>, or 0 for any.</summary>
    public int GuideSceneType { get; }
    public NewbieGuideSubPB SubData => _guideSubList[_index];
    public NewbieGuideSubPB LastSubData { get; set; }
    public bool IsSubEnd { get; private set; }
    public GuideType StepType => (GuideType)SubData.GuideType;
    public ParametType TargetType => (ParametType)SubData.ParametType;

    public SceneObject? TargetObj { get; set; }

    /// <summary>In the world of the widgets, where zero is the middle of the screen.</summary>
    public Vector3 TargetPos { get; set; }
    public Vector2 TargetSize { get; set; }
    public Vector3 MoveCameraPos { get; set; }
    public bool IsMoveCamera { get; set; }
    public DialogInfo? DialogData { get; set; }
    public TipsInfo? TipsData { get; set; }
    public SelectInfo? SelectData { get; set; }

    /// <summary>Steps that the table lacks are skipped. Null if none is left.</summary>
    public static NewbieGuideVO? Of(NewbieGuidePB row)
    {
        var table = TableDataMgr.GetTable<NewbieGuideSubTable>();
        var steps = row.Item.Distinct().Select(table.GetData).OfType<NewbieGuideSubPB>().ToList();
        return steps.Count == 0 ? null : new(row, steps);
    }

    public void MoveNext()
    {
        IsSubEnd = _index == _guideSubList.Count - 1;
        if (!IsSubEnd)
            LastSubData = _guideSubList[_index++];
    }
}
