using Vornal.PB.Proto;

/// <summary>
/// The player's place on each of the six boards, and the rows of the board last fetched. Places count from 0; -1 is
/// not placed.
/// </summary>
public class RankDataCenter : Singleton<RankDataCenter>
{
    readonly Dictionary<int, int> dicRankInfo = [];

    /// <summary>The player's (or the alliance's) place on the board received last; -1 when not placed.</summary>
    public int rank { get; set; } = -1;

    public RankState rankState { get; set; }

    public LordRankType lordRankType { get; set; } = LordRankType.LordPower;

    public UnionRankType unionRankType { get; set; } = UnionRankType.UnionPower;

    public List<LordRankVO> lordRankVOLst { get; } = [];

    public List<UnionRankVO> unionRankVOLst { get; } = [];

    /// <summary>Types that a summary leaves out keep their places.</summary>
    public void UpdateRankInfo(RankChartInfoResp resp)
    {
        foreach (var info in resp.rank_info_lst)
            dicRankInfo[info.type] = info.ranking;
    }

    /// <summary>The place to show, from 1; -1 when not placed or when no summary has named the type yet.</summary>
    public int GetRank(int type) => dicRankInfo.TryGetValue(type, out var place) && place >= 0 ? place + 1 : -1;

    public void AdaptLordRank(RankChartLordResp resp)
    {
        rank = resp.self_rank;
        lordRankVOLst.Clear();
        lordRankVOLst.AddRange(
            resp.rank_lst.Select(pack => new LordRankVO
            {
                UserID = pack.id,
                Ranking = pack.ranking,
                UnionAbbr = pack.union_abbr,
                Val = pack.val,
                PlayerName = pack.player_name,
                icon = pack.icon_id,
            })
        );
        lordRankVOLst.Sort((a, b) => a.Ranking.CompareTo(b.Ranking));
    }

    public void AdaptUnionRank(RankChartUnionResp resp)
    {
        rank = resp.union_rank;
        unionRankVOLst.Clear();
        unionRankVOLst.AddRange(
            resp.rank_lst.Select(pack => new UnionRankVO
            {
                UnionID = pack.id,
                Ranking = pack.ranking,
                Flag = pack.flag,
                UnionAbbr = pack.union_abbr,
                UnionLeaderName = pack.union_leader_name,
                UnionName = pack.union_name,
                Val = pack.val,
            })
        );
        unionRankVOLst.Sort((a, b) => a.Ranking.CompareTo(b.Ranking));
    }

    /// <param name="index">From 1, as the list numbers its rows.</param>
    public LordRankVO? GetLordRankDataByIndex(int index) =>
        index >= 1 && index <= lordRankVOLst.Count ? lordRankVOLst[index - 1] : null;

    /// <param name="index">From 1, as the list numbers its rows.</param>
    public UnionRankVO? GetUnionRankDataByIndex(int index) =>
        index >= 1 && index <= unionRankVOLst.Count ? unionRankVOLst[index - 1] : null;

    public int GetDataCount() => rankState == RankState.Lord ? lordRankVOLst.Count : unionRankVOLst.Count;
}
