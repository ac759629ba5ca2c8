/*
 * Lists the buildings that a plot can take at the castle's present level. GetConstructVO finds the
 * plot, the castle and the kinds that match the plot's About, and Offer turns each into an entry
 * of the shared list unless its limit is reached. A kind that needs a higher castle is marked as
 * locked, not dropped for that reason.
 */
using Vornal.PB.Table;

/// <summary>Works out what can be built on a plot.</summary>
public class ConstructDataMgr : Singleton<ConstructDataMgr>
{
    readonly List<ConstructVO> _offers = [];

    /// <summary>A shared list, valid until the next call.</summary>
    public List<ConstructVO> GetConstructVO(int position)
    {
        _offers.Clear();
        if (TableDataMgr.GetTable<BuildPositionTable>().GetData(position) is not { } plot)
            return _offers;
        if (CityMgr.GetEntitySingle(BuildType.Castle) is not { } castle)
        {
            Debuger.LogError("城堡Entity不存在");
            return _offers;
        }
        var kinds = TableDataMgr.GetTable<BuildTable>().GetDataByAbout(plot.About).Where(kind => kind.IsFixed == 0);
        // Sorted before offering, because Offer takes Index from the list's length and the window
        // finds its entries by that index.
        foreach (var kind in kinds.OrderBy(kind => (kind.Sort, kind.OpnLv, kind.ID)))
            Offer(kind, castle.EntityVO.LvData.lv);
        return _offers;
    }

    void Offer(BuildPB kind, int castleLevel)
    {
        var levels = TableDataMgr.GetTable<BuildLvTable>();
        if (levels.GetDataByTypeAndLv(kind.ID, 0) is not { } unbuilt)
        {
            Debuger.LogError("BuildLvPB Type={0} has no level 0", kind.ID);
            return;
        }
        // The limit stands in this kind's row for the castle's level, not the building's own. With
        // a limit of 2, one standing still gives an offer and two give none; a missing row counts
        // as 0.
        var allowed = levels.GetDataByTypeAndLv(kind.ID, castleLevel)?.CanBuildNum ?? 0;
        var standing = CityMgr.GetEntityMulti((BuildType)kind.ID).Count;
        if (standing >= allowed)
            return;
        _offers.Add(
            new ConstructVO
            {
                Type = kind.ID,
                Index = _offers.Count,
                Name = kind.Name,
                Txt = UIUtil.XLAT(kind.Txt),
                IsLock = castleLevel < kind.OpnLv,
                ExistNum = standing,
                MaxNum = allowed,
                BuildData = kind,
                LvData = unbuilt,
            }
        );
    }
}
