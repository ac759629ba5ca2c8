/*
 * Lets the player pick one of four flags from an endless strip. A drag ends in OnDragFinished,
 * which reads the centred item; an arrow goes through Step, which works out the next flag itself
 * and springs the strip there. Both paths keep curPos, curIndex and the large flag in step with
 * each other. OnFrame scales the items by their distance from the middle, and confirming
 * broadcasts the name of the large flag's sprite.
 */
using System.Globalization;

/// <summary>
/// Four flags on a carousel without ends: dragged or stepped with the arrows, the one in the middle is shown large and
/// confirmed. A tap beside the popup does not close it; cancel does.
/// </summary>
public class UnionSetFlagPopup : UIPopup
{
    public const string curFlag = "curFlag";
    public const string leftBtn = "leftBtn";
    public const string rightBtn = "rightBtn";
    public const string confirmBtn = "confirmBtn";
    public const string cancelBtn = "cancelBtn";
    public const string scrollView = "scrollBg/scrollView";
    public const string itemPrefab = "scrollBg/scrollView/item";
    public const string grid = "scrollBg/scrollView/grid";

    public const string OnConfirm = "OnConfirm";
    public const float maxScale = 0.6f;
    public const float itemOffset = 180f;

    /// <summary>How much smaller a flag is drawn for each unit that it lies from the middle.</summary>
    const float ShrinkPerUnit = 0.0016f;

    /// <summary>
    /// Followed by one digit, as in TY_QiZhi02. The mediator sends the last two characters, so the
    /// zero at the end of the prefix is part of the value sent.
    /// </summary>
    const string FlagPrefix = "TY_QiZhi0";

    public int flagCount { get; } = 4;

    /// <summary>The number, 1 to 4, of the flag shown large.</summary>
    public int curIndex { get; private set; } = 1;

    /// <summary>
    /// Where the strip is heading, not where it is at the moment. Steps add to it, so two quick
    /// taps move it by two whole items even if the first spring is still running.
    /// </summary>
    public Vector3 curPos { get; private set; }

    public bool useUpdate { get; set; } = true;

    ScrollView _springPanel => Trans[scrollView].scrollView;
    CenterSnap _centerOnChild => Trans[grid].gameObject.Require<CenterSnap>();
    EndlessList _wraper => Trans[grid].gameObject.Require<EndlessList>();

    /// <summary>The sprite of the flag at a place of the carousel: place 0 is the first flag, -1 the last.</summary>
    public static string FlagAt(int realIndex, int count) =>
        FlagPrefix + (((realIndex % count) + count) % count + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The place can lie outside 0 to 3, as the strip has no ends, and FlagAt folds it back: 4
    /// gives flag 1 and -1 gives flag 4.
    /// </summary>
    public void OnUpdateItem(SceneObject item, int wrapIndex, int realIndex) =>
        item.Require<Image>().SpriteName = FlagAt(realIndex, flagCount);

    public void OnDragFinished(SceneObject centred)
    {
        var target = _springPanel.SpringTarget;
        curPos = new Vector3(target.X, target.Y, 0);
        var sprite = centred.Require<Image>().SpriteName;
        Trans[curFlag].spriteName = sprite;
        // Reads the flag's number from the last character, so TY_QiZhi03 gives 3. This holds only
        // while the numbers have a single digit.
        curIndex = sprite[^1] - '0';
    }

    /// <summary>
    /// Moving the strip by +180 brings the flag on the left to the middle; from flag 1 the number
    /// wraps to 4.
    /// </summary>
    public void OnLeft() => Step(itemOffset, curIndex == 1 ? flagCount : curIndex - 1);

    public void OnRight() => Step(-itemOffset, curIndex == flagCount ? 1 : curIndex + 1);

    protected override void OnInit()
    {
        for (var i = 0; i < flagCount; i++)
            Trans[itemPrefab].CopyInto(Trans[grid]);
        // The same constant sets the spacing and the length of a step, so that a step ends with a
        // flag in the middle.
        _wraper.Pitch = itemOffset;
        InitEvent();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans["titleLabel"].text = UIUtil.XLAT("Banner", isBold: true);
        Trans["confirmBtn/Label"].text = UIUtil.XLAT("Confirm", isBold: true, isUpper: true);
        Trans["cancelBtn/Label"].text = UIUtil.XLAT("Cancel", isBold: true, isUpper: true);
    }

    protected override void OnFrame()
    {
        if (!useUpdate)
            return;
        var view = _springPanel;
        var gridNode = Trans[grid].gameObject;
        // The middle of the view is converted into the grid's coordinates, because the children's
        // positions below are measured in those.
        var middle = Vector2.Transform(view.Rect.Center, view.Node.MatrixTo(gridNode)).X;
        foreach (var child in gridNode.Children)
        {
            // A flag in the middle gets 0.6; its neighbour 180 units away gets 0.6 - 0.0016 * 180
            // = 0.312.
            var scale = maxScale - ShrinkPerUnit * Math.Abs(child.Transform.LocalXY.X - middle);
            // Skips differences under 0.001, so a strip at rest does not have its transforms
            // written each frame.
            if (Math.Abs(child.Transform.LocalScale.X - scale) >= 0.001f)
                child.Transform.LocalScale = new Vector2(scale);
        }
    }

    protected override void OnMaskClick() { }

    protected override void OnPreClose() => Broadcast(PreClose);

    void InitEvent()
    {
        _centerOnChild.Centered = OnDragFinished;
        _wraper.Fill = (item, index, place) => OnUpdateItem(item, index, place);
        Trans[cancelBtn].onClick = () => UIMgr.Instance.PopUI(this);
        // Sends the sprite on display, which is why every change of curIndex must also set the
        // large flag.
        Trans[confirmBtn].onClick = () => Broadcast(OnConfirm, Trans[curFlag].spriteName);
        Trans[leftBtn].onClick = OnLeft;
        Trans[rightBtn].onClick = OnRight;
    }

    void Step(float by, int next)
    {
        curPos = curPos with { X = curPos.X + by };
        curIndex = next;
        // The large flag changes at once, without waiting for the spring to arrive.
        Trans[curFlag].spriteName = FlagPrefix + curIndex.ToString(CultureInfo.InvariantCulture);
        _springPanel.SpringTo(new Vector2(curPos.X, curPos.Y), 8);
    }
}
