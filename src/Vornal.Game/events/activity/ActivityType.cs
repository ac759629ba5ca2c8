/// <summary>The activities that have a window of their own, by their id.</summary>
public enum ActivityType
{
    GoldActivity = 1,
}
