/// <summary>A block of the profile: a title over rows of the battle records or of a group of attributes.</summary>
public class LordPropItem : UIBase
{
    const string Title = "TitleBGSpr/TitleLabel";
    const string Grid = "Grid";

    /// <summary>The record that is a share in percent, not a count.</summary>
    const int DefenceWinRateRow = 5;

    readonly List<int> voList = [];
    readonly List<LordAttrItem> rows = [];

    /// <summary>The names of the records, in the order of <see cref="voList"/>.</summary>
    readonly string[] nameString =
    [
        .. new[]
        {
            "NumberOfVictories",
            "NumberOfFailure",
            "AttackNumberOfVictories",
            "AttackNumberOfFailure",
            // The defences won: the key's name says otherwise.
            "DefenseNumberOfFailure",
            "DefenseWinningPercentage",
            "NumberOfInvestigations",
            "KillTheEnemy",
            "TheNumberOfDead",
            "NumberOfTreated",
        }.Select(key => UIUtil.XLAT(key)),
    ];

    public void InitItem(string title, List<int> ids)
    {
        Trans[Title].text = title;
        foreach (var id in ids)
            AddRow()?.InitItem(id, false);
        if (ids.Count > 0)
            rows[^1].InitItem(ids[^1], true);
        Trans[Grid].grid.Reposition();
    }

    public void InitFightItem(LordPropVO records)
    {
        Trans[Title].text = UIUtil.XLAT("Fightings");
        voList.AddRange([
            records.win_times,
            records.lose_times,
            records.atk_win_times,
            records.atk_lose_times,
            records.def_win_times,
            records.def_win_rate,
            records.recon_times,
            records.kill_num,
            records.dead_num,
            records.heal_num,
        ]);
        foreach (var (index, (name, value)) in nameString.Zip(voList).Index())
            AddRow()?.InitRecordItem(name, value, false, percent: index == DefenceWinRateRow);
        rows[^1].InitRecordItem(nameString[^1], voList[^1], true);
        Trans[Grid].grid.Reposition();
    }

    public void ReleaseToPool()
    {
        voList.Clear();
        rows.Clear();
        UIUtil.ReleaseUIObj(Trans[Grid]);
    }

    LordAttrItem? AddRow()
    {
        if (UIUtil.Spawn<LordAttrItem>(GameDefine.UIPathDefine.ItemLordEven, Trans[Grid].gameObject) is not { } row)
            return null;
        rows.Add(row);
        return row;
    }
}
