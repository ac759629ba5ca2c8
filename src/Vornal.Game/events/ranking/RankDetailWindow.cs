/// <summary>One board as a recycled list, the player's own place above it. It reads the board once, when first shown.</summary>
public class RankDetailWindow : UIFullScreen
{
    const string List = "ScrollView/LoopTool";

    /// <summary>What a short board leaves below its rows.</summary>
    const string Room = "ScrollView/Room";

    /// <summary>
    /// Stays null when the list node or its component is missing; the header is still drawn then,
    /// without rows.
    /// </summary>
    LoopTool? loopTool;

    static RankDataCenter Ranks => RankDataCenter.Instance;

    /// <summary>
    /// Reads RankDataCenter as it stands. RankProxy stores the rows before it sends the
    /// notification that opens this window, so they are there by now.
    /// </summary>
    public void InitView()
    {
        InitTopView();
        InitItemView();
    }

    protected override void OnInit()
    {
        loopTool = Trans[List]?.GetComponent<LoopTool>();
        if (loopTool == null)
        {
            Debuger.LogError("RankDetailWindow OnInit() No Find loopTool");
            return;
        }
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InitView();
    }

    void InitTopView()
    {
        // The stored place counts from 0, so 0 is shown as 1; -1 means not placed and gets a text
        // instead of a number.
        Trans["Top/RankLbl"].text =
            Ranks.rank == -1
                ? UIUtil.XLAT("GoldActivity_Txt05", isBold: true, isUpper: true)
                : UIUtil.Format(UIUtil.XLAT("MyRank", isBold: true, isUpper: true), Ranks.rank + 1);
        // A type that matches no board leaves the title, the value heading and the hints
        // untouched.
        if (RankBoard.Chosen(Ranks) is { } board)
        {
            Trans["Top/NameLabel"].text = UIUtil.XLAT(board.DescKey);
            Trans["Top/ValDescLbl"].text = UIUtil.XLAT(board.ValueKey);
            var hint = UIUtil.XLAT(board.State == RankState.Union ? "RankRoomAlliances" : "RankRoomLords");
            Trans[$"{Room}/Large/Hint"].text = Trans[$"{Room}/Small/Hint"].text = hint;
        }
        // GetDataCount follows rankState, so it counts the lords' or the alliances' rows,
        // whichever board was chosen.
        var empty = Ranks.GetDataCount() == 0;
        Trans["NoDataTip"].activeSelf = empty;
        if (empty)
            Trans["NoDataTip"].text = "[B]" + UIUtil.XLAT("NoDataTip") + "[-]";
    }

    /// <summary>
    /// Only the number of rows is handed over; each RankItem fetches its own data by index, from 1.
    /// </summary>
    void InitItemView() => loopTool?.Init(Ranks.GetDataCount());

    protected override void OnPreClose() => Broadcast(PreClose);
}
