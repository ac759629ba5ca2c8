/// <summary>One item that a fight or a sweep gave, with its count, in the result window.</summary>
public sealed class PVEResultRewardItem : PVERewardItem;
