using Vornal.PB.Proto;

/// <summary>
/// The donation rankings of the player's alliance: one list a period, sorted, and the player's place in the one on show.
/// The answer names no period, so each is filed under the period of the oldest request still waiting, replacing what that
/// period held; filed under the period on show, an answer that came after a quick change of tab went to the wrong one.
/// </summary>
public class UnionDonateRankProxy : BaseProxy<UnionDonateRankProxy>
{
    readonly Queue<UnionDonateRankType> asked = new();

    UnionDonateRankType mRankType = UnionDonateRankType.Daily;

    public Dictionary<UnionDonateRankType, List<UnionDonateRank>> UnionDonateRankDic { get; } = [];

    public UnionDonateRankType RankType
    {
        get => mRankType;
        set => mRankType = value;
    }

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<UnionDonateRankReq, UnionDonateRankResp>(HandleUnionDonateRankResp);
    }

    public void SendUnionDonateRankReq(UnionDonateRankType rankType)
    {
        asked.Enqueue(rankType);
        SendRequest(new UnionDonateRankReq { type = (int)rankType });
    }

    /// <summary>At each opening of the window: the lists and the requests still waiting are forgotten.</summary>
    public void ClearDonateRankData()
    {
        UnionDonateRankDic.Clear();
        asked.Clear();
    }

    public void HandleUnionDonateRankResp(UnionDonateRankResp resp)
    {
        var rankType = asked.Count > 0 ? asked.Dequeue() : mRankType;
        UpdateDonateRankData(rankType, resp.items);
        SendNotification(UnionNotifyPublic.UPDATE_UNION_DONATE_RANK_DATA, rankType);
    }

    public void UpdateDonateRankData(UnionDonateRankType type, List<UnionDonateRank> donateRankLst)
    {
        SortDonateRank(donateRankLst);
        UnionDonateRankDic[type] = donateRankLst;
    }

    /// <summary>The higher score first, then the higher grade, then the greater power.</summary>
    public static void SortDonateRank(List<UnionDonateRank> donateRankLst) =>
        donateRankLst.Sort(
            (a, b) =>
                a.score != b.score ? b.score.CompareTo(a.score)
                : a.normal_grade != b.normal_grade ? b.normal_grade.CompareTo(a.normal_grade)
                : b.power.CompareTo(a.power)
        );

    public int GetDonateRankDataCount() => Current.Count;

    /// <param name="index">From 0.</param>
    public UnionDonateRank? GetItemDataByIndex(int index)
    {
        if (index < Current.Count)
            return Current[index];
        Debuger.LogError("UnionDataMgr GetItemDataByIndex() index more than count");
        return null;
    }

    /// <summary>The player's place from 1; -1 when the list does not hold the player.</summary>
    public int GetSelfRank()
    {
        var place = Current.FindIndex(entry => entry.user_id == UserDataMgr.Instance.UserID);
        return place < 0 ? -1 : place + 1;
    }

    public void ResetRankType() => mRankType = UnionDonateRankType.Daily;

    List<UnionDonateRank> Current => UnionDonateRankDic.GetValueOrDefault(mRankType) ?? [];
}
