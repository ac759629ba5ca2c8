/*
 * Shows the six boards of RankBoard.All, whose Button paths and Event names drive each loop here.
 * The window fetches nothing itself: a tap broadcasts the board's event, for which
 * RankMainMediator has a listener that requests the rows. The mediator calls UpdateView when a
 * summary of places has come.
 */
using System.Globalization;

/// <summary>The six boards as buttons, each with the player's own place on it.</summary>
public class RankMainWindow : UIFullScreen
{
    public void UpdateView()
    {
        foreach (var board in RankBoard.All)
        {
            var place = RankDataCenter.Instance.GetRank(board.Type);
            // GetRank already counts from 1, so the place is shown as it is; -1 gets a text.
            Trans[board.Button + "/StateBgSpr/StateLbl"].text =
                place == -1 ? UIUtil.XLAT("GoldActivity_Txt05") : place.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnInit() { }

    protected override void OnInitEvent()
    {
        foreach (var board in RankBoard.All)
            Trans[board.Button].onClick = () => Broadcast(board.Event);
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTitleName("Top/NameLabel", "Rank");
        Trans["Top/LordRibbonSpr/Label"].text = UIUtil.XLAT("LordRank", isBold: true);
        Trans["Top/UnionRibbonSpr/Label"].text = UIUtil.XLAT("UnionRank", isBold: true);
        foreach (var board in RankBoard.All)
            Trans[board.Button + "/DescLbl"].text = UIUtil.XLAT(board.DescKey, isBold: true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
