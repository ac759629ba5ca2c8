/*
 * Fills a scrolling table from a MoreInfoBuilder, which has to be set before InitWindow is called.
 * InitWindow starts two loads, one for the row template and one for the cell template, and the
 * fill begins once both are there. Fill writes the headings, spawns a row for each item and lets
 * FillRow add the cells, colours and borders. All spawned objects are noted in GOLst, through
 * which they return to the pool before a new fill and when the window closes.
 */
using Vornal.ObjectPool;

/// <summary>A table of a building's values over all its levels. A row hangs right and down from its node.</summary>
public class MoreInfoWindow : UIFullScreenStep
{
    public const string BackBtnClick = "BackBtnClick";

    const string Table = "ScrollView/Table";
    const string CellName = "ItemMoreInfoChild";
    const string CellLabel = "container/LabelDesc";
    const string CellLine = "container/SpriteLine";
    const string LevelLabel = "container/LabelLv";
    const int ColumnsWidth = 495;
    const int FirstColumnX = 240;
    const int CellY = -20;
    const int CellGutter = 10;
    const int RowPadding = 24;
    const int RowMiddleX = 320;

    readonly List<SceneObject> GOLst = [];
    Template? mBaseObj;
    Template? mChildObj;

    public MoreInfoBuilder Builder { get; set; } = new();

    public void InitWindow()
    {
        // Old rows go back to the pool and both templates are forgotten. If the fields stayed set,
        // each of the two loads would find the other template present and fill the table once
        // more.
        ReleaseRows();
        (mBaseObj, mChildObj) = (null, null);
        Load(GameDefine.UIPathDefine.MoreInfoItem, "Base", template => mBaseObj = template);
        Load(GameDefine.UIPathDefine.MoreInfoChildItem, "Child", template => mChildObj = template);
    }

    public void Reposition()
    {
        // The table and the collider are both given the cells' name, so AddCells has to name each
        // cell before this runs.
        Trans[Table].table.RepositionExcept(CellName);
        Trans["ScrollView"].scrollView.ResetPosition();
        ComUtil.AlignBoxCollider(Trans[Table], CellName);
    }

    public override void OnBackBtnClick()
    {
        MakeWay();
        // The mediator answers this event by looking up Builder.positionID and asking for that
        // building's details.
        Broadcast(BackBtnClick);
        base.OnBackBtnClick();
    }

    protected override void OnInitEvent()
    {
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
    }

    protected override void OnPreClose()
    {
        ReleaseRows();
        base.OnPreClose();
    }

    /// <summary>
    /// Moves the node only vertically, keeping its X and Z. Without a height the widget keeps its
    /// own.
    /// </summary>
    static void Place(UITransform node, int y, int? height = null)
    {
        node.transform.LocalPosition = node.transform.LocalPosition with { Y = y };
        node.widget.Height = height ?? node.widget.Height;
    }

    /// <summary>
    /// Y runs downwards from the row's node: for a height of 70 the sides start at -1 and the
    /// bottom line lies at -71. Only the last row shows that bottom line.
    /// </summary>
    static void DrawBorders(UITransform frame, int height, bool isLast)
    {
        Place(frame["SpriteTop"], 0);
        Place(frame["SpriteBack"], -1, height);
        Place(frame["SpriteLeft"], -1, height);
        Place(frame["SpriteRight"], -1, height);
        frame["SpriteBottom"].activeSelf = isLast;
        frame["SpriteBottom"].transform.LocalXY = new(RowMiddleX, -height - 1);
    }

    /// <summary>
    /// The role serves only the error message. A failed load leaves its template null, so the table
    /// is not filled.
    /// </summary>
    void Load(string path, string role, Action<Template> keep) =>
        ResourceMgr.Instance.LoadAsync<Template>(
            path,
            loaded =>
            {
                if (loaded.Template is not { } template)
                {
                    Debuger.LogError($"MoreInfoWindow {role} ResLoad Error Path=>{path}");
                    return;
                }
                keep(template);
                // The loads may finish in either order, and perhaps after the window is destroyed,
                // so each one checks for both templates and a living window.
                if (mBaseObj != null && mChildObj != null && !IsDestroyed)
                    Fill(mBaseObj, mChildObj);
            }
        );

    void Fill(Template rowTemplate, Template cellTemplate)
    {
        Trans["Top/NameLabel"].text = Builder.StrTitle;
        Trans["Heading/ChildTitleLabel"].text = Builder.StrChildTitle;
        Trans["Heading/DescLabel"].text = Builder.StrDesc;
        if (Builder.Icon != null)
            Trans["Heading/Icon"].spriteName = Builder.Icon;
        for (var index = 0; index < Builder.ListMoreInfoItem.Count; index++)
            FillRow(Spawn(rowTemplate, Trans[Table]), index, cellTemplate);
        Reposition();
    }

    void FillRow(UITransform row, int index, Template cellTemplate)
    {
        var item = Builder.ListMoreInfoItem[index];
        var color =
            index == 0 ? ConstColor.LightYellow
            : item.BSelected ? ConstColor.LightGreen
            : Color.White;
        // An item without any strings still gets a row, with an empty level.
        row[LevelLabel].text = item.ListString.FirstOrDefault() ?? "";
        row[LevelLabel].color = color;
        // The header and the selected row get the strong tint; the others alternate, so row 1 has
        // 0.04 and row 2 has 0.
        row["container/SpriteBack"].alpha = index == 0 || item.BSelected ? 0.16f : index % 2 * 0.04f;

        var cells = AddCells(row, [.. item.ListString.Skip(1)], cellTemplate);
        // The tallest cell decides: labels 20 and 46 high give 24 + 46 = 70, and a row without
        // cells gets 24. The heights are read only after AddCells has set widths and texts.
        var height = RowPadding + cells.Select(cell => cell[CellLabel].label.Height).DefaultIfEmpty().Max();
        foreach (var cell in cells)
        {
            cell[CellLabel].color = color;
            Place(cell[CellLine], CellY, height);
        }
        DrawBorders(row["container"], height, isLast: index == Builder.ListMoreInfoItem.Count - 1);
    }

    List<UITransform> AddCells(UITransform row, List<string> texts, Template template)
    {
        var cells = new List<UITransform>();
        foreach (var (column, text) in texts.Index())
        {
            // Three texts give columns of 165 at X 240, 405 and 570, with labels 155 wide.
            // Whole-number division drops any remainder, and with no texts the loop never gets
            // here.
            var width = ColumnsWidth / texts.Count;
            var cell = Spawn(template, row);
            cell.gameObject.Name = CellName;
            cell.transform.LocalXY = new(FirstColumnX + column * width, CellY);
            cell[CellLabel].label.Width = width - CellGutter;
            cell[CellLabel].text = text;
            cells.Add(cell);
        }
        return cells;
    }

    UITransform Spawn(Template template, SceneObject parent)
    {
        var instance = PoolMgr.Instance.InitPool(template, PoolType.UI);
        ComUtil.AttachIdentity(parent, instance);
        GOLst.Add(instance);
        return new UITransform(instance);
    }

    void ReleaseRows()
    {
        PoolMgr.Instance.ReleasePool(GOLst, PoolType.UI);
        // Emptied after the release, so that the next call does not hand the same objects back
        // twice.
        GOLst.Clear();
    }
}
