using Vornal.PB.Proto;

public partial class PropAccelerateWindow
{
    const string SCROLL_VIEW = "SpriteBG/Scroll View";
    const string GRID = "SpriteBG/Scroll View/Grid";

    const float SpringStrength = 10;

    readonly List<PropAcceItemData> m_listItem = [];

    /// <summary>Where the layout put the first cell.</summary>
    float? gridStart;

    /// <summary>The first cell in view.</summary>
    int m_minClipIndex;

    /// <summary>The selected cell.</summary>
    public PropAcceItemData? CurObj { get; private set; }

    public bool HasData => m_listItem.Count > 0;

    /// <summary>The distance between cells, as the layout draws them.</summary>
    float CellPitch => Trans[GRID].grid.Cell.X;

    /// <summary>How many whole cells are in view at once.</summary>
    int CellsInView => Math.Max(1, (int)(Trans[SCROLL_VIEW].scrollView.Width / CellPitch));

    public void LeftMoveCusor() => MoveCursor(-1);

    public void RightMoveCusor() => MoveCursor(1);

    void InitItems(List<ItemsField> items)
    {
        Trans[GRID].gameObject.DestroyChildren();
        m_listItem.Clear();
        (CurObj, m_minClipIndex) = (null, 0);
        var template = ResourceMgr.Instance.Load<Template>(GameDefine.UIPathDefine.PropAcceItem);
        foreach (var item in items)
        {
            if (template?.Create(Trans[GRID]).Get<PropAcceItemData>() is not { } cell)
                continue;
            cell.Show(item, m_listItem.Count);
            m_listItem.Add(cell);
        }
        Trans[GRID].grid.Reposition();
        // Fewer cells than the strip shows at once stand in its middle, as its view centres content that fits.
        var grid = Trans[GRID].transform;
        gridStart ??= grid.LocalXY.X;
        var spare = Math.Max(0, CellsInView - m_listItem.Count);
        grid.LocalXY = grid.LocalXY with { X = gridStart.Value + spare * CellPitch / 2 };
        Trans[SCROLL_VIEW].scrollView.MoveTo(Vector2.Zero);
        if (HasData)
            Select(m_listItem[0]);
        else
            Debuger.LogError("no item!");
    }

    void MoveCursor(int step)
    {
        if (CurObj == null || m_listItem.ElementAtOrDefault(CurObj.Index + step) is not { } cell)
            return;
        var first = Math.Clamp(m_minClipIndex, cell.Index - CellsInView + 1, cell.Index);
        if (first != m_minClipIndex)
            Trans[SCROLL_VIEW].scrollView.SpringTo(new(-CellPitch * first, 0), SpringStrength);
        m_minClipIndex = first;
        Select(cell);
    }

    void OnClickItem(string name)
    {
        if (m_listItem.Find(each => each.Node.Name == name) is { } cell && cell != CurObj)
            Select(cell);
    }

    /// <summary>A strip that a drag leaves between two cells springs to the nearer, so that none is cut at an edge.</summary>
    void onStoppedMoving()
    {
        var x = Trans[SCROLL_VIEW].transform.LocalPosition.X;
        var nearest = (int)(MathF.Abs(x) / CellPitch + 0.5f);
        m_minClipIndex = Math.Clamp(nearest, 0, Math.Max(0, m_listItem.Count - CellsInView));
        var whole = -CellPitch * m_minClipIndex;
        if (MathF.Abs(x - whole) > 0.5f)
            Trans[SCROLL_VIEW].scrollView.SpringTo(new(whole, 0), SpringStrength);
    }

    /// <summary>
    /// Selects a cell, and proposes as many of its item as are of use. When the free time covers the rest, none is,
    /// and the knob rests at the start rather than at a full count of nothing.
    /// </summary>
    void Select(PropAcceItemData cell)
    {
        CurObj?.SetSelected(false);
        CurObj = cell;
        cell.SetSelected(true);
        UpdateItemBaseNum(cell);
        var proposed = CurItemBaseNum > 0 ? 1f : 0f;
        SetSliderValue(proposed);
        Broadcast(OBJECT_CHANGE, proposed);
    }

    void UpdateItemBaseNum(PropAcceItemData cell)
    {
        if (SecondsLeft < 1)
            return;
        if (cell.TimeSpan == 0)
        {
            Debuger.LogError("PropAccelerateWindow UpdateItemBaseNum() interval is 0!");
            return;
        }
        var seconds = CanBeFree ? Math.Max(0, SecondsLeft - UserDataMgr.Instance.FreeTime) : SecondsLeft;
        CurItemBaseNum = Math.Min((int)Math.Ceiling(seconds / (double)cell.TimeSpan), cell.Num);
    }
}
