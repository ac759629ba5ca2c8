/// <summary>One of a stage's drops in its detail window: an item without a count, named while it is held down.</summary>
public sealed class PVEDropRewardItem : PVERewardItem;
