/// <summary>What a row of the gold rewards is: a stage box, or the reward of a personal or an alliance rank.</summary>
public enum GoldActivityBoxType
{
    None = 0,
    StageAward = 1,
    RankingReward = 2,
    UnionRankingReward = 3,
}
