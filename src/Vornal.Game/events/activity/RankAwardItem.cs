/// <summary>One range of ranks and its reward, in at most five slots; slots beyond the reward are hidden.</summary>
public class RankAwardItem : LoopItem
{
    /// <summary>
    /// Paths of the slots in the order in which the reward's items fill them.
    /// </summary>
    static readonly string[] boxShowItems =
    [
        "Grid/boxShowitem",
        "Grid/boxShowitem1",
        "Grid/boxShowitem2",
        "Grid/boxShowitem3",
        "Grid/boxShowitem4",
    ];

    public override void InitView(int index)
    {
        // Read anew for each row, so the list follows the ranking that rankAward names at that
        // moment.
        var rows = RankAwardMediator.Rows;
        if (index < 1 || index > rows.Count)
            return;
        var row = rows[index - 1];
        var ranks = row.RequiredRanking;
        // Only the first two values count: [4, 10] prints "No.4-10", [1] prints "No.1", and an
        // empty list prints "No.0".
        var (a, b) = ranks.Count switch
        {
            0 => (0, 0),
            1 => (ranks[0], ranks[0]),
            _ => (ranks[0], ranks[1]),
        };
        Trans["No1Spr/No1Lbl"].text = a == b ? UIUtil.Format("No.{0}", a) : UIUtil.Format("No.{0}-{1}", a, b);
        var items = row.Reward?.Items ?? [];
        for (var j = 0; j < boxShowItems.Length; j++)
        {
            // The slots belong to the layout and are switched on or off: three items show slots 0
            // to 2 and hide 3 and 4.
            var slot = Trans[boxShowItems[j]];
            slot.activeSelf = j < items.Count;
            if (j < items.Count)
                slot.gameObject.GetOrAdd<BoxShowItem>().UpdateView(items[j]);
        }
        Trans["Grid"].grid.Reposition();
    }
}
